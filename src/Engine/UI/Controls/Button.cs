using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Events;
using Quenzil.Engine.UI.Widgets;

namespace Quenzil.Engine.UI.Controls;

/// <summary>
/// A tappable control. <see cref="OnClick"/> runs when a press and its release both land on the button while it is
/// <see cref="Interactable"/>; <see cref="OnPress"/> and <see cref="OnRelease"/> report the press itself (the
/// release comes wherever the pointer is by then), which is what touch areas need. The button tints its widget
/// (by default the first widget on its object) for hover, press and the disabled state. It takes the pointer
/// through a raycast-target widget on its object or below it. A <see cref="Navigable"/> button can also be
/// selected with the keyboard or a gamepad; the selected one shows its hover tint and stands a little larger.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>How much larger the selected button stands.</summary>
    private const float SelectedScale = 1.08f;

    private bool _interactable = true;
    private ButtonColors _colors = ButtonColors.Default;
    private Widget? _targetWidget;
    private System.Numerics.Vector3 _unselectedScale;

    public UiEvent OnClick { get; } = new();
    public UiEvent OnPress { get; } = new();
    public UiEvent OnRelease { get; } = new();

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value)
                IsHeld = false;
            ApplyTint();
        }
    }

    public ButtonColors Colors
    {
        get => _colors;
        set
        {
            _colors = value;
            ApplyTint();
        }
    }

    /// <summary>The widget tinted by state; defaults to the first widget on the button's object.</summary>
    public Widget? TargetWidget
    {
        get => _targetWidget ??= GameObject.GetComponent<Widget>();
        set
        {
            if (_targetWidget != null && _targetWidget != value)
                _targetWidget.Tint = Rendering.Color4.White;
            _targetWidget = value;
            ApplyTint();
        }
    }

    public bool IsHovered { get; private set; }

    /// <summary>Whether the keyboard and gamepad can select it; off for buttons with keys of their own.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>Selected with the keyboard or a gamepad: Enter or the gamepad's A presses it.</summary>
    public bool IsSelected { get; private set; }

    internal bool CanBeSelected => Navigable && _interactable && IsActiveAndEnabled;

    /// <summary>Pressed and not yet released.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Clicks as a tap would: only while the button is active and interactable.</summary>
    public void Press()
    {
        if (IsActiveAndEnabled && _interactable)
            OnClick.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_interactable)
            return;
        IsHeld = true;
        ApplyTint();
        OnPress.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        ApplyTint();
        OnRelease.Invoke();
    }

    public void OnPointerClick(PointerEvent pointer) => Press();

    public void OnPointerEnter(PointerEvent pointer)
    {
        IsHovered = true;
        ApplyTint();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        IsHovered = false;
        ApplyTint();
    }

    internal void SetSelected(bool selected)
    {
        if (selected == IsSelected)
            return;
        IsSelected = selected;
        if (selected)
        {
            _unselectedScale = Transform.LocalScale;
            Transform.LocalScale = _unselectedScale * SelectedScale;
        }
        else
            Transform.LocalScale = _unselectedScale;
        ApplyTint();
    }

    protected override void OnEnable()
    {
        Runtime.Ui.Navigator.Add(this);
        ApplyTint();
    }

    protected override void OnDisable()
    {
        Runtime.Ui.Navigator.Remove(this);
        IsHovered = false;
        IsHeld = false;
        ApplyTint();
    }

    private void ApplyTint()
    {
        // Settings made before the button is on an active object are applied when it is enabled.
        if (!IsCreated || TargetWidget is not { } widget)
            return;
        widget.Tint = !_interactable ? _colors.Disabled
            : IsHeld && IsHovered ? _colors.Pressed
            : IsHovered || IsSelected ? _colors.Hover
            : _colors.Normal;
    }
}
