namespace QuenzilGames.Audio.Synth;

/// <summary>
/// Measures of a sound's level in dBFS. Loudness is the RMS of 50 ms blocks, gated like broadcast loudness: blocks
/// more than 20 dB below the loudest are left out, so the silence around a short hit does not pull it down.
/// </summary>
public static class Loudness
{
    private const double BlockSeconds = 0.05;
    private const double GateDecibels = 20;

    public static double Of(float[] samples)
    {
        var block = Wave.FramesOf(BlockSeconds);
        var powers = new List<double>();
        for (var start = 0; start < samples.Length; start += block)
        {
            var end = Math.Min(samples.Length, start + block);
            var sum = 0.0;
            for (var i = start; i < end; i++)
                sum += samples[i] * (double)samples[i];
            powers.Add(sum / (end - start));
        }
        var loudest = powers.Count == 0 ? 0 : powers.Max();
        if (loudest <= 0)
            return double.NegativeInfinity;
        var gate = loudest * Math.Pow(10, -GateDecibels / 10);
        return 10 * Math.Log10(powers.Where(p => p >= gate).Average());
    }

    public static double PeakOf(float[] samples) => ToDecibels(samples.Length == 0 ? 0 : samples.Max(Math.Abs));

    public static double ToDecibels(double gain) => gain <= 0 ? double.NegativeInfinity : 20 * Math.Log10(gain);

    public static float ToGain(double decibels) => (float)Math.Pow(10, decibels / 20);
}
