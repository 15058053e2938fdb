/*
 * Tests the player creator on a menu started without a created player: stepping through heads and
 * clothes, cleaning a typed name and confirming with OK. The buttons' methods write to the static
 * UserCareer.playerLook straight away, while OK settles the name, stores the look and closes the
 * panel. The fixture is made anew for each test and disposed after it.
 */
namespace QuenzilGames.Tests.Menus;

[Collection("GameState")]
public sealed class PlayerCreatorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the menu already exists when the
    /// constructor looks up the creator panel in its scene.
    /// </summary>
    private readonly MenuFixture _menu = new(playerCreated: false);
    private readonly PlayerCreatorPanel _creator;

    public PlayerCreatorTests() =>
        _creator = _menu.Runtime.Scenes.FindObject("PlayerPanel")!.GetComponent<PlayerCreatorPanel>()!;

    public void Dispose() => _menu.Dispose();

    /// <summary>
    /// Clamp wraps round instead of stopping at the ends. A plain remainder would not do for
    /// negative values: -13 % 12 is -1 in C#, while the expected result is 11.
    /// </summary>
    [Theory]
    [InlineData(7, 8, 7)]
    [InlineData(8, 8, 0)]
    [InlineData(-1, 8, 7)]
    [InlineData(-13, 12, 11)]
    [InlineData(0, 12, 0)]
    public void Clamp_wraps_into_the_range(int value, int size, int wrapped) =>
        Assert.Equal(wrapped, PlayerCreatorPanel.Clamp(value, size));

    /// <summary>
    /// Female heads take 0 to 11 and male heads 12 to 23, and a step wraps within its own dozen.
    /// Male head 12 is the first, so one step back leads to 23 and not to 11.
    /// </summary>
    [Theory]
    [InlineData(12, false, -1, 23)]
    [InlineData(0, true, -1, 11)]
    [InlineData(11, true, 1, 0)]
    public void A_head_step_cycles_through_the_heads_of_the_chosen_sex(int head, bool female, int step, int expected)
    {
        UserCareer.playerLook.head = head;
        _creator.femaleCheck!.SetActive(female);

        _creator.ChangeHead(step);

        Assert.Equal(expected, UserCareer.playerLook.head);
    }

    /// <summary>
    /// The two dozens run in parallel, so changing sex shifts the head by 12: 17 becomes 5 and 5
    /// becomes 17.
    /// </summary>
    [Theory]
    [InlineData(17, true, 5)]
    [InlineData(5, false, 17)]
    public void The_sex_buttons_keep_the_face_and_hair_and_move_the_checks(int head, bool female, int expected)
    {
        UserCareer.playerLook.head = head;

        if (female)
            _creator.FemaleButton();
        else
            _creator.MaleButton();

        Assert.Equal(expected, UserCareer.playerLook.head);
        Assert.Equal((female, !female), (_creator.femaleCheck!.ActiveSelf, _creator.maleCheck!.ActiveSelf));
    }

    [Fact]
    public void Clothes_wrap_and_two_changes_within_four_seconds_move_the_figure_once()
    {
        // Shoes run from 0 to 7, so one step on from 7 lands on 0. The shorts below wrap the other
        // way, from 0 to 7.
        UserCareer.playerLook.shoes = 7;
        _creator.ChangeShoes(1);
        Assert.Equal(0, UserCareer.playerLook.shoes);
        var state = _creator.playerSkeleton!.State!;
        Assert.Equal(PlayerCreatorPanel.ANIMATION_NAME[0], state.GetCurrent(0)!.Animation.Name);

        _menu.Step(1f);
        _creator.ChangeTshirt(1);
        Assert.Equal(1, UserCareer.playerLook.tshirt);
        // The shirt changes after one second, but the figure does not go on to its second
        // animation. That comes only with the change made eight seconds later.
        Assert.NotEqual(PlayerCreatorPanel.ANIMATION_NAME[1], state.GetCurrent(0)!.Animation.Name);

        _menu.Step(8f);
        _creator.ChangeShorts(-1);
        Assert.Equal(7, UserCareer.playerLook.shorts);
        Assert.Equal(PlayerCreatorPanel.ANIMATION_NAME[1], state.GetCurrent(0)!.Animation.Name);
    }

    /// <summary>
    /// Control characters go, runs of white space become one space and the ends are trimmed. The
    /// name is cut to 16 characters, and the last row shows that a space left at the cut goes too:
    /// 15 letters and a space come out as 15 letters.
    /// </summary>
    [Theory]
    [InlineData("  Ana   Lucia ", "Ana Lucia")]
    [InlineData("Kim\u0007 \tLee", "Kim Lee")]
    [InlineData("\u0001\u0002", "")]
    [InlineData("    ", "")]
    [InlineData("Maximilian Alexander", "Maximilian Alexa")]
    [InlineData("Abcdefghijklmno z", "Abcdefghijklmno")]
    public void A_typed_name_is_cleaned(string typed, string name) => Assert.Equal(name, PlayerName.Clean(typed));

    [Fact]
    public void OK_stores_a_new_name_and_the_look_and_marks_the_player_created()
    {
        Assert.True(_menu.Menu.playerPanel!.ActiveSelf);
        Assert.Equal("", _creator.inputName!.Text); // the default name waits as the placeholder
        _creator.inputName.Text = "  Robin  ";
        UserCareer.playerLook.tshirt = 3;

        _menu.Runtime.Scenes.FindObject("OK")!.GetComponent<Quenzil.Engine.UI.Controls.Button>()!.Press();

        Assert.Equal("Robin", UserCareer.playerName);
        Assert.True(UserCareer.playerNameChanged);
        Assert.Equal(3, _menu.Store.GetInt("PlayerLook_tshirt"));
        Assert.Equal(1, _menu.Store.GetInt("init"));
        Assert.False(_menu.Menu.playerPanel.ActiveSelf);
    }

    [Fact]
    public void An_empty_name_keeps_the_previous_one()
    {
        var before = UserCareer.playerName;
        // Spaces alone are cleaned to an empty name, which OK must neither take over nor count as
        // a change.
        _creator.inputName!.Text = "   ";

        _creator.OK();

        Assert.Equal(before, UserCareer.playerName);
        Assert.False(UserCareer.playerNameChanged);
    }
}
