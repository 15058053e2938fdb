using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using QuenzilGames.Basketball;
using QuenzilGames.Controls;

namespace QuenzilGames.Scenes;

/// <summary>
/// What a versus match changes in the match scene: a controller with its own keys for each court player (no touch
/// areas, no computer), the second player's name, the tally of baskets and the result's table of them.
/// </summary>
public static class GameSceneVersus
{
    private static readonly string[] Kinds = ["TID_VERSUS_DUNKS", "TID_VERSUS_TWOS", "TID_VERSUS_THREES"];

    /// <summary>Both sides' controllers; the first side's is returned, the one the powers' reverser holds.</summary>
    public static PlayerController BuildControls(GameRuntime runtime, GameManager gm, VersusMatch versus)
    {
        var bindings = ControlBindings.Load();
        Character[] players = [gm.playerCharacter!, gm.enemyCharacter!];
        var controllers = players.Select((player, side) => Controller(runtime, player, versus.KeysOf(side, bindings), side)).ToArray();
        return controllers[0];
    }

    private static PlayerController Controller(GameRuntime runtime, Character player, PlayerKeys keys, int side)
    {
        var controls = new GameObject(runtime, side == 0 ? "Controls" : "Controls2");
        var controller = controls.AddComponent<PlayerController>();
        controller.player = player;
        var keyboard = controls.AddComponent<KeyboardControls>();
        keyboard.controller = controller;
        keyboard.keys = keys;
        return controller;
    }

    public static void BuildMatch(RectTransform canvas, Sprite panel, GameManager gm)
    {
        if (gm.enemyName != null)
            gm.enemyName.Text = VersusMatch.NameOf(1);
        gm.versusTally = gm.GameObject.AddComponent<MatchWatcher>();
        if (canvas.Find("GameOver/GameOverPanel") is RectTransform slide)
            BuildTally(slide, panel, gm);
    }

    /// <summary>In the reward's place: a row per kind of basket, the left player's count, the kind, the right player's.</summary>
    private static void BuildTally(RectTransform slide, Sprite panel, GameManager gm)
    {
        slide.Find("Reward")?.GameObject.SetActive(false);
        var box = UiParts.Panel(slide, "VersusTally", panel, new Vector2(760, 330), new Vector2(0, -90)).RectTransform;
        var counts = new Quenzil.Engine.UI.Widgets.Label?[Kinds.Length * VersusMatch.Sides];
        for (var row = 0; row < Kinds.Length; row++)
        {
            var y = 95 - row * 95;
            UiParts.TranslatedText(box, Kinds[row], Kinds[row], 44, new Vector2(380, 80), new Vector2(0, y)).Color = UiParts.TextCream;
            counts[row] = Count(box, -280, y);
            counts[Kinds.Length + row] = Count(box, 280, y);
        }
        gm.versusCounts = counts;
    }

    private static Quenzil.Engine.UI.Widgets.Label Count(RectTransform box, float x, float y)
    {
        var label = UiParts.Text(box, "Count", 64, new Vector2(140, 80), new Vector2(x, y));
        label.Color = UiParts.TextGold;
        label.Text = "0";
        return label;
    }
}
