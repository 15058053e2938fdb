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
/// A level gained while it shows takes its place on the panel; a career reset back to level 1 is not announced.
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
        ShowLevel();
        if (secondText != null)
            secondText.Text = CareerTexts.Get("TID_LEVEL_UP_SKILL");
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

    /// <summary>A new level (but not a reset to level 1) is announced; while the panel shows, it shows the newest level.</summary>
    protected override void OnPhysicsStep()
    {
        var level = UserCareer.playerStats.level;
        if ((level == currLVL || level == 1) && !levelupTest)
        {
            currLVL = level;
            return;
        }
        currLVL = level;
        levelupTest = false;
        if (showing)
            ShowLevel();
        else
            LevelUp();
    }

    /// <summary>The level announced, counted for its achievement.</summary>
    private void ShowLevel()
    {
        if (levelText != null)
            levelText.Text = CareerTexts.Get("TID_LEVEL") + " " + CareerTexts.Number(currLVL);
        Achievements.CheckReachLevel(currLVL);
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
