using QuenzilGames;

/// <summary>
/// The career screens' sounds, played by name through the sound manager; <see cref="Played"/> hears every name, so
/// the screens' sound rules can be checked without a sound device.
/// </summary>
public static class UiSounds
{
    public static event Action<string>? Played;

    public static void Play(string name)
    {
        SoundsManager.PlaySound(name);
        Played?.Invoke(name);
    }
}
