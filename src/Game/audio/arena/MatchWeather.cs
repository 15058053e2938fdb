/// <summary>How often and how hard it rains on a street court.</summary>
public static class MatchWeather
{
    /// <summary>About one street match in five.</summary>
    public const float RainChance = 0.2f;

    public const float MinIntensity = 0.3f;
    public const float MaxIntensity = 0.85f;

    /// <summary>The rain's intensity for a match, or none when it stays dry; never indoors.</summary>
    public static float? Draw(bool streetCourt, Random random)
    {
        if (!streetCourt || random.NextSingle() >= RainChance)
            return null;
        return MinIntensity + random.NextSingle() * (MaxIntensity - MinIntensity);
    }
}
