using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;

namespace QuenzilGames;

/// <summary>The template "SoundsManager": the manager with its listener and its two empty template packs, which fill as clips arrive.</summary>
public static class SoundsManagerTemplate
{
    public const string MusicPackName = "MusicPack";
    public const string SoundPackName = "SoundPack";

    public static readonly Template Template = new("SoundsManager", manager =>
    {
        manager.AddComponent<AudioListener>();
        Pack(manager, MusicPackName);
        Pack(manager, SoundPackName);
        manager.AddComponent<SoundsManager>();
    });

    private static void Pack(GameObject manager, string name) => new GameObject(manager.Runtime, name).Transform.SetParent(manager.Transform);
}
