using System.Numerics;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.UI.Widgets;

/// <summary>The quads a widget draws, kept between frames until the widget changes.</summary>
public sealed class UiMesh
{
    private readonly List<UiQuad> _quads = new();
    private readonly List<UiQuad> _originals = new();

    public int Count => _quads.Count;

    public UiQuad this[int index] => _quads[index];

    public void Clear() => _quads.Clear();

    public void Add(in UiQuad quad) => _quads.Add(quad);

    /// <summary>Adds an axis-aligned rectangle showing the texture area from <paramref name="uvBottomLeft"/> to <paramref name="uvTopRight"/>.</summary>
    public void AddRect(Texture texture, UiRect rect, Vector2 uvBottomLeft, Vector2 uvTopRight, Color4 color) =>
        _quads.Add(new UiQuad(texture,
            rect.Min, new Vector2(rect.XMax, rect.YMin), rect.Max, new Vector2(rect.XMin, rect.YMax),
            uvBottomLeft, new Vector2(uvTopRight.X, uvBottomLeft.Y), uvTopRight, new Vector2(uvBottomLeft.X, uvTopRight.Y),
            color));

    /// <summary>Adds a triangle as a quad whose last two corners coincide.</summary>
    public void AddTriangle(Texture texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color4 color) =>
        _quads.Add(new UiQuad(texture, a, b, c, c, uvA, uvB, uvC, uvC, color));

    /// <summary>
    /// Puts shifted copies of every quad beneath the originals, one set per offset, in <paramref name="color"/>;
    /// with <paramref name="useSourceAlpha"/> each copy also takes its original's alpha.
    /// </summary>
    public void AddCopiesBelow(ReadOnlySpan<Vector2> offsets, Color4 color, bool useSourceAlpha)
    {
        _originals.Clear();
        _originals.AddRange(_quads);
        _quads.Clear();
        foreach (var offset in offsets)
            foreach (var quad in _originals)
                _quads.Add(quad.Shifted(offset, useSourceAlpha ? color.WithAlpha(color.A * quad.Color.A) : color));
        _quads.AddRange(_originals);
    }
}
