/*
 * Plays the player's court sounds, with static real-time stamps spacing footsteps, squeaks and
 * turns across both players, while jumps and throws sound on every call.
 */
namespace QuenzilGames.Basketball;

public partial class Character
{
    private const float FootstepGap = 0.25f;
    private const float SqueakGap = 0.5f;
    private const float DirectionGap = 0.5f;

    /// <summary>Footsteps of both players share one throttle; the opponent's are quieter.</summary>
    public void PlayFootstep()
    {
        // A step at 10.0 s silences either player's step at 10.2 s; one at 10.3 s is heard.
        if (Now - soundFootstepTime < FootstepGap)
            return;
        soundFootstepTime = Now;
        var source = SoundsManager.PlaySound("footstep-" + GameRandom.Range(1, 9));
        if (source != null)
            source.Volume = isBot ? 0.5f : 1f;
    }

    public void PlaySqueak(float probability)
    {
        // A lost roll leaves the stamp alone, so the next call may try again at once.
        if (Now - soundSqueakTime < SqueakGap || GameRandom.Value > probability)
            return;
        soundSqueakTime = Now;
        SoundsManager.PlaySound("squeak-" + GameRandom.Range(1, 10));
    }

    public void PlayChangeDirection()
    {
        if (Now - soundDirectionTime < DirectionGap)
            return;
        soundDirectionTime = Now;
        SoundsManager.PlaySound("change-direction-" + GameRandom.Range(1, 7));
    }

    public void PlayJump() => SoundsManager.PlaySound("jump-" + GameRandom.Range(1, 5));

    public void PlayThrow() => SoundsManager.PlaySound("player-throw-" + GameRandom.Range(1, 6));
}
