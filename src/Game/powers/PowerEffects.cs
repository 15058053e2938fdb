using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using QuenzilGames;
using QuenzilGames.Basketball;
using static SuperPowerManager;

/// <summary>
/// What the super powers do on the court, for the side that fires them (the human or the opponent): the other
/// player frozen in ice, a giant or a micro player, a sure shot, the other side's next shot frozen in the air, the
/// opponent faded to an outline, a goalkeeper at the own basket, the human's controls reversed. Each effect runs
/// its time and ends, ends through its counter-power, or ends with every other at a basket.
/// </summary>
public sealed partial class PowerEffects : Component
{
    public const int Human = 0;
    public const int Opponent = 1;

    /// <summary>A random power, which hits both sides.</summary>
    public const int Both = 2;

    public const float GiantScale = 1.3f;
    public const float MicroScale = 0.7f;

    public SuperPowerManager? manager;
    public Character?[] players = new Character?[2];
    public Ball? ball;

    /// <summary>The human's goalkeeper guards the left basket, the opponent's the right one.</summary>
    public GameObject?[] goalkeepers = new GameObject?[2];

    public ControlsReverser? reverser;
    public ClockGain? clockGain;

    private readonly HashSet<(int Id, int Side)> _active = [];
    private readonly GameObject?[] _rivalIce = new GameObject?[2];

    public static int Other(int side) => 1 - side;

    public bool IsActive(int id, int side) => _active.Contains((id, side));

    /// <summary>Starts the effect of power <paramref name="id"/> fired by <paramref name="side"/>; a timed effect ends after <paramref name="seconds"/>.</summary>
    public void Begin(int id, int side, float seconds)
    {
        if (!_active.Add((id, side)))
            Undo(id, side);
        ShowPowerUp(side);
        switch (id)
        {
            case FREEZE_PLAYER: FreezeRival(side, true); break;
            case GIANT_PLAYER: Resize(side, MICRO_PLAYER, Other(side), side, GiantScale); break;
            case MICRO_PLAYER: Resize(side, GIANT_PLAYER, Other(side), Other(side), MicroScale); break;
            case POWER_SHOOT: Arm(side); break;
            case FREEZE_BALL: ArmBallFreeze(side, seconds); break;
            case INVISIBLE: players[side]?.SetInvisible(true); break;
            case GOALKEEPER: ShowKeeper(side, true); break;
        }
        if (seconds > 0f && id != FREEZE_BALL)
            RestartRoutine(TimerName(id, side), EndAfter(id, side, seconds));
    }

    /// <summary>Ends the effect, if it runs; a power of the human's that ends lowers its flag, so its button refills.</summary>
    public void End(int id, int side)
    {
        if (!_active.Remove((id, side)))
            return;
        StopRoutine(TimerName(id, side));
        Undo(id, side);
        if (side == Human)
            manager?.EndPlayerPower(id);
    }

    private void Undo(int id, int side)
    {
        switch (id)
        {
            case FREEZE_PLAYER: FreezeRival(side, false); break;
            case GIANT_PLAYER: ResetSize(side); break;
            case MICRO_PLAYER: ResetSize(Other(side)); break;
            case POWER_SHOOT: Disarm(side); break;
            case FREEZE_BALL: EndBallFreeze(side); break;
            case INVISIBLE: players[side]?.SetInvisible(false); break;
            case GOALKEEPER: ShowKeeper(side, false); break;
        }
    }

    /// <summary>A basket ends every effect of both sides.</summary>
    public void EndAll()
    {
        foreach (var (id, side) in _active.ToArray())
            End(id, side);
        SetControlsReversed(false);
    }

    public void SetControlsReversed(bool reversed) => reverser?.SetReversed(reversed);

    /// <summary>A running challenge clock gains the whole seconds and shows the gain.</summary>
    public void AddClockTime(int seconds)
    {
        if (GameManager.Instance is not { gameplayTimer: > 0f } gm)
            return;
        gm.gameplayTimer += seconds;
        SoundsManager.PlaySound("ui-timer");
        clockGain?.Show("+" + seconds);
    }


    private static string TimerName(int id, int side) => "Power" + id + "_" + side;

    private IEnumerator<Wait> EndAfter(int id, int side, float seconds)
    {
        yield return Wait.Seconds(seconds);
        End(id, side);
    }

    private void FreezeRival(int side, bool frozen)
    {
        if (players[Other(side)] is not { } rival)
            return;
        rival.Freeze(frozen);
        if (frozen)
            _rivalIce[Other(side)] = IceCubeAnimPooler.Instance?.GetObjectToPos(IceSpot(rival));
        else
        {
            _rivalIce[Other(side)]?.SetActive(false);
            _rivalIce[Other(side)] = null;
            Puff(rival);
        }
    }

    /// <summary>The ice block stands over the player's middle.</summary>
    private static Vector2 IceSpot(Character player) =>
        new(player.Transform.Position.X, player.Transform.Position.Y + 0.95f * player.PowerScale);

    /// <summary>A giant or micro power: its counter-power on the other side ends first.</summary>
    private void Resize(int side, int counter, int counterSide, int target, float scale)
    {
        End(counter, counterSide);
        if (players[target] is not { } player)
            return;
        player.SetPowerScale(scale);
        Puff(player);
    }

    private void ResetSize(int target)
    {
        if (players[target] is not { } player)
            return;
        player.SetPowerScale(1f);
        Puff(player);
    }

    private void Arm(int side)
    {
        if (players[side] is not { } player)
            return;
        player.powerShot = true;
        player.PowerShotFired = () => End(POWER_SHOOT, side);
    }

    private void Disarm(int side)
    {
        if (players[side] is { } player)
            player.powerShot = false;
    }

    private void ShowKeeper(int side, bool shown)
    {
        if (goalkeepers[side] is not { } keeper)
            return;
        keeper.SetActive(shown);
        HazeAnimPooler.Instance?.GetObjectToPos(new Vector2(keeper.Transform.Position.X, 1f), side == Opponent);
    }

    /// <summary>A burst of light at the player who fired the power, and its sound: bright for the human, darker for the opponent.</summary>
    private void ShowPowerUp(int side)
    {
        SoundsManager.PlaySound(side == Human ? "ui-afterstate-new-point-earned" : "ui-screen-change-stop");
        if (players[side] is { } player && player.GameObject.ActiveInHierarchy)
            PowerUpAnimPooler.Instance?.GetObjectToPos(new Vector2(player.Transform.Position.X, 1.1f * player.PowerScale));
    }

    private static void Puff(Character player) =>
        HazeAnimPooler.Instance?.GetObjectToPos(IceSpot(player), player.Facing == Character.Direction.Left);
}
