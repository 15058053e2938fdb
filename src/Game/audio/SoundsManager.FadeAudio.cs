using Quenzil.Engine.Audio;

namespace QuenzilGames;

public sealed partial class SoundsManager
{
    /// <summary>A music being faded: its player, the speed in volume units a second, its template's volume and the target.</summary>
    public sealed class FadeAudio
    {
        public AudioSource? source;
        public float speed;
        public float volumeMax;
        public float volumeDest;

        public FadeAudio(AudioSource source, float volumeMax)
        {
            this.source = source;
            this.volumeMax = Math.Clamp(volumeMax, 0f, 1f);
        }

        public void Set(float volumeDest, float speed)
        {
            this.volumeDest = Math.Clamp(volumeDest, 0f, volumeMax);
            this.speed = Math.Abs(speed);
        }

        public void Clear() => source = null;
    }
}
