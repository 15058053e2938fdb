using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>The opponent's powers, the random powers and the end of every power at a basket.</summary>
public sealed partial class SuperPowerManager
{
    /// <summary>Powers a random draw can bring, in the draw's own order.</summary>
    private static readonly int[] RandomPowers = [FREEZE_PLAYER, SMALL_GATE, GIANT_PLAYER, MICRO_PLAYER, LARGE_GATE, POWER_SHOOT, GOALKEEPER];


    /// <summary>The opponent fires one of its powers; extra time only once.</summary>
    public void UseSP()
    {
        if (superPowerIDEnemy.Count == 0)
            return;
        var index = GameRandom.Range(0, superPowerIDEnemy.Count);
        var id = superPowerIDEnemy[index];
        superPowerMethodsEnemy[id]();
        PowerUsed?.Invoke(id, PowerEffects.Opponent);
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

    /// <summary>The court reset after the last basket comes after the final whistle: no power then.</summary>
    private void UseRandomPower(string tag)
    {
        if (GameManager.Instance is { timeOver: true })
            return;
        var id = RandomPowers[GameRandom.Range(0, RandomPowers.Length)];
        enemySPIndicator?.Setup();
        RandomPower(id)(tag);
        PowerUsed?.Invoke(id, tag == RANDOM ? PowerEffects.Both : PowerEffects.Opponent);
    }

    private Action<string> RandomPower(int id) => id switch
    {
        FREEZE_PLAYER => FreezePlayer,
        SMALL_GATE => SmallGate,
        GIANT_PLAYER => GiantPlayer,
        MICRO_PLAYER => MicroPlayer,
        LARGE_GATE => LargeGate,
        POWER_SHOOT => PowerShoot,
        _ => Goalkeeper,
    };
}
