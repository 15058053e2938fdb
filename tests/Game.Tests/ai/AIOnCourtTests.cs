/*
 * Runs the computer players on a full match scene, where timing, positions and random draws
 * matter. Each test places the players, starts an action or lets the loop run, steps the scene and
 * reads the brain's actionType and actionBlockade, the flag that shows an action still holds the
 * loop. The opponent's brain comes from EnemyCharacter, the human side's from an Autopilot added
 * by AddAutopilot. Tests that depend on chance seek a seed whose first draw falls on the wanted
 * side, then seed again before acting.
 */
using System.Numerics;
using Quenzil.Engine.Timing;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Match;
using Direction = QuenzilGames.Basketball.Character.Direction;

namespace QuenzilGames.Tests.AI;

/// <summary>The opponent's loop and the autopilot on the real court: the same logic, seen from the two ends.</summary>
[Collection("GameState")]
public class AIOnCourtTests
{
    [Fact]
    public void At_kick_off_both_computer_players_see_the_same_court_from_their_own_end()
    {
        using var scene = new MatchScene();
        // Steps two frames, so the players are placed afterwards; otherwise they could have moved
        // from their marks.
        var autopilot = AddAutopilot(scene);
        scene.Player.Transform.Position = new Vector3(-1f, 0f, 0f);
        scene.Enemy.Transform.Position = new Vector3(1f, 0f, 0f);

        var human = autopilot.ReadSituation();
        var opponent = ((EnemyCharacter)scene.Enemy).AI.ReadSituation();

        Assert.Equal(1f, human.AttackSign);
        Assert.Equal(-1f, opponent.AttackSign);
        // The human attacks the basket at +BasketX from x = -1, hence BasketX + 1.
        Assert.Equal(Scenes.GameSceneCourt.BasketX + 1f, human.BasketDistance, 3);
        // The signs differ by design and are levelled here; every other compared member must
        // match, which proves the mirroring.
        Assert.Equal(Placement(opponent) with { AttackSign = 1f }, Placement(human));
    }

    /// <summary>Only where the two stand and face: what the players happen to be doing is left out.</summary>
    private static AISituation Placement(AISituation s) => s with
    {
        Aggression = 0f,
        Fatigue = 0f,
        RivalFatigue = 0f,
        Level = 0,
        Vx = 0f,
        RivalOnGround = true,
        Behavior = default,
        RivalBehavior = default,
    };

    /// <summary>
    /// The rival stands at x = 3 for the opponent and x = -3 for the autopilot. From -2.5 the
    /// opponent runs right, towards its rival, and from 2.5 it runs left, away from it, so the
    /// rival's place cannot explain the direction.
    /// </summary>
    [Theory]
    [InlineData(false, -2.5f, Direction.Right)] // the opponent's spot is x = 1
    [InlineData(false, 2.5f, Direction.Left)]
    [InlineData(true, -2.5f, Direction.Right)] // the autopilot's spot is x = -1
    [InlineData(true, 0.5f, Direction.Left)]
    public void In_a_dunk_challenge_falling_back_heads_for_the_fixed_spot_wherever_the_rival_is(bool autopilot, float x, Direction expected)
    {
        using var scene = new MatchScene();
        var player = autopilot ? scene.Player : scene.Enemy;
        var brain = autopilot ? AddAutopilot(scene) : ((EnemyCharacter)scene.Enemy).AI;
        brain.preferDunk = true;
        player.Transform.Position = new Vector3(x, 0f, 0f);
        (autopilot ? scene.Enemy : scene.Player).Transform.Position = new Vector3(autopilot ? -3f : 3f, 0f, 0f);

        brain.ActionGoBack();
        scene.Step(MatchScene.Frame);

        Assert.Equal(EnemyCharacter.ActionType.GoBack, brain.actionType);
        Assert.True(brain.actionBlockade);
        Assert.Equal(expected, player.GetMoveDirection());
    }

