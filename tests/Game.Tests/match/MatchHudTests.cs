/*
 * Checks what the match display shows for scores, energy, names and a dunk. Score changes appear
 * at once when the manager's properties are set, while the energy pips and the moving names need
 * steps before they are read.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Text;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public class MatchHudTests
{
    [Fact]
    public void ScoresShowAtLeastTwoDigitsAndThePadPointsAtTheLastScorer()
    {
        using var match = new MatchScene();

        match.Manager.GoalL = 7;
        Assert.Equal(("07", "00"), (match.Manager.scoreTextP!.Text, match.Manager.scoreTextE!.Text));
        Assert.Same(match.Manager.goalPads[0], match.Manager.goalPad!.Sprite);

        match.Manager.GoalR = 12;
        Assert.Equal("12", match.Manager.scoreTextE.Text);
        Assert.Same(match.Manager.goalPads[1], match.Manager.goalPad.Sprite);
    }

    [Fact]
    public void TheEnergyPipsShowTheShareOfEnergyLeftRoundedUp()
    {
        using var match = new MatchScene();
        var stats = match.Player.stats;

        // A fatigue of 0.2 leaves 0.8 of the energy, and 0.8 × 8 = 6.4 rounds up to 7 pips.
        stats.AddFatigue(0.2f);
        match.Step(0.15f);

        // Worked out from the fatigue after the step, since it may have changed meanwhile.
        var expected = (int)MathF.Ceiling((1f - stats.Fatigue) * 8f);
        // Keeps the test meaningful: a full or empty row would not show the rounding.
        Assert.InRange(expected, 1, 7);
        Assert.Equal(expected, match.Manager.playerEnergyItems.Count(pip => pip.Enabled));
        Assert.Equal(8, match.Manager.enemyEnergyItems.Count(pip => pip.Enabled));
    }

    [Fact]
    public void ALongNameTicksOnItsPlateAndOnTheResultWhileAShortOneStaysAsItIs()
    {
        const string longName = "Maximilian Oberhauser-Lindqvist";
        // The ten spaces separate the two copies of the name that the plate shows one after the
        // other.
        var ticking = longName + new string(' ', 10);
        using var match = new MatchScene(() =>
        {
            // Set before the scene is built, so its labels can use a real font for the name's
            // width.
            GameRuntime.Current.Ui.DefaultFont = Font.Load(BrandFonts.PathOf("DejaVuSans-Bold.ttf"));
            UserCareer.playerName = longName;
            UserCareer.teamNames = ["Ada"];
        });
        var gm = match.Manager;
        var plateName = gm.playerName!.RectTransform;
        var start = plateName.AnchoredPosition.X;

        match.Step(2.5f);

        Assert.Equal(ticking + ticking, gm.playerName.Text);
        Assert.True(plateName.AnchoredPosition.X < start, "the long name stood still");
        Assert.Equal("Ada", gm.enemyName!.Text);

        match.ClearCourt();
        gm.GoalL = 12;
        Assert.True(match.StepUntil(() => gm.gameOver!.ActiveSelf, 5f), "no result screen");
        match.Step(0.1f);

        Assert.Equal(ticking + ticking, gm.playerNameGameOver!.Text);
        Assert.Equal("Ada", gm.enemyNameGameOver!.Text);
    }

    [Fact]
    public void ADunkScoresTwoAsADunkNotAsATwoPointShot()
    {
        using var match = new MatchScene();
        match.ClearCourt();
        var dunks = 0;
        match.Right.dunkEvent += () => dunks++;
        // Dunk is called directly here, so the thrower and the points must be put on the ball
        // first.
        match.Ball.ThrowOwner = match.Player;
        match.Ball.score = 2;

        match.Right.Dunk();

        Assert.Equal(2, match.Manager.GoalL);
        Assert.Equal(1, dunks);
        Assert.Equal(0f, Statistics.GetValue(Statistics.Type.TwoPoints));
        Assert.False(match.Manager.onlyThreePoints);
        Assert.True(match.Manager.goalScored);
    }
}
