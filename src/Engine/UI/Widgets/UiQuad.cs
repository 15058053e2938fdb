using System.Numerics;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.UI.Widgets;

/// <summary>A textured quad in a widget's own space (canvas units, y up); corners bottom-left, bottom-right, top-right, top-left.</summary>
public readonly record struct UiQuad(
    Texture Texture,
    Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3,
    Vector2 Uv0, Vector2 Uv1, Vector2 Uv2, Vector2 Uv3,
    Color4 Color)
{
    public UiQuad Shifted(Vector2 offset, Color4 color) =>
        this with { P0 = P0 + offset, P1 = P1 + offset, P2 = P2 + offset, P3 = P3 + offset, Color = color };
}
