using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Storage;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>
/// Base of the guided tutorial's steps, and the stored table of the tutorials still to show.
/// Only the <see cref="Type.Init"/> entry is read by the rest of the game: true while the guided first match is due.
/// </summary>
public class Tutorial : Component
{
    public enum Type
    {
        None,
        Init,
        Welcome,
        Move,
        Jump,
        Throw,
        Dunk,
        Crossover,
        Backward,
        Stamina,
        Regeneration,
        Game,
    }

    /// <summary>Seconds between hiding a step's panel and starting the next step (or stopping).</summary>
    public const float HIDE_TIME = 1f;

    private const string KeyPrefix = "AvailableTutorial_";

    private static readonly Type[] TableTypes = Enum.GetValues<Type>().Where(type => type != Type.None).ToArray();

    /// <summary>True means still to show.</summary>
    public static Dictionary<Type, bool> availableTutorials = TableTypes.ToDictionary(type => type, _ => true);

    /// <summary>The tutorial was started from the help screen: it ends back in the menu instead of starting a match.</summary>
    public static bool isReplay;

    /// <summary>The running step, or none.</summary>
    public static Tutorial? currentTutorial;

    /// <summary>The steps of the open scenes, in the order they were created.</summary>
    public static readonly List<Tutorial> tutorialList = [];

    /// <summary>Which step this object is.</summary>
    public Type type;

    /// <summary>The running step; a step of a scene that has ended counts as none.</summary>
    public static Tutorial? GetTutorial() => currentTutorial is { IsDestroyed: false } step ? step : null;

    public static bool IsActive() => GetTutorial() != null;

    /// <summary>
    /// Switches to the step of <paramref name="stepType"/>: false, changing nothing, once the match is over; false,
    /// with the previous step stopped, when the scene has no such step.
    /// </summary>
    public static bool StartTutorial(Type stepType)
    {
        if (GameManager.Instance is { timeOver: true })
            return false;
        StopTutorial();
        var step = tutorialList.FirstOrDefault(t => !t.IsDestroyed && t.type == stepType);
        if (step == null)
            return false;
        currentTutorial = step;
        step.OnStepStart();
        return true;
    }

    public static void StopTutorial()
    {
        GetTutorial()?.OnStepStop();
        currentTutorial = null;
    }

    /// <summary>Run on the finishing step's object: the next step starts after <paramref name="delay"/> seconds of game time.</summary>
    public static IEnumerator<Wait> StartTutorial(Type stepType, float delay)
    {
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        StartTutorial(stepType);
    }

    public static IEnumerator<Wait> StopTutorial(float delay)
    {
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        StopTutorial();
    }

    /// <summary>The step's skip button: does what completing the step does.</summary>
    public virtual void Skip() { }

    /// <summary>The step becomes the current one: it shows its panel and starts watching the player.</summary>
    protected virtual void OnStepStart() { }

    /// <summary>The step is left: it hides its panel and stops watching.</summary>
    protected virtual void OnStepStop() { }

    protected override void OnCreate()
    {
        if (!tutorialList.Contains(this))
            tutorialList.Add(this);
    }

    /// <summary>Marks the step done in the table; the table is stored when the tutorial ends.</summary>
    protected void MarkDone() => availableTutorials[type] = false;

    /// <summary>The next step, once this step's panel has had <see cref="HIDE_TIME"/> to leave.</summary>
    protected void StartNext(Type next) => StartRoutine(StartTutorial(next, HIDE_TIME));

    protected static void PlayHide(Animator? anim) => anim?.Play("Hide");

    /// <summary>
    /// A moment after a panel shows, its text is translated again and the box re-measured, so a text too long for
    /// its box in this language starts moving.
    /// </summary>
    protected IEnumerator<Wait> UpdateScrollText(ScrollText? scrollText)
    {
        yield return Wait.Seconds(0.1);
        if (scrollText == null)
            yield break;
        var first = scrollText.Transform.ChildCount > 0 ? scrollText.Transform.GetChild(0) : null;
        if (first?.GameObject.GetComponent<SetTID>() is { } tid && first.GameObject.GetComponent<Label>() is { } label)
            label.Text = LanguagePack.GetTranslatedString(tid.TID_ID);
        scrollText.Rebuild();
    }

    protected static void Show(GameObject? panel, bool visible) => panel?.SetActive(visible);

    protected override void OnDestroy() => tutorialList.Remove(this);

    public static void Save()
    {
        foreach (var type in TableTypes)
            Prefs.SetInt(KeyPrefix + type, availableTutorials[type] ? 1 : 0);
    }

    /// <summary>A missing key reads as still to show, so a fresh install starts with the tutorial.</summary>
    public static void Load()
    {
        foreach (var type in TableTypes)
            availableTutorials[type] = Prefs.GetInt(KeyPrefix + type, 1) > 0;
    }

    /// <summary>Every tutorial to show again; the caller stores the table.</summary>
    public static void ResetTutorials()
    {
        foreach (var type in TableTypes)
            availableTutorials[type] = true;
    }

    /// <summary>The guided first match is still to be played: no tiredness, and the match starts with the tutorial.</summary>
    public static bool IsInitDue => availableTutorials.GetValueOrDefault(Type.Init);
}
