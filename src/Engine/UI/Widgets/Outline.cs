using System.Numerics;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.UI.Widgets;

/// <summary>Draws four copies of the widget beneath it, shifted diagonally by <see cref="Shadow.EffectDistance"/>, for an outline.</summary>
public sealed class Outline : Shadow
{
    private readonly Vector2[] _offsets = new Vector2[4];

    public Outline() : base(Color4.Black)
    {
    }

    protected override ReadOnlySpan<Vector2> Offsets()
    {
        var d = EffectDistance;
        _offsets[0] = new Vector2(d.X, d.Y);
        _offsets[1] = new Vector2(-d.X, d.Y);
        _offsets[2] = new Vector2(d.X, -d.Y);
        _offsets[3] = new Vector2(-d.X, -d.Y);
        return _offsets;
    }
}
