using System.Globalization;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>
/// The quick match's set-up: the opponent's level (the player's own when the panel opens) and the court (random
/// when it opens, or one of <see cref="QuickMatch.Courts"/>); play starts the free match at once. The menu's player
/// figure stands beside the choices in the career's look.
/// </summary>
public sealed class QuickMatchPanel : Component
{
    public Label? levelText, courtText;
    public MenuBehaviour? menu;
    public Transform? playerPosition;

    /// <summary>The opponent's level, from 1 to the top level.</summary>
    public int level = 1;

    /// <summary>The index of the court in <see cref="QuickMatch.Courts"/>, or −1 for a random one.</summary>
    public int court = -1;

    private CourtLook[] _courts = [];

    protected override void OnEnable()
    {
        _courts = QuickMatch.Courts();
        level = UserCareer.playerStats.level;
        court = -1;
        Refresh();
        ShowPlayer();
    }

    public void StepLevel(int step)
    {
        SoundsManager.PlaySound("ui-button");
        level = Math.Clamp(level + step, 1, UserCareer.TopLevel);
        Refresh();
    }

    public void StepCourt(int step)
    {
        SoundsManager.PlaySound("ui-button");
        court = ListIndex.Wrap(court + 1 + step, _courts.Length + 1) - 1;
        Refresh();
    }

    public void Play()
    {
        QuickMatch.Prepare(level, court >= 0 ? _courts[court] : null);
        menu?.StartQuickMatch();
    }

    private void ShowPlayer()
    {
        if (menu?.playerSkeleton is not { } figure || playerPosition == null)
            return;
        FigurePlacement.Place(figure, playerPosition, FigurePlacement.PANEL_SCALE);
        CharacterManager.Instance.CreateCharacter(figure, UserCareer.playerLook);
        figure.State?.SetAnimation(0, "idle_menu", true);
    }

    private void Refresh()
    {
        if (levelText != null)
            levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        if (courtText != null)
            courtText.Text = LanguagePack.GetTranslatedString(court >= 0 ? "TID_COURT_" + _courts[court].background : "TID_QUICK_RANDOM");
    }
}
