using System.Numerics;
using Quenzil.Engine.Core;
using QuenzilGames.Basketball;

/// <summary>
/// While a gate power scales a basket, the parts that belong to the court keep their place and size: the support
/// stays on the floor and the three-point mark stays where it is painted, so only the hoop and the board scale.
/// </summary>
public sealed class GateAnchors : Component
{
    public const string SupportPath = "Graphics/Support";

    public Basket? basket;

    private readonly List<(Transform Part, Vector3 Position, Vector3 Scale)> _parts = [];

    protected override void OnLateFrame()
    {
        var scale = MathF.Abs(Transform.LocalScale.Y);
        if (_parts.Count == 0 && (scale != 1f || !Collect()))
            return;
        foreach (var (part, position, size) in _parts)
        {
            part.LocalPosition = position / scale;
            part.LocalScale = size / scale;
        }
    }

    /// <summary>Takes the parts' own pose at full size; false while the court's graphics are not built yet.</summary>
    private bool Collect()
    {
        if (Transform.Find(SupportPath) is not { } support || basket?.threePoints is not { } mark)
            return false;
        foreach (var part in new[] { support, mark })
            _parts.Add((part, part.LocalPosition, part.LocalScale));
        return true;
    }
}
