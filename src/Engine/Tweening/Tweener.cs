using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Timing;

namespace Quenzil.Engine.Tweening;

/// <summary>
/// The tweens of one clock. The runtime owns two: <see cref="GameRuntime.GameTweens"/> on game time (stands
/// still while the time scale is 0) and <see cref="GameRuntime.RealTweens"/> on real time, both updated after the
/// routines of each frame. A tween made in a frame's per-frame step shows its start value in that same frame.
/// </summary>
public sealed class Tweener
{
    private readonly Func<double> _now;
    private readonly List<Tween> _tweens = new();
    private readonly List<Tween> _snapshot = new();

    private Tweener(Func<double> now, bool isRealTime)
    {
        _now = now;
        IsRealTime = isRealTime;
        Partner = this;
    }

    public bool IsRealTime { get; }

    /// <summary>The current time of this tweener's clock in seconds.</summary>
    public double Now => _now();

    public int ActiveCount => _tweens.Count(t => !t.IsDone);

    /// <summary>The tweener of the other clock.</summary>
    internal Tweener Partner { get; private set; }

    internal static (Tweener Game, Tweener Real) CreatePair(FrameClock clock)
    {
        var game = new Tweener(() => clock.GameTime, isRealTime: false);
        var real = new Tweener(() => clock.RealTime, isRealTime: true);
        game.Partner = real;
        real.Partner = game;
        return (game, real);
    }

    /// <summary>The game-time tweener of the runtime that the target lives in; of the bound runtime for a target outside the scene.</summary>
    internal static Tweener GameTweensOf(object target) => (Tween.OwnerOf(target)?.Runtime ?? GameRuntime.Current).GameTweens;

    public Tween To(Func<float> getter, Action<float> setter, float end, float seconds) =>
        Create(getter, setter, end, seconds, Interpolation.Lerp);

    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float seconds) =>
        Create(getter, setter, end, seconds, Interpolation.Lerp);

    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float seconds) =>
        Create(getter, setter, end, seconds, Interpolation.Lerp);

    public Tween To(Func<Color4> getter, Action<Color4> setter, Color4 end, float seconds) =>
        Create(getter, setter, end, seconds, Interpolation.Lerp);

    /// <summary>Kills the tweens of this clock whose target is <paramref name="target"/> or whose target lives on that object; returns how many.</summary>
    public int KillAll(object target, bool complete = false)
    {
        var killed = 0;
        foreach (var tween in _tweens.ToArray())
        {
            if (tween.IsDone || tween.Tweener != this || !tween.Belongs(target))
                continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>
    /// A tween that calls <paramref name="begin"/> when it begins (after its delay); what that returns sets the
    /// value for each eased progress from 0 to 1.
    /// </summary>
    internal Tween Run(float seconds, Func<Action<float>> begin)
    {
        var tween = new Tween(this, seconds, begin);
        Attach(tween);
        return tween;
    }

    internal void Attach(Tween tween) => _tweens.Add(tween);

    internal void Detach(Tween tween) => _tweens.Remove(tween);

    internal void Update()
    {
        // Callbacks may make, kill or move tweens: walk a copy. New ones first update in the next frame.
        _snapshot.Clear();
        _snapshot.AddRange(_tweens);
        foreach (var tween in _snapshot)
            if (tween.Tweener == this)
                tween.Update();
        _tweens.RemoveAll(static t => t.IsDone); // a tween that changed clocks has already left this list
        _snapshot.Clear();
    }

    private Tween Create<T>(Func<T> getter, Action<T> setter, T end, float seconds, Func<T, T, float, T> lerp) =>
        Run(seconds, () =>
        {
            var start = getter();
            return t => setter(lerp(start, end, t));
        });
}
