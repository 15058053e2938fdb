using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using QuenzilGames.Art;

namespace QuenzilGames.Scenes;

/// <summary>
/// Stands in for the main menu until it is built: the title picture, a panel that says the menu is on its way
/// with a playing tip, and buttons to play a free match or to leave. The back key closes the game.
/// </summary>
public static class MenuPlaceholderScene
{
    private static readonly Vector2 ButtonSize = new(360, 120);

    public static void Build(GameRuntime runtime)
    {
        UiParts.Camera(runtime, InitScene.Stage);
        var canvas = UiParts.Canvas(runtime);
        UiParts.FullPicture(canvas, "Background", UiParts.TitleSplash);
        UiParts.FullPicture(canvas, "Dim", UiParts.SpriteOf(Texture.White), Color4.FromHex("#0E1020").WithAlpha(0.45f));

        var panel = UiParts.Panel(canvas, "Panel", GameHudPainter.Panel(), new Vector2(1160, 280), new Vector2(0, -210)).RectTransform;
        UiParts.TranslatedText(panel, "Message", "TID_MENU_COMING_SOON", 54, new Vector2(1040, 100), new Vector2(0, 55));
        var tip = UiParts.TranslatedText(panel, "Tip", TipOfTheVisit(), 38, new Vector2(1040, 120), new Vector2(0, -55));
        tip.Color = UiParts.TextGold;

        var play = GameSceneHud.TextButton(canvas, "Play", "TID_BUTTON_PLAY", ButtonSize, new Vector2(-200, -430), GameSceneHud.Go);
        play.OnClick.AddListener(() => GameLaunch.Play(runtime, new MatchRequest(MatchRequest.Kind.Free)));
        var exit = GameSceneHud.TextButton(canvas, "Exit", "TID_BUTTON_QUIT", ButtonSize, new Vector2(200, -430), GameSceneHud.Stop);
        exit.OnClick.AddListener(runtime.Quit);

        new GameObject(runtime, "BackKey").AddComponent<QuitOnBack>();
    }

    private static string TipOfTheVisit() => "TID_TIP_" + GameRandom.Range(0, 15);
}
