using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI.Text;

namespace Quenzil.Engine.UI.Widgets;

/// <summary>
/// A text widget. The layout is worked out in code from the font's metrics, so <see cref="PreferredWidth"/>,
/// <see cref="PreferredHeight"/> and the drawn glyphs agree exactly and need no window. The layout is kept until
/// the text, a setting or the rectangle's size changes; colour changes only rebuild the quads.
/// </summary>
public sealed class Label : Widget, ITextTarget
{
    private readonly TextLayout _layout = new();
    private readonly TextLayout _measure = new();
    private string _text = "";
    private Font? _font;
    private int _fontSize = 32;
    private float _lineSpacing = 1f;
    private TextAlignment _alignment = TextAlignment.UpperLeft;
    private HorizontalOverflow _horizontalOverflow = HorizontalOverflow.Wrap;
    private VerticalOverflow _verticalOverflow = VerticalOverflow.Truncate;
    private bool _bestFit;
    private int _minSize = 10;
    private int _maxSize = 40;
    private bool _richText = true;

    private StyledText? _styled;
    private bool _layoutDirty = true;
    private Vector2 _layoutSize;
    private Font? _layoutFont;
    private float? _preferredWidth;
    private float? _preferredHeight;
    private float _preferredHeightWidth;
    private int _meshAtlasSize;

    public string Text
    {
        get => _text;
        set => SetAndInvalidate(ref _text, value ?? "");
    }

    /// <summary>The font; without one the canvas system's default font is used.</summary>
    public Font? Font
    {
        get => _font;
        set => SetAndInvalidate(ref _font, value);
    }

    /// <summary>The font size as designed, in canvas units per em.</summary>
    public int FontSize
    {
        get => _fontSize;
        set => SetAndInvalidate(ref _fontSize, value);
    }

