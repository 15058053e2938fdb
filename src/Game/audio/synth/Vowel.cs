/*
 * Holds a vowel as three formant frequencies and blends two of them linearly, which gives Voice
 * the moving centres of its band-pass sweeps.
 */
namespace QuenzilGames.Audio.Synth;

/// <summary>The first three formants of a sung vowel, in hertz.</summary>
public readonly record struct Vowel(double F1, double F2, double F3)
{
    public static readonly Vowel A = new(800, 1200, 2800);
    public static readonly Vowel E = new(500, 1800, 2600);
    public static readonly Vowel I = new(300, 2250, 3000);
    public static readonly Vowel O = new(480, 850, 2600);
    public static readonly Vowel U = new(330, 700, 2450);

    /// <summary>
    /// The amount is not clamped here, so values outside 0 to 1 extrapolate; A to O at 0.5 gives an
    /// F1 of 640.
    /// </summary>
    public static Vowel Between(Vowel from, Vowel to, double amount) => new(
        from.F1 + (to.F1 - from.F1) * amount,
        from.F2 + (to.F2 - from.F2) * amount,
        from.F3 + (to.F3 - from.F3) * amount);
}
