/*
 * Drives the match controls at three levels: calls on the controller's sides, the mapping from
 * keys to sides, and raw key or pointer input passing through the runtime. The outcome is read
 * from the player's move direction and behaviour or from the controller's click stamps. Both sides
 * held together mean a jump, one side alone means a run, and two quick presses of one side are a
 * double tap.
 */
using Quenzil.Engine.Input;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public class TouchControlTests
{
    [Fact]
    public void ASecondPressWithinTheWindowIsADoubleTapAndLeavesTheStamp()
    {
        using var match = new MatchScene();
        var controller = match.Controller;

        // The second press comes 0.2 s after the first, inside the window. A press that counts as
        // a new first tap would overwrite rightClickTime, so an unchanged stamp shows it was taken
        // as the second.
        controller.RightSide(true);
        var first = controller.rightClickTime;
        match.Step(0.1f);
        controller.RightSide(false);
        match.Step(0.1f);
        controller.RightSide(true);

        Assert.Equal(first, controller.rightClickTime);
        Assert.Equal(Character.Direction.Right, match.Player.GetMoveDirection());
    }

    [Fact]
    public void TheDoubleTapWindowIsRealTimeWhateverTheGameClockDoes()
    {
        using var match = new MatchScene();
        var controller = match.Controller;
        // At a tenth of the speed, 0.35 real seconds are only 0.035 of game time. Measured by the
        // game clock the second press would be a double tap; the fresh stamp shows it counted as a
        // new first one.
        Quenzil.Engine.Timing.GameTime.TimeScale = 0.1f;

        controller.LeftSide(true);
        controller.LeftSide(false);
        match.Step(0.35f);
        controller.LeftSide(true);

        Assert.Equal(match.RealTime, controller.leftClickTime, 3);
    }

    [Fact]
    public void TappingAwayFromTheFacingDirectionTwiceStepsBack()
    {
        using var match = new MatchScene();
        var controller = match.Controller;

        controller.LeftSide(true);
        match.Step(0.05f);
        controller.LeftSide(false);
        match.Step(0.05f);
        controller.LeftSide(true);

        // The presses are 0.1 s apart, and the behaviour gets up to 0.3 s to change, since it need
        // not follow in the same frame.
        Assert.True(match.StepUntil(() => match.Player.behavior == Character.Behavior.Backward, 0.3f), $"behaviour {match.Player.behavior}");
    }

    [Fact]
    public void HoldingOneSideAndPressingTheOtherJumpsAndReleasingItRunsOn()
    {
        using var match = new MatchScene();
        var controller = match.Controller;

        controller.RightSide(true);
        match.Step(0.2f);
        controller.LeftSide(true);
        Assert.Equal(Character.Direction.None, match.Player.GetMoveDirection());
        Assert.True(match.StepUntil(() => match.Player.behavior == Character.Behavior.Block, 0.3f), "no jump");

        // The right side has been held since the start, so letting go of the left alone leaves a
        // run to the right.
        controller.LeftSide(false);
        Assert.Equal(Character.Direction.Right, match.Player.GetMoveDirection());
    }

    [Theory]
    [InlineData(true, true, true, Character.Direction.None)]
    [InlineData(false, true, true, Character.Direction.Right)]
    [InlineData(false, false, true, Character.Direction.Left)]
    [InlineData(false, false, false, Character.Direction.None)]
    public void BothSidesPressedJumpOrFallBackToTheRightThenTheLeftSideThatWorks(bool jump, bool right, bool left, Character.Direction moving)
    {
        using var match = new MatchScene();
        PlayerController.jumpAvailable = jump;
        PlayerController.rightAvailable = right;
        PlayerController.leftAvailable = left;

        // Both sides are pressed in each case, so only the availability flags decide: jump allowed
        // gives None because the player jumps, otherwise right wins over left, and with nothing
        // allowed he stands.
        match.Controller.SetSides(left: true, right: true);

        Assert.Equal(moving, match.Player.GetMoveDirection());
    }

    /// <summary>
    /// Without the jump key the two flags pass through unchanged. With it, each listed case ends
    /// with both sides held, which the controller takes as a jump.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false)]
    [InlineData(true, false, false, true, false)]
    [InlineData(false, true, false, false, true)]
    [InlineData(true, false, true, true, true)]
    [InlineData(false, true, true, true, true)]
    [InlineData(false, false, true, true, true)]
    public void TheJumpKeyHoldsTheOtherSideOrBothWhenNoneIsHeld(bool left, bool right, bool jump, bool leftHeld, bool rightHeld) =>
        Assert.Equal((leftHeld, rightHeld), KeyboardControls.SidesHeld(left, right, jump));

    [Fact]
    public void TheSpaceKeyAloneIsAJumpAndHoldsTheAreasOffScreen()
    {
        using var match = new MatchScene();
        var input = match.Runtime.Input;
        var area = match.Runtime.Scenes.FindObject("RightArea")!.GetComponent<TouchArea>()!;

        // A new input frame is opened before the key state changes, and the step after it lets the
        // scene read the key.
        input.BeginFrame();
        input.SetKey(Key.Space, true);
        match.Step(MatchScene.Frame);

        Assert.True(area.IsHeld);
        Assert.False(area.Shown);
        Assert.True(match.StepUntil(() => match.Player.behavior == Character.Behavior.Block, 0.3f), "no jump");
    }

    [Fact]
    public void PressingTheLeftAreaWithThePointerRunsLeftUntilItIsLetGo()
    {
        using var match = new MatchScene();
        var input = match.Runtime.Input;
        var lowerLeft = new System.Numerics.Vector2(200f, 950f);

        input.BeginFrame();
        input.SetPointer(lowerLeft, true);
        match.Step(MatchScene.Frame);
        Assert.Equal(Character.Direction.Left, match.Player.GetMoveDirection());

        // The release happens at the same point as the press, so only the pointer's state changes.
        input.BeginFrame();
        input.SetPointer(lowerLeft, false);
        match.Step(MatchScene.Frame);
        Assert.Equal(Character.Direction.None, match.Player.GetMoveDirection());
    }
}
