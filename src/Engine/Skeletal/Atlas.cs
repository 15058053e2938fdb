namespace Quenzil.Engine.Skeletal;

/// <summary>
/// A named set of pages and regions. Atlases that replace one another (skin tones, shirts...) carry the same
/// name, the same number of pages and the same region layout.
/// </summary>
public sealed class Atlas
{
    private readonly Dictionary<string, AtlasRegion> _regions = new(StringComparer.Ordinal);

    public Atlas(string name, IReadOnlyList<AtlasPage> pages, IEnumerable<AtlasRegion> regions)
    {
        Name = name;
        Pages = pages;
        foreach (var region in regions)
        {
            if (region.PageIndex < 0 || region.PageIndex >= pages.Count)
                throw new ArgumentException($"Region '{region.Name}' points at a missing page.", nameof(regions));
            _regions[region.Name] = region;
        }
    }

    public string Name { get; }
    public IReadOnlyList<AtlasPage> Pages { get; }
    public IReadOnlyCollection<AtlasRegion> Regions => _regions.Values;

    public AtlasRegion? FindRegion(string name) => _regions.GetValueOrDefault(name);

    public AtlasPage PageOf(AtlasRegion region) => Pages[region.PageIndex];

    public override string ToString() => $"{Name} ({Pages.Count} pages, {_regions.Count} regions)";
}
