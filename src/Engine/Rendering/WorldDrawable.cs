using Quenzil.Engine.Core;

namespace Quenzil.Engine.Rendering;

/// <summary>
/// Base of components that draw into the world. Drawn in order of <see cref="SortingLayer"/>, then
/// <see cref="SortingOrder"/>, then the order in which they were enabled.
/// </summary>
public abstract class WorldDrawable : Component
{
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    internal long EnableSequence { get; set; }

    /// <summary>Adds this frame's quads (world units, y up).</summary>
    public abstract void Draw(List<Quad> output);

    protected override void OnEnable() => Runtime.WorldRenderer.Add(this);

    protected override void OnDisable() => Runtime.WorldRenderer.Remove(this);
}
