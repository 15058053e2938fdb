/*
 * Checks how the character manager turns look numbers into attachments and atlas pages on a
 * skeleton figure. The constructor builds one skeleton from variant 0 of each pack, hands it and
 * the packs to a manager made from a template, and initialises a figure with the same data.
 * Changing clothes swaps pages through the figure's overrides, and the blank pages carry their
 * pack and index as names, so PageDrawnFor can tell which variant is worn. The manager instance,
 * player look and name lists are static, hence the resets.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Art;

[Collection("GameState")]
public sealed class CharacterManagerTests : IDisposable
{
    private readonly GameRuntime _runtime = new GameRuntime().Bind();
    private readonly CharacterManager _manager;
    private readonly SkeletonFigure _figure;

    public CharacterManagerTests()
    {
        // A manager left over from another test would make the one created below the second, and a
        // second manager removes itself.
        CharacterManager.instance = null;
        var body = BlankPlayerArt.Body();
        var shirts = BlankPlayerArt.Shirts();
        var shorts = BlankPlayerArt.Shorts();
        var shoes = BlankPlayerArt.Shoes();
        var balls = BlankPlayerArt.Balls();
        // Variant 0 becomes the skeleton's own atlas, so its pages are the keys under which
        // overrides are later found.
        var data = PlayerSkeleton.Build([body[0], shirts[0], shorts[0], shoes[0], balls[0]]);
        var template = new Template("CharacterManager", go =>
        {
            var m = go.AddComponent<CharacterManager>();
            (m.character, m.bodyPack, m.tshirtsPack, m.shortsPack, m.shoesPack, m.ballPack) = (data, body, shirts, shorts, shoes, balls);
        });
        _manager = GameObject.Instantiate(template).GetComponent<CharacterManager>()!;
        _figure = new GameObject(_runtime, "figure").AddComponent<SkeletonFigure>();
        _figure.Initialize(data);
        UserCareer.playerLook = new CharacterLook();
    }

    public void Dispose()
    {
        CharacterManager.instance = null;
        UserCareer.nameSexes = NameSexes.None;
    }

    /// <summary>
    /// Heads 0 to 11 are female and 12 to 23 male, in three groups of four: 17 is 5 past the first
    /// male, so group 2, head 2. Shirts wrap at 8, and male figures use the second half of the 16
    /// pages: shirt 9 becomes 1 + 8 = 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "female_head_1_1", "Jersey_female", "body_0", "tshirts_0")]
    [InlineData(5, 3, "female_head_2_2", "Jersey_female", "body_1", "tshirts_3")]
    [InlineData(11, 7, "female_head_3_4", "Jersey_female", "body_0", "tshirts_7")]
    [InlineData(12, 0, "male_head_1_1", "Jersey_male", "body_0", "tshirts_8")]
    [InlineData(17, 2, "male_head_2_2", "Jersey_male", "body_1", "tshirts_10")]
    [InlineData(23, 9, "male_head_3_4", "Jersey_male", "body_0", "tshirts_9")]
    [InlineData(24, 0, "female_head_1_1", "Jersey_female", "body_0", "tshirts_0")] // heads wrap at 24
    public void A_look_picks_head_jersey_cut_skin_tone_and_shirt_half(int head, int shirt, string headName, string jersey, string bodyPage, string shirtPage)
    {
        _manager.CreateCharacter(_figure, head, shirt, 0, 0);

        Assert.Equal(headName, _figure.FindSlot(PlayerRig.HeadsSlot)!.Attachment?.Name);
        Assert.Equal(jersey, _figure.FindSlot(PlayerRig.JerseySlot)!.Attachment?.Name);
        Assert.Equal(bodyPage, PageDrawnFor(PlayerAtlasNames.Body));
        Assert.Equal(shirtPage, PageDrawnFor(PlayerAtlasNames.Shirts));
    }

    /// <summary>
    /// A face is the head number divided by four, rounded down: 4 to 7 are face one and 16 to 19
    /// face four. The cases sit on both edges of each range.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(7, 1)]
    [InlineData(16, 1)]
    [InlineData(19, 1)]
    [InlineData(3, 0)]
    [InlineData(8, 0)]
    [InlineData(15, 0)]
    [InlineData(20, 0)]
    public void Faces_one_and_four_use_the_second_skin_tone(int head, int tone)
    {
        _manager.CreateCharacter(_figure, head, 0, 0, 0);

        Assert.Equal($"body_{tone}", PageDrawnFor(PlayerAtlasNames.Body));
    }

    [Fact]
    public void Shorts_and_shoes_wrap_by_their_packs_and_leave_the_ball_alone()
    {
        // Both packs hold 8 variants, so 9 wraps to 1 and -1 wraps backwards to 7 instead of
        // giving a negative index.
        _manager.CreateCharacter(_figure, 0, 0, 9, -1);

        Assert.Equal("shorts_1", PageDrawnFor(PlayerAtlasNames.Shorts));
        Assert.Equal("shoes_7", PageDrawnFor(PlayerAtlasNames.Shoes));
        Assert.Equal("ball_0", PageDrawnFor(PlayerAtlasNames.Ball));
    }

    [Theory]
    [InlineData(1, "ball_1")]
    [InlineData(5, "ball_1")]
    [InlineData(3, "ball_3")]
    public void The_ball_design_wraps_by_the_ball_pack(int design, string page)
    {
        _manager.SetBall(_figure, design);

        Assert.Equal(page, PageDrawnFor(PlayerAtlasNames.Ball));
    }

    [Fact]
    public void A_random_opponent_never_wears_the_player_s_head_or_shirt_but_may_match_the_rest()
    {
        UserCareer.playerLook = new CharacterLook { head = 7, tshirt = 3, shorts = 2, shoes = 5 };
        // A fixed seed makes the draws repeatable. 300 of them give a forbidden head or shirt
        // ample chance to turn up, and the allowed matches too.
        GameRandom.Seed(11);
        var looks = Enumerable.Range(0, 300).Select(_ => _manager.RandomOpponent(_figure)).ToList();

        Assert.DoesNotContain(looks, l => l.head == 7);
        Assert.DoesNotContain(looks, l => l.tshirt == 3);
        Assert.Contains(looks, l => l.shorts == 2);
        Assert.Contains(looks, l => l.shoes == 5);
        // The call dresses the figure as well as returning the look, so the figure must show the
        // last draw.
        Assert.Equal(looks[^1].head, HeadIndexShown());
    }

    [Theory]
    [InlineData("Caio Mendes", false)]
    [InlineData("Sofia Marino", true)]
    public void A_random_opponent_s_face_fits_its_name(string name, bool female)
    {
        // The first list holds female names and the second male ones. They are first names, while
        // the cases pass full names.
        UserCareer.nameSexes = new NameSexes(["Sofia"], ["Caio"]);
        // The player's head is of the opponent's sex, so excluding it costs one of the eligible
        // heads; otherwise the exclusion would go untested.
        UserCareer.playerLook = new CharacterLook { head = female ? 3 : 15 };
        GameRandom.Seed(4);

        var looks = Enumerable.Range(0, 100).Select(_ => _manager.RandomOpponent(_figure, name)).ToList();

        Assert.All(looks, l => Assert.Equal(female, l.isFemale));
        Assert.DoesNotContain(looks, l => l.head == UserCareer.playerLook.head);
        // With 24 heads, 12 fit the name and one is the player's, so all 11 others must appear.
        Assert.Equal(CharacterLook.HEADS_TOTAL / 2 - 1, looks.Select(l => l.head).Distinct().Count());
    }

    [Fact]
    public void A_missing_attachment_or_slot_leaves_the_figure_as_it_was()
    {
        _manager.CreateCharacter(_figure, 12, 0, 0, 0);

        // An unknown attachment, an empty slot name and an unknown slot must each be ignored
        // without throwing. An empty attachment name on a real slot, further down, is different:
        // it empties the slot.
        _manager.SetAttachment(_figure, PlayerRig.HeadsSlot, "nobody");
        _manager.SetAttachment(_figure, "", "male_head_1_2");
        _manager.SetAttachment(_figure, "no_slot", "male_head_1_2");

        Assert.Equal("male_head_1_1", _figure.FindSlot(PlayerRig.HeadsSlot)!.Attachment?.Name);
        _manager.SetAttachment(_figure, PlayerRig.HeadsSlot, "");
        Assert.Null(_figure.FindSlot(PlayerRig.HeadsSlot)!.Attachment);
    }

    [Fact]
    public void Atlases_with_other_page_counts_do_not_change_the_materials()
    {
        var original = _manager.character!.Atlases[0];
        // The original atlas has one page, and pages are replaced one for one, so a two-page atlas
        // has no matching set.
        var twoPages = new Atlas(original.Name, [original.Pages[0], original.Pages[0]], []);

        _manager.SetMaterial(_figure, original, twoPages);

        Assert.Empty(_figure.PageOverrides);
    }

    [Fact]
    public void A_second_manager_removes_itself()
    {
        var second = GameObject.Instantiate(CharacterManager.Template);
        // The removal is checked only after the runtime has stepped.
        _runtime.Step();

        Assert.Same(_manager, CharacterManager.Instance);
        Assert.True(second.IsDestroyed);
    }

    private string PageDrawnFor(string atlasName)
    {
        // No override means the figure still draws the page it was built with, which is why an
        // untouched ball reads as ball_0.
        var original = _manager.character!.Atlases.First(a => a.Name == atlasName).Pages[0];
        return (_figure.PageOverrides.GetValueOrDefault(original) ?? original).Name;
    }

    private int HeadIndexShown() =>
        HeadNames.All().ToList().IndexOf(_figure.FindSlot(PlayerRig.HeadsSlot)!.Attachment!.Name);
}
