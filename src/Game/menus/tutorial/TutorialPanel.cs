using Quenzil.Engine.Core;
using Quenzil.Engine.Timing;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames;

/// <summary>
/// Three hint pages shown one after another the first time their screen opens, with the game frozen behind them.
/// Their slides run on real time, so they move while the game stands still.
/// </summary>
public sealed class TutorialPanel : Component
{
    public const int Pages = 3;

    public GameObject?[] tutorials = new GameObject?[Pages];

    protected override void OnStart()
    {
        if (UserCareer.tutorialsProgress[0] != 0)
            return;
        SetActive(0, true);
        GameTime.TimeScale = 0f;
        TutorialSlide.In(TutorialSlide.CardOf(tutorials[0]), 1f);
    }

    public void NextTut(int i)
    {
        var previous = tutorials[i - 1];
        if (previous?.GetComponent<Image>() is { } background)
            background.Enabled = false;
        TutorialSlide.Out(TutorialSlide.CardOf(previous))?.OnComplete(() => SetActive(i - 1, false));
        SetActive(i, true);
        TutorialSlide.In(TutorialSlide.CardOf(tutorials[i]));
    }

    public void EndTut()
    {
        var last = Pages - 1;
        TutorialSlide.Out(TutorialSlide.CardOf(tutorials[last]))?.OnComplete(() =>
        {
            SetActive(last, false);
            GameTime.TimeScale = 1f;
        });
        for (var i = 0; i < Pages; i++)
            UserCareer.tutorialsProgress[i] = 1;
        UserCareer.SaveTutorials();
    }

    public void SetActive(int i, bool b) => tutorials[i]?.SetActive(b);
}
