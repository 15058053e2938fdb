using Quenzil.Engine.Core;
using Quenzil.Engine.UI;
using QuenzilGames.Basketball;

/// <summary>
/// Reverse direction on the human's controls: the two move areas trade corners and the keys and the gamepad trade
/// directions, so a thumb or a finger that runs right now runs left, until the power ends.
/// </summary>
public sealed class ControlsReverser : Component
{
    public RectTransform? leftArea, rightArea;
    public KeyboardControls? keyboard;

    public bool Reversed { get; private set; }

    public void SetReversed(bool reversed)
    {
        if (reversed == Reversed)
            return;
        Reversed = reversed;
        if (keyboard != null)
            keyboard.reversed = reversed;
        if (leftArea != null && rightArea != null)
            TradeCorners(leftArea, rightArea);
    }

    public static void TradeCorners(RectTransform a, RectTransform b)
    {
        (a.AnchorMin, b.AnchorMin) = (b.AnchorMin, a.AnchorMin);
        (a.AnchorMax, b.AnchorMax) = (b.AnchorMax, a.AnchorMax);
        (a.Pivot, b.Pivot) = (b.Pivot, a.Pivot);
        (a.AnchoredPosition, b.AnchoredPosition) = (b.AnchoredPosition, a.AnchoredPosition);
    }
}
