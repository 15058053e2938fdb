using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Timing;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>
/// When a computer-played side fires a power: the opponent always, the human's player only under the autopilot.
/// A side waits longer at a low level and less at a high one, and half as long while it trails by
/// <see cref="TrailingPoints"/> or more or while a clock has under <see cref="ClosingSeconds"/> left. Nothing fires
/// in the count-in, in a match without powers (the guided first match, also after its lessons), after a basket
/// before the court is reset, or after the final whistle.
/// </summary>
public sealed class PowerBrain : Component
{
    public const int TrailingPoints = 4;
    public const float ClosingSeconds = 20f;
    public const float FirstGap = 8f;

    /// <summary>The side it plays: <see cref="PowerEffects.Human"/> or <see cref="PowerEffects.Opponent"/>.</summary>
    public int side = PowerEffects.Opponent;

    public Character? body;

    private float _nextUse;
    private bool _dealt;

    /// <summary>Seconds between two powers at a level: 24 s at level 1, down to 10 s from level 36.</summary>
    public static float Gap(int level) => MathF.Max(10f, 24.4f - 0.4f * level);

    /// <summary>Pressed for time or points, a side fires sooner.</summary>
    public static bool IsPressed(int ownPoints, int rivalPoints, float clockLeft) =>
        rivalPoints - ownPoints >= TrailingPoints || clockLeft is > 0f and < ClosingSeconds;

    protected override void OnStart()
    {
        _nextUse = GameTime.Time + FirstGap;
        StartRoutine(nameof(Watch), Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (GameManager.Instance is { } gm && MayFire(gm) && GameTime.Time >= _nextUse)
                Fire(gm);
        }
    }

    private bool MayFire(GameManager gm) =>
        gm.counterCompleted && !gm.timeOver && !gm.goalScored && gm.spm is { PowersInPlay: true } &&
        body != null && body.GameObject.ActiveInHierarchy;

    private void Fire(GameManager gm)
    {
        var spm = gm.spm!;
        if (side == PowerEffects.Opponent)
            FireOpponent(spm);
        else
            FireHuman(spm);
        var pressed = IsPressed(gm.PointsOf(body), gm.PointsOf(body!.Enemy), gm.gameplayTimer);
        var gap = Gap(body.stats.level) * GameRandom.Range(0.7f, 1.3f);
        _nextUse = GameTime.Time + (pressed ? gap / 2f : gap);
    }

    private void FireOpponent(SuperPowerManager spm)
    {
        if (!_dealt)
            spm.SetupEnemySuperPowers(body!.stats.level);
        _dealt = true;
        spm.UseSP();
    }

    /// <summary>The autopilot presses one of the human's ready buttons, as a player would (also while nothing is drawn).</summary>
    private static void FireHuman(SuperPowerManager spm)
    {
        // Buttons stand for the powers the player has unlocked; a low level has fewer powers than buttons.
        var owned = Math.Min(spm.buttons.Count, spm.superPowerIDPlayer.Count);
        var ready = Enumerable.Range(0, owned).Where(i => spm.IsPlayerPowerReady(spm.superPowerIDPlayer[i])).ToList();
        if (ready.Count > 0)
            spm.buttons[ready[GameRandom.Range(0, ready.Count)]].OnClick.Invoke();
    }
}
