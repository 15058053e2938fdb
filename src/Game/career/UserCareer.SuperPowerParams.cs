namespace QuenzilGames;

public static partial class UserCareer
{
    /// <summary>Durations of the super powers in seconds; extraTime is the time the extra-time power adds.</summary>
    public struct SuperPowerParams
    {
        public float freezePlayerTime;
        public float giantPlayerTime;
        public float freezeBallTime;
        public float reverseControllTime;
        public float smallGateTime;
        public float giantGateTime;
        public float extraTime;
        public float invisibleTime;
        public float goalkeeperTime;
        public float microPlayerTime;
    }
}
