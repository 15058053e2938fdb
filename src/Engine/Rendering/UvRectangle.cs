namespace Quenzil.Engine.Rendering;

/// <summary>A rectangle of texture coordinates, u to the right and v down, as textures are stored.</summary>
public readonly record struct UvRectangle(float Left, float Top, float Right, float Bottom);
