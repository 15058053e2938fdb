using System.Globalization;

namespace Quenzil.Desktop;

/// <summary>The "N1,N2,..." list of frames (from 1) that the screenshots of a run are taken after.</summary>
public static class ShotFrameList
{
    public static IReadOnlySet<int>? Parse(string text)
    {
        var frames = new HashSet<int>();
        foreach (var part in text.Split(',', StringSplitOptions.TrimEntries))
        {
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1)
                return null;
            frames.Add(frame);
        }
        return frames;
    }
}
