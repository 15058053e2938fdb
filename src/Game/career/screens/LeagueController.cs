using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>
/// The league table: the current season of the chosen league with the player's row marked, the end of the season
/// (its popup, once) and the season reset with its confirmation. The menu opens it with <see cref="OpenLeague"/>.
/// </summary>
public class LeagueController : Component
{
    /// <summary>The menu's head pictures, by head index; the table paints its own when there is none.</summary>
    public Func<int, Sprite?>? headPicture;

    /// <summary>Makes a row under the list.</summary>
    public Func<ScrollView, LeagueElementInScroll>? leagueElement;
    public ScrollView? scrollRect;
    public Sprite[] trophySprite = [];
    public Image? trophy;
    public GameObject? playButton;
    public GameObject? okButton;
    public GameObject? endLeaguePopup;
    public Label? endLeagueText;
    public GameObject? resetLeaguePanel;

    /// <summary>The menu's own question before a new season, used instead of <see cref="resetLeaguePanel"/> when set.</summary>
    public Action? askReset;
    public Label? title;
    public Label? progress;

    private League? currentLeague;
    private readonly List<LeagueElementInScroll> leagueItemList = [];

    public League? CurrentLeague => currentLeague;

    public IReadOnlyList<LeagueElementInScroll> Rows => leagueItemList;

    /// <summary>Shows the league of <see cref="UserCareer.currLeagueType"/> on a court of its own.</summary>
    public void OpenLeague()
    {
        currentLeague = PrepareLeague();
        UpdateLeaguePanel();
    }

    /// <summary>
    /// Makes the league of <see cref="UserCareer.currLeagueType"/> the current one on a court of its own, with the
    /// player's current name, look and stats; none when the career has no leagues.
    /// </summary>
    public static League? PrepareLeague()
    {
        if (UserCareer.leagues is not { Length: > 0 } leagues)
            return null;
        var league = leagues[Math.Clamp((int)UserCareer.currLeagueType, 0, leagues.Length - 1)];
        UserCareer.currentLeague = league;
        if (!league.isActive)
            league.Load();
        UserCareer.courtLook = CourtLook.Draw(league.courtsLook);
        Log.Write("OpenLeague Cort: " + UserCareer.courtLook?.background);
        league.RefreshPlayer();
        league.CheckPlayersName();
        return league;
    }

    /// <summary>Fills the rows in table order and, once after the last match day, closes the season.</summary>
    public void UpdateLeaguePanel()
    {
        if (currentLeague is not { } league)
            return;
        var participants = league.GetMatch() < 1 ? [.. league.players] : league.GetSortedPlayers();
        var pos = 0;
        for (var i = 0; i < participants.Count; i++)
        {
            var participant = participants[i];
            var row = RowAt(i);
            row.SetupMe(i + 1, HeadOf(participant.characterLook.head), participant.name,
                participant.GetWins(), 0, participant.GetLosses(), participant.GetPoints(), null);
            if (participant.IsPlayer())
                pos = i;
        }
        ShowHeading(league, pos);
        if (league.TryCloseSeason(out var popupTextId))
            ShowEndPopup(popupTextId, pos);
        playButton?.SetActive(!league.isEnd);
        okButton?.SetActive(league.isEnd);
    }

    public void ResetButton()
    {
        UiSounds.Play("ui-button");
        if (askReset != null)
            askReset();
        else
            resetLeaguePanel?.SetActive(true);
    }

    public void YesReset()
    {
        UiSounds.Play("ui-button");
        ResetLeague();
        resetLeaguePanel?.SetActive(false);
    }

    public void NoReset()
    {
        UiSounds.Play("ui-button");
        resetLeaguePanel?.SetActive(false);
    }

    /// <summary>A new season of the league shown.</summary>
    public void ResetLeague()
    {
        currentLeague?.Reset();
        UpdateLeaguePanel();
    }

    public void CloseEndPopup()
    {
        UiSounds.Play("ui-button");
        endLeaguePopup?.SetActive(false);
        UpdateLeaguePanel();
    }

    public void CleanParetScroll()
    {
        leagueItemList.Clear();
        if (scrollRect != null)
            ScrollListLayout.Clear(scrollRect);
    }

    protected override void OnEnable()
    {
        if (scrollRect != null)
            scrollRect.VerticalNormalizedPosition = 1f;
    }

    protected override void OnDisable() => CleanParetScroll();

    private LeagueElementInScroll RowAt(int i)
    {
        while (leagueItemList.Count <= i)
            leagueItemList.Add(leagueElement!(scrollRect!));
        return leagueItemList[i];
    }

    /// <summary>The menu's picture of a head, or the table's own painted one.</summary>
    private Sprite HeadOf(int head) => headPicture?.Invoke(head) ?? CareerIconPainter.Head(head);

    private void ShowHeading(League league, int pos)
    {
        if (title != null)
            title.Text = CareerTexts.LeagueName(league.id);
        if (progress != null)
            progress.Text = league.isEnd || !league.IsNextMatchAvailable()
                ? CareerTexts.Format("TID_LEAGUE_FINISHED", pos + 1)
                : CareerTexts.Format("TID_LEAGUE_PROGRESS", league.GetMatch() + 1, league.players.Count - 1);
    }

    private void ShowEndPopup(string textId, int pos)
    {
        if (trophy != null && trophySprite.Length > 0)
            trophy.Sprite = trophySprite[Math.Clamp(pos, 0, trophySprite.Length - 1)];
        if (endLeagueText != null)
            endLeagueText.Text = CareerTexts.Get(textId);
        endLeaguePopup?.SetActive(true);
    }
}
