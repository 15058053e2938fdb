using System.Globalization;

namespace Quenzil.Desktop;

/// <summary>The "A,B" pair of levels the simulation's two computer players play at.</summary>
public static class SimulationLevels
{
    public static (int A, int B)? Parse(string text)
    {
        var parts = text.Split(',', StringSplitOptions.TrimEntries);
        if (parts.Length != 2 || !TryLevel(parts[0], out var a) || !TryLevel(parts[1], out var b))
            return null;
        return (a, b);
    }

    private static bool TryLevel(string text, out int level) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out level) && level >= 1;
}
