using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;

namespace QuenzilGames.Basketball;

/// <summary>Rings its own sound when the ball hits it, when sounds are on.</summary>
public sealed class Crossbar : Component, IContactListener
{
    public AudioSource? source;

    public void OnContactBegin(Contact contact)
    {
        if (contact.OtherTag == "Ball" && UserCareer.settings.GetValueOrDefault("soundsV") == 1f)
            (source ?? GetComponent<AudioSource>())?.Play();
    }

    public void OnContactEnd(Contact contact) { }
}
