using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;

namespace QuenzilGames.Basketball;

/// <summary>
/// Dresses skeletal figures from looks: swaps the figure's atlas pages for the chosen skin tone, shirt, shorts,
/// shoes and ball, and picks the jersey cut and the head. One manager lives for the whole run; it is made from
/// the "CharacterManager" template on first use and loads the five atlas packs when created.
/// </summary>
public class CharacterManager : Component
{
    public const string TemplateName = "CharacterManager";

    public static CharacterManager? instance;

    /// <summary>The shared court player skeleton with its default atlases.</summary>
    public SkeletonData? character;

    public string bodyPath = ArtLibrary.BodyFolder;
    public string tshirtsPath = ArtLibrary.ShirtsFolder;
    public string shortsPath = ArtLibrary.ShortsFolder;
    public string shoesPath = ArtLibrary.ShoesFolder;
    public string ballPath = ArtLibrary.BallsFolder;

    public Atlas[] bodyPack = [];
    public Atlas[] tshirtsPack = [];
    public Atlas[] shortsPack = [];
    public Atlas[] shoesPack = [];
    public Atlas[] ballPack = [];

    /// <summary>The resource object the manager is made from.</summary>
    public static Template Template { get; } = new(TemplateName, go =>
    {
        var manager = go.AddComponent<CharacterManager>();
        manager.character = ArtLibrary.PlayerData;
    });

    public static CharacterManager Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed)
                GameObject.Instantiate(Template);
            return instance!;
        }
    }

    public void CreateCharacter(SkeletonFigure figure, CharacterLook look) =>
        CreateCharacter(figure, look.head, look.tshirt, look.shorts, look.shoes);

    public void CreateCharacter(SkeletonFigure figure, int head, int tshirt, int shorts, int shoes)
    {
        if (!EnsureSkeleton(figure))
            return;
        var wrapped = ListIndex.Wrap(head, CharacterLook.HEADS_TOTAL);
        var face = wrapped / CharacterLook.HAIR_AMOUNT;
        var female = face < CharacterLook.HEAD_AMOUNT / 2;

        var half = tshirtsPack.Length / 2;
        var body = Pick(bodyPack, CharacterLook.HEAD_COLOR[face]);
        var shirt = half == 0 ? null : tshirtsPack[(female ? 0 : half) + ListIndex.Wrap(tshirt, half)];
        var shortsVariant = Pick(shortsPack, shorts);
        var shoesVariant = Pick(shoesPack, shoes);
        foreach (var original in character!.Atlases)
        {
            var variant = new[] { body, shirt, shortsVariant, shoesVariant }.FirstOrDefault(v => v != null && v.Name == original.Name);
            if (variant != null)
                SetMaterial(figure, original, variant);
        }

        SetAttachment(figure, PlayerRig.JerseySlot, female ? PartNames.JerseyFemale : PartNames.JerseyMale);
        SetAttachment(figure, PlayerRig.HeadsSlot, HeadNames.AttachmentName(wrapped));
    }

    /// <summary>
    /// A random look unlike the player's in head and shirt (shorts and shoes may match), its face fitting the
    /// opponent's <paramref name="name"/>; the figure is dressed with it.
    /// </summary>
    public CharacterLook RandomOpponent(SkeletonFigure figure, string name = "")
    {
        var player = UserCareer.playerLook;
        var look = new CharacterLook
        {
            head = UserCareer.nameSexes.HeadFor(name, [player.head]),
            tshirt = GameRandom.RangeExcept(CharacterLook.TSHIRT_AMOUNT, [player.tshirt]),
            shorts = GameRandom.Range(0, CharacterLook.SHORTS_AMOUNT),
            shoes = GameRandom.Range(0, CharacterLook.SHOES_AMOUNT),
        };
        CreateCharacter(figure, look);
        return look;
    }

    /// <summary>Draws the ball in the figure's hand with design <paramref name="ball"/> (wrapped by the pack).</summary>
    public void SetBall(SkeletonFigure figure, int ball)
    {
        if (!EnsureSkeleton(figure) || Pick(ballPack, ball) is not { } variant)
            return;
        if (character!.Atlases.FirstOrDefault(a => a.Name == variant.Name) is { } original)
            SetMaterial(figure, original, variant);
    }

    /// <summary>Shows the attachment in the slot when the figure's skin has it; an empty name clears the slot.</summary>
    public void SetAttachment(SkeletonFigure figure, string slot, string attachment)
    {
        if (string.IsNullOrEmpty(slot) || figure.Skeleton is not { } skeleton || skeleton.FindSlot(slot) is null)
            return;
        if (!string.IsNullOrEmpty(attachment) && skeleton.GetAttachment(slot, attachment) == null)
            return;
        skeleton.SetAttachment(slot, attachment);
    }

    /// <summary>Draw with <paramref name="newAtlas"/>'s pages wherever the figure would draw <paramref name="oldAtlas"/>'s.</summary>
    public void SetMaterial(SkeletonFigure figure, Atlas oldAtlas, Atlas newAtlas)
    {
        if (oldAtlas.Pages.Count == 0 || oldAtlas.Pages.Count != newAtlas.Pages.Count)
            return;
        for (var i = 0; i < oldAtlas.Pages.Count; i++)
            figure.SetPageOverride(oldAtlas.Pages[i], newAtlas.Pages[i]);
    }

    protected override void OnCreate()
    {
        if (instance != null && instance != this && !instance.IsDestroyed)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        instance = this;
        GameObject.KeepAcrossSceneLoads();
        // Packs set on the template win; the others are loaded from their folders.
        character ??= ArtLibrary.PlayerData;
        bodyPack = Loaded(bodyPack, bodyPath);
        tshirtsPack = Loaded(tshirtsPack, tshirtsPath);
        shortsPack = Loaded(shortsPack, shortsPath);
        shoesPack = Loaded(shoesPack, shoesPath);
        ballPack = Loaded(ballPack, ballPath);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>A figure without data gets the shared skeleton, so any figure can be dressed.</summary>
    private bool EnsureSkeleton(SkeletonFigure figure)
    {
        if (figure.Skeleton == null && character != null)
            figure.Initialize(character);
        return figure.Skeleton != null && character != null;
    }

    private static Atlas[] Loaded(Atlas[] pack, string folder) => pack.Length > 0 ? pack : ArtLibrary.LoadAtlases(folder).ToArray();

    private static Atlas? Pick(Atlas[] pack, int index) => pack.Length == 0 ? null : pack[ListIndex.Wrap(index, pack.Length)];

    /// <summary>Any index lands in the pack, negative ones too.</summary>
}
