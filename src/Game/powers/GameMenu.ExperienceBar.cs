using System.Globalization;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Timing;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;

/// <summary>
/// The result's experience bar. Without a level-up it fills from where it stood to the new fraction over 2 s. With
/// one it runs full (from 0.5 s), flashes at 1.3 s and 1.5 s, shows the new level's threshold and empties at
/// 1.8 s, and fills to the new fraction from 1.85 s.
/// </summary>
public sealed partial class GameMenu
{
    public const float FillDelay = 0.5f;
    public const float BlikAt = 1.3f;
    public const float BlikOutAt = 1.55f;
    public const float GlowAt = 1.5f;
    public const float GlowOutAt = 1.65f;
    public const float NewLevelAt = 1.8f;
    public const float RefillAt = 1.85f;

    public void SetupFillbars()
    {
        var fill = UserCareer.CalculateFillAmount;
        var level = UserCareer.playerStats.level;
        SoundsManager.PlaySound("ui-afterstate-score-counter");
        if (level == prevLevel)
        {
            fillbar?.FillTo(fill, 2f);
            SetExpStatic(level, scramble: false);
        }
        else
            StartRoutine(nameof(LevelUpBar), LevelUpBar(level, fill));
        expDynamic?.ScrambleDigitsTo(UserCareer.experiance.ToString(CultureInfo.InvariantCulture), 0.5f);
        PlayEndSounds();
    }

    private IEnumerator<Wait> LevelUpBar(int level, float fill)
    {
        // Every moment counts from the call, so the steps cannot drift by a frame each.
        var start = GameTime.Time;
        Wait At(float seconds) => Wait.Until(() => GameTime.Time - start >= seconds);
        SetExpStatic(level - 1, scramble: false);
        fillbar?.FillTo(1f, 1f).SetDelay(FillDelay);
        Flash(blik, BlikAt, 0.1f, BlikOutAt, 0.15f);
        Flash(glow, GlowAt, 0.15f, GlowOutAt, 0.15f);
        yield return At(BlikAt);
        SoundsManager.PlaySound("ui-afterstate-new-point-earned");
        SetOutline(outlineBlik, 0.5f);
        yield return At(GlowAt);
        SetOutline(outlineGlow, 1f);
        yield return At(BlikOutAt);
        SetOutline(outlineBlik, 0f);
        yield return At(GlowOutAt);
        SetOutline(outlineGlow, 0f);
        yield return At(NewLevelAt);
        SetExpStatic(level, scramble: true);
        if (fillbar == null)
            yield break;
        fillbar.FillAmount = 0f;
        fillbar.FillTo(fill, 1f).SetDelay(RefillAt - NewLevelAt);
    }

    /// <summary>Fades a flash in at <paramref name="inAt"/> and out again at <paramref name="outAt"/>.</summary>
    private static void Flash(Image? flash, float inAt, float inFor, float outAt, float outFor)
    {
        if (flash == null)
            return;
        flash.FadeTo(1f, inFor).SetDelay(inAt);
        flash.FadeTo(0f, outFor).SetDelay(outAt);
    }

    private static void SetOutline(Outline? outline, float alpha)
    {
        if (outline != null)
            outline.EffectColor = outline.EffectColor.WithAlpha(alpha);
    }

    private void SetExpStatic(int level, bool scramble)
    {
        if (expStatic == null)
            return;
        var text = UserCareer.ExperienceNeeded(level).ToString(CultureInfo.InvariantCulture);
        if (scramble)
            expStatic.ScrambleDigitsTo(text, 0.3f);
        else
            expStatic.Text = text;
    }
}
