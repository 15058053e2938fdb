using Quenzil.Engine.Core;
using QuenzilGames.Art;

namespace QuenzilGames.Scenes;

/// <summary>The loading screen between the menu and a match: the title picture and the spinning indicator.</summary>
public static class LoadingScene
{
    public static void Build(GameRuntime runtime)
    {
        UiParts.Camera(runtime, InitScene.Stage);
        var canvas = UiParts.Canvas(runtime);
        UiParts.FullPicture(canvas, "Splash", UiParts.TitleSplash);
        InitScene.LoadingIndicator(canvas);
    }
}
