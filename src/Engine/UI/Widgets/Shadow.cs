using System.Numerics;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.UI.Widgets;

/// <summary>Draws a copy of the widget beneath it, shifted by <see cref="EffectDistance"/> canvas units, in <see cref="EffectColor"/>.</summary>
public class Shadow : MeshEffect
{
    private readonly Vector2[] _offset = new Vector2[1];
    private Color4 _effectColor;
    private Vector2 _effectDistance = new(3f, -3f);
    private bool _useGraphicAlpha = true;

    public Shadow() : this(new Color4(0f, 0f, 0f, 0.5f))
    {
    }

    protected Shadow(Color4 effectColor) => _effectColor = effectColor;

    public Color4 EffectColor
    {
        get => _effectColor;
        set { _effectColor = value; Changed(); }
    }

    public Vector2 EffectDistance
    {
        get => _effectDistance;
        set { _effectDistance = value; Changed(); }
    }

    /// <summary>The copy's alpha is also multiplied by the widget's own, so fading the widget fades its effect.</summary>
    public bool UseGraphicAlpha
    {
        get => _useGraphicAlpha;
        set { _useGraphicAlpha = value; Changed(); }
    }

    protected internal override void ModifyMesh(UiMesh mesh)
    {
        if (_effectColor.A > 0f)
            mesh.AddCopiesBelow(Offsets(), _effectColor, _useGraphicAlpha);
    }

    protected virtual ReadOnlySpan<Vector2> Offsets()
    {
        _offset[0] = _effectDistance;
        return _offset;
    }
}
