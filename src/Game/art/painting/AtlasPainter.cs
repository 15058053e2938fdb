using System.Drawing;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>Paints parts into one page of an atlas, each in its own region, and wraps the page as an engine atlas.</summary>
public static class AtlasPainter
{
    public static Atlas Paint(string atlasName, string pageName, AtlasLayout layout, IEnumerable<PartPicture> parts)
    {
        var partList = parts.ToList();
        var texture = PaintedTexture.Paint(layout.Width, layout.Height, canvas =>
        {
            foreach (var part in partList)
                PaintPart(canvas, layout, part);
        }, pageName, $"atlas {atlasName} {pageName} {layout.PixelsPerUnit}");
        var page = new AtlasPage(pageName, texture);
        var regions = partList.Select(p => new AtlasRegion(p.Name, 0, ToRectangle(layout.Regions[p.Name])));
        return new Atlas(atlasName, [page], regions);
    }

    /// <summary>Maps a part's units (y up) onto its region and paints it, clipped to the region.</summary>
    private static void PaintPart(SKCanvas canvas, AtlasLayout layout, PartPicture part)
    {
        var region = layout.Regions[part.Name];
        var ppu = layout.PixelsPerUnit;
        canvas.Save();
        canvas.ClipRect(new SKRect(region.Left, region.Top, region.Right, region.Bottom));
        canvas.Translate(region.Left - part.Bounds.Left * ppu, region.Top + part.Bounds.Bottom * ppu);
        canvas.Scale(ppu, -ppu);
        part.Paint(canvas);
        canvas.Restore();
    }

    private static Rectangle ToRectangle(SKRectI r) => new(r.Left, r.Top, r.Width, r.Height);
}
