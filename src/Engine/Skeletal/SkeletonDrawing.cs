using System.Numerics;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Skeletal;

/// <summary>Turns a posed skeleton into textured quads, slot by slot in draw order.</summary>
public static class SkeletonDrawing
{
    /// <param name="toOutput">Maps skeleton space to the output's space (a figure's world matrix).</param>
    /// <param name="pageOverrides">Pages to draw instead of others (a figure's material overrides).</param>
    public static void AddQuads(
        Skeleton skeleton, Matrix3x2 toOutput, Color4 tint,
        IReadOnlyDictionary<AtlasPage, AtlasPage>? pageOverrides, List<Quad> output)
    {
        // By index: walking the read-only list would box an enumerator for every figure every frame.
        var slots = skeleton.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (slot.Attachment is not RegionAttachment region)
                continue;
            var color = tint * slot.Color * region.Color;
            if (color.A <= 0f)
                continue;
            var page = region.Page;
            if (pageOverrides != null && pageOverrides.TryGetValue(page, out var replacement))
                page = replacement;
            var m = slot.Bone.WorldMatrix * toOutput;
            var (c0, c1, c2, c3) = region.LocalCorners();
            var (uv0, uv1, uv2, uv3) = region.Region.Uvs(page.Texture.Width, page.Texture.Height);
            Vector2 p0 = Vector2.Transform(c0, m), p1 = Vector2.Transform(c1, m), p2 = Vector2.Transform(c2, m), p3 = Vector2.Transform(c3, m);
            // A mirrored figure turns the corners clockwise; walk them the other way so every quad keeps one winding.
            if (Cross(p1 - p0, p3 - p0) < 0f)
                output.Add(new Quad(page.Texture, p1, p0, p3, p2, uv1, uv0, uv3, uv2, color));
            else
                output.Add(new Quad(page.Texture, p0, p1, p2, p3, uv0, uv1, uv2, uv3, color));
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