    /// <summary>Multiplies the distance between baselines.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => SetAndInvalidate(ref _lineSpacing, value);
    }

    public TextAlignment Alignment
    {
        get => _alignment;
        set => SetAndInvalidate(ref _alignment, value);
    }

    public HorizontalOverflow HorizontalOverflow
    {
        get => _horizontalOverflow;
        set => SetAndInvalidate(ref _horizontalOverflow, value);
    }

    public VerticalOverflow VerticalOverflow
    {
        get => _verticalOverflow;
        set => SetAndInvalidate(ref _verticalOverflow, value);
    }

    /// <summary>Shrinks (or grows) the text to the largest size in [<see cref="MinSize"/>, <see cref="MaxSize"/>] at which it all fits.</summary>
    public bool BestFit
    {
        get => _bestFit;
        set => SetAndInvalidate(ref _bestFit, value);
    }

    public int MinSize
    {
        get => _minSize;
        set => SetAndInvalidate(ref _minSize, value);
    }

    public int MaxSize
    {
        get => _maxSize;
        set => SetAndInvalidate(ref _maxSize, value);
    }

    /// <summary>Reads colour tags (see <see cref="RichTextParser"/>); off shows them as written.</summary>
    public bool RichText
    {
        get => _richText;
        set => SetAndInvalidate(ref _richText, value);
    }

    public Font? ResolvedFont => _font ?? Runtime.Ui.DefaultFont;

    /// <summary>Width of the text on one line per paragraph, at <see cref="FontSize"/>.</summary>
    public float PreferredWidth
    {
        get
        {
            if (_preferredWidth is { } cached && _layoutFont == ResolvedFont)
                return cached;
            _preferredWidth = Measure(float.PositiveInfinity).X;
            return _preferredWidth.Value;
        }
    }

    /// <summary>Height of all the text at <see cref="FontSize"/>, wrapped at the rectangle's width when the label wraps.</summary>
    public float PreferredHeight
    {
        get
        {
            var width = RectTransform.Rect.Width;
            if (_preferredHeight is { } cached && _preferredHeightWidth == width && _layoutFont == ResolvedFont)
                return cached;
            _preferredHeight = Measure(_horizontalOverflow == HorizontalOverflow.Wrap ? width : float.PositiveInfinity).Y;
            _preferredHeightWidth = width;
            return _preferredHeight.Value;
        }
    }

    /// <summary>The layout shown in the rectangle now.</summary>
    public TextLayout Layout => EnsureLayout();

    /// <summary>The size in use, which the best fit may have changed.</summary>
    public float ResolvedFontSize => EnsureLayout().FontSize;

    /// <summary>The text without its tags, as laid out.</summary>
    public string PlainText => Styled.Text;

    /// <summary>Where a caret before the plain-text character at <paramref name="index"/> stands, in the rectangle's space.</summary>
    public CaretPlace GetCaretPlace(int index)
    {
        var place = EnsureLayout().CaretAt(index);
        var rect = RectTransform.Rect;
        return place with { X = rect.XMin + place.X, Top = rect.YMax + place.Top };
    }

    protected override void BuildMesh(UiMesh mesh, float pixelsPerUnit)
    {
        var layout = EnsureLayout();
        var font = ResolvedFont;
        if (font == null)
            return;
        var atlas = font.GetAtlas(layout.FontSize * pixelsPerUnit);
        _meshAtlasSize = atlas.PixelSize;
        var scale = layout.FontSize / atlas.PixelSize;
        var rect = RectTransform.Rect;
        var texture = atlas.Texture;
        var textureSize = new Vector2(texture.Width, texture.Height);
        var color = Color;
        var tint = Tint;
        var glyphs = layout.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (!atlas.TryGetImage(glyph.Character, out var image))
                continue;
            var left = rect.XMin + glyph.X + image.Left * scale;
            var top = rect.YMax + glyph.Baseline + image.Top * scale;
            var quad = new UiRect(left, top - image.Region.Height * scale, image.Region.Width * scale, image.Region.Height * scale);
            var uvBottomLeft = new Vector2(image.Region.Left, image.Region.Bottom) / textureSize;
            var uvTopRight = new Vector2(image.Region.Right, image.Region.Top) / textureSize;
            mesh.AddRect(texture, quad, uvBottomLeft, uvTopRight, GlyphColor(glyph.Color, color) * tint);
        }
    }

    protected override bool NeedsRebuild(float pixelsPerUnit)
    {
        if (_layoutDirty || _layoutSize != RectTransform.Rect.Size || _layoutFont != ResolvedFont)
            return true;
        return ResolvedFont != null && Font.AtlasSizeFor(_layout.FontSize * pixelsPerUnit) != _meshAtlasSize;
    }

    /// <summary>A tag's colour replaces the label's, but the label's alpha still fades it.</summary>
    private static Color4 GlyphColor(Color4? tagged, Color4 label) =>
        tagged is { } c ? c.WithAlpha(c.A * label.A) : label;

    private StyledText Styled => _styled ??= _richText ? RichTextParser.Parse(_text) : new StyledText(_text);

    private TextLayout EnsureLayout()
    {
        var size = RectTransform.Rect.Size;
        var font = ResolvedFont;
        if (!_layoutDirty && _layoutSize == size && _layoutFont == font)
            return _layout;
        _layoutDirty = false;
        _layoutSize = size;
        if (_layoutFont != font)
            ForgetMeasures(font);
        if (font == null)
        {
            _layout.Clear();
            return _layout;
        }
        var settings = Settings(font, _fontSize, size);
        if (_bestFit)
            settings = settings with { FontSize = TextLayouter.FindBestFitSize(Styled, settings, _minSize, _maxSize, _measure) };
        TextLayouter.Layout(Styled, settings, _layout);
        SetMeshDirty();
        return _layout;
    }

    private Vector2 Measure(float width)
    {
        var font = ResolvedFont;
        if (_layoutFont != font)
        {
            ForgetMeasures(font);
            _layoutDirty = true;
        }
        if (font == null)
            return Vector2.Zero;
        var settings = Settings(font, _fontSize, new Vector2(width, float.PositiveInfinity)) with
        {
            HorizontalOverflow = float.IsPositiveInfinity(width) ? HorizontalOverflow.Overflow : HorizontalOverflow.Wrap,
            VerticalOverflow = VerticalOverflow.Overflow,
            Alignment = TextAlignment.UpperLeft,
        };
        TextLayouter.Layout(Styled, settings, _measure);
        return new Vector2(_measure.Width, _measure.Height);
    }

    private void ForgetMeasures(Font? font)
    {
        _layoutFont = font;
        _preferredWidth = null;
        _preferredHeight = null;
    }

    private TextSettings Settings(Font font, float fontSize, Vector2 size) =>
        new(font, fontSize, size, _alignment, _horizontalOverflow, _verticalOverflow, _lineSpacing);

    private void SetAndInvalidate<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _styled = null;
        _layoutDirty = true;
        _preferredWidth = null;
        _preferredHeight = null;
        SetMeshDirty();
    }
}
