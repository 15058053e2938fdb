namespace QuenzilGames.Basketball;

/// <summary>
/// The match controller. So far it holds the four match events and the crowd's jump height; the match itself
/// (count-in, clock, score, result) is built on top of this.
/// </summary>
public class GameManager : Singleton<GameManager>
{
    public static GoalDelegate? GoalAction;
    public static DisableGatesDelegate? DisableGates;
    public static MoveToInitPos? ResetPos;
    public static GameOverDelegate? GameOver;

    /// <summary>Jump height of the celebrating crowd figures.</summary>
    public float pow = 0.12f;

    /// <summary>A new match starts with no listeners left over from the last one.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsTheInstance)
            return;
        GoalAction = null;
        DisableGates = null;
        ResetPos = null;
        GameOver = null;
    }
}
