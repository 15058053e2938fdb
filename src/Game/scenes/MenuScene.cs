using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Art;

namespace QuenzilGames.Scenes;

/// <summary>
/// Builds the menu scene ("Menu"): the drifting title picture behind everything, the panels of the menu in their
/// resting places (one builder each), the dialogs, the creator, the console and the loading panel on top, and the
/// menu's controller wired to all of them.
/// </summary>
public static class MenuScene
{
    private static readonly Lazy<Sprite> Backdrop = new(() => UiParts.SpriteOf(TitleSplashPainter.PaintBackdrop()));

    public static void Register(GameRuntime runtime) =>
        runtime.Scenes.Register(ScenesList.Menu, _ => Build(runtime));

    public static MenuBehaviour Build(GameRuntime runtime)
    {
        // Back in the menu, the next match is the career's until the versus set-up says otherwise.
        Basketball.VersusMatch.Current = null;
        UiParts.Camera(runtime, InitScene.Stage);
        var canvas = UiParts.Canvas(runtime);
        var menu = new GameObject(runtime, "MenuBehaviour").AddComponent<MenuBehaviour>();
        menu.bg = BuildBackground(canvas);
        var panels = canvas.CreateChild("Panels");
        panels.Stretch();
        menu.playerSkeleton = MenuSceneParts.Figure(panels, "PlayerSkeleton");
        menu.enemySkeleton = MenuSceneParts.Figure(panels, "EnemySkeleton");
        menu.headSprites = MenuHeadIcons.All();

        MenuSceneMain.Build(panels, menu);
        MenuSceneProfile.Build(panels, menu);
        MenuSceneSettings.Build(panels, menu);
        MenuSceneQuickMatch.Build(panels, menu);
        MenuSceneVersus.Build(panels, menu);
        MenuSceneControls.Build(panels, menu);
        MenuSceneCareer.Build(panels, menu);
        MenuScenePrematch.Build(panels, menu);
        MenuSceneHelp.Build(panels, menu);
        MenuSceneDialogs.Build(canvas, menu);
        MenuSceneCreator.Build(canvas, menu);
        MenuCareerScreens.BuildLevelUp(canvas, menu);
        MenuSceneConsole.Build(canvas, menu);
        menu.buttonDisabler = BuildBlocker(canvas);
        BuildLoading(canvas, menu);
        MenuSceneDesktop.Build(panels, menu, FrameRateLayer.Build(runtime));
        return menu;
    }

    /// <summary>The court of the title picture, a little larger than the screen so it can drift with the transitions.</summary>
    private static Transform BuildBackground(RectTransform canvas)
    {
        var holder = canvas.CreateChild("Background");
        holder.Stretch(-160, -120, -160, -120);
        UiParts.FullPicture(holder, "Picture", Backdrop.Value);
        UiParts.FullPicture(holder, "Shade", UiParts.SpriteOf(Texture.White), Color4.FromHex("#0E1020").WithAlpha(0.25f));
        return holder;
    }

    /// <summary>Takes every tap while a transition runs.</summary>
    private static GameObject BuildBlocker(RectTransform canvas)
    {
        var blocker = UiParts.FullPicture(canvas, "ButtonDisabler", UiParts.SpriteOf(Texture.White), Color4.White.WithAlpha(0f));
        blocker.RaycastTarget = true;
        blocker.GameObject.SetActive(false);
        return blocker.GameObject;
    }

    /// <summary>The title picture with the spinning indicator and a tip, while a match loads or the quality changes.</summary>
    private static void BuildLoading(RectTransform canvas, MenuBehaviour menu)
    {
        var loading = UiParts.FullPicture(canvas, "LoadingPanel", UiParts.TitleSplash);
        loading.RaycastTarget = true;
        InitScene.LoadingIndicator(loading.RectTransform);
        var plate = UiParts.Panel(loading.RectTransform, "TipPlate", GameHudPainter.Panel(), new Vector2(1500, 170), new Vector2(0, -300));
        plate.Color = GameSceneHud.PanelTint;
        menu.tips = UiParts.Text(plate.RectTransform, "Tip", 40, new Vector2(1420, 140));
        menu.tips.Color = UiParts.TextGold;
        loading.GameObject.SetActive(false);
        menu.loadingPanel = loading.GameObject;
    }
}