    [Fact]
    public void While_an_action_holds_the_loop_the_aggression_still_follows_the_score()
    {
        using var scene = new MatchScene();
        var brain = ((EnemyCharacter)scene.Enemy).AI;
        brain.ActionGoBack();
        // GoalL counts as the rival's score for this brain. By the rates in AIDecisionTests a lead
        // of 5 raises aggression by at least 0.03 a second, even when the rival lacks the ball.
        scene.Manager.GoalL = 5;
        var before = brain.aggression;

        brain.Think();

        Assert.Equal(EnemyCharacter.ActionType.GoBack, brain.actionType);
        Assert.True(brain.aggression > before);
    }

    [Theory]
    [InlineData(true, false)] // a calm draw: no step-back without the ball
    [InlineData(false, true)] // else it waits up to 0.5 s for the rival to come
    public void A_step_back_without_the_ball_is_given_up_on_a_calm_draw(bool calm, bool stillHeld)
    {
        using var scene = new MatchScene();
        var brain = ((EnemyCharacter)scene.Enemy).AI;
        Assert.False(scene.Enemy.hasBall);
        // Fresh and calm the threshold is 0.5; the routine's first draw is the seed's first value.
        var seed = Enumerable.Range(0, 100).First(s => { GameRandom.Seed(s); return GameRandom.Value < 0.5f == calm; });

        // The search has already consumed this seed's first value, so seeding again makes the
        // routine draw it.
        GameRandom.Seed(seed);
        brain.ActionBackward();
        // A quarter of a second lies inside the 0.5 s wait, so a step-back that was not given up
        // must still hold the loop.
        scene.Step(0.25f);

        Assert.Equal(stillHeld, brain.actionBlockade);
    }

    [Fact]
    public void A_passing_partner_holding_the_ball_passes_it_after_a_second()
    {
        using var scene = new MatchScene(() => UserCareer.currentChallenge = new Challenge
        {
            type = 1,
            target = 5,
            player = new ChallengePlayer { active = true, assistant = true },
        });
        var partner = (EnemyCharacter)scene.Enemy;
        // The assistant flag of the challenge has to reach the partner, or the rest would test an
        // ordinary opponent.
        Assert.True(partner.ballAssistant);
        // A ball put into its hands.
        scene.Player.Transform.Position = new Vector3(-3f, 0f, 0f);
        partner.Transform.Position = new Vector3(1.5f, 0f, 0f);
        // The ball starts at the partner's x with no speed, while the human is 4.5 away and cannot
        // easily reach it first.
        scene.Launch(new Vector2(1.5f, 0.8f), Vector2.Zero);
        Assert.True(scene.StepUntil(() => partner.hasBall, 2f));
        var caught = GameTime.Time;

        Assert.True(scene.StepUntil(() => partner.behavior == Character.Behavior.TeamThrow, 3f));

        // The range leaves room for whole frames: both moments are read after a step, so the
        // measured second may come out slightly short.
        Assert.InRange(GameTime.Time - caught, 0.98f, 1.2f);
        Assert.Equal(EnemyCharacter.ActionType.BallAssistant, partner.actionType);
    }

    [Fact]
    public void A_quick_shot_holds_the_loop_for_the_release_and_half_a_second_more()
    {
        using var scene = new MatchScene();
        var brain = ((EnemyCharacter)scene.Enemy).AI;
        scene.Player.Transform.Position = new Vector3(-1.5f, 0f, 0f);
        scene.Enemy.Transform.Position = new Vector3(1f, 0f, 0f);
        // The routine's first draw decides: a value this low always releases at once (0.05 to 0.2 s).
        var seed = Enumerable.Range(0, 1000).First(s => { GameRandom.Seed(s); return GameRandom.Value < 0.05f; });

        GameRandom.Seed(seed);
        brain.ActionThrow();
        // The earliest release is 0.05 s, plus 0.5 s makes 0.55 s, so the loop is still held at
        // 0.54 s. The latest is 0.2 + 0.5 = 0.7 s, which the next step passes at 0.74 s.
        scene.Step(0.54f);
        Assert.True(brain.actionBlockade);
        scene.Step(0.2f);

        Assert.False(brain.actionBlockade);
    }

    private static AIBrain AddAutopilot(MatchScene scene)
    {
        var pilot = scene.Player.GameObject.AddComponent<Autopilot>();
        // The autopilot's AI is nullable, so the scene runs two frames before it is read as
        // present.
        scene.Step(MatchScene.Frame * 2);
        return pilot.AI!;
    }
}
