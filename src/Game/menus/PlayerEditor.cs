using System.Globalization;
using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>
/// The player profile: name, level, unspent points, experience bar and the dressed figure idling. The stats are
/// stored whenever the panel is left, so points spent here are never lost.
/// </summary>
public class PlayerEditor : Component
{
    public SkeletonFigure? playerSkeleton;
    public Transform? playerPosition;
    public Image? fillbar;
    public Label? playerLevel;
    public Label? expCurr;
    public Label? expReq;
    public Label? playerName;
    public Label? avaiablePoints;
    public GameObject? playerCreatorPanel;

    protected override void OnStart()
    {
        if (playerName != null)
            playerName.Text = string.IsNullOrEmpty(UserCareer.playerName) ? LanguagePack.GetTranslatedString("TID_SCREEN_PLAYER_PROFILE") : UserCareer.playerName;
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => UserCareer.SavePlayerStats();

    protected override void OnDestroy() => UserCareer.SavePlayerStats();

    /// <summary>What the panel shows each time it opens.</summary>
    public void Show()
    {
        UpdateProfile();
        SetPlayerLook();
        SetExperienceInfo();
    }

    public void UpdateProfile()
    {
        SetName();
        if (playerLevel != null)
            playerLevel.Text = LanguagePack.GetTranslatedString("TID_LEVEL") + " " + UserCareer.playerStats.level;
        if (avaiablePoints != null)
            avaiablePoints.Text = UserCareer.availablePts.ToString(CultureInfo.InvariantCulture);
    }

    public void SetPlayerLook()
    {
        if (playerSkeleton == null || playerPosition == null)
            return;
        FigurePlacement.Place(playerSkeleton, playerPosition, FigurePlacement.PANEL_SCALE);
        CharacterManager.Instance.CreateCharacter(playerSkeleton, UserCareer.playerLook);
        playerSkeleton.State?.SetAnimation(0, "idle_menu", true);
    }

    public void SetExperienceInfo()
    {
        ProgressbarSetup.ShowExperience(fillbar, expCurr, expReq);
    }

    public void SetName()
    {
        if (playerName != null)
            playerName.Text = UserCareer.playerName;
    }

    public void BackToMainMenu() => UserCareer.SavePlayerStats();

    /// <summary>The profile's edit button: the creator opens over the profile.</summary>
    public void OpenPlayerEditPanel()
    {
        SoundsManager.PlaySound("ui-button");
        playerCreatorPanel?.SetActive(true);
    }
}
