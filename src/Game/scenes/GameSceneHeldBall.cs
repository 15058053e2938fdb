using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI;
using QuenzilGames.Basketball;

namespace QuenzilGames.Scenes;

/// <summary>The held-ball rule of the match and its countdown, a big number that follows the holder's head.</summary>
public static class GameSceneHeldBall
{
    public static HeldBallRule Build(GameRuntime runtime, RectTransform canvas)
    {
        var label = UiParts.Text(canvas, "HeldBallCountdown", 96, new Vector2(140, 120));
        label.RectTransform.AnchorMin = label.RectTransform.AnchorMax = Vector2.Zero;
        label.Color = GameSceneHud.Stop;
        label.GameObject.SetActive(false);
        var rule = new GameObject(runtime, "HeldBallRule").AddComponent<HeldBallRule>();
        rule.countdown = label;
        rule.canvas = canvas.GameObject.GetComponent<Canvas>();
        return rule;
    }
}
