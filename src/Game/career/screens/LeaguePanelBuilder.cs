using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>
/// The league carousel: the five leagues, the locked ones greyed with what opens them, a closed season's trophy,
/// and the two league hints. Each time it is shown it starts from the league last played.
/// </summary>
public class LeaguePanelBuilder : Component
{
    private const float HintHidden = -1300f;

    public HorizontalScrollSnap? snap;

    /// <summary>Trophies of a closed season by 2 − place: bronze, silver, gold.</summary>
    public Sprite[] leagueSprites = [];
    public Sprite[] inactiveShield = [];
    public Sprite[] activeShield = [];
    public Color4 grayPad = CareerUi.Locked;
    public Color4 whitePad = Color4.White;
    public GameObject? tutorialPanel;
    public Label? tutorialText;
    public RectTransform? tutorialSlide;

    public void SetupTuts()
    {
        var progress = UserCareer.tutorialsProgress;
        string? hint = null;
        // The first choice of a league starts the guided match at once: the hints wait for the visit after it.
        if (Tutorial.IsInitDue)
            return;
        if (progress[4] == 0)
            hint = "TID_TUTORIAL_LEAGUES_0";
        else if (progress[5] == 0 && UserCareer.unlockedLeague == UserCareer.LeagueType.Premier)
            hint = "TID_TUTORIAL_LEAGUES_1";
        if (hint == null || tutorialPanel == null || tutorialSlide == null)
            return;
        if (tutorialText != null)
            tutorialText.Text = CareerTexts.Get(hint);
        tutorialPanel.SetActive(true);
        Runtime.KillTweens(tutorialSlide);
        tutorialSlide.MoveLocalYTo(0f, 1f).SetDelay(1f).SetTarget(tutorialSlide);
    }

    /// <summary>The hint's button: the first hint is done, or else the second; the hint slides away.</summary>
    public void TutEnd()
    {
        UiSounds.Play("ui-button");
        var progress = UserCareer.tutorialsProgress;
        if (progress[4] != 0)
            progress[5] = 1;
        else
            progress[4] = 1;
        if (tutorialSlide != null)
        {
            Runtime.KillTweens(tutorialSlide);
            tutorialSlide.MoveLocalYTo(HintHidden, 1f).SetRealTime().SetTarget(tutorialSlide)
                .OnComplete(() => tutorialPanel?.SetActive(false));
        }
        UserCareer.SaveTutorials();
    }

    public void PlayButton()
    {
        UiSounds.Play("ui-button");
        snap?.ClickActiveButton();
    }

    public void PlayButton(int i)
    {
        Log.Write("PlayButton: " + i);
        snap?.ClickActiveButton(i);
    }

    protected override void OnEnable() => Refresh();

    /// <summary>The show handler: every league's state, the carousel on the league last chosen, a hint when due.</summary>
    public void Refresh()
    {
        if (snap == null || UserCareer.leagues is not { } leagues)
            return;
        snap.maxInteractable = (int)UserCareer.unlockedLeague;
        for (var a = 0; a < snap.buttons.Length && a < leagues.Length; a++)
            ShowLeague(snap.buttons[a].GetComponent<CarouselEntry>(), leagues[a], a);
        snap.StartFromButton((int)UserCareer.currLeagueType);
        SetupTuts();
    }

    private void ShowLeague(CarouselEntry? entry, League league, int a)
    {
        if (!league.isActive)
            league.Load();
        if (entry == null)
            return;
        var locked = a > (int)UserCareer.unlockedLeague;
        var pos = league.GetPlayerPos();
        if (entry.pad != null)
            entry.pad.Color = locked ? grayPad : whitePad;
        if (entry.shield != null)
            entry.shield.Sprite = locked ? inactiveShield[a] : activeShield[a];
        if (entry.badge != null)
        {
            entry.badge.Sprite = leagueSprites.Length > 0 ? leagueSprites[Math.Clamp(2 - pos, 0, leagueSprites.Length - 1)] : null;
            entry.badge.GameObject.SetActive(!locked && pos < 3 && league.isEnd);
        }
        if (entry.title != null)
            entry.title.Text = CareerTexts.LeagueName(a);
        if (entry.status != null)
            entry.status.Text = Status(league, a, locked, pos);
    }

    /// <summary>What opens a locked league, or how far the season has come.</summary>
    private static string Status(League league, int a, bool locked, int pos)
    {
        if (locked)
            return CareerTexts.Format("TID_LEAGUE_LOCKED", CareerTexts.LeagueName(a - 1));
        if (league.isEnd || !league.IsNextMatchAvailable())
            return CareerTexts.Format("TID_LEAGUE_FINISHED", pos + 1);
        return CareerTexts.Format("TID_LEAGUE_PROGRESS", league.GetMatch() + 1, league.players.Count - 1);
    }
}
