using System.Globalization;
using System.Numerics;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Basketball;

namespace QuenzilGames.Scenes;

/// <summary>
/// The versus set-up panel: the two players' figures face to face in the middle, each with the creator's four rows
/// of arrows and its keys on its side; along the bottom the court, the play button and the points that win; and the
/// main panel's button to it.
/// </summary>
public static class MenuSceneVersus
{
    private const float FigureX = 170f;
    private const float RowsX = 560f;
    private const float ArrowGap = 150f;
    private const float BandY = -260f;
    private static readonly (LookPart Part, string TextId)[] Rows =
    [
        (LookPart.Head, "TID_CREATOR_HEAD"), (LookPart.Shirt, "TID_CREATOR_SHIRT"),
        (LookPart.Shorts, "TID_CREATOR_SHORTS"), (LookPart.Shoes, "TID_CREATOR_SHOES"),
    ];

    /// <summary>The main panel's entry, left of the help and quit row, where no other button stands.</summary>
    public static Button MainButton(RectTransform main, MenuBehaviour menu, Vector2 position, Vector2 size)
    {
        var button = MenuSceneParts.TextButton(main, "Versus", "TID_MENU_VERSUS", size, position, MenuSceneParts.Accent);
        button.OnClick.AddListener(() => menu.VersusPanel(0));
        return button;
    }

    public static void Build(RectTransform panels, MenuBehaviour menu)
    {
        var panel = MenuSceneParts.Panel(panels, "VersusPanel", "TID_VERSUS_TITLE", new Vector2(0, MenuBehaviour.SLIDE_Y), menu.BackHardwareClick);
        menu.versusPanel = panel;
        var content = MenuBehaviour.ContentOf(panel);
        var setup = panel.GameObject.AddComponent<VersusSetup>();
        menu.versusSetup = setup;
        for (var side = 0; side < VersusMatch.Sides; side++)
            BuildSide(content, setup, side);
        BuildCourt(content, setup);
        BuildLength(content, setup);
        MenuSceneParts.TextButton(content, "Play", "TID_VERSUS_PLAY", new Vector2(300, 110), new Vector2(0, BandY), MenuSceneParts.Accent)
            .OnClick.AddListener(menu.StartVersus);
        var hint = UiParts.TranslatedText(content, "PadHint", "TID_VERSUS_PAD_HINT", 30, new Vector2(1500, 50), new Vector2(0, -365));
        hint.Color = UiParts.TextCream.WithAlpha(0.8f);
    }

    /// <summary>A player's name, figure, look rows and keys; the left player on the left.</summary>
    private static void BuildSide(RectTransform content, VersusSetup setup, int side)
    {
        var sign = side == 0 ? -1f : 1f;
        var name = UiParts.TranslatedText(content, "Name" + side, side == 0 ? "TID_CONTROLS_PLAYER1" : "TID_CONTROLS_PLAYER2", 52,
            new Vector2(420, 80), new Vector2(sign * RowsX, 320));
        name.Color = UiParts.TextGold;
        var marker = MenuSceneParts.Marker(content, "Figure" + side + "Position", new Vector2(sign * FigureX, -190));
        var figure = MenuSceneParts.Figure(marker, "Figure" + side);
        // Face to face: the left player looks right.
        figure.Transform.LocalScale = new Vector3(-sign * 380f, 380f, 1f);
        setup.figures[side] = figure;
        for (var row = 0; row < Rows.Length; row++)
        {
            var (part, textId) = Rows[row];
            var y = 220 - row * 100;
            var x = sign * RowsX;
            MenuSceneCreator.Step(content, $"{part}{side}Previous", false, new Vector2(x - ArrowGap, y), () => setup.ChangeLook(side, part, -1));
            UiParts.TranslatedText(content, $"{part}{side}", textId, 40, new Vector2(180, 80), new Vector2(x, y)).Color = UiParts.TextCream;
            MenuSceneCreator.Step(content, $"{part}{side}Next", true, new Vector2(x + ArrowGap, y), () => setup.ChangeLook(side, part, 1));
        }
        var keys = UiParts.Text(content, "Keys" + side, 36, new Vector2(460, 60), new Vector2(sign * RowsX, -160));
        keys.Color = UiParts.TextGold;
        setup.controls[side] = keys;
    }

    /// <summary>The court, stepped with arrows around its name, at the left of the bottom band.</summary>
    private static void BuildCourt(RectTransform content, VersusSetup setup)
    {
        const float x = -540f;
        var plate = UiParts.Panel(content, "CourtPlate", GameHudPainter.Panel(), new Vector2(300, 110), new Vector2(x, BandY));
        plate.Color = GameSceneHud.PanelTint;
        setup.courtName = UiParts.Text(plate.RectTransform, "CourtName", 32, new Vector2(270, 96));
        MenuSceneCreator.Step(content, "CourtPrevious", false, new Vector2(x - 230, BandY), () => setup.ChangeCourt(-1));
        MenuSceneCreator.Step(content, "CourtNext", true, new Vector2(x + 230, BandY), () => setup.ChangeCourt(1));
    }

    /// <summary>The three lengths as buttons after "First to", at the right of the bottom band; the chosen one shows in the accent colour.</summary>
    private static void BuildLength(RectTransform content, VersusSetup setup)
    {
        UiParts.TranslatedText(content, "LengthCaption", "TID_VERSUS_LENGTH", 40, new Vector2(200, 90), new Vector2(300, BandY)).Color = UiParts.TextGold;
        var faces = new Image?[VersusMatch.Lengths.Length];
        for (var i = 0; i < VersusMatch.Lengths.Length; i++)
        {
            var target = VersusMatch.Lengths[i];
            var (button, caption) = PlainButton.Build(content, "Length" + target, new Vector2(110, 100), new Vector2(480 + i * 120, BandY), MenuSceneParts.Neutral);
            caption.Text = target.ToString(CultureInfo.InvariantCulture);
            button.OnClick.AddListener(() => setup.SetLength(target));
            faces[i] = button.GetComponent<Image>();
        }
        setup.lengthFaces = faces;
    }
}
