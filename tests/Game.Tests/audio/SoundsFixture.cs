using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;
using QuenzilGames.Tests.Career;

namespace QuenzilGames.Tests.Audio;

/// <summary>
/// A bound runtime with a fresh career state and a sound library of small clips, so the sound manager is tested
/// without making the real sounds. Musics loop, as the game's do.
/// </summary>
internal sealed class SoundsFixture : IDisposable
{
    public const string Sound = "ball-bounce-1";
    public const string Music = "music-menu";
    public const string OtherMusic = "music-street";

    private readonly CareerState _state = new();

    public SoundsFixture(params string[] names)
    {
        var clips = (names.Length > 0 ? names : [Sound, Music, OtherMusic]).Select(Clip).ToList();
        SoundsLibrary.UseForTests(clips);
        SoundsManager.instance = null;
        Runtime = new GameRuntime { Preferences = _state.Store }.Bind();
        // The manager takes a few clips a frame: step until it has them all.
        SoundsManager.Init();
        var manager = SoundsManager.instance!;
        Runtime.StepUntil(() => manager.musicPackSource.Count + manager.soundPackSource.Count == clips.Count, 1f, 1f / 60);
    }

    public GameRuntime Runtime { get; }

    public static AudioClip Clip(string name) => AudioClip.FromFloats(name, new float[44100], 44100);

    public void Dispose()
    {
        SoundsManager.instance = null;
        SoundsLibrary.UseForTests([]);
        _state.Dispose();
    }
}
