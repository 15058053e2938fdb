using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>
/// Shooting: the ball comes into play; its panel shows at the first pick-up and a tip at the second, and any goal
/// that is not a dunk completes the step (the court player cannot dunk while it runs).
/// </summary>
public sealed class TutorialThrow : Tutorial
{
    public GameObject? tutorial;
    public Animator? anim;

    /// <summary>The tip panel's animation; its object is the tip panel.</summary>
    public Animator? tipAnim;

    public ScrollText? scrollText, scrollText2;
    public Basket? basket;
    public Character? player;
    public bool tip;
    public int catchCounter;

    protected override void OnStepStart()
    {
        catchCounter = 0;
        tip = false;
        Show(tipAnim?.GameObject, false);
        var gm = GameManager.Instance;
        gm?.ball?.ResetPos();
        player = gm?.playerCharacter;
        basket = player?.basket;
        if (player != null)
            player.catchBallEvent = CatchBallAction;
        if (basket != null)
            basket.goalEvent = GoalAction;
    }

    protected override void OnStepStop()
    {
        MarkDone();
        Unsubscribe();
        Show(tutorial, false);
        Show(tipAnim?.GameObject, false);
    }

    public override void Skip()
    {
        SoundsManager.PlaySound("ui-button");
        GoalAction();
    }

    public void CatchBallAction()
    {
        if (catchCounter == 0)
        {
            Show(tutorial, true);
            StartRoutine(UpdateScrollText(scrollText));
        }
        else if (catchCounter == 1)
            StartRoutine(nameof(ShowTip), ShowTip());
        catchCounter++;
    }

    public void GoalAction()
    {
        PlayHide(tip ? tipAnim : anim);
        Unsubscribe();
        StartNext(Type.Dunk);
    }

    private IEnumerator<Wait> ShowTip()
    {
        PlayHide(anim);
        yield return Wait.Seconds(HIDE_TIME);
        tip = true;
        Show(tipAnim?.GameObject, true);
        StartRoutine(UpdateScrollText(scrollText2));
    }

    private void Unsubscribe()
    {
        if (player != null)
            player.catchBallEvent = null;
        if (basket != null)
            basket.goalEvent = null;
    }
}
