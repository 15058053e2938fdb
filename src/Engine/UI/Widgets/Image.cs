using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Tweening;

namespace Quenzil.Engine.UI.Widgets;

/// <summary>Draws a sprite (or, without one, a flat rectangle in its colour) over its rectangle.</summary>
public sealed class Image : Widget, IFillTarget
{
    private Sprite? _sprite;
    private ImageType _type;
    private FillMethod _fillMethod;
    private FillOrigin _fillOrigin;
    private bool _fillClockwise = true;
    private float _fillAmount = 1f;
    private bool _preserveAspect;
    private SliceBorder _border;
    private float _borderScale = 1f;
    private bool _fillCenter = true;

    public Sprite? Sprite
    {
        get => _sprite;
        set => SetAndDirty(ref _sprite, value);
    }

    public ImageType Type
    {
        get => _type;
        set => SetAndDirty(ref _type, value);
    }

    public FillMethod FillMethod
    {
        get => _fillMethod;
        set => SetAndDirty(ref _fillMethod, value);
    }

    public FillOrigin FillOrigin
    {
        get => _fillOrigin;
        set => SetAndDirty(ref _fillOrigin, value);
    }

    /// <summary>Direction of a radial fill.</summary>
    public bool FillClockwise
    {
        get => _fillClockwise;
        set => SetAndDirty(ref _fillClockwise, value);
    }

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => SetAndDirty(ref _fillAmount, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Simple and filled images keep the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect
    {
        get => _preserveAspect;
        set => SetAndDirty(ref _preserveAspect, value);
    }

    /// <summary>The fixed edges of a sliced image, in sprite pixels.</summary>
    public SliceBorder Border
    {
        get => _border;
        set => SetAndDirty(ref _border, value);
    }

    /// <summary>Canvas units per sprite pixel for the fixed edges of a sliced image.</summary>
    public float BorderScale
    {
        get => _borderScale;
        set => SetAndDirty(ref _borderScale, value);
    }

    /// <summary>A sliced image draws its centre part.</summary>
    public bool FillCenter
    {
        get => _fillCenter;
        set => SetAndDirty(ref _fillCenter, value);
    }

    /// <summary>Sizes the rectangle to the sprite's pixels, one canvas unit each.</summary>
    public void SetNativeSize()
    {
        if (_sprite != null)
            RectTransform.SetSize(new Vector2(_sprite.Region.Width, _sprite.Region.Height));
    }

    protected override void BuildMesh(UiMesh mesh, float pixelsPerUnit)
    {
        var texture = _sprite?.Texture ?? Texture.White;
        var (uvMin, uvMax) = SpriteUvs();
        var rect = RectTransform.Rect;
        var color = DrawColor;
        if (_type == ImageType.Sliced && _sprite != null && !_border.IsZero)
            ImageGeometry.AddSliced(mesh, texture, rect, uvMin, uvMax, ScaledBorder(rect), _border, _sprite, _fillCenter, color);
        else if (_type == ImageType.Filled)
            ImageGeometry.AddFilled(mesh, texture, DrawRect(rect), uvMin, uvMax, _fillMethod, _fillOrigin, _fillClockwise, _fillAmount, color);
        else
            mesh.AddRect(texture, DrawRect(rect), uvMin, uvMax, color);
    }

    private (Vector2 BottomLeft, Vector2 TopRight) SpriteUvs()
    {
        if (_sprite == null)
            return (new Vector2(0f, 1f), new Vector2(1f, 0f));
        var uvs = _sprite.Uvs;
        return (uvs.BottomLeft, uvs.TopRight);
    }

    private UiRect DrawRect(UiRect rect)
    {
        if (!_preserveAspect || _sprite == null || _sprite.Region.Height <= 0 || rect.Height <= 0)
            return rect;
        var spriteAspect = _sprite.Region.Width / _sprite.Region.Height;
        var size = rect.Width / rect.Height > spriteAspect
            ? new Vector2(rect.Height * spriteAspect, rect.Height)
            : new Vector2(rect.Width, rect.Width / spriteAspect);
        var min = rect.Center - size * 0.5f;
        return new UiRect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>The fixed edges in canvas units, shrunk together when the rectangle is too small for them.</summary>
    private SliceBorder ScaledBorder(UiRect rect)
    {
        var b = _border;
        var s = _borderScale;
        var horizontal = (b.Left + b.Right) * s;
        var vertical = (b.Bottom + b.Top) * s;
        var shrinkX = horizontal > rect.Width && horizontal > 0 ? rect.Width / horizontal : 1f;
        var shrinkY = vertical > rect.Height && vertical > 0 ? rect.Height / vertical : 1f;
        return new SliceBorder(b.Left * s * shrinkX, b.Bottom * s * shrinkY, b.Right * s * shrinkX, b.Top * s * shrinkY);
    }
}
