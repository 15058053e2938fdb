/*
 * Checks the player skeleton and its animation catalogue against what gameplay relies on: names,
 * ball visibility, release times, events, durations and loops. The catalogue supplies the moments,
 * FigureFixture.Posed returns a skeleton posed at one of them, and bone positions or the ball slot
 * are then measured. The release and held-ball theories draw their names from the two TheoryData
 * lists, so those rules cover only the animations listed there.
 */
using QuenzilGames.Art;

namespace QuenzilGames.Tests.Art;

public class PlayerAnimationTests
{
    /// <summary>Every name the match, the menus and the result screen play.</summary>
    public static readonly string[] RequiredNames =
    [
        "defense_idle", "defense_block", "defense_block_behind", "defense_stealing", "defense_stealing_success",
        "defense_losing_ball", "teammate_pass", "shot_fake", "shot_part_1", "shot_part_2", "defense_imbalance",
        "defense_fall", "idle_holding_ball", "grabing_bottom", "grabing_side", "grabing_up", "grabing_in_air_up",
        "grabing_in_air_middle", "dribble_crossover", "dribble_crossover2", "dribble_crossover3", "dribble_crossover4",
        "dribble_crossover5", "dunk_1", "dunk_2", "dunk_3", "dunk_4", "dunk_5", "dunk_6", "dunk_7", "dunk_8",
        "layup_close", "layup_close2", "layup_close3", "idle_with_ball", "idle_without_ball", "running_with_ball",
        "running_without_ball", "going_backwards_with_ball", "going_backwards_without_ball", "going_forward_with_ball",
        "defense_moving", "dribble_stepback", "defense_stepback", "celebration_win", "celebration_lost",
        "idle_menu", "player_customization_anim_1", "player_customization_anim_2", "celebration_all",
    ];

    /// <summary>
    /// Each name needs a release time in the catalogue: the theories that use this list read
    /// ReleaseTime(name).Value, which throws on null instead of failing an assertion.
    /// </summary>
    public static TheoryData<string> Releases => new()
    {
        "shot_part_2", "teammate_pass", "layup_close", "layup_close2", "layup_close3",
        "dunk_1", "dunk_2", "dunk_3", "dunk_4", "dunk_5", "dunk_6", "dunk_7", "dunk_8",
    };

    /// <summary>
    /// The ball must show at each sampled time here, so a name that also appears in Releases could
    /// not pass both theories. The shot is split that way: shot_part_1 holds the ball and
    /// shot_part_2 lets it go.
    /// </summary>
    public static TheoryData<string> HeldThroughout => new()
    {
        "idle_holding_ball", "shot_part_1", "shot_fake", "grabing_bottom", "grabing_side", "grabing_up",
        "grabing_in_air_up", "grabing_in_air_middle",
    };

    [Fact]
    public void The_skeleton_has_every_animation_the_game_plays_and_the_ball_bone_and_slot()
    {
        var data = FigureFixture.Player.Value;
        // Only missing names fail; the skeleton may hold further animations.
        Assert.DoesNotContain(RequiredNames, n => data.FindAnimation(n) == null);
        Assert.NotNull(data.FindBone(PlayerRig.BallBone));
        Assert.NotNull(data.FindSlot(PlayerRig.BallSlot));
        // The direct parent is compared, so a bone inserted between the front hand and the ball
        // fails here.
        Assert.Equal(PlayerRig.HandFront, data.FindBone(PlayerRig.BallBone)!.Parent!.Name);
    }

    [Theory]
    [MemberData(nameof(Releases))]
    public void The_ball_slot_clears_at_the_published_release_and_stays_clear(string name)
    {
        var release = PlayerAnimationCatalog.ReleaseTime(name)!.Value;
        var duration = PlayerAnimationCatalog.Duration(name);

        // A release at 0 has no earlier moment to look at. Otherwise the ball must still show 0.01
        // s before: with a release at 0.30 it is visible at 0.29 and hidden from 0.30 on.
        if (release > 0f)
            Assert.True(FigureFixture.BallShown(FigureFixture.Posed(name, release - 0.01f)));
        // The bound is inclusive, so a sample exactly at the release must already be hidden.
        Assert.All(FigureFixture.Samples(duration).Where(t => t >= release),
            t => Assert.False(FigureFixture.BallShown(FigureFixture.Posed(name, t)), $"{name} shows the ball at {t:0.00}"));
    }

    [Theory]
    [MemberData(nameof(HeldThroughout))]
    public void A_held_ball_is_in_a_hand_in_every_frame(string name)
    {
        foreach (var t in FigureFixture.Samples(PlayerAnimationCatalog.Duration(name)))
        {
            var skeleton = FigureFixture.Posed(name, t);
            Assert.True(FigureFixture.BallShown(skeleton), $"{name} hides the ball at {t:0.00}");
            var ball = FigureFixture.BallPosition(skeleton);
            // Distance is taken from a point 0.04 along each hand bone's own x axis, not from the
            // bone's origin. The smaller one counts, so the ball may be in either hand or change
            // hands.
            var nearest = new[] { PlayerRig.HandFront, PlayerRig.HandBack }
                .Min(h => (skeleton.FindBone(h)!.LocalToWorld(new(0.04f, 0f)) - ball).Length());
            // The ball's position is its centre, so this allows a gap of just under 0.07 between
            // its surface and the hand point.
            Assert.True(nearest < FigureProportions.BallRadius + 0.07f, $"{name} at {t:0.00}: ball {nearest:0.000} from the nearest hand");
        }
    }

