/*
 * Runs a timed count-down on a label each time the component is enabled, with a sound and a
 * shrinking pop for each step.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames.Scenes;

/// <summary>The count-in's own count-down, 3, 2, 1 and "Go!", each popping in; on real time, since the clock is stopped.</summary>
public sealed class GameCountIn : Component
{
    public Label? digits;

    protected override void OnEnable() => StartRoutine(nameof(CountDown), CountDown());

    private IEnumerator<Wait> CountDown()
    {
        foreach (var step in new[] { "3", "2", "1" })
        {
            Show(step);
            // Three waits of 0.8 seconds put the final text 2.4 seconds after the start.
            yield return Wait.RealSeconds(0.8);
        }
        Show(LanguagePack.GetTranslatedString("TID_COUNT_GO"));
    }

    private void Show(string text)
    {
        // Without a label the step is silent too, though the routine still runs its full time.
        if (digits == null)
            return;
        digits.Text = text;
        SoundsManager.PlaySound("ui-timer");
        digits.Transform.LocalScale = new System.Numerics.Vector3(1.6f, 1.6f, 1f);
        digits.Transform.ScaleTo(1f, 0.25f).SetEase(Ease.OutBack).SetRealTime();
    }
}
