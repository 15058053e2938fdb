/*
 * Plays a random ox clip on some of the DisableGates events while sounds are on. The handler is
 * attached in OnEnable and removed in OnDisable, so a disabled ox does not react.
 */
using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>The ox by the street court: now and then it lows after a basket.</summary>
public class Ox : Component
{
    public AudioSource? audioSource;
    public AudioClip[] oxSounds = [];

    public void PlaySound()
    {
        // A missing "soundsV" counts as off, since its default is not 1.
        if (GameRandom.Range(0, 5) <= 3 || UserCareer.settings.GetValueOrDefault("soundsV") != 1f)
            return;
        if (audioSource == null || oxSounds.Length == 0)
            return;
        audioSource.Clip = GameRandom.Pick(oxSounds);
        audioSource.Play();
    }

    protected override void OnCreate() => audioSource = GetComponent<AudioSource>();

    protected override void OnEnable() => GameManager.DisableGates += PlaySound;

    protected override void OnDisable() => GameManager.DisableGates -= PlaySound;
}
