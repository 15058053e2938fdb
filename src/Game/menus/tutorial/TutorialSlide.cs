using Quenzil.Engine.Core;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI;

namespace QuenzilGames;

/// <summary>The moves of the menu's hint cards: in to the middle and out below the screen, over a second of real time.</summary>
public static class TutorialSlide
{
    /// <summary>Local height of a card out of sight below the screen.</summary>
    public const float OutY = -1300f;

    public const float Seconds = 1f;

    /// <summary>The card of a hint page: its first child.</summary>
    public static RectTransform? CardOf(GameObject? page) =>
        page != null && page.Transform.ChildCount > 0 ? page.Transform.GetChild(0) as RectTransform : null;

    public static Tween? In(RectTransform? card, float delay = 0f) =>
        card?.MoveLocalYTo(0f, Seconds).SetDelay(delay).SetEase(Ease.OutBack).SetRealTime();

    public static Tween? Out(RectTransform? card) =>
        card?.MoveLocalYTo(OutY, Seconds).SetEase(Ease.InBack).SetRealTime();
}
