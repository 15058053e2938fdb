/*
 * Carries out the brain's chosen action as a routine that gives the body movement, jump and pass
 * orders over several frames. Each entry method goes through StartOnce or Restart, which reset the
 * previous action, record actionType and actionBlockade, and start the routine. Open-ended
 * routines run for as long as actionType still names them. Routines started with a blockade clear
 * actionBlockade themselves on every way out, so a new exit in one of them must do the same.
 */
using Quenzil.Engine.Routines;
using ActionType = QuenzilGames.Basketball.EnemyCharacter.ActionType;
using Direction = QuenzilGames.Basketball.Character.Direction;

namespace QuenzilGames.Basketball;

public sealed partial class AIBrain
{
    /// <summary>
    /// One handle per action. A new action needs its own field here and its own line in
    /// StopActionRoutines, or its routine would not be stopped with the others.
    /// </summary>
    private RoutineHandle? updateInitPos, updateRunBall, updateGoBack, updateBlock, updateBlockJump, updateThrow,
        updateBackward, updateCrossover, updateSteal, updateBallAssistant, updateGiveBall, updateTutorialWait;

    /// <summary>
    /// A value without a case starts nothing and leaves the current action as it is.
    /// </summary>
    public void StartAction(ActionType action)
    {
        switch (action)
        {
            case ActionType.InitPos: ActionInitPos(); break;
            case ActionType.RunBall: ActionRunBall(); break;
            case ActionType.GoBack: ActionGoBack(); break;
            case ActionType.Block: ActionBlock(); break;
            case ActionType.Throw: ActionThrow(); break;
            case ActionType.BlockJump: ActionBlockJump(); break;
            case ActionType.Backward: ActionBackward(); break;
            case ActionType.Crossover: ActionCrossover(); break;
            case ActionType.Steal: ActionSteal(); break;
            case ActionType.BallAssistant: ActionBallAssistant(); break;
            case ActionType.GiveBall: ActionGiveBall(); break;
            case ActionType.TutorialWait: ActionTutorialWait(); break;
        }
    }

    /// <summary>
    /// Actions using StartOnce can be requested again and again without losing their progress;
    /// those using Restart begin anew on each request, even when the same action is already
    /// running.
    /// </summary>
    public void ActionInitPos() => StartOnce(ActionType.InitPos, ref updateInitPos, UpdateInitPos);
    public void ActionRunBall() => StartOnce(ActionType.RunBall, ref updateRunBall, UpdateRunBall);
    public void ActionGoBack() => StartOnce(ActionType.GoBack, ref updateGoBack, UpdateGoBack, blockade: true);
    public void ActionBlock() => Restart(ActionType.Block, ref updateBlock, UpdateBlock());
    public void ActionThrow() => Restart(ActionType.Throw, ref updateThrow, UpdateThrow(), blockade: true);
    public void ActionBlockJump() => StartOnce(ActionType.BlockJump, ref updateBlockJump, UpdateBlockJump, blockade: true);
    public void ActionBackward() => StartOnce(ActionType.Backward, ref updateBackward, UpdateBackward, blockade: true);
    public void ActionCrossover() => Restart(ActionType.Crossover, ref updateCrossover, UpdateCrossover(), blockade: true);
    public void ActionSteal() => Restart(ActionType.Steal, ref updateSteal, UpdateSteal(), blockade: true);
    public void ActionBallAssistant() => StartOnce(ActionType.BallAssistant, ref updateBallAssistant, UpdateBallAssistant);
    public void ActionGiveBall() => StartOnce(ActionType.GiveBall, ref updateGiveBall, UpdateGiveBall);
    public void ActionTutorialWait() => StartOnce(ActionType.TutorialWait, ref updateTutorialWait, UpdateTutorialWait);

    /// <summary>Starts the action unless it is the one running already (an ended routine keeps its action set).</summary>
    private void StartOnce(ActionType action, ref RoutineHandle? handle, Func<IEnumerator<Wait>> routine, bool blockade = false)
    {
        // The routine comes as a function, so no enumerator is created when the request is
        // ignored. To run the same action again through here, actionType must first change.
        if (actionType != action)
            Restart(action, ref handle, routine(), blockade);
    }

    private void Restart(ActionType action, ref RoutineHandle? handle, IEnumerator<Wait> routine, bool blockade = false)
    {
        ResetActionAI();
        // The type has to be set before the routine starts, because loops such as the one in
        // UpdateInitPos test it on their first step and would end at once on the old value.
        actionType = action;
        actionBlockade = blockade;
        StartAICorountine(ref handle, routine);
    }

