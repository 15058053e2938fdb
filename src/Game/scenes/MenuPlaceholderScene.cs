using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using QuenzilGames.Art;

namespace QuenzilGames.Scenes;

/// <summary>
/// Stands in for the main menu until it is built: the title picture, a panel that says the menu is on its way
/// and a playing tip. The back key closes the game.
/// </summary>
public static class MenuPlaceholderScene
{
    public static void Build(GameRuntime runtime)
    {
        UiParts.Camera(runtime, InitScene.Stage);
        var canvas = UiParts.Canvas(runtime);
        UiParts.FullPicture(canvas, "Background", UiParts.SpriteOf(TitleSplashPainter.Paint()));
        UiParts.FullPicture(canvas, "Dim", UiParts.SpriteOf(Texture.White), Color4.FromHex("#0E1020").WithAlpha(0.45f));

        var panel = UiParts.Panel(canvas, "Panel", PanelPainter.Paint(), new Vector2(1160, 300), new Vector2(0, -300)).RectTransform;
        UiParts.TranslatedText(panel, "Message", "TID_MENU_COMING_SOON", 54, new Vector2(1040, 110), new Vector2(0, 60));
        var tip = UiParts.TranslatedText(panel, "Tip", TipOfTheVisit(), 38, new Vector2(1040, 120), new Vector2(0, -60));
        tip.Color = UiParts.TextGold;

        new GameObject(runtime, "BackKey").AddComponent<QuitOnBack>();
    }

    private static string TipOfTheVisit() => "TID_TIP_" + GameRandom.Range(0, 15);
}
