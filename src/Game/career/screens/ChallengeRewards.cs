using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>What a challenge of the ladder is worth and where the player stands with it.</summary>
public static class ChallengeRewards
{
    public enum State
    {
        Locked,
        Completed,
        Open,
    }

    /// <summary>Open is the next one to win; every one before it is completed, every one after it locked.</summary>
    public static State StateOf(int index) =>
        index > UserCareer.unlockedChellenges ? State.Locked
        : index < UserCareer.unlockedChellenges ? State.Completed
        : State.Open;

    /// <summary>
    /// The experience a win of that challenge pays now: the full amount for one not beaten before, half for a repeat
    /// (the rule the end of the match pays by).
    /// </summary>
    public static int RewardOf(Challenge challenge, int index)
    {
        var full = UserCareer.RoundExperience(UserCareer.playerStats.expGain * challenge.experienceGained);
        return index < UserCareer.unlockedChellenges ? full / 2 : full;
    }
}
