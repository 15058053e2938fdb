/*
 * Sets up the opening scene. Build makes the camera and canvas, creates the logo, the splash and
 * the loading group, and hands all three to an ApplicationData component, so whatever runs later
 * reaches them through its fields. No picture shows at first: the logo is transparent and the
 * other two are inactive. Stage and LoadingIndicator are public because the loading and menu
 * scenes reuse them.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Text;
using QuenzilGames.Art;

namespace QuenzilGames.Scenes;

/// <summary>The first scene: the studio logo on a dark stage, then the title picture with the loading indicator.</summary>
public static class InitScene
{
    public static readonly Color4 Stage = Color4.FromHex("#141824");

    public static void Build(GameRuntime runtime, LaunchOptions options)
    {
        UiParts.Camera(runtime, Stage);
        var canvas = UiParts.Canvas(runtime);

        var logo = UiParts.Picture(canvas, "Logo", UiParts.SpriteOf(StudioLogoPainter.Paint()), new Vector2(StudioLogoPainter.Width, StudioLogoPainter.Height) * 0.9f);
        logo.Color = Color4.White.WithAlpha(0f);

        var splash = UiParts.FullPicture(canvas, "Splash", UiParts.TitleSplash).GameObject;
        splash.SetActive(false);
        var loading = LoadingIndicator(canvas);
        loading.SetActive(false);

        var start = new GameObject(runtime, "ApplicationData").AddComponent<ApplicationData>();
        start.logoQuenzil = logo;
        start.splash = splash;
        start.loading = loading;
        // The log label exists only in a verbose launch, so code using logText can't count on it.
        if (options.Verbose)
            start.logText = UiParts.Text(canvas, "LogText", 26, new Vector2(900, 200), new Vector2(-480, 420), TextAlignment.UpperLeft);
    }

    /// <summary>The spinning ring with the translated "loading" text, in the lower right corner.</summary>
    public static GameObject LoadingIndicator(RectTransform canvas)
    {
        var group = canvas.CreateChild("Loading");
        // Anchor and pivot share the lower right corner, so the offset below leaves a margin of 40
        // at the side and 30 at the bottom on any canvas size.
        group.AnchorMin = group.AnchorMax = new Vector2(1, 0);
        group.Pivot = new Vector2(1, 0);
        group.SetSize(new Vector2(560, 140));
        group.AnchoredPosition = new Vector2(-40, 30);
        var ring = UiParts.Picture(group, "Circle", UiParts.LoadingRing, new Vector2(110, 110), new Vector2(210, 0));
        ring.GameObject.AddComponent<LoadingCircle>();
        UiParts.TranslatedText(group, "Label", "TID_LOADING", 44, new Vector2(400, 90), new Vector2(-60, 0), TextAlignment.MiddleRight);
        return group.GameObject;
    }
}
