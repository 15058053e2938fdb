using Quenzil.Engine.Skeletal;

namespace QuenzilGames.Art;

/// <summary>
/// Every variant atlas of the court player, painted in parallel: two skin tones (with all 24 heads), sixteen
/// shirts (eight designs cut for female figures, then the same eight for male figures), eight shorts, eight
/// shoes and four balls. The variants of an atlas share its name, its page count and its layout.
/// </summary>
public sealed class PlayerArtPacks
{
    public const float PixelsPerUnit = 512f;
    public const int SkinTones = 2;

    private PlayerArtPacks(Atlas[] body, Atlas[] shirts, Atlas[] shorts, Atlas[] shoes, Atlas[] balls)
    {
        Body = body;
        Shirts = shirts;
        Shorts = shorts;
        Shoes = shoes;
        Balls = balls;
    }

    public IReadOnlyList<Atlas> Body { get; }
    public IReadOnlyList<Atlas> Shirts { get; }
    public IReadOnlyList<Atlas> Shorts { get; }
    public IReadOnlyList<Atlas> Shoes { get; }
    public IReadOnlyList<Atlas> Balls { get; }

    /// <summary>The atlases the skeleton data is built with: the first of each pack.</summary>
    public IReadOnlyList<Atlas> Defaults => [Body[0], Shirts[0], Shorts[0], Shoes[0], Balls[0]];

    public static PlayerArtPacks Paint()
    {
        var shirtCount = ShirtDesign.All.Length;
        var jobs = new List<(string Atlas, int Index, Func<IEnumerable<PartPicture>> Parts)>();
        for (var i = 0; i < SkinTones; i++)
        {
            var tone = i;
            jobs.Add((PlayerAtlasNames.Body, i, () => PlayerParts.Body(tone)));
        }
        for (var i = 0; i < shirtCount * 2; i++)
        {
            var design = ShirtDesign.All[i % shirtCount];
            var female = i < shirtCount;
            jobs.Add((PlayerAtlasNames.Shirts, i, () => PlayerParts.Shirt(design, female)));
        }
        for (var i = 0; i < KitDesign.Shorts.Length; i++)
        {
            var design = KitDesign.Shorts[i];
            jobs.Add((PlayerAtlasNames.Shorts, i, () => PlayerParts.Shorts(design)));
        }
        for (var i = 0; i < KitDesign.Shoes.Length; i++)
        {
            var design = KitDesign.Shoes[i];
            jobs.Add((PlayerAtlasNames.Shoes, i, () => PlayerParts.Shoes(design)));
        }
        for (var i = 0; i < BallDesign.All.Length; i++)
        {
            var design = BallDesign.All[i];
            jobs.Add((PlayerAtlasNames.Ball, i, () => PlayerParts.Ball(design)));
        }

        var layouts = jobs.GroupBy(j => j.Atlas).ToDictionary(g => g.Key, g => PageLayouts(g.Key, g.First().Parts()));
        var painted = new Atlas[jobs.Count];
        Parallel.For(0, jobs.Count, i =>
        {
            var (atlas, index, parts) = jobs[i];
            painted[i] = AtlasPainter.Paint(atlas, $"{atlas}_{index}", layouts[atlas], parts(), ReadWhenDrawn(atlas));
        });
        Atlas[] Pack(string name) => painted.Where(a => a.Name == name).ToArray();
        return new PlayerArtPacks(Pack(PlayerAtlasNames.Body), Pack(PlayerAtlasNames.Shirts), Pack(PlayerAtlasNames.Shorts),
            Pack(PlayerAtlasNames.Shoes), Pack(PlayerAtlasNames.Ball));
    }

    /// <summary>
    /// The pages read from the art cache only when drawn: of the variants a match draws two at most, so all kit pages and
    /// the head pages wait; the body page of both skin tones is read ahead, as most matches draw both.
    /// </summary>
    private static Func<int, bool> ReadWhenDrawn(string atlas) => atlas == PlayerAtlasNames.Body ? page => page > 0 : _ => true;

    /// <summary>The layout of each page: the body atlas has a page per head after its body page, the others one page.</summary>
    private static IReadOnlyList<AtlasLayout> PageLayouts(string atlas, IEnumerable<PartPicture> parts)
    {
        Func<string, int> pageOf = atlas == PlayerAtlasNames.Body ? PlayerParts.BodyPageOf : _ => 0;
        return parts.GroupBy(p => pageOf(p.Name)).OrderBy(g => g.Key)
            .Select(g => AtlasLayout.Pack(g.Select(p => (p.Name, p.Bounds)), PixelsPerUnit)).ToList();
    }
}
