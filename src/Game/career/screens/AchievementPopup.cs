using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;

/// <summary>
/// Announces completed achievements one after the other: the panel slides up, the sound plays, it stays two seconds
/// and slides away. It lives for the whole run, in the menu and in matches alike.
/// </summary>
public class AchievementPopup : Component
{
    public const float ShownSeconds = 2f;
    private const float SlideSeconds = 0.75f;

    public RectTransform? rect;
    public Label? name;
    public bool visible;

    /// <summary>Where the panel rests while shown and while hidden below the screen (canvas units).</summary>
    public float shownY;
    public float hiddenY;

    public void TriggerAchievement(string text, float sec)
    {
        if (name != null)
            name.Text = text;
        StartRoutine(WaitForSeconds(sec));
    }

    public IEnumerator<Wait> UpdateAchievements()
    {
        visible = false;
        while (true)
        {
            if (!visible && Achievements.IsCompletedAchievements())
            {
                var next = Achievements.GetCompletedAchievements()[0];
                TriggerAchievement(next.Name, ShownSeconds);
                Achievements.RemoveCompletedAchievement(next);
            }
            yield return Wait.Seconds(0.5);
        }
    }

    public IEnumerator<Wait> WaitForSeconds(float sec)
    {
        visible = true;
        Slide(shownY);
        yield return Wait.Seconds(0.35);
        UiSounds.Play("achievement");
        yield return Wait.Seconds(sec);
        Slide(hiddenY);
        yield return Wait.Seconds(0.5);
        visible = false;
    }

    private void Slide(float y)
    {
        if (rect is not { } panel)
            return;
        Runtime.GameTweens.To(() => panel.AnchoredPosition, at => panel.AnchoredPosition = at, new Vector2(panel.AnchoredPosition.X, y), SlideSeconds)
            .SetTarget(panel);
    }

    protected override void OnStart() => StartRoutine(UpdateAchievements());
}
