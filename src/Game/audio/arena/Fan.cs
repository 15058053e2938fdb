using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Skeletal;

namespace QuenzilGames.Basketball;

/// <summary>A seated spectator: idles with one of four loops and cheers after a basket before idling again.</summary>
public class Fan : Component
{
    public static readonly string[] idleAnimations = ["Fan_idle1", "Fan_idle2", "Fan_idle3", "Fan_idle4"];
    public static readonly string[] goalAnimations = ["Fan_goal1", "Fan_goal2", "Fan_goal3", "Fan_goal4"];

    public int addLayer;

    /// <summary>The crowd's own draws, so however many spectators sit, the match's draws stay the same.</summary>
    public Random random = new();
    public SkeletonFigure? anim;
    public string idleName = "";

    public void PlayIdle() => anim?.State?.SetAnimation(0, idleName, true);

    public void Goal() => StartRoutine(After(Between(0f, 1.5f), PlayGoal));

    public void PlayGoal()
    {
        anim?.State?.SetAnimation(0, goalAnimations[random.Next(goalAnimations.Length)], true);
        StopAllRoutines();
        StartRoutine(PlayIdleNext(Between(2f, 4f)));
    }

    /// <summary>After the delay, goes back to the idle at the first loop end of the cheer.</summary>
    public IEnumerator<Wait> PlayIdleNext(float delay)
    {
        yield return Wait.Seconds(delay);
        var previous = CompletedLoops();
        while (true)
        {
            yield return Wait.NextFrame;
            var now = CompletedLoops();
            if (now > previous)
            {
                PlayIdle();
                yield break;
            }
            previous = now;
        }
    }

    protected override void OnStart()
    {
        foreach (var drawable in GetComponentsInChildren<WorldDrawable>(true))
            if (drawable.GameObject != GameObject)
                drawable.SortingOrder += addLayer;
        anim = GetComponentInChildren<SkeletonFigure>(true);
        GameManager.GoalAction += Goal;
        idleName = idleAnimations[random.Next(idleAnimations.Length)];
        StartRoutine(After(Between(0.2f, 3f), PlayIdle));
    }

    protected override void OnDestroy() => GameManager.GoalAction -= Goal;

    private float Between(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>
    /// A normalized time of 2.7 gives 2; with no figure or track the result is 0.
    /// </summary>
    private int CompletedLoops() => (int)MathF.Floor(anim?.State?.GetCurrent(0)?.NormalizedTime ?? 0f);

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