    private void StopActionRoutines()
    {
        StopAICorountine(ref updateInitPos);
        StopAICorountine(ref updateRunBall);
        StopAICorountine(ref updateGoBack);
        StopAICorountine(ref updateBlock);
        StopAICorountine(ref updateBlockJump);
        StopAICorountine(ref updateThrow);
        StopAICorountine(ref updateBackward);
        StopAICorountine(ref updateCrossover);
        StopAICorountine(ref updateSteal);
        StopAICorountine(ref updateBallAssistant);
        StopAICorountine(ref updateGiveBall);
        StopAICorountine(ref updateTutorialWait);
    }

    /// <summary>After a basket: to the restart place, beside the basket the ball comes back at.</summary>
    private IEnumerator<Wait> UpdateInitPos()
    {
        while (actionType == ActionType.InitPos)
        {
            var rival = Rival;
            float place;
            // Without a rival or a ball this test fails and the other place is used: 3 units short
            // of the basket, so 5 when BasketX(body) is 8 and AttackSign is 1.
            if (rival != null && Ball?.LockedCharacter == rival)
                place = BasketX(rival) + 0.3f * SignOf(rival.basket);
            else
                place = BasketX(body) - 3f * AttackSign;
            SteerTo(place, 0.3f);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Runs with the ball to the basket, or after a loose ball.</summary>
    private IEnumerator<Wait> UpdateRunBall()
    {
        while (actionType == ActionType.RunBall)
        {
            // A holder stops within 0.5 of the basket. With no ball at all, no order is given this
            // frame.
            if (body.hasBall)
                body.MoveAction(body.GetBasketDistance() > 0.5f ? body.GetTargetDirection() : Direction.None);
            else if (Ball is { } ball)
                ChaseBall(ball);
            yield return Wait.EndOfFrame;
        }
    }

    private void ChaseBall(Ball ball)
    {
        var position = ball.Position;
        var velocity = ball.Velocity;
        var aim = position.X;
        var rival = Rival;
        // A long, high ball: wait for it between the rival and where it is.
        if (MathF.Abs(velocity.X) > 6f && position.Y + MathF.Abs(velocity.Y) > 4f && rival != null)
        {
            var rivalX = rival.Transform.Position.X;
            // The waiting point lies 30% of the way from the rival to the ball: with the rival at
            // 2 and the ball at 10 it is 4.4. The clamp keeps it between the baskets.
            aim = ClampBetweenBaskets(rivalX + 0.3f * (position.X - rivalX));
        }
        body.MoveAction(MathF.Abs(OwnX - aim) > 0.3f ? body.GetTargetDirection() : Direction.None);
        // The same 0.5 both ways: a slow ball drifting away still counts as coming.
        var approaches = (position.X < OwnX && velocity.X > 0.5f) || (position.X > OwnX && velocity.X < 0.5f);
        // Jumps only for a high ball that is close and coming, and only when more than 0.5 away
        // from both baskets. A ball exactly at the body's own X counts as neither side, so it
        // causes no jump.
        if (position.Y > 3f && MathF.Abs(OwnX - position.X) < 2f && approaches && body.GetBasketDistance() > 0.5f
            && MathF.Abs(BasketX(rival) - OwnX) > 0.5f)
            JumpTap();
    }

    /// <summary>Falls back towards the own half, or to the fixed spot of a dunk challenge.</summary>
    private IEnumerator<Wait> UpdateGoBack()
    {
        // One draw sets both how long and how far to retreat, so a longer retreat also goes
        // further. Near the basket the draw starts at 2, which forces a real retreat. With a at 2
        // and a random factor of 0.3, the delay is 1.1 seconds.
        var a = body.GetBasketDistance() < 1f ? GameRandom.Range(2, 4) : GameRandom.Range(0, 4);
        var delay = GameRandom.Range(0.2f, 0.5f) * a + 0.5f;
        var rivalX = Rival?.Transform.Position.X ?? OwnX;
        // Fixed once at the start, so the retreat does not follow a rival who moves on. Without a
        // rival the distance is measured from the body's own position.
        var target = preferDunk ? Mirrored(1f) : ClampBetweenBaskets(rivalX - a * AttackSign);
        while (delay > 0f && actionType == ActionType.GoBack)
        {
            delay -= FrameTime;
            SteerTo(target, 0.5f);
            yield return Wait.EndOfFrame;
        }
        actionBlockade = false;
    }

    /// <summary>Stands between the rival and the basket it attacks.</summary>
    private IEnumerator<Wait> UpdateBlock()
    {
        while (actionType == ActionType.Block)
        {
            if (Rival is { } rival)
            {
                // With the rival at 2 and a basket sign of 1, the guard stands at 3.3, or at 2.75
                // against a rival standing with the ball. Being within 0.2 is near enough, which
                // keeps the body from twitching around the spot.
                var spot = ClampBetweenBaskets(rival.Transform.Position.X + GuardDistance(rival) * SignOf(rival.basket));
                body.MoveAction(MathF.Abs(spot - OwnX) > 0.2f ? body.GetPositionDirection(spot) : Direction.None);
            }
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>How far in front of the rival the guard stands: close up on a holder standing with the ball, to press it.</summary>
    private static float GuardDistance(Character rival) => rival.IsStandingWithBall ? 0.75f : 1.3f;

    /// <summary>A shot: a quick release, or a release timed near the top of the jump.</summary>
    private IEnumerator<Wait> UpdateThrow()
    {
        var rival = Rival;
        // The chance of a quick release. With aggression 0.6, a grounded rival 1.5 away in front
        // of the basket, free movement and the basket 4 away, it is 0.6; without that close rival
        // it falls to 0.3. Against a rival in the air nothing is added, so the result is never
        // above zero and the timed release follows.
        var quick = ((rival?.isGround ?? true) ? aggression / 3f + 0.4f : 0f)
            - (body.MoveAvailable ? 0f : 0.2f)
            - (body.GetBasketDistance() < 2f ? 0.3f : 0f)
            - (rival != null && body.IsEnemyBetweenBasket() && body.GetEnemyDistance() <= 2f ? 0f : 0.3f);
        body.JumpAction(true);
        if (GameRandom.Value < quick)
        {
            yield return Wait.Seconds(GameRandom.Range(0.05f, 0.2f));
            body.JumpAction(false);
            yield return Wait.Seconds(0.5);
            actionBlockade = false;
            yield break;
        }
        yield return Wait.NextFrame;
        var fatigue = body.stats.Fatigue;
        // The vertical speed at which to let go: 0 is the top of the jump, a positive value
        // releases on the way up, a negative one on the way down. Accuracy narrows the error and
        // fatigue widens it: accuracy 2 with fatigue 0.5 gives at most about 1.33 either way.
        var throwVelocity = GameRandom.Range(-2f, 2f) / (body.stats.accuracy * (1f - fatigue / 2f));
        var timer = 0f;
        while (true)
        {
            timer += FrameTime;
            var vy = body.Velocity.Y;
            // A speed of exactly zero is ignored, because a body still on the ground would
            // otherwise meet a positive limit at once. The 1.5 seconds end the wait if the speed
            // never falls below the limit.
            if (timer > 1.5f || (vy != 0f && vy < throwVelocity))
                break;
            yield return Wait.EndOfFrame;
        }
        body.JumpAction(false);
        actionBlockade = false;
    }

    /// <summary>A jump against the rival's shot: early when tired and calm, else when the rival leaves the ground.</summary>
    private IEnumerator<Wait> UpdateBlockJump()
    {
        var delay = 0.7f;
        // The chance of jumping without waiting for the rival: fatigue 0.4 and aggression 0.6 give
        // 0.1 + 0.5 - 0.3 = 0.3.
        var block = GameRandom.Value < 0.25f * body.stats.Fatigue + 0.5f - 0.5f * aggression;
        while (!block && delay > 0f)
        {
            delay -= FrameTime;
            // Seeing the rival airborne skips the yield, so the loop ends and the reaction starts
            // in the same frame. If 0.7 seconds pass without that, or there is no rival, the
            // action ends without a jump.
            if (Rival is { isGround: false })
                block = true;
            else
                yield return Wait.EndOfFrame;
        }
        if (block)
        {
            // A short run towards the target comes before the jump, and the blockade holds for
            // another 0.3 seconds after it.
            body.MoveAction(body.GetTargetDirection());
            yield return Wait.Seconds(0.2);
            JumpTap();
            yield return Wait.Seconds(0.3);
        }
        actionBlockade = false;
    }

    /// <summary>A step back, also the answer to the rival's crossover.</summary>
    private IEnumerator<Wait> UpdateBackward()
    {
        var r = GameRandom.Value;
        // Read before the wait, so losing or gaining the ball in those 0.2 seconds does not change
        // the choice. Only a body that started without the ball can give up here.
        var hadBall = body.hasBall;
        var giveUp = r < 0.25f * body.stats.Fatigue + 0.5f - 0.5f * aggression;
        yield return Wait.Seconds(0.2);
        if (!hadBall && giveUp)
        {
            actionBlockade = false;
            yield break;
        }
        var delay = 0.5f;
        // Waits up to half a second for the rival to move forward. If that never happens, the
        // action ends without stepping back.
        while (true)
        {
            if (delay <= 0f)
            {
                actionBlockade = false;
                yield break;
            }
            delay -= FrameTime;
            if (Rival?.IsMoveForward() ?? false)
                break;
            yield return Wait.EndOfFrame;
        }
        TapBackward();
        yield return Wait.Seconds(0.5);
        actionBlockade = false;
    }

    /// <summary>A crossover past the rival; given up at once against a rival stepping back, mostly.</summary>
    private IEnumerator<Wait> UpdateCrossover()
    {
        body.MoveAction(Direction.None);
        TapForward();
        yield return Wait.Seconds(0.5);
        var r = GameRandom.Value;
        var rivalSteppingBack = Rival?.behavior == Character.Behavior.Backward;
        // Gives up with a chance of 80% against a rival stepping back and 20% otherwise. The
        // behaviour is read half a second after the tap, so the rival has had time to respond.
        if ((rivalSteppingBack && r < 0.8f) || (!rivalSteppingBack && r < 0.2f))
        {
            yield return Wait.Seconds(0.5);
            actionBlockade = false;
            yield break;
        }
        var delay = 1.5f;
        // Taken once, so the body keeps running the same way for the whole 1.5 seconds even if the
        // target direction changes on the way.
        var dir = body.GetTargetDirection();
        while (delay > 0f)
        {
            delay -= FrameTime;
            body.MoveAction(dir);
            yield return Wait.EndOfFrame;
        }
        actionBlockade = false;
    }

    /// <summary>Reaches for the rival's ball.</summary>
    private IEnumerator<Wait> UpdateSteal()
    {
        // Any direction other than Left, None included, becomes a tap to the right, so a tap is
        // made in every case.
        Tap(body.GetTargetDirection() == Direction.Left ? Direction.Left : Direction.Right);
        yield return Wait.Seconds(0.5);
        actionBlockade = false;
    }

    /// <summary>Passing partner: fetches loose balls it is relatively nearer to, and passes them to the human.</summary>
    private IEnumerator<Wait> UpdateBallAssistant()
    {
        var rival = Rival;
        // The waiting place is worked out once, half a unit from the rival's basket, and kept for
        // the whole action.
        var target = BasketX(rival) + 0.5f * SignOf(rival?.basket);
        var freeBallTimer = 0f;
        var holdBallTimer = 0f;
        while (actionType == ActionType.BallAssistant)
        {
            var ball = Ball;
            // A missing ball also counts as free here, but the branch below then sends the body to
            // its waiting place.
            if (ball?.Owner == null)
                freeBallTimer += FrameTime;
            else
                freeBallTimer = 0f;
            if (body.hasBall)
            {
                holdBallTimer += FrameTime;
                body.MoveAction(Direction.None);
                // The ball is held for at least a second, and the pass is tried again each frame
                // until it is available.
                if (holdBallTimer >= 1f && body.IsAvailableTeamThrow())
                {
                    body.StartTeamThrow();
                    holdBallTimer = 0f;
                }
            }
            else if ((rival?.hasBall ?? false) || freeBallTimer < 2f || ball == null)
                SteerTo(target, 0.3f);
            else
            {
                holdBallTimer = 0f;
                var ballX = ball.Position.X;
                var rivalX = rival?.Transform.Position.X ?? ballX;
                // The longer the ball lies free, the more readily the partner goes for it. After 3
                // seconds the factor is 0.6, so with the rival 4 away it must be nearer than 2.4;
                // after 5 seconds it need only be nearer than the rival. Without a rival the right
                // side is 0 and the test fails.
                if (MathF.Abs(OwnX - ballX) < freeBallTimer * MathF.Abs(rivalX - ballX) * 0.2f)
                    SteerTo(ballX, 0.3f);
            }
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Guided first match: hands the ball to the human.</summary>
    private IEnumerator<Wait> UpdateGiveBall()
    {
        var holdBallTimer = 0f;
        while (actionType == ActionType.GiveBall)
        {
            holdBallTimer += FrameTime;
            body.MoveAction(Direction.None);
            // The timer counts from the start of the action. After one pass the routine ends while
            // actionType stays GiveBall, so StartOnce does not hand over a second ball until the
            // type changes.
            if (holdBallTimer > 1f && body.IsAvailableTeamThrow())
            {
                body.StartTeamThrow();
                yield return Wait.Seconds(0.5);
                yield break;
            }
            yield return Wait.EndOfFrame;
        }
        yield return Wait.Seconds(0.5);
    }

    /// <summary>Guided first match: waits at its place.</summary>
    private IEnumerator<Wait> UpdateTutorialWait()
    {
        // Computed once, so the waiting place stays fixed for the whole action.
        var targetPosition = Mirrored(2f);
        while (actionType == ActionType.TutorialWait)
        {
            SteerTo(targetPosition, 0.3f);
            yield return Wait.EndOfFrame;
        }
        yield return Wait.Seconds(0.5);
    }
}
