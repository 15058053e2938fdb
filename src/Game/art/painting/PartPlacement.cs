/*
 * Turns a part's bounds into its bone attachment, rounding the size up to whole pixels as
 * AtlasLayout.Pack does: 10.1 px becomes 11.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>Places a painted part on its bone: the attachment covers the part's region exactly, pixel for pixel.</summary>
public static class PartPlacement
{
    public static AttachmentDescription Attachment(string slot, PartPicture part, float pixelsPerUnit)
    {
        var width = MathF.Ceiling(part.Bounds.Width * pixelsPerUnit) / pixelsPerUnit;
        var height = MathF.Ceiling(part.Bounds.Height * pixelsPerUnit) / pixelsPerUnit;
        // Bounds.Bottom is the greatest y, and AtlasPainter pins Left and Bottom to the region's
        // top-left corner, so the rounding slack falls right and below.
        var centre = new SKPoint(part.Bounds.Left + width / 2f, part.Bounds.Bottom - height / 2f);
        var a = Angles.ToRadians(part.Rotation);
        return new AttachmentDescription(slot, part.Name)
        {
            X = centre.X * MathF.Cos(a) - centre.Y * MathF.Sin(a),
            Y = centre.X * MathF.Sin(a) + centre.Y * MathF.Cos(a),
            Rotation = part.Rotation,
            Width = width,
            Height = height,
        };
    }
}
