/*
 * Once the match controller reports the count-in over, a routine hands the listed powers in order,
 * without pauses, to the match's power register.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>Fires the command line's powers when the count-in ends: the opponent's as it would, the human's as its button would.</summary>
public sealed class StartPowers : Component
{
    public IReadOnlyList<StartPower> powers = [];

    protected override void OnStart() => StartRoutine(nameof(FireAtKickOff), FireAtKickOff());

    private IEnumerator<Wait> FireAtKickOff()
    {
        yield return Wait.Until(() => GameManager.Instance is { counterCompleted: true });
        if (GameManager.Instance?.spm is not { } spm)
            yield break;
        foreach (var power in powers)
            Fire(spm, power);
    }

    private static void Fire(SuperPowerManager spm, StartPower power)
    {
        if (power.Enemy)
        {
            // Bypasses UseSP, so neither enemySPUsed nor PowerUsed registers it.
            spm.superPowerMethodsEnemy[power.Id]();
            spm.enemySPIndicator?.Setup(power.Id);
            return;
        }
        // Looked up afresh for each power, since pressing extra time removes its button and shifts
        // later indexes down; -1 means no button carries the id.
        var index = spm.superPowerIDPlayer.IndexOf(power.Id);
        if (index >= 0)
            spm.buttons[index].Press();
        else
            spm.superPowerMethodsPlayer[power.Id]();
    }
}
