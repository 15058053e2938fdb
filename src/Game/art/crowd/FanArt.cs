using Quenzil.Engine.Skeletal;

namespace QuenzilGames.Art;

/// <summary>
/// The spectators: one skeleton (the fan rig with its eight animations) and one atlas per figure, all with the
/// same layout, so each figure is the shared skeleton drawn with its own page.
/// </summary>
public sealed class FanArt
{
    public const string AtlasName = "fans";

    /// <summary>
    /// Half the players' density: seated far back, fans are drawn at a quarter to two fifths of the players' density
    /// in a 1080p window, so this still keeps them sharp while the renderer samples far fewer texels.
    /// </summary>
    public const float PixelsPerUnit = PlayerArtPacks.PixelsPerUnit / 2f;

    private FanArt(SkeletonData data, IReadOnlyList<Atlas> looks)
    {
        Data = data;
        Looks = looks;
    }

    public SkeletonData Data { get; }

    /// <summary>One atlas per figure of <see cref="FanDesign.All"/>.</summary>
    public IReadOnlyList<Atlas> Looks { get; }

    public static FanArt Paint()
    {
        var designs = FanDesign.All;
        var layout = AtlasLayout.Pack(FanPainter.Parts(designs[0]).Select(p => (p.Name, p.Bounds)), PixelsPerUnit);
        var atlases = new Atlas[designs.Length];
        Parallel.For(0, designs.Length, i => atlases[i] = AtlasPainter.Paint(AtlasName, $"{AtlasName}_{i}", layout, FanPainter.Parts(designs[i])));
        return new FanArt(SkeletonBuilder.Build(Description(), [atlases[0]], FanRig.Scale), atlases);
    }

    public static SkeletonDescription Description()
    {
        var bones = FanRig.Bones();
        var parts = FanPainter.Parts(FanDesign.All[0]).ToDictionary(p => p.Name);
        var compiler = new ChoreographyCompiler(bones);
        return new SkeletonDescription
        {
            Name = AtlasName,
            Bones = bones,
            Slots = FanRig.Slots(),
            Attachments = FanRig.Slots().Select(s => PartPlacement.Attachment(s.Name, parts[s.Attachment!], PixelsPerUnit)).ToList(),
            Animations = FanAnimations.All().Select(compiler.Compile).ToList(),
            DefaultMix = 0.15f,
        };
    }
}
