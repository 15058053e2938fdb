namespace QuenzilGames;

/// <summary>What an achievement's reward says it is; every reward is credited as experience.</summary>
public enum RewardType
{
    Coins,
    Experience,
}
