using QuenzilGames;
using QuenzilGames.Basketball;
using EngineLog = Quenzil.Engine.Logging.Log;

/// <summary>
/// The eleven powers. Each takes the side that fires it ("player", "enemy" or "random", which hits both); the flags
/// and timers follow the register's rules, and <see cref="PowerEffects"/> makes each one felt on the court.
/// </summary>
public sealed partial class SuperPowerManager
{
    private static UserCareer.SuperPowerParams Params => UserCareer.superPowersParams;

    public void FreezePlayer(string who)
    {
        if (who == PLAYER)
            FreezePlayerUsed = true;
        Apply(FREEZE_PLAYER, who, Params.freezePlayerTime);
    }

    /// <summary>Adds the whole seconds of the extra time to the match's count and to a running challenge clock.</summary>
    public void ExtraTime(string who)
    {
        var seconds = (int)Params.extraTime;
        if (GameManager.Instance is not { } gm)
            return;
        gm.TimeCount += seconds;
        effects?.AddClockTime(seconds);
    }

    public void SmallGate(string who)
    {
        scaleBackTime = Params.smallGateTime;
        if (who == PLAYER)
        {
            smallGateUsed = true;
            ShrinkGate(BasketSide.Left);
            microGate = true;
        }
        else if (who == ENEMY)
            SmallGateOfEnemy();
        else if (who == RANDOM)
        {
            ShrinkGate(BasketSide.Left);
            SmallGateOfEnemy();
        }
    }

    public void GiantPlayer(string who)
    {
        if (who == PLAYER)
            giantPlayerUsed = true;
        else if (who == ENEMY)
            SmallEnemyUsed = false;
        Apply(GIANT_PLAYER, who, Params.giantPlayerTime);
    }

    public void MicroPlayer(string who)
    {
        if (who == PLAYER)
            smallEnemyUsed = true;
        else if (who == ENEMY)
            GiantPlayerUsed = false;
        Apply(MICRO_PLAYER, who, Params.microPlayerTime);
    }

    /// <summary>Swaps the human's two move areas (and the keys) for a while, whoever fires it.</summary>
    public void ReverseDirection()
    {
        EngineLog.Write("start CD ReverseDirection");
        RestartRoutine(nameof(SwitchArrowSide), SwitchArrowSide(Params.reverseControllTime));
    }

    public void LargeGate(string who)
    {
        scaleBackTime = Params.giantGateTime;
        if (who == PLAYER)
        {
            giantGate = true;
            GrowGate(BasketSide.Right);
        }
        else if (who == ENEMY)
        {
            MicroGateUsed = false;
            GrowGate(BasketSide.Left);
        }
        else if (who == RANDOM)
        {
            GrowGate(BasketSide.Right);
            GrowGate(BasketSide.Left);
        }
    }

    /// <summary>The opponent's figure fades to a faint outline; it is the opponent's power alone.</summary>
    public void Invisible() => effects?.Begin(INVISIBLE, PowerEffects.Opponent, Params.invisibleTime);

    public void PowerShoot(string who)
    {
        if (who == PLAYER)
            powerShoot = true;
        Apply(POWER_SHOOT, who, 0f);
    }

    public void FreezeBall(string who)
    {
        FreezeBallUsed = who == PLAYER;
        if (who == PLAYER)
            freezeBallUsed = true;
        else
            FreezeBallUsed = false;
        EngineLog.Write("start FreezeBall CD");
        Apply(FREEZE_BALL, who, Params.freezeBallTime);
    }

    public void Goalkeeper(string who)
    {
        if (who == PLAYER)
        {
            goalkeeper = true;
            goalkeeperL?.SetActive(true);
        }
        else if (who == ENEMY)
            goalkeeperR?.SetActive(true);
        else if (who == RANDOM)
        {
            goalkeeperL?.SetActive(true);
            goalkeeperR?.SetActive(true);
        }
        Apply(GOALKEEPER, who, Params.goalkeeperTime);
    }

    /// <summary>The human's power that ran its time out ends through its flag, so its button starts to refill.</summary>
    public void EndPlayerPower(int id)
    {
        switch (id)
        {
            case GIANT_PLAYER: GiantPlayerUsed = false; break;
            case MICRO_PLAYER: SmallEnemyUsed = false; break;
            case POWER_SHOOT: PowerShootUsed = false; break;
            case FREEZE_BALL: FreezeBallUsed = false; break;
            case GOALKEEPER: GoalkeeperUsed = false; break;
        }
    }

    /// <summary>The court effect of a power for the side (or both sides) that fired it.</summary>
    private void Apply(int id, string who, float seconds)
    {
        if (effects == null)
            return;
        if (who is PLAYER or RANDOM)
            effects.Begin(id, PowerEffects.Human, seconds);
        if (who is ENEMY or RANDOM)
            effects.Begin(id, PowerEffects.Opponent, seconds);
    }

    private void SmallGateOfEnemy()
    {
        scaleBackTime = Params.smallGateTime;
        ShrinkGate(BasketSide.Right);
        GiantGateUsed = false;
    }
}
