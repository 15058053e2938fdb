using System.Drawing;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>Paints parts into the pages of an atlas, each in its own region, and wraps the pages as an engine atlas.</summary>
public static class AtlasPainter
{
    public static Atlas Paint(string atlasName, string pageName, AtlasLayout layout, IEnumerable<PartPicture> parts) =>
        Paint(atlasName, pageName, [layout], parts, readWhenDrawn: _ => false);

    /// <summary>
    /// Each part goes on the page whose layout holds its name; the first page is named <paramref name="pageName"/>,
    /// the others get their number after it. The pages for which <paramref name="readWhenDrawn"/> holds are read from
    /// the art cache only when first drawn: variants of which a run draws few (a head of many, a shirt of sixteen).
    /// </summary>
    public static Atlas Paint(string atlasName, string pageName, IReadOnlyList<AtlasLayout> pages, IEnumerable<PartPicture> parts,
        Func<int, bool> readWhenDrawn)
    {
        var partList = parts.ToList();
        var pageOf = partList.ToDictionary(p => p.Name, p => pages.Select((layout, index) => (layout, index))
            .First(page => page.layout.Regions.ContainsKey(p.Name)).index);
        var atlasPages = pages.Select((layout, index) =>
        {
            var onPage = partList.Where(p => pageOf[p.Name] == index).ToList();
            var name = index == 0 ? pageName : $"{pageName}-{index}";
            var texture = PaintedTexture.Paint(layout.Width, layout.Height, canvas =>
            {
                foreach (var part in onPage)
                    PaintPart(canvas, layout, part);
            }, name, $"atlas {atlasName} {name} {layout.PixelsPerUnit}", readWhenDrawn: readWhenDrawn(index));
            return new AtlasPage(name, texture);
        }).ToList();
        var regions = partList.Select(p => new AtlasRegion(p.Name, pageOf[p.Name], ToRectangle(pages[pageOf[p.Name]].Regions[p.Name])));
        return new Atlas(atlasName, atlasPages, regions);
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
