/*
 * Starts the whole game on a made-up device and checks what the player meets: the logo sequence,
 * the menu, the stored quality settings, the language and the first match. The tests go through
 * Start, which ties a runtime to the preference store of _state and runs two frames; after that a
 * test moves time on by stepping frames, 60 to a second. Results are read back from that same
 * store, from scene objects and from static game state, so anything that must be stored beforehand
 * has to be written before Start.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Device;
using Quenzil.Engine.Resources;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Tests.Career;

namespace QuenzilGames.Tests.App;

/// <summary>
/// The tests change static game state. xUnit does not run the tests of one collection in parallel,
/// so a class that touches this state belongs in the same collection.
/// </summary>
[Collection("GameState")]
public sealed class ApplicationDataTests : IDisposable
{
    private readonly CareerState _state = new();

    public void Dispose() => _state.Dispose();

    private GameRuntime Start(DeviceInfo device, LaunchOptions? options = null)
    {
        var runtime = new GameRuntime
        {
            Preferences = _state.Store,
            Resources = new ResourceStore(CareerState.ShippedResources),
            Device = device,
        }.Bind();
        GameBootstrap.Start(runtime, options);
        runtime.Step(2); // the scene is built at the end of the first frame and starts in the second
        return runtime;
    }

    private static DeviceInfo Device(int width, int height, int memoryMb, string language = "English", string country = "") =>
        DeviceInfo.Default with { ScreenWidth = width, ScreenHeight = height, SystemMemoryMb = memoryMb, SystemLanguage = language, Country = country };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_device_lines_show_on_the_logo_screen_only_with_a_verbose_log(bool verbose)
    {
        var runtime = Start(Device(1920, 1080, 3072), new LaunchOptions(Verbose: verbose));

        // Without a verbose log the object is absent and the lookup yields null instead of
        // failing. With it, the text begins with the 3072 MB given to the device.
        var lines = runtime.Scenes.FindObject("LogText")?.GetComponent<Label>();

        Assert.Equal(verbose, lines != null);
        if (verbose)
            Assert.StartsWith("M: 3072", lines!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Logo_then_title_then_the_menu_six_seconds_after_the_start()
    {
        var runtime = Start(Device(1920, 1080, 3072));
        runtime.Step(58); // 1 s: the logo is fading in
        var logo = runtime.Scenes.FindObject("Logo")!.GetComponent<Image>()!;
        Assert.InRange(logo.Color.A, 0.2f, 0.9f);

        runtime.Step(4 * 60); // 5 s: the logo is gone, the title and the loading indicator show
        Assert.False(logo.GameObject.ActiveSelf);
        Assert.True(runtime.Scenes.FindObject("Splash")!.ActiveInHierarchy);
        Assert.True(runtime.Scenes.FindObject("Loading")!.ActiveInHierarchy);
        Assert.Equal(ScenesList.Init, runtime.Scenes.ActiveScene.Name);

        // 2 + 58 + 240 + 62 makes 362 frames, two more than six seconds, which leaves room for the
        // change of scene.
        runtime.Step(62);
        Assert.Equal(ScenesList.Menu, runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Time_scale_zero_holds_the_logo_sequence()
    {
        var runtime = Start(Device(1920, 1080, 3072));
        // The sequence runs on scaled time: the 600 frames below would be more than enough to
        // reach the menu, but at scale 0 none of them counts.
        runtime.Clock.TimeScale = 0;

        runtime.Step(10 * 60);

        Assert.Equal(ScenesList.Init, runtime.Scenes.ActiveScene.Name);
    }

    [Theory]
    [InlineData(1280, 720, 1024, 1, 0, 1)]  // 1 GB and 720 lines: middle class, details off
    [InlineData(800, 480, 3072, 0, 1, 0)]   // a small screen: weak, low quality
    [InlineData(1920, 1080, 3072, 2, 0, 2)] // strong: details and animations on
    public void First_start_stores_the_device_class_and_applies_the_quality(int width, int height, int memory, int deviceClass, int lowQuality, int qualityLevel)
    {
        var runtime = Start(Device(width, height, memory));

        Assert.Equal(deviceClass, _state.Store.GetInt("InitQuality"));
        Assert.Equal(lowQuality, _state.Store.GetInt("LowQuality"));
        Assert.Equal(lowQuality == 1, UserCareer.lowQuality);
        // Only the strong class, 2, turns details and animations on; the music volume starts at 1
        // whatever the class.
        var details = deviceClass == 2 ? 1f : 0f;
        Assert.Equal(details, _state.Store.GetFloat("detailsL"));
        Assert.Equal(details, _state.Store.GetFloat("animations"));
        Assert.Equal(1f, _state.Store.GetFloat("musicV"));
        Assert.Equal(qualityLevel, runtime.QualityLevel);
    }

    [Fact]
    public void A_match_started_from_the_command_line_chooses_the_device_class_as_a_normal_start_does()
    {
        // A requested match must not bypass the choice of class: this strong device still gets
        // class 2, and its details setting of 1 gives quality level 2.
        var runtime = Start(Device(1920, 1080, 3072), new LaunchOptions(Match: new MatchRequest(MatchRequest.Kind.Free)));

        Assert.Equal(2, _state.Store.GetInt("InitQuality"));
        Assert.Equal(1f, UserCareer.settings["detailsL"]);
        Assert.Equal(2, runtime.QualityLevel);
    }

    [Fact]
    public void The_first_menu_creates_the_player_and_its_leagues_start_the_guided_first_match()
    {
        var runtime = Start(Device(1920, 1080, 3072));
        runtime.Step(6 * 60 + 2);
        Assert.Equal(ScenesList.Menu, runtime.Scenes.ActiveScene.Name);
        Assert.True(runtime.Scenes.FindObject("PlayerPanel")!.ActiveSelf);

        // The panel shows because the store holds no player yet, and it is confirmed before the
        // leagues are opened.
        runtime.Scenes.FindObject("OK")!.GetComponent<Button>()!.Press();
        runtime.Scenes.FindObject("Leagues")!.GetComponent<Button>()!.Press();
        runtime.Step(100);
        runtime.Scenes.FindObject("PlayLeague")!.GetComponent<Button>()!.Press();
        runtime.Step(2);

        Assert.Equal(1, _state.Store.GetInt("init"));
        Assert.Equal(ScenesList.Game, runtime.Scenes.ActiveScene.Name);
        Assert.True(Tutorial.IsInitDue);
        // A league without a challenge is what marks the coming match as a league match.
        Assert.NotNull(UserCareer.currentLeague);
        Assert.Null(UserCareer.currentChallenge);
    }

    [Fact]
    public void Once_the_player_exists_the_device_class_is_kept_and_an_absent_class_counts_as_middle()
    {
        // With init at 1 the player exists, so no class is chosen or stored. A new choice would
        // make this 480-line screen weak, with low quality on and level 1; the absent class counts
        // as middle instead, and middle with details on gives level 2.
        _state.Store.SetInt("init", 1);
        _state.Store.SetFloat("detailsL", 1);
        var runtime = Start(Device(800, 480, 512));

        Assert.False(_state.Store.HasKey("InitQuality"));
        Assert.False(UserCareer.lowQuality);
        Assert.Equal(2, runtime.QualityLevel);
    }

    [Theory]
    [InlineData("Italian", "Italy", "Livello")]
    [InlineData("Portuguese", "Brazil", "Nível")]
    [InlineData("Japanese", "Japan", "Level")]
    public void Texts_come_in_the_system_language(string language, string country, string level)
    {
        // Brazil gets its own Portuguese texts, and Japanese falls back to the English ones.
        var runtime = Start(Device(1920, 1080, 3072, language, country));

        Assert.Equal(level, LanguagePack.GetTranslatedString("TID_LEVEL"));
    }

    [Fact]
    public void The_log_goes_silent_after_start_up()
    {
        var runtime = Start(Device(1920, 1080, 3072));

        // The two frames run by Start are enough for the log to be switched off when no verbose
        // log is asked for.
        Assert.False(runtime.Log.Enabled);
    }

    [Fact]
    public void Texts_of_widgets_shown_later_are_translated()
    {
        var runtime = Start(Device(1920, 1080, 3072, "French", "France"));
        runtime.Step(5 * 60);

        // The label is a child of Loading, and it is read after 302 frames, when the indicator is
        // on screen.
        var label = runtime.Scenes.FindObject("Loading")!.GetComponentInChildren<Label>()!;
        Assert.Equal("Chargement…", label.Text);
    }
}
