namespace Quenzil.Engine.Tweening;

/// <summary>Tweens of a shown text.</summary>
public static class TextTargetTweens
{
    /// <summary>
    /// Reveals <paramref name="finalText"/> from left to right over <paramref name="seconds"/>; the part not yet
    /// revealed shows random digits that change every frame (spaces stay spaces). Ends with exactly the final text.
    /// </summary>
    public static Tween ScrambleDigitsTo(this ITextTarget target, string finalText, float seconds, Random? random = null)
    {
        var draws = random ?? Random.Shared;
        return Tweener.GameTweensOf(target)
            .Run(seconds, () => t => target.Text = Scrambled(finalText, t, draws))
            .SetEase(Ease.Linear)
            .SetTarget(target);
    }

    internal static string Scrambled(string text, float progress, Random random)
    {
        if (progress >= 1f)
            return text;
        var chars = text.ToCharArray();
        for (var i = (int)(chars.Length * Math.Max(progress, 0f)); i < chars.Length; i++)
            if (!char.IsWhiteSpace(chars[i]))
                chars[i] = (char)('0' + random.Next(10));
        return new string(chars);
    }
}
