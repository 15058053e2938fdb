using Quenzil.Engine.Core;
using QuenzilGames;

/// <summary>Shows its marker while the player has attribute points to spend (on the profile and on whatever opens it).</summary>
public class AttentionMarker : Component
{
    public GameObject? marker;

    protected override void OnFrame() => marker?.SetActive(UserCareer.availablePts > 0);
}
