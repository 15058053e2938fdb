using Quenzil.Engine.Skeletal;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>Places a painted part on its bone: the attachment covers the part's region exactly, pixel for pixel.</summary>
public static class PartPlacement
{
    public static AttachmentDescription Attachment(string slot, PartSpec spec, float pixelsPerUnit)
    {
        var width = MathF.Ceiling(spec.Bounds.Width * pixelsPerUnit) / pixelsPerUnit;
        var height = MathF.Ceiling(spec.Bounds.Height * pixelsPerUnit) / pixelsPerUnit;
        var centre = new SKPoint(spec.Bounds.Left + width / 2f, spec.Bounds.Bottom - height / 2f);
        var a = spec.Rotation * MathF.PI / 180f;
        return new AttachmentDescription(slot, spec.Name)
        {
            X = centre.X * MathF.Cos(a) - centre.Y * MathF.Sin(a),
            Y = centre.X * MathF.Sin(a) + centre.Y * MathF.Cos(a),
            Rotation = spec.Rotation,
            Width = width,
            Height = height,
        };
    }
}
