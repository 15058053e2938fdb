/*
 * Exercises the snapping row that the carousels share, with plain white buttons in place of real
 * entries. A press, an arrow key or the end of a drag picks a target button, and stepping the
 * screen lets the row glide there. Choosing the button already in the centre opens it through
 * leagueChosen, provided its index is within maxInteractable. Most tests therefore act, step long
 * enough for the row to settle, and then act again.
 */
using System.Numerics;
using Quenzil.Engine.Input;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Scenes;

namespace QuenzilGames.Tests.Career.Screens;

[Collection("GameState")]
public sealed class HorizontalScrollSnapTests : IDisposable
{
    private readonly ScreenFixture screen = new();
    /// <summary>
    /// Collects the indexes reported as opened. xUnit creates a new instance for each test, so the
    /// list starts empty.
    /// </summary>
    private readonly List<int> opened = [];

    public void Dispose() => screen.Dispose();

    private HorizontalScrollSnap Carousel(int count, int maxInteractable)
    {
        var snap = screen.Show(canvas =>
        {
            var built = CarouselLayout.Build(canvas, "Carousel", new Vector2(1800, 640), Vector2.Zero, new Vector2(380, 420), count, (entry, i) =>
            {
                var image = entry.GameObject.AddComponent<Image>();
                image.Sprite = UiParts.SpriteOf(Quenzil.Engine.Rendering.Texture.White);
                var button = entry.GameObject.AddComponent<Button>();
                return button;
            });
            // A bare object is enough here, since the row only switches the play button on and
            // off.
            built.playButton = canvas.CreateChild("Play").GameObject;
            return built;
        });
        snap.maxInteractable = maxInteractable;
        snap.leagueChosen = opened.Add;
        for (var i = 0; i < snap.buttons.Length; i++)
        {
            // A for loop has one variable for all its passes, so without this copy each listener
            // would see the final value of i and pass an index past the end.
            var index = i;
            snap.buttons[i].OnClick.AddListener(() => snap.MoveToLeague(index));
        }
        return snap;
    }

    private static float RowX(HorizontalScrollSnap snap) => snap.panel!.AnchoredPosition.X;

    [Fact]
    public void StartingFromAButtonPutsTheRowUnderTheCentreWithoutASwitchSound()
    {
        var snap = Carousel(5, 4);
        Assert.Equal(600, snap.buttonDistance);

        snap.StartFromButton(3);
        screen.Step(0.4f);

        // The row's offset is minus the index times the spacing: 3 × 600 gives -1800.
        Assert.Equal(-1800f, RowX(snap));
        Assert.Equal(3, snap.minButtonNum);
        Assert.Equal(1.25f, snap.buttons[3].Transform.LocalScale.X);
        Assert.Equal(0f, snap.buttons[3].Transform.LocalPosition.Y, 3);
        Assert.True(snap.buttons[2].Transform.LocalPosition.Y < -100f, "a neighbour sinks below the centred button");
        Assert.DoesNotContain("ui-switch", screen.Sounds);
    }

    [Fact]
    public void ATapCentresAButtonAndASecondTapOpensIt()
    {
        var snap = Carousel(5, 4);
        snap.StartFromButton(0);
        screen.Step(1f);

        snap.buttons[2].Press();
        Assert.Empty(opened);
        // The row must arrive before the second press, because a press on a button that is not yet
        // centred only selects it as the target.
        screen.Step(1.5f);
        Assert.Equal(2, snap.minButtonNum);
        // Compared at whole-number precision, as a glide may stop a fraction short of its target.
        Assert.Equal(-1200f, RowX(snap), 0);
        Assert.Contains("ui-switch", screen.Sounds);

        snap.buttons[2].Press();
        Assert.Equal([2], opened);
    }

    [Fact]
    public void ALockedButtonIsCentredButNeverOpenedAndHidesThePlayButton()
    {
        var snap = Carousel(5, 1);
        snap.StartFromButton(1);
        screen.Step(0.5f);
        Assert.True(snap.playButton!.ActiveSelf);

        // Index 3 is past the limit of 1. It can still be looked at in the centre, but the second
        // press must not open it.
        snap.buttons[3].Press();
        screen.Step(1.5f);
        snap.buttons[3].Press();
        screen.Step(0.1f);

        Assert.Equal(3, snap.minButtonNum);
        Assert.Empty(opened);
        Assert.False(snap.playButton.ActiveSelf);
    }

    /// <summary>
    /// With five buttons the row's stops run from 0 to -2400. Dragged to 900 it returns to the
    /// first, from -3500 to the last, and -1000 is nearer to -1200 than to -600, so index 2 wins.
    /// </summary>
    [Theory]
    [InlineData(900f, 0)]
    [InlineData(-3500f, 4)]
    [InlineData(-1000f, 2)]
    public void ALetGoRowGlidesToTheNearestButton(float draggedTo, int nearest)
    {
        var snap = Carousel(5, 4);
        snap.StartFromButton(0);
        snap.StartDrag();
        snap.panel!.AnchoredPosition = new Vector2(draggedTo, 0f);
        // While the drag lasts, stepping must not pull the row away from where it is held.
        screen.Step(0.2f);
        Assert.Equal(draggedTo, RowX(snap));

        snap.StopDrag();
        screen.Step(2f);

        Assert.Equal(nearest, snap.minButtonNum);
        Assert.Equal(-600f * nearest, RowX(snap), 0);
    }

    [Fact]
    public void ASingleButtonNeverMoves()
    {
        var snap = Carousel(1, 0);
        // With no second button there is no spacing to measure, so the distance is 0 and the row
        // has nowhere to go. The button is centred from the start, and one press opens it.
        Assert.Equal(0, snap.buttonDistance);

        snap.StartFromButton(0);
        snap.buttons[0].Press();
        screen.Step(1f);

        Assert.Equal(0f, RowX(snap));
        Assert.Equal([0], opened);
    }

    /// <summary>
    /// The middle case, 1.125, lies halfway between the full 1.25 and the plain 1, so the scale
    /// falls off gradually and not in one jump.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.25f)]
    [InlineData(1.5f, 1.125f)]
    [InlineData(3f, 1f)]
    public void TheCentredButtonGrowsWithItsNearness(float distance, float scale) =>
        Assert.Equal(scale, HorizontalScrollSnap.ScaleAt(distance));

    [Fact]
    public void TheArrowsStepOneEntryAndEnterOpensTheCentredOne()
    {
        var snap = Carousel(5, 4);
        snap.StartFromButton(1);
        screen.Step(0.6f);

        // Two presses without a step between them move the target two places, from 1 to 3, so each
        // press counts from the target and not from where the row happens to be.
        Press(Key.Right);
        Press(Key.Right);
        screen.Step(1.5f);
        Assert.Equal(3, snap.minButtonNum);
        Press(Key.GamepadLeft);
        screen.Step(1.5f);
        Assert.Equal(2, snap.minButtonNum);

        Press(Key.Enter);
        Assert.Equal([2], opened);
    }

    private void Press(Key key) => screen.Press(key);
}
