using System.Numerics;

namespace Quenzil.Engine.Rendering;

/// <summary>
/// One textured quad, the only thing the host draws. Corners go bottom-left, bottom-right, top-right, top-left
/// in the space of the list it is in (world units, y up; or window pixels, y down). <see cref="Clip"/> indexes
/// the list's clip rectangles, -1 for none.
/// </summary>
public readonly record struct Quad(
    Texture Texture,
    Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3,
    Vector2 Uv0, Vector2 Uv1, Vector2 Uv2, Vector2 Uv3,
    Color4 Color,
    int Clip = -1);
