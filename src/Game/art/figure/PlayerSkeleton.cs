using Quenzil.Engine.Skeletal;

namespace QuenzilGames.Art;

/// <summary>
/// The court player's skeleton description (bones, slots in draw order, the attachments of every look, the
/// events and all animations) and the skeleton data built from it against a set of atlases.
/// </summary>
public static class PlayerSkeleton
{
    public const string Name = "player";

    /// <summary>Crossfade between animations; short, so key poses stay crisp.</summary>
    public const float DefaultMix = 0.08f;

    private static readonly Lazy<SkeletonDescription> Shared = new(Describe);

    public static SkeletonDescription Description => Shared.Value;

    public static SkeletonData Build(IReadOnlyList<Atlas> atlases, float scale = 1f) => SkeletonBuilder.Build(Description, atlases, scale);

    private static SkeletonDescription Describe()
    {
        var bones = PlayerRig.Bones();
        var compiler = new ChoreographyCompiler(bones, PlayerRig.BallBone, PlayerRig.BallSlot, PartNames.Ball);
        return new SkeletonDescription
        {
            Name = Name,
            Bones = bones,
            Slots = PlayerRig.Slots(),
            Attachments = Attachments().ToList(),
            Events = PlayerEvents.All.Select(e => new EventDescription(e)).ToList(),
            Animations = PlayerAnimationBook.All.Select(compiler.Compile).ToList(),
            DefaultMix = DefaultMix,
        };
    }

    private static IEnumerable<AttachmentDescription> Attachments()
    {
        foreach (var slot in PlayerRig.Slots())
            foreach (var part in PartsOf(slot))
                yield return Placed(slot.Name, part);
    }

    private static IEnumerable<string> PartsOf(SlotDescription slot) => slot.Name switch
    {
        PlayerRig.JerseySlot => [PartNames.JerseyFemale, PartNames.JerseyMale],
        PlayerRig.HeadsSlot => HeadNames.All(),
        PlayerRig.BallSlot => [PartNames.Ball],
        _ => [slot.Attachment!],
    };

    private static AttachmentDescription Placed(string slot, string part) =>
        PartPlacement.Attachment(slot, PlayerParts.Catalogue[part], PlayerArtPacks.PixelsPerUnit);
}
