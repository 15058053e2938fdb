using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;

/// <summary>
/// Announces a new level: the panel slides in with the level-up picture and what the point is for, and leaves on OK.
/// Each level gained is announced on its own, one after the other; a career reset back to level 1 is not announced.
/// </summary>
public class LevelUpPanel : Component
{
    private const float InSeconds = 0.4f;
    private const float OutSeconds = 0.3f;
    private const float GameDelay = 1.5f;

    public Label? secondText;
    public Label? levelText;
    public Sprite? levelUpSprite;
    public Image? boostImg;
    public RectTransform? panel;
    public GameObject? panelLevelUpImage;
    public GameObject? darkBackground;
    public int currLVL;
    public bool levelupTest;

    /// <summary>The level the match began at, in a match; none in the menu.</summary>
    public int? matchStartLevel;

    private float originX;
    private bool showing;

    public bool IsShowing => showing;

    public void LevelUp() => StartRoutine(LevelUpDelay(matchStartLevel.HasValue ? GameDelay : 0f));

    public IEnumerator<Wait> LevelUpDelay(float t)
    {
        showing = true;
        panelLevelUpImage?.SetActive(true);
        yield return Wait.Seconds(t);
        if (boostImg != null)
            boostImg.Sprite = levelUpSprite;
        if (levelText != null)
            levelText.Text = CareerTexts.Get("TID_LEVEL") + " " + CareerTexts.Number(currLVL);
        if (secondText != null)
            secondText.Text = CareerTexts.Get("TID_LEVEL_UP_SKILL");
        Achievements.CheckReachLevel(currLVL);
        darkBackground?.SetActive(true);
        SlideTo(0f, InSeconds);
        UiSounds.Play("ui-afterstate-new-point-earned");
    }

    public void OkClick()
    {
        UiSounds.Play("ui-button");
        if (panel == null)
            return;
        Runtime.KillTweens(panel);
        SlideTo(-50f, OutSeconds);
        SlideTo(-2500f, OutSeconds).OnComplete(Hide);
    }

    protected override void OnCreate() => originX = panel?.AnchoredPosition.X ?? 0f;

    protected override void OnStart()
    {
        currLVL = matchStartLevel ?? UserCareer.playerStats.level;
        panelLevelUpImage?.SetActive(false);
    }

    /// <summary>One level at a time, each after the last was dismissed; going down (a reset) is only remembered.</summary>
    protected override void OnPhysicsStep()
    {
        var level = UserCareer.playerStats.level;
        if (level < currLVL)
            currLVL = level;
        if (showing || !(level > currLVL || levelupTest))
            return;
        if (level > currLVL)
            currLVL += 1;
        levelupTest = false;
        LevelUp();
    }

    private Tween SlideTo(float x, float seconds)
    {
        var rect = panel!;
        return Runtime.GameTweens.To(() => rect.AnchoredPosition, at => rect.AnchoredPosition = at, new Vector2(x, rect.AnchoredPosition.Y), seconds)
            .SetTarget(rect);
    }

    private void Hide()
    {
        if (panel != null)
            panel.AnchoredPosition = new Vector2(originX, panel.AnchoredPosition.Y);
        panelLevelUpImage?.SetActive(false);
        darkBackground?.SetActive(false);
        showing = false;
    }
}
