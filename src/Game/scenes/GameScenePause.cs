using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Basketball;

namespace QuenzilGames.Scenes;

/// <summary>
/// The pause button in the upper right corner, the pause panel it opens (resume, restart, leave, the music, sound
/// and touch-arrow switches) and the two pop-ups that ask before the match is left or started again.
/// </summary>
public static class GameScenePause
{
    private static readonly Vector2 EntrySize = new(520, 110);

    /// <summary>How far a switch's knob sits from the middle of its track.</summary>
    private const float KnobTravel = 30f;

    private static readonly Color4 DimColor = Color4.FromHex("#0E1020").WithAlpha(0.7f);

    public static void Build(RectTransform canvas, Sprite panel, GameMenu menu, TouchAreaVisibility? touchAreas)
    {
        BuildPauseButton(canvas, panel, menu);
        BuildPanel(canvas, panel, menu, touchAreas);
        // The wording is chosen once, while the scene is built, so currentLeague has to be set
        // before then.
        var leave = UserCareer.currentLeague != null ? "TID_POPUP_LEAVE_LEAGUE" : "TID_POPUP_LEAVE";
        // The no button calls the same activator as the panel's Exit button, so that one method
        // has to serve both opening and closing. The restart question follows the same pattern.
        menu.backToMenuPanel = Popup(canvas, panel, "BackToMenuPanel", leave, menu.Exit, menu.BackToMenuPanelActivator);
        menu.restartLvlPanel = Popup(canvas, panel, "RestartLvlPanel", "TID_POPUP_RESTART", menu.RestartLvL, menu.RestartLevelActivator);
    }

    private static void BuildPauseButton(RectTransform canvas, Sprite panel, GameMenu menu)
    {
        var corner = UiParts.Panel(canvas, "PauseButton", panel, new Vector2(110, 110));
        // The button's anchors are moved to the upper right corner, so the offset of -80 on both
        // axes keeps it at the same distance from that corner on any canvas size.
        corner.RectTransform.AnchorMin = corner.RectTransform.AnchorMax = new Vector2(1f, 1f);
        corner.RectTransform.AnchoredPosition = new Vector2(-80, -80);
        corner.RaycastTarget = true;
        UiParts.Text(corner.RectTransform, "Bars", 56, new Vector2(90, 90)).Text = "II";
        // The back key pauses; the arrows and the gamepad's A belong to the court player.
        var pause = corner.GameObject.AddComponent<Button>();
        pause.Navigable = false;
        pause.OnClick.AddListener(menu.PauseButton);
        corner.GameObject.AddComponent<HideOnGameOver>();
    }

    private static void BuildPanel(RectTransform canvas, Sprite panel, GameMenu menu, TouchAreaVisibility? touchAreas)
    {
        var dim = Dim(canvas, "PausePanel");
        var box = UiParts.Panel(dim.RectTransform, "Box", panel, new Vector2(760, 880)).RectTransform;
        UiParts.TranslatedText(box, "Title", "TID_PAUSE", 80, new Vector2(600, 110), new Vector2(0, 350)).Color = UiParts.TextGold;
        GameSceneHud.TextButton(box, "Resume", "TID_BUTTON_RESUME", EntrySize, new Vector2(0, 215), GameSceneHud.Go).OnClick.AddListener(menu.Resume);
        menu.restartButton = GameSceneHud.TextButton(box, "Restart", "TID_BUTTON_RESTART", EntrySize, new Vector2(0, 90), GameSceneHud.Calm);
        menu.restartButton.OnClick.AddListener(menu.RestartLevelActivator);
        GameSceneHud.TextButton(box, "Exit", "TID_BUTTON_EXIT", EntrySize, new Vector2(0, -35), GameSceneHud.Stop).OnClick.AddListener(menu.BackToMenuPanelActivator);
        menu.musicSwitch = SwitchRow(box, "Music", "TID_MUSIC", -165, menu.ChangeMusicVolume, () => UserCareer.musicEnable);
        menu.soundSwitch = SwitchRow(box, "Sounds", "TID_SOUNDS", -255, menu.ChangeSoundsVolume, () => UserCareer.soundEnable);
        if (touchAreas != null)
            SwitchRow(box, "TouchArrows", "TID_TOUCH_AREAS", -345, () => touchAreas.AlwaysShow = !touchAreas.AlwaysShow, () => touchAreas.AlwaysShow);
        dim.GameObject.SetActive(false);
        menu.pausePanel = dim.GameObject;
    }

