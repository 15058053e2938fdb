using System.Drawing;

namespace Quenzil.Engine.UI.Text;

/// <summary>
/// Where a glyph's picture sits in an atlas (<see cref="Region"/>, pixels from the top-left) and where it goes
/// relative to the pen on the baseline: <see cref="Left"/> to the right of the pen, <see cref="Top"/> above the
/// baseline, both in atlas pixels.
/// </summary>
public readonly record struct GlyphImage(RectangleF Region, float Left, float Top);
