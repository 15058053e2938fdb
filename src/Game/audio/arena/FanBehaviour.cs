using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.Tweening;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>A group of crowd figures that jumps and speeds up its animations after a basket.</summary>
public class FanBehaviour : Component
{
    private const float CheerSeconds = 3f;

    public List<SkeletonFigure> anims = new();

    public void SpeedUp()
    {
        if (GameObject.ActiveInHierarchy)
            StartRoutine(SpeedChanger());
    }

    public IEnumerator<Wait> SpeedChanger()
    {
        foreach (var figure in anims)
            figure.TimeScale = 1.5f;
        Transform.JumpInPlace(GameManager.Instance?.pow ?? 0f, GameRandom.Range(3, 6), CheerSeconds);
        yield return Wait.Seconds(CheerSeconds);
        foreach (var figure in anims)
            figure.TimeScale = 1f;
    }

    protected override void OnCreate()
    {
        anims = GetComponentsInChildren<SkeletonFigure>(true).ToList();
        GameManager.DisableGates += SpeedUp;
    }

    /// <summary>Every figure restarts at its own phase, so the group never moves in step.</summary>
    protected override void OnStart()
    {
        foreach (var figure in anims)
        {
            figure.TimeScale = 1f;
            if (figure.State?.GetCurrent(0) is { } entry)
                entry.TrackTime = GameRandom.Range(-1f, 1f) * entry.Duration;
        }
    }

    protected override void OnDestroy() => GameManager.DisableGates -= SpeedUp;
}
