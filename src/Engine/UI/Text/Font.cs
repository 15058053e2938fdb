using System.Collections.Concurrent;
using SkiaSharp;

namespace Quenzil.Engine.UI.Text;

/// <summary>
/// A typeface loaded from a TTF file, with the metrics the text layout needs (per em, so any size is a
/// multiplication) and glyph atlases rendered on demand at a few pixel sizes. Layout and drawing both use these
/// numbers, so what is measured is exactly what is drawn. Fonts are cached per file; they are immutable and
/// safe to share between runtimes and threads.
/// </summary>
public sealed class Font
{
    /// <summary>Pixel sizes of the atlases; a label draws from the one nearest its size on screen.</summary>
    public static readonly IReadOnlyList<int> AtlasSizes = [16, 32, 64, 128];

    private static readonly ConcurrentDictionary<string, Lazy<Font>> Cache = new();

    private readonly SKTypeface _typeface;
    private readonly Dictionary<char, float> _advances = new();
    private readonly Dictionary<uint, float> _kerning = new();
    private readonly Lazy<FontAtlas>[] _atlases;

    private Font(string path)
    {
        _typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"'{path}' is not a font file.");
        Path = path;
        Name = _typeface.FamilyName + (_typeface.IsBold ? " Bold" : "");
        ReadMetrics();
        _atlases = AtlasSizes.Select(size => new Lazy<FontAtlas>(() =>
            GlyphAtlasBuilder.Build(_typeface, size, FontCharacterSet.Default, Name))).ToArray();
    }

    public string Path { get; }
    public string Name { get; }

    /// <summary>Height above the baseline, per em.</summary>
    public float Ascent { get; private set; }

    /// <summary>Depth below the baseline, per em.</summary>
    public float Descent { get; private set; }

    /// <summary>Distance between the baselines of two lines at a line spacing of 1, per em.</summary>
    public float LineHeight { get; private set; }

    /// <summary>The font of that file, loaded once per process.</summary>
    public static Font Load(string path)
    {
        var fullPath = System.IO.Path.GetFullPath(path);
        if (!File.Exists(fullPath))
            throw new FileNotFoundException($"Font file '{fullPath}' not found.", fullPath);
        return Cache.GetOrAdd(fullPath, p => new Lazy<Font>(() => new Font(p))).Value;
    }

    /// <summary>The character that is laid out and drawn for this one: tabs become spaces, missing glyphs '?'.</summary>
    public char Resolve(char character)
    {
        if (character == '\t')
            return ' ';
        return _advances.ContainsKey(character) ? character : FontCharacterSet.Fallback;
    }

    /// <summary>Advance of a resolved character, per em.</summary>
    public float Advance(char character) =>
        _advances.TryGetValue(character, out var advance) ? advance : _advances[FontCharacterSet.Fallback];

    /// <summary>Adjustment between two resolved characters that follow each other, per em.</summary>
    public float Kerning(char left, char right) =>
        _kerning.Count > 0 && _kerning.TryGetValue(((uint)left << 16) | right, out var kern) ? kern : 0f;

    /// <summary>Width of one line of plain text at <paramref name="size"/>: advances plus kerning.</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        var previous = '\0';
        foreach (var raw in text)
        {
            var c = Resolve(raw);
            width += Advance(c) + (previous != '\0' ? Kerning(previous, c) : 0f);
            previous = c;
        }
        return width * size;
    }

    /// <summary>
    /// The atlas to draw text that is <paramref name="pixelSize"/> pixels per em on screen: the smallest one that
    /// is at most a quarter smaller, so glyphs are magnified a little at most and never shrunk by more than half.
    /// </summary>
    public FontAtlas GetAtlas(float pixelSize) => _atlases[AtlasIndexFor(pixelSize)].Value;

    public static int AtlasSizeFor(float pixelSize) => AtlasSizes[AtlasIndexFor(pixelSize)];

    internal static SKFont CreateSkiaFont(SKTypeface typeface, float size) => new(typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    private static int AtlasIndexFor(float pixelSize)
    {
        for (var i = 0; i < AtlasSizes.Count; i++)
            if (AtlasSizes[i] >= pixelSize * 0.8f)
                return i;
        return AtlasSizes.Count - 1;
    }

    private void ReadMetrics()
    {
        // Measured at one em in font units, where linear metrics are exact.
        var unitsPerEm = _typeface.UnitsPerEm;
        using var font = CreateSkiaFont(_typeface, unitsPerEm);
        font.GetFontMetrics(out var metrics);
        Ascent = -metrics.Ascent / unitsPerEm;
        Descent = metrics.Descent / unitsPerEm;
        LineHeight = (metrics.Descent - metrics.Ascent + metrics.Leading) / unitsPerEm;

        var characters = FontCharacterSet.Default;
        var glyphs = font.GetGlyphs(new string(characters.ToArray()));
        var advances = new float[glyphs.Length];
        font.GetGlyphWidths(glyphs, advances, new SKRect[glyphs.Length], null);
        var present = new List<(char Character, ushort Glyph)>();
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i] == 0)
                continue;
            _advances[characters[i]] = advances[i] / unitsPerEm;
            present.Add((characters[i], glyphs[i]));
        }
        if (!_advances.ContainsKey(FontCharacterSet.Fallback))
            throw new InvalidDataException($"Font '{Path}' has no '{FontCharacterSet.Fallback}' glyph.");
        ReadKerning(present, unitsPerEm);
    }

    /// <summary>Reads the font's pair kerning for every pair of the character set, keeping the non-zero ones.</summary>
    private void ReadKerning(List<(char Character, ushort Glyph)> present, int unitsPerEm)
    {
        // One query per left glyph: "a x1 a x2 a x3 ..." gives (a, xi) at every even position.
        var sequence = new ushort[present.Count * 2];
        var adjustments = new int[sequence.Length - 1];
        foreach (var (left, leftGlyph) in present)
        {
            for (var i = 0; i < present.Count; i++)
            {
                sequence[i * 2] = leftGlyph;
                sequence[i * 2 + 1] = present[i].Glyph;
            }
            if (!_typeface.GetKerningPairAdjustments(sequence, adjustments))
                return;
            for (var i = 0; i < present.Count; i++)
                if (adjustments[i * 2] != 0)
                    _kerning[((uint)left << 16) | present[i].Character] = (float)adjustments[i * 2] / unitsPerEm;
        }
    }
}