    /// <summary>A row with a caption and an on/off switch showing <paramref name="state"/>; the whole row is the button, and the knob follows the flip.</summary>
    private static SwitchBehaviour SwitchRow(RectTransform box, string name, string textId, float y, Action flip, Func<bool> state)
    {
        var row = box.CreateChild(name);
        row.SetSize(new Vector2(620, 80));
        row.AnchoredPosition = new Vector2(0, y);
        var hit = row.GameObject.AddComponent<Image>();
        hit.Sprite = UiParts.SpriteOf(Texture.White);
        hit.Color = Color4.Clear;
        UiParts.TranslatedText(row, "Caption", textId, 40, new Vector2(420, 70), new Vector2(-95, 0), TextAlignment.MiddleLeft);
        // A light face under the tint, so on (green) and off (grey) read apart on the dark panel.
        var track = UiParts.Panel(row, "Track", GameHudPainter.ButtonFace(), new Vector2(130, 62), new Vector2(230, 0));
        var knob = UiParts.Picture(track.RectTransform, "Knob", GameHudPainter.ButtonFace(), new Vector2(54, 54));
        var toggle = row.GameObject.AddComponent<SwitchBehaviour>();
        (toggle.track, toggle.slide, toggle.state) = (track, knob.Transform, state);
        (toggle.right, toggle.left) = (new Vector3(KnobTravel, 0f, 0f), new Vector3(-KnobTravel, 0f, 0f));
        var button = row.GameObject.AddComponent<Button>();
        button.TargetWidget = hit;
        button.Colors = new ButtonColors(Color4.Clear, Color4.White.WithAlpha(0.12f), Color4.White.WithAlpha(0.2f), Color4.Clear);
        button.OnClick.AddListener(flip);
        button.OnClick.AddListener(toggle.SlideMe);
        return toggle;
    }

    /// <summary>A question over everything with a yes and a no; closed until its activator opens it.</summary>
    private static Quenzil.Engine.Core.GameObject Popup(RectTransform canvas, Sprite panel, string name, string questionId, Action yes, Action no)
    {
        var dim = Dim(canvas, name);
        var box = UiParts.Panel(dim.RectTransform, "Box", panel, new Vector2(960, 420)).RectTransform;
        var question = UiParts.TranslatedText(box, "Question", questionId, 56, new Vector2(860, 170), new Vector2(0, 75));
        question.Color = UiParts.TextGold;
        var size = new Vector2(340, 110);
        // The colours follow the consequence, not the word: yes gives up the running match and
        // gets the Stop colour, no keeps it and gets Go. Neither listener closes the question
        // here; that is left to the passed actions.
        GameSceneHud.TextButton(box, "Yes", "TID_BUTTON_YES", size, new Vector2(-200, -105), GameSceneHud.Stop).OnClick.AddListener(yes);
        GameSceneHud.TextButton(box, "No", "TID_BUTTON_NO", size, new Vector2(200, -105), GameSceneHud.Go).OnClick.AddListener(no);
        dim.GameObject.SetActive(false);
        return dim.GameObject;
    }

    private static Image Dim(RectTransform canvas, string name)
    {
        // Everything in a panel is a child of this layer, so switching its object off hides the
        // box as well.
        var dim = UiParts.FullPicture(canvas, name, UiParts.SpriteOf(Texture.White), DimColor);
        // Lets the layer catch the pointer across the full canvas, so a click beside the box does
        // not reach the widgets it covers.
        dim.RaycastTarget = true;
        return dim;
    }
}
