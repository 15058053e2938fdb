using Quenzil.Engine.Core;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames;

/// <summary>
/// The hint the main menu shows once, when the player first stands at level 2: the new attribute points and where
/// to spend them. Its own image dims the menu behind the card.
/// </summary>
public sealed class MenuTutorial : Component
{
    public const int ProgressIndex = 3;
    public const int HintLevel = 2;

    /// <summary>The hint card.</summary>
    public GameObject? tut;

    protected override void OnStart()
    {
        if (UserCareer.tutorialsProgress[ProgressIndex] != 0 || UserCareer.playerStats.level != HintLevel)
            return;
        SetBackground(true);
        tut?.SetActive(true);
        TutorialSlide.In(tut?.Transform as RectTransform, 0.5f);
    }

    public void EndTutorial()
    {
        TutorialSlide.Out(TutorialSlide.CardOf(GameObject))?.OnComplete(() =>
        {
            SetBackground(false);
            tut?.SetActive(false);
        });
        UserCareer.tutorialsProgress[ProgressIndex] = 1;
        UserCareer.SaveTutorials();
    }

    private void SetBackground(bool visible)
    {
        if (GetComponent<Image>() is { } background)
            background.Enabled = visible;
    }
}