    [Theory]
    [MemberData(nameof(Releases))]
    public void The_ball_leaves_from_the_hand(string name)
    {
        var release = PlayerAnimationCatalog.ReleaseTime(name)!.Value;
        var skeleton = FigureFixture.Posed(name, release);
        // Only the front hand is accepted here, unlike in the held-ball theory, because it is the
        // parent of the ball bone.
        var hand = skeleton.FindBone(PlayerRig.HandFront)!.LocalToWorld(new(0.04f, 0f));
        Assert.True((FigureFixture.BallPosition(skeleton) - hand).Length() < FigureProportions.BallRadius + 0.07f);
    }

    /// <summary>
    /// The slower speed gives the later limit: 0.13 + 1/5 = 0.33 s, against about 0.31 s at speed
    /// 5.5. A dunk without a release time fails too, since comparing null with a number gives
    /// false.
    /// </summary>
    [Fact]
    public void Every_dunk_releases_after_the_flight_to_the_rim()
    {
        // The behaviour lifts the player from 0.13 s for 1 / speed seconds (speed 5 or 5.5) and waits for the release.
        foreach (var i in Enumerable.Range(1, 8))
            Assert.True(PlayerAnimationCatalog.ReleaseTime($"dunk_{i}") >= 0.13f + 1f / 5f, $"dunk_{i}");
    }

    [Fact]
    public void Every_dribble_bounce_event_falls_where_the_ball_meets_the_floor()
    {
        var data = FigureFixture.Player.Value;
        // An animation without an event list adds nothing, through the empty fallback.
        var bounces = data.Animations
            .SelectMany(a => a.Events?.Events.Where(e => e.Name == PlayerEvents.BallBouncing).Select(e => (a.Name, e.Time)) ?? [])
            .ToList();
        // Assert.All passes on an empty list, so without this a renamed or lost event would go
        // unnoticed.
        Assert.NotEmpty(bounces);
        // With the floor at height 0, a ball touching it has its centre one radius up.
        Assert.All(bounces, b =>
            Assert.InRange(FigureFixture.BallPosition(FigureFixture.Posed(b.Name, b.Time)).Y, FigureProportions.BallRadius - 0.003f, FigureProportions.BallRadius + 0.003f));
    }

    [Theory]
    [InlineData("running_with_ball")]
    [InlineData("running_without_ball")]
    [InlineData("going_backwards_with_ball")]
    [InlineData("defense_moving")]
    public void Footsteps_fall_on_a_foot_contact(string name)
    {
        var events = FigureFixture.Player.Value.FindAnimation(name)!.Events!.Events.Where(e => e.Name == PlayerEvents.Footsteps).ToList();
        // Exactly two steps are expected in each listed animation; a cycle with more steps needs
        // this count changed.
        Assert.Equal(2, events.Count);
        foreach (var e in events)
        {
            var skeleton = FigureFixture.Posed(name, e.Time);
            // The lower foot decides, since the other may be in mid-swing.
            var lowest = new[] { PlayerRig.FootFront, PlayerRig.FootBack }.Min(f => skeleton.FindBone(f)!.WorldY);
            // The tolerance is uneven: barely any sinking below the resting ankle height, but more
            // room above it.
            Assert.InRange(lowest, FigureProportions.AnkleHeight - 0.005f, FigureProportions.AnkleHeight + 0.03f);
        }
    }

    /// <summary>
    /// At the 0.8 s minimum a crossover still has 0.3 s left after its wait, and a stagger lasts
    /// 0.5 s.
    /// </summary>
    [Theory]
    [InlineData("dribble_crossover")]
    [InlineData("dribble_crossover2")]
    [InlineData("dribble_crossover3")]
    [InlineData("dribble_crossover4")]
    [InlineData("dribble_crossover5")]
    [InlineData("defense_imbalance")]
    [InlineData("defense_fall")]
    [InlineData("defense_losing_ball")]
    public void Timed_behaviours_get_animations_long_enough_to_read(string name)
    {
        // A crossover waits 0.5 s and then the rest of its animation; a stagger ends 0.3 s before its animation does.
        Assert.InRange(PlayerAnimationCatalog.Duration(name), 0.8f, 2.5f);
    }

    [Fact]
    public void Looping_animations_end_in_the_pose_they_start_in()
    {
        foreach (var entry in PlayerAnimationCatalog.Entries.Where(e => e.Loops))
        {
            var start = FigureFixture.Posed(entry.Name, 0f);
            var end = FigureFixture.Posed(entry.Name, entry.Duration);
            // Bones are matched by name and compared by world position only. A turned parent shows
            // up through its displaced children, but a turn of a bone without children does not.
            foreach (var bone in start.Bones)
                Assert.True((bone.WorldPosition - end.FindBone(bone.Name)!.WorldPosition).Length() < 0.01f, $"{entry.Name}: {bone.Name}");
        }
    }
}
