using QuenzilGames;
using QuenzilGames.Basketball;
using static SuperPowerManager;

/// <summary>
/// Who has which power. The human's powers unlock with its level and its buttons carry the three it unlocked last
/// (a new one takes the place of the oldest), with extra time in front in a match against the clock; the opponent
/// may use every power its level has unlocked. Free matches bring random powers to both sides at each court reset,
/// the top league brings the opponent one more.
/// </summary>
public static class PowerPlan
{
    public const int PlayerButtons = 3;

    /// <summary>The human's powers in the order they unlock, with the level that unlocks each.</summary>
    public static readonly (int Id, int Level)[] PlayerUnlocks =
    [
        (POWER_SHOOT, 1), (FREEZE_PLAYER, 2), (LARGE_GATE, 4), (GIANT_PLAYER, 6),
        (FREEZE_BALL, 9), (SMALL_GATE, 12), (MICRO_PLAYER, 16), (GOALKEEPER, 20),
    ];

    /// <summary>The opponent's powers by its level; reverse direction and invisible are its own tricks.</summary>
    public static readonly (int Id, int Level)[] EnemyUnlocks =
    [
        (POWER_SHOOT, 1), (FREEZE_PLAYER, 3), (REVERSE_DIRECTION, 5), (LARGE_GATE, 7), (GIANT_PLAYER, 9),
        (INVISIBLE, 11), (FREEZE_BALL, 13), (SMALL_GATE, 16), (MICRO_PLAYER, 19), (GOALKEEPER, 22),
    ];

    public static List<int> PlayerPowers(int level, Challenge? challenge)
    {
        var unlocked = Unlocked(PlayerUnlocks, level);
        var clock = challenge != null && (challenge.type == 7 || challenge.time > 0f);
        var slots = clock ? PlayerButtons - 1 : PlayerButtons;
        var powers = unlocked.Skip(Math.Max(0, unlocked.Count - slots)).ToList();
        if (clock)
            powers.Insert(0, EXTRA_TIME);
        return powers;
    }

    public static List<int> EnemyPowers(int level) => Unlocked(EnemyUnlocks, level);

    /// <summary>A free match is the party: a random power hits both sides at each court reset.</summary>
    public static bool RandomPowersForAll(League? league, Challenge? challenge) => league == null && challenge == null;

    /// <summary>In the top league the opponent draws a random power at each court reset too.</summary>
    public static bool RandomPowersForEnemy(League? league) => league != null && league.id == (int)UserCareer.LeagueType.Premier;

    private static List<int> Unlocked((int Id, int Level)[] unlocks, int level) =>
        unlocks.Where(u => u.Level <= level).Select(u => u.Id).ToList();
}
