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
        var springs = PlayerRig.Springs();
        var compiler = new ChoreographyCompiler(bones, PlayerRig.BallBone, PlayerRig.BallSlot, PartNames.Ball, springs.Select(s => s.Bone));
        return new SkeletonDescription
        {
            Name = Name,
            Bones = bones,
            Springs = springs,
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
            foreach (var (name, part) in PartsOf(slot))
                yield return Placed(slot.Name, name, part);
    }

    /// <summary>The attachments of a slot as (attachment name, picture name); the hair slots show a head's hanging hair under the head's name.</summary>
    private static IEnumerable<(string Name, string Part)> PartsOf(SlotDescription slot) => slot.Name switch
    {
        PlayerRig.JerseySlot => [(PartNames.JerseyFemale, PartNames.JerseyFemale), (PartNames.JerseyMale, PartNames.JerseyMale)],
        PlayerRig.HeadsSlot => HeadNames.All().Select(head => (head, head)),
        PlayerRig.HairBackSlot => Painted(HeadNames.All().Select(head => (head, PartNames.HairBack(head)))),
        PlayerRig.HairFrontSlot => Painted(HeadNames.All().Select(head => (head, PartNames.HairFront(head)))),
        PlayerRig.BallSlot => [(PartNames.Ball, PartNames.Ball)],
        _ => [(slot.Attachment!, slot.Attachment!)],
    };

    private static IEnumerable<(string Name, string Part)> Painted(IEnumerable<(string Name, string Part)> parts) =>
        parts.Where(p => PlayerParts.Catalogue.ContainsKey(p.Part));

    private static AttachmentDescription Placed(string slot, string name, string part) =>
        PartPlacement.Attachment(slot, PlayerParts.Catalogue[part], PlayerArtPacks.PixelsPerUnit) with
        {
            Name = name,
            Region = name == part ? null : part,
        };
}
