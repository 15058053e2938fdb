using System.Globalization;

namespace Quenzil.Engine.Device;

/// <summary>Reads the machine: memory and processors from /proc where present, the locale from the option or the environment.</summary>
public static class DeviceInfoReader
{
    /// <summary>
    /// The desktop offers no portable way to ask for video memory; the figure stands for a common graphics
    /// card and is well above what the game needs for its full detail.
    /// </summary>
    public const int EstimatedGraphicsMemoryMb = 1024;

    public static DeviceInfo Read(int screenWidth, int screenHeight, string? languageOption = null)
    {
        var localeName = SystemLocale.ChooseLocaleName(languageOption, Environment.GetEnvironmentVariable);
        var (language, country) = SystemLocale.Describe(localeName);
        return new DeviceInfo(
            screenWidth,
            screenHeight,
            ParseMemTotalMb(ReadOrEmpty("/proc/meminfo")) ?? ManagedMemoryMb(),
            EstimatedGraphicsMemoryMb,
            Environment.ProcessorCount,
            ParseCpuMhz(ReadOrEmpty("/proc/cpuinfo")),
            language,
            country);
    }

    /// <summary>The "MemTotal" line of /proc/meminfo in MB; null when there is none.</summary>
    internal static int? ParseMemTotalMb(string meminfo)
    {
        var value = FieldValue(meminfo, "MemTotal");
        var kilobytes = value?.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        return long.TryParse(kilobytes, NumberStyles.None, CultureInfo.InvariantCulture, out var kb)
            ? (int)(kb / 1024)
            : null;
    }

    /// <summary>The first "cpu MHz" line of /proc/cpuinfo rounded to whole MHz; 0 when there is none (as on many ARM machines).</summary>
    internal static int ParseCpuMhz(string cpuinfo) =>
        double.TryParse(FieldValue(cpuinfo, "cpu MHz"), NumberStyles.Float, CultureInfo.InvariantCulture, out var mhz)
            ? (int)Math.Round(mhz)
            : 0;

    // Lines of the form "name<blanks>: value".
    private static string? FieldValue(string text, string name) =>
        text.Split('\n')
            .Select(line => line.Split(':', 2))
            .Where(parts => parts.Length == 2 && parts[0].Trim() == name)
            .Select(parts => parts[1].Trim())
            .FirstOrDefault();

    private static int ManagedMemoryMb() => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    private static string ReadOrEmpty(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
