using Quenzil.Engine.Tweening;

namespace Quenzil.Engine.Animation;

/// <summary>The value of a track at <see cref="Time"/> seconds into a state; <see cref="Ease"/> shapes the change from the previous key to this one.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear);
