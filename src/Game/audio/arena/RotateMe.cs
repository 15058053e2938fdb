using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Tweening;

/// <summary>Makes an element pulse for ever: up to 1.05 in a second, down to 0.95 in the next.</summary>
public class RotateMe : Component
{
    public Transform? rect;

    protected override void OnStart()
    {
        rect = Transform;
        StartRoutine(Pulse());
    }

    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            yield return Wait.For(rect!.ScaleTo(1.05f, 1f));
            yield return Wait.For(rect!.ScaleTo(0.95f, 1f));
        }
    }
}
