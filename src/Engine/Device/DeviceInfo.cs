namespace Quenzil.Engine.Device;

/// <summary>
/// What the game knows of the machine: the window size given by the host, memory in MB, processors,
/// and the system language and country as English names ("Portuguese", "Brazil"; country "" when unknown).
/// </summary>
public sealed record DeviceInfo(
    int ScreenWidth,
    int ScreenHeight,
    int SystemMemoryMb,
    int GraphicsMemoryMb,
    int ProcessorCount,
    int ProcessorFrequencyMhz,
    string SystemLanguage,
    string Country)
{
    /// <summary>A plain desktop at the reference size, used until the host has read the machine.</summary>
    public static DeviceInfo Default { get; } =
        new(1920, 1080, 4096, DeviceInfoReader.EstimatedGraphicsMemoryMb, 4, 0, SystemLocale.DefaultLanguage, "");
}
