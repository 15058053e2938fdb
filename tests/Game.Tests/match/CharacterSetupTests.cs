/*
 * Checks how the two players are set up from the career state: their look, stats, side of the
 * court and whether the opponent takes part. The career callback fills UserCareer or Tutorial
 * while the court is being constructed, so the players are ready to inspect as soon as the
 * constructor returns. Each test owns its court and disposes it on leaving.
 */
using QuenzilGames.Art;
using QuenzilGames.Basketball;
using static QuenzilGames.Basketball.Character;
using static QuenzilGames.Tests.Match.CharacterCourt;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public sealed class CharacterSetupTests
{
    [Fact]
    public void In_a_free_match_the_human_wears_the_career_look_and_the_opponent_a_different_head_and_shirt()
    {
        using var court = new CharacterCourt(playerLevel: 12, career: () => UserCareer.playerLook = new CharacterLook { head = 14, tshirt = 3 });

        // The human uses the career's own objects, not copies, so a change to them during a match
        // is a change to the career.
        Assert.Same(UserCareer.playerLook, court.Player.look);
        Assert.Same(UserCareer.playerStats, court.Player.stats);
        Assert.Equal(HeadNames.AttachmentName(14), HeadOf(court.Player));
        Assert.True(court.Enemy.isBot);
        Assert.NotEqual(14, court.Enemy.look.head);
        Assert.NotEqual(3, court.Enemy.look.tshirt);
        Assert.Equal(HeadNames.AttachmentName(court.Enemy.look.head), HeadOf(court.Enemy));
        Assert.Equal(12, court.Enemy.stats.level); // random stats at the human's level
    }

    [Fact]
    public void A_reset_puts_the_players_on_their_own_side_facing_each_other()
    {
        using var court = new CharacterCourt();
        // Each player is put on the other's side, so the reset has to correct both position and
        // facing.
        Put(court.Player, 3f);
        Put(court.Enemy, -2f);

        court.Player.Reset();
        court.Enemy.Reset();

        Assert.Equal((-1f, Direction.Right), (X(court.Player), court.Player.Facing));
        Assert.Equal((1f, Direction.Left), (X(court.Enemy), court.Enemy.Facing));
        Assert.Equal(-1f, court.Enemy.Transform.LocalScale.X); // the whole player is mirrored, sensing areas included
    }

    [Fact]
    public void A_reset_from_across_the_court_leaves_the_hanging_hair_and_hem_at_rest()
    {
        using var court = new CharacterCourt();
        Put(court.Player, 4f);
        // One frame at x = 4 gives the springs a position to swing from; the reset then moves the
        // player five units at once, which must not count as motion.
        court.Step(Frame);

        court.Player.Reset();
        court.Step(Frame);

        Assert.All(court.Player.skeletonAnimation!.Skeleton!.Springs,
            spring => Assert.True(MathF.Abs(spring.Angle) < 0.5f, $"{spring.Bone.Name} swings {spring.Angle:0.0} degrees"));
    }

    [Fact]
    public void A_challenge_without_an_opponent_parks_it_off_the_court()
    {
        var challenge = new Challenge { player = { active = false } };
        using var court = new CharacterCourt(career: () => UserCareer.currentChallenge = challenge);

        Assert.False(court.Enemy.GameObject.ActiveSelf);
        Assert.Equal(50f, X(court.Enemy));
        // Even a hidden opponent takes its stats from the challenge.
        Assert.Same(challenge.player.stats, court.Enemy.stats);
    }

    [Fact]
    public void During_the_guided_first_match_the_human_starts_at_the_centre_and_the_opponent_is_hidden()
    {
        using var court = new CharacterCourt(career: () => Tutorial.availableTutorials[Tutorial.Type.Init] = true);

        Assert.Equal(0f, X(court.Player));
        Assert.False(court.Enemy.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Reads the attachment in the skeleton's head slot, so the tests compare what is drawn and not
    /// just the look's number; null when the slot is empty.
    /// </summary>
    private static string? HeadOf(Character c) => c.skeletonAnimation!.FindSlot(PlayerRig.HeadsSlot)!.Attachment?.Name;
}
