using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>The opponent's powers, the random powers and the end of every power at a basket.</summary>
public sealed partial class SuperPowerManager
{
    /// <summary>Powers a random draw can bring, in the draw's own order.</summary>
    private const int RandomPowerCount = 7;

    /// <summary>The opponent fires one of its powers; extra time only once.</summary>
    public void UseSP()
    {
        if (superPowerIDEnemy.Count == 0)
            return;
        var index = GameRandom.Range(0, superPowerIDEnemy.Count);
        var id = superPowerIDEnemy[index];
        superPowerMethodsEnemy[id]();
        enemySPIndicator?.Setup(id);
        if (id == EXTRA_TIME)
            superPowerIDEnemy.RemoveAt(index);
        if (GameManager.Instance is { } gm)
            gm.enemySPUsed += 1;
    }

    public void UseRandomPowerAll() => UseRandomPower(RANDOM);

    public void UseRandomPowerEnemy() => UseRandomPower(ENEMY);

    /// <summary>Every power of the human's in effect ends at once and its button starts to refill; freeze player is cooling already.</summary>
    public void SetCooldowns()
    {
        GiantPlayerUsed = false;
        SmallEnemyUsed = false;
        FreezeBallUsed = false;
        freezePlayerUsed = false;
        PowerShootUsed = false;
        MicroGateUsed = false;
        GiantGateUsed = false;
        GoalkeeperUsed = false;
    }

    /// <summary>After <see cref="SetCooldowns"/> at a basket, the rest ends too: the gates, the reversed controls and the effects of both sides.</summary>
    public void EndOtherPowers()
    {
        ResetGates();
        StopRoutine(nameof(SwitchArrowSide));
        SetArrowsSwapped(false);
        effects?.EndAll();
    }

    private void UseRandomPower(string tag)
    {
        var draw = GameRandom.Range(0, RandomPowerCount);
        enemySPIndicator?.Setup();
        Action<string> power = draw switch
        {
            0 => FreezePlayer,
            1 => SmallGate,
            2 => GiantPlayer,
            3 => MicroPlayer,
            4 => LargeGate,
            5 => PowerShoot,
            _ => Goalkeeper,
        };
        power(tag);
    }
}
