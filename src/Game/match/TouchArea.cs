using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Events;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames.Basketball;

/// <summary>
/// One of the two on-screen areas of the match. It is held while a pointer presses it or a key holds it, tells the
/// controller each change and lights up while held.
/// </summary>
public sealed class TouchArea : Component, IPointerDownHandler, IPointerUpHandler
{
    public static readonly Color4 IdleColor = Color4.White.WithAlpha(0.22f);
    public static readonly Color4 HeldColor = Color4.White.WithAlpha(0.9f);

    public PlayerController? controller;
    public bool isRight;
    public Image? face;
    public Image? arrow;

    private bool _pointerHeld;
    private bool _keyHeld;
    private bool _shown = true;

    public bool IsHeld => _pointerHeld || _keyHeld;

    /// <summary>A hidden area still takes the pointer; it only stops covering the court.</summary>
    public bool Shown
    {
        get => _shown;
        set
        {
            _shown = value;
            ShowHeld();
        }
    }

    public void OnPointerDown(PointerEvent pointer) => SetPointerHeld(true);

    public void OnPointerUp(PointerEvent pointer) => SetPointerHeld(false);

    /// <summary>The keys' part of the hold; the keyboard changes both areas together through the controller.</summary>
    public void SetKeyHeld(bool held)
    {
        _keyHeld = held;
        ShowHeld();
    }

    protected override void OnStart() => ShowHeld();

    private void SetPointerHeld(bool held)
    {
        var was = IsHeld;
        _pointerHeld = held;
        ShowHeld();
        if (was == IsHeld || controller == null)
            return;
        if (isRight)
            controller.RightSide(IsHeld);
        else
            controller.LeftSide(IsHeld);
    }

    private void ShowHeld()
    {
        if (face != null)
            face.Color = !_shown ? Color4.Clear : IsHeld ? HeldColor : IdleColor;
        if (arrow != null)
            arrow.Enabled = _shown;
    }
}
