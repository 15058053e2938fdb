using Quenzil.Engine.Core;

namespace QuenzilGames.Basketball;

/// <summary>A seat for a spectator, under the background's "fans" child.</summary>
public class FanPlace : Component
{
    /// <summary>Added to the drawing order of the figure seated here, so back rows draw behind front rows.</summary>
    public int sortingOrder;

    public bool taken { get; set; }

    /// <summary>Index of the spectator template seated here.</summary>
    public int fanId { get; set; }

    public float x { get; set; }
    public float y { get; set; }
}
