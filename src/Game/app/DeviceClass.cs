namespace QuenzilGames;

/// <summary>The device class chosen on a start before the player exists: 0 weak, 1 middle, 2 strong.</summary>
public readonly record struct DeviceClass(int Level, bool LowQuality, string Name)
{
    public static readonly DeviceClass Fastest = new(0, true, "Fastest");
    public static readonly DeviceClass Good = new(1, false, "Good");
    public static readonly DeviceClass Max = new(2, false, "Max");

    /// <summary>Details and decorative animations start on only for a strong device.</summary>
    public bool DetailsOn => Level == 2;

    public static DeviceClass Choose(int screenHeight, int systemMemoryMb, int graphicsMemoryMb)
    {
        if (screenHeight >= 720 && systemMemoryMb > 1100)
            return Max;
        return screenHeight <= 480 || graphicsMemoryMb <= 128 ? Fastest : Good;
    }

    /// <summary>The engine's quality level for a stored device class and the player's detail setting.</summary>
    public static int QualityLevel(int initQuality, float detailsL) =>
        initQuality != 0 ? (detailsL == 0 ? 1 : 2) : (detailsL != 0 ? 1 : 0);
}
