/*
 * Checks the conversion between decibels and linear gain, including the limits of -80 dB (silence)
 * and +20 dB.
 */
using Quenzil.Engine.Audio;

namespace Quenzil.Engine.Tests.Audio;

public class DecibelsTests
{
    /// <summary>
    /// Gain is 10^(dB/20), so -20 dB gives 0.1. 40 dB would give 100 but is held at +20 dB, which
    /// gives 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-40f, 0.01f)]
    [InlineData(-79.9f, 0.000101f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(40f, 10f)] // above the mixer's +20 dB ceiling
    public void Decibels_become_linear_gain(float decibels, float gain) =>
        Assert.Equal(gain, Decibels.ToGain(decibels), 0.0001f);

    /// <summary>
    /// Zero and negative gains have no logarithm and give the floor. A gain of 0.00001 would be
    /// -100 dB and rises to -80; 100 would be 40 dB and drops to 20.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0.01f, -40f)]
    [InlineData(0f, -80f)]
    [InlineData(-1f, -80f)]
    [InlineData(0.00001f, -80f)]
    [InlineData(100f, 20f)]
    public void Gain_becomes_decibels_within_the_mixer_range(float gain, float decibels) =>
        Assert.Equal(decibels, Decibels.FromGain(gain), 0.001f);

    [Theory]
    [InlineData(-73.5f)]
    [InlineData(-12f)]
    [InlineData(0f)]
    [InlineData(11f)]
    public void Converting_there_and_back_keeps_the_level(float decibels) =>
        Assert.Equal(decibels, Decibels.FromGain(Decibels.ToGain(decibels)), 0.001f);
}
