using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames.Scenes;

/// <summary>
/// The menu's building blocks in the game's one style: a panel's frame with its title, back button and content
/// area; confirmation dialogs; settings rows with a switch. The career screens build their contents with them.
/// </summary>
public static class MenuSceneParts
{
    /// <summary>The colour of the action a screen is about (play), of going back, and of everything else.</summary>
    public static readonly Color4 Accent = GameSceneHud.Go;
    public static readonly Color4 Back = GameSceneHud.Stop;
    public static readonly Color4 Neutral = Color4.FromHex("#5B8BD9");

    public static readonly Color4 Dim = Color4.FromHex("#0E1020").WithAlpha(0.72f);

    /// <summary>The frame of a panel, and the content area inside it, in canvas units.</summary>
    public static readonly Vector2 FrameSize = new(1760, 960);
    public static readonly Vector2 ContentSize = new(1640, 760);
    private static readonly Vector2 BackSize = new(300, 110);

    public const int TitleSize = 72;

    public static Button TextButton(RectTransform parent, string name, string textId, Vector2 size, Vector2 position, Color4 color) =>
        GameSceneHud.TextButton(parent, name, textId, size, position, color);

    /// <summary>
    /// A full-screen panel, hidden at <paramref name="rest"/> (world units from the centre), with a framed box, a title
    /// (translated from <paramref name="titleId"/>, or left to the panel to write when none) and, when
    /// <paramref name="back"/> is given, a back button in its top-left corner. Its child "Content" takes the contents.
    /// </summary>
    public static RectTransform Panel(RectTransform panels, string name, string? titleId, Vector2 rest, Action? back)
    {
        var panel = panels.CreateChild(name);
        panel.Stretch();
        var frame = UiParts.Panel(panel, "Frame", GameHudPainter.Panel(), FrameSize, new Vector2(0, -20));
        frame.Color = GameSceneHud.PanelTint;
        frame.RaycastTarget = true;
        var title = titleId != null
            ? UiParts.TranslatedText(panel, "Title", titleId, TitleSize, new Vector2(1000, 110), new Vector2(0, 380))
            : UiParts.Text(panel, "Title", TitleSize, new Vector2(1000, 110), new Vector2(0, 380));
        title.Color = UiParts.TextGold;
        if (back != null)
            TextButton(panel, "Back", "TID_BUTTON_BACK", BackSize, new Vector2(-FrameSize.X / 2 + 200, 380), Back).OnClick.AddListener(back);
        var content = panel.CreateChild("Content");
        content.SetSize(ContentSize);
        content.AnchoredPosition = new Vector2(0, -70);
        panel.LocalPosition = new Vector3(rest * MenuBehaviour.WORLD_UNIT, 0f);
        panel.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>A hidden dialog over the whole screen: a message and a row of buttons, each running its action.</summary>
    public static RectTransform Dialog(RectTransform canvas, string name, string messageId, params (string TextId, Color4 Color, Action Action)[] buttons)
    {
        var dim = UiParts.FullPicture(canvas, name, UiParts.SpriteOf(Texture.White), Dim);
        dim.RaycastTarget = true;
        var box = UiParts.Panel(dim.RectTransform, "Box", GameHudPainter.Panel(), new Vector2(1180, 560)).RectTransform;
        UiParts.TranslatedText(box, "Message", messageId, 50, new Vector2(1040, 300), new Vector2(0, 90));
        var size = new Vector2(340, 120);
        var x = -(buttons.Length - 1) * (size.X + 60) / 2;
        foreach (var (textId, color, act) in buttons)
        {
            TextButton(box, textId, textId, size, new Vector2(x, -170), color).OnClick.AddListener(act);
            x += size.X + 60;
        }
        dim.GameObject.SetActive(false);
        return dim.RectTransform;
    }

    /// <summary>
    /// A settings row: the caption on the left, an on/off switch on the right whose tap runs
    /// <paramref name="flip"/> and then moves its knob to the setting's new state.
    /// </summary>
    public static SwitchBehaviour SwitchRow(RectTransform parent, string name, string captionId, string setting, float y, Action flip)
    {
        var row = parent.CreateChild(name);
        row.SetSize(new Vector2(1100, 120));
        row.AnchoredPosition = new Vector2(0, y);
        UiParts.TranslatedText(row, "Caption", captionId, 48, new Vector2(760, 100), new Vector2(-170, 0), Quenzil.Engine.UI.Text.TextAlignment.MiddleLeft);
        var track = UiParts.Panel(row, "Switch", GameHudPainter.ButtonFace(), new Vector2(280, 110), new Vector2(400, 0));
        track.Color = Neutral;
        track.RaycastTarget = true;
        UiParts.TranslatedText(track.RectTransform, "On", "TID_CONSOLE_ON", 34, new Vector2(120, 60), new Vector2(-65, -5));
        UiParts.TranslatedText(track.RectTransform, "Off", "TID_CONSOLE_OFF", 34, new Vector2(120, 60), new Vector2(65, -5));
        var knob = UiParts.Panel(track.RectTransform, "Knob", GameHudPainter.ButtonFace(), new Vector2(130, 96));
        var button = track.GameObject.AddComponent<Button>();
        button.TargetWidget = track;
        var switcher = track.GameObject.AddComponent<SwitchBehaviour>();
        switcher.slide = knob.Transform;
        switcher.val = setting;
        button.OnClick.AddListener(() =>
        {
            flip();
            switcher.SlideMe();
        });
        return switcher;
    }

    /// <summary>A skeletal figure drawn on the canvas, placed under a marker by the panel that shows it.</summary>
    public static Quenzil.Engine.Skeletal.SkeletonFigure Figure(RectTransform parent, string name)
    {
        var rect = parent.CreateChild(name);
        rect.SetSize(Vector2.One);
        var figure = rect.GameObject.AddComponent<Quenzil.Engine.Skeletal.SkeletonFigure>();
        figure.Initialize(Art.ArtLibrary.PlayerData);
        figure.UseRealTime = true;
        rect.GameObject.AddComponent<Quenzil.Engine.Skeletal.SkeletonFigureWidget>();
        return figure;
    }

    /// <summary>An empty point a figure stands on: its feet are at the marker.</summary>
    public static RectTransform Marker(RectTransform parent, string name, Vector2 position)
    {
        var marker = parent.CreateChild(name);
        marker.SetSize(Vector2.One);
        marker.AnchoredPosition = position;
        return marker;
    }
}
