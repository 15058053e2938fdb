using System.Drawing;
using System.Numerics;
using Quenzil.Engine.Rendering;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Quenzil.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list: clears with the camera's background, then the world quads through the camera,
/// then the screen quads over them. Consecutive quads of one texture and clip go in one batch; a clip is a
/// scissor rectangle. Colours are premultiplied to match the premultiplied textures. A quad of an opaque texture
/// at full alpha is drawn without blending: the same pixels, and the software renderer fills them much faster.
/// A big quad of a mostly empty picture is drawn only over the parts of it that hold something.
/// </summary>
internal sealed class QuadRenderer(TextureCache textures)
{
    private const float BigQuadPixels = 64 * 64;

    private readonly List<Quad> _parts = new();
    private uint _batchTexture;
    private bool _batchOpen;
    private bool _blending = true;
    private int _clip = -1;

    public void Draw(DrawList list, int width, int height)
    {
        ColorClear.Clear(Opaque(list.Camera.Background));
        // Mirrored objects (negative scale) turn their quads round; nothing here is one-sided.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        DrawQuads(list.World, PixelMapping.ForCamera(list.Camera, width, height), list.Clips);
        DrawQuads(list.Screen, PixelMapping.Identity, list.Clips);
        SwitchBlending(true);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawQuads(List<Quad> quads, PixelMapping mapping, List<RectangleF> clips)
    {
        foreach (var quad in quads)
        {
            if (quad.Clip != _clip)
                SwitchClip(quad.Clip, clips);
            var (gpu, opaque, cells) = textures.Get(quad.Texture);
            var blending = !opaque || quad.Color.A < 1f;
            if (blending != _blending)
                SwitchBlending(blending);
            if (!_batchOpen || gpu.Id != _batchTexture)
                OpenBatch(gpu.Id);
            if (cells is null || !IsBig(quad, mapping) || !CoveredQuads.TrySplit(quad, cells, _parts))
                Emit(quad, mapping);
            foreach (var part in _parts)
                Emit(part, mapping);
            _parts.Clear();
        }
        CloseBatch();
        SwitchClip(-1, clips);
    }

    private void OpenBatch(uint texture)
    {
        CloseBatch();
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        _batchTexture = texture;
        _batchOpen = true;
    }

    private void CloseBatch()
    {
        if (!_batchOpen)
            return;
        Rlgl.End();
        Rlgl.SetTexture(0);
        _batchOpen = false;
    }

    /// <summary>The quads batched so far are drawn first: blending is state of the whole batch.</summary>
    private void SwitchBlending(bool blending)
    {
        if (blending == _blending)
            return;
        CloseBatch();
        Rlgl.DrawRenderBatchActive();
        if (blending)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
        _blending = blending;
    }

    private void SwitchClip(int clip, List<RectangleF> clips)
    {
        if (clip == _clip)
            return;
        CloseBatch();
        if (_clip >= 0)
            Raylib.EndScissorMode();
        _clip = clip >= 0 && clip < clips.Count ? clip : -1;
        if (_clip < 0)
            return;
        var rect = clips[_clip];
        var left = (int)MathF.Floor(rect.Left);
        var top = (int)MathF.Floor(rect.Top);
        Raylib.BeginScissorMode(left, top,
            Math.Max(0, (int)MathF.Ceiling(rect.Right) - left), Math.Max(0, (int)MathF.Ceiling(rect.Bottom) - top));
    }

    /// <summary>Whether a quad covers enough pixels to be worth drawing only where its picture is.</summary>
    private static bool IsBig(in Quad quad, PixelMapping mapping)
    {
        var across = (quad.P1 - quad.P0) * mapping.Scale;
        var up = (quad.P3 - quad.P0) * mapping.Scale;
        return MathF.Abs(across.X * up.Y - across.Y * up.X) >= BigQuadPixels;
    }

    private static void Emit(in Quad quad, PixelMapping mapping)
    {
        Rlgl.CheckRenderBatchLimit(4);
        var color = quad.Color;
        Rlgl.Color4ub(Premultiply(color.R, color.A), Premultiply(color.G, color.A), Premultiply(color.B, color.A), color.AByte);
        // Top-left, bottom-left, bottom-right, top-right: the order raylib's own textured quads use.
        Vertex(mapping.Map(quad.P3), quad.Uv3);
        Vertex(mapping.Map(quad.P0), quad.Uv0);
        Vertex(mapping.Map(quad.P1), quad.Uv1);
        Vertex(mapping.Map(quad.P2), quad.Uv2);
    }

    private static void Vertex(Vector2 pixel, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }

    private static byte Premultiply(float channel, float alpha) =>
        (byte)Math.Clamp(MathF.Round(channel * Math.Clamp(alpha, 0f, 1f) * 255f), 0f, 255f);

    private static Color Opaque(Color4 color) => new(color.RByte, color.GByte, color.BByte, (byte)255);
}
