using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using Quenzil.Engine.UI.Controls;

namespace QuenzilGames;

/// <summary>The help screen: it opens at the top of its text, and the tutorial can be replayed once it has been played.</summary>
public sealed class HelpPanel : Component
{
    public ScrollView? scrollRect;
    public Button? replayTutorial;

    protected override void OnEnable()
    {
        if (replayTutorial != null)
            replayTutorial.Interactable = !Tutorial.IsInitDue;
        StartRoutine(nameof(ScrollToTop), ScrollToTop());
    }

    /// <summary>After the frame's layout, so the text's height is known.</summary>
    private IEnumerator<Wait> ScrollToTop()
    {
        yield return Wait.EndOfFrame;
        if (scrollRect != null)
            scrollRect.VerticalNormalizedPosition = 1f;
    }
}
