using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>The pre-match panel: the match's title and both court players, dressed, with their names.</summary>
public class PrematchDetailPanel : Component
{
    public Transform? playerPosition;
    public Transform? enemyPosition;
    public SkeletonFigure? playerSkeleton;
    public SkeletonFigure? enemySkeleton;
    public Label? playerName;
    public Label? enemyName;
    public Label? title;

    /// <summary>The "VS" between the two, shown only when there is an opponent.</summary>
    public GameObject? versus;

    protected override void OnEnable()
    {
        if (title != null)
            title.Text = Title();
        if (playerSkeleton != null && playerPosition != null)
        {
            Dress(playerSkeleton, playerPosition, UserCareer.playerLook);
            SetName(playerName, UserCareer.playerName);
        }
        if (enemySkeleton != null && enemyPosition != null)
            versus?.SetActive(ShowOpponent(enemySkeleton, enemyPosition));
    }

    /// <summary>"Match setup" for a league day; the challenge's name and number (from 1) for a challenge.</summary>
    public static string Title() =>
        UserCareer.currentLeague != null || UserCareer.currentChallenge == null
            ? LanguagePack.GetTranslatedString("TID_SCREEN_MATCH_SETUP")
            : LanguagePack.GetTranslatedString(UserCareer.currentChallenge.name) + " " + (UserCareer.currentChallengeId + 1);

    /// <summary>Dresses and names the opponent; false, with the figure out of view and no name, when there is none.</summary>
    private bool ShowOpponent(SkeletonFigure figure, Transform marker)
    {
        if (UserCareer.currentLeague?.GetNextOpponent() is { } opponent)
        {
            Dress(figure, marker, opponent.characterLook);
            SetName(enemyName, opponent.name);
            return true;
        }
        if (UserCareer.currentChallenge is { player.active: true } challenge)
        {
            Dress(figure, marker, challenge.player.GetLook());
            SetName(enemyName, challenge.player.GetName());
            return true;
        }
        figure.Transform.Position = MenuBehaviour.OutOfView;
        enemyName?.GameObject.SetActive(false);
        return false;
    }

    private static void Dress(SkeletonFigure figure, Transform marker, CharacterLook look)
    {
        FigurePlacement.Place(figure, marker, FigurePlacement.PANEL_SCALE);
        CharacterManager.Instance.CreateCharacter(figure, look);
        figure.State?.SetAnimation(0, "idle_menu", true);
    }

    private static void SetName(Label? label, string name)
    {
        if (label == null)
            return;
        label.GameObject.SetActive(true);
        label.Text = name;
        label.GetComponentInParent<ScrollText>()?.Rebuild();
    }
}
