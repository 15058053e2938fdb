using Quenzil.Engine.Core;
using QuenzilGames.Basketball;

// Apart from the rest of the game so that the platform's own console stays reachable by its short name.
namespace QuenzilGames.Developer;

/// <summary>
/// The developer console of the menu: moves the career to a chosen level, opens every league or challenge, and
/// sets the match flags. Each career change is stored at once.
/// </summary>
public class Console : Component
{
    /// <summary>The points a jump past level 1 gives: every point to spend.</summary>
    public const int ADVANCED_POINTS = 40;

    public void BackBtn() => Hide();

    public void CallUnlockAllAchi() => Hide();

    /// <summary>
    /// A jump past level 1 gives a full bar: the experience the new level needs (40950 at the top level), so the
    /// badge reads, for example, "3250 / 3250" rather than more than the level holds.
    /// </summary>
    public void AdvanceTo(int i)
    {
        UserCareer.playerStats.Level = i;
        UserCareer.experiance = i == 1 ? 0 : UserCareer.ExperienceNeeded(UserCareer.playerStats.level);
        UserCareer.availablePts = i == 1 ? 0 : ADVANCED_POINTS;
        UserCareer.SavePlayerStats();
        Hide();
    }

    public void UnlockAllLeague()
    {
        UserCareer.unlockedLeague = UserCareer.LeagueType.Premier;
        Quenzil.Engine.Storage.Prefs.SetInt("unlockedLeague", (int)UserCareer.LeagueType.Premier);
        Hide();
    }

    /// <summary>One past the last challenge, so the ladder shows every challenge as open.</summary>
    public void UnlockAllChall()
    {
        UserCareer.unlockedChellenges = UserCareer.challenges?.Length ?? 0;
        UserCareer.SaveUnlockedLevel();
        Hide();
    }

    public void FastGames(int i) => GameManager.fastGames = i == 0;

    public void FastLose(int i) => GameManager.loseGames = i == 0;

    public void FastDraw(int i) => GameManager.drawGames = i == 0;

    private void Hide() => GameObject.SetActive(false);
}
