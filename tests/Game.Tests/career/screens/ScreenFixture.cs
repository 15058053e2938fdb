using Quenzil.Engine.Core;
using Quenzil.Engine.Input;
using Quenzil.Engine.Resources;
using Quenzil.Engine.UI;
using QuenzilGames.Scenes;
using QuenzilGames.Tests.Career;

namespace QuenzilGames.Tests.Career.Screens;

/// <summary>
/// A career screen on a stepped clock: a fresh career loaded from an empty store in memory with the shipped files,
/// and a menu scene whose canvas the test fills. Frames are 1/60 s; the sounds played are recorded.
/// </summary>
internal sealed class ScreenFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly CareerState _career = new(seed: 5);

    public ScreenFixture(Action<ScreenFixture>? prepareCareer = null)
    {
        Runtime = new GameRuntime
        {
            Preferences = _career.Store,
            Resources = new ResourceStore(CareerState.ShippedResources),
        }.Bind();
        UserCareer.Load();
        CareerState.SkipGuidedMatch();
        prepareCareer?.Invoke(this);
        UiSounds.Played += Sounds.Add;
    }

    public GameRuntime Runtime { get; }

    public List<string> Sounds { get; } = [];

    public CareerState Career => _career;

    /// <summary>Builds the screen on a fresh canvas in the menu scene and runs the two frames a scene needs to start.</summary>
    public T Show<T>(Func<RectTransform, T> build)
    {
        T? built = default;
        Runtime.Scenes.Register(ScenesList.Menu, _ => built = build(UiParts.Canvas(Runtime)));
        Runtime.Scenes.Load(ScenesList.Menu);
        Runtime.Tick(Frame);
        Runtime.Tick(Frame);
        return built!;
    }

    /// <summary>A key goes down for one frame and up in the next.</summary>
    public void Press(Key key)
    {
        var input = Runtime.Input;
        input.BeginFrame();
        input.SetKey(key, true);
        Runtime.Tick(Frame);
        input.BeginFrame();
        input.SetKey(key, false);
        Runtime.Tick(Frame);
    }

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Frame);

    public bool StepUntil(Func<bool> condition, float seconds) => Runtime.StepUntil(condition, seconds, Frame);

    public void Dispose()
    {
        UiSounds.Played -= Sounds.Add;
        _career.Dispose();
    }
}
