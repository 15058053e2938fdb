/*
 * Builds the widgets of the league table and stores them in the fields of a LeagueController,
 * which is added to the page first so that the buttons can be bound to its methods. No table rows
 * are made during Build: the controller receives Row as a function, and each call adds one
 * unfilled row to the scrolling list. The column heads and the rows both take their places from
 * Columns, so a change there moves both together.
 */
using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Scenes;

/// <summary>
/// Lays out the league table in the content it is given: the league's name and match day, the heads of the columns,
/// the scrolling rows, the new-season and play (or, after the season, OK) buttons, the end-of-season popup and the
/// reset confirmation (or the menu's own question, <paramref name="askReset"/>). The menu wires
/// <see cref="LeagueController.playButton"/> and the OK button.
/// </summary>
public static class LeagueTableScreen
{
    /// <summary>
    /// Serves as the scroll step as well as the spacing: row n starts 92 × n below the top, so the
    /// window of 420 shows about four and a half rows.
    /// </summary>
    private const float RowHeight = 92f;
    private static readonly Vector2 ListSize = new(1400, 420);
    private static readonly Vector2 ButtonSize = new(420, 110);

    // Column centres and widths, from the left of the row.
    private static readonly (float X, float Width)[] Columns = [(-630, 90), (-530, 90), (-190, 560), (260, 130), (410, 130), (580, 160)];

    /// <summary>
    /// The play and OK buttons come back without a click action, so the caller has to attach both.
    /// The two delegates may be null and are passed on to the controller as they are.
    /// </summary>
    public static LeagueController Build(RectTransform content, Func<int, Sprite?>? headPicture = null, Action? askReset = null)
    {
        var page = CareerUi.Page(content, "LeagueTable");
        var controller = page.GameObject.AddComponent<LeagueController>();
        controller.headPicture = headPicture;
        controller.askReset = askReset;
        controller.title = CareerUi.Title(page, "League", 342, 56);
        controller.progress = UiParts.Text(page, "Progress", 36, new Vector2(1200, 46), new Vector2(0, 294));
        Heads(page);
        // The back panel is 40 wider and 30 higher than the list, which leaves a margin of 20 at
        // the sides and 15 above and below.
        var list = UiParts.Panel(page, "ListBack", GameHudPainter.Panel(), ListSize + new Vector2(40, 30), new Vector2(0, -10)).RectTransform;
        controller.scrollRect = ScrollListLayout.Build(list, "Rows", ListSize, Vector2.Zero, RowHeight);
        // The method itself is handed over, not a row made by it.
        controller.leagueElement = Row;
        // The order matters: indexes 0 to 2 hold the matching trophies, and index 3 the picture
        // for no trophy.
        controller.trophySprite = [CareerIconPainter.Trophy(0), CareerIconPainter.Trophy(1), CareerIconPainter.Trophy(2), CareerIconPainter.NoTrophy()];

        CareerUi.Button(page, "NewSeason", "TID_BUTTON_NEW_SEASON", ButtonSize, new Vector2(-300, -318), GameSceneHud.Calm, controller.ResetButton);
        // Play and OK share one position and size, so they cover each other unless one of them is
        // hidden.
        controller.playButton = CareerUi.Button(page, "PlayDay", "TID_BUTTON_PLAY", ButtonSize, new Vector2(300, -318), GameSceneHud.Go).GameObject;
        controller.okButton = CareerUi.Button(page, "Ok", "TID_BUTTON_OK", ButtonSize, new Vector2(300, -318), GameSceneHud.Go).GameObject;
        EndPopup(page, controller);
        // When the caller asks the question itself, no panel is built and resetLeaguePanel is not
        // set here.
        if (askReset == null)
            ResetPanel(page, controller);
        return controller;
    }

    private static void Heads(RectTransform page)
    {
        var heads = page.CreateChild("Heads");
        heads.SetSize(new Vector2(ListSize.X, 50));
        heads.AnchoredPosition = new Vector2(0, 248);
        var ids = new[] { "", "", "TID_TABLE_NAME", "TID_TABLE_WINS", "TID_TABLE_LOSSES", "TID_TABLE_POINTS" };
        // Starts at 2, so the first two ids merely keep the indexes in step with Columns; index 3,
        // for example, pairs the wins title with the column at 260.
        for (var i = 2; i < ids.Length; i++)
        {
            var head = UiParts.TranslatedText(heads, ids[i], ids[i], 32, new Vector2(Columns[i].Width, 50), new Vector2(Columns[i].X, 0),
                i == 2 ? TextAlignment.MiddleLeft : TextAlignment.MiddleCenter);
            head.Color = UiParts.TextGold;
        }
        // The place column gets a plain sign that needs no translation, and the picture column
        // gets no head.
        UiParts.Text(heads, "Place", 32, new Vector2(Columns[0].Width, 50), new Vector2(Columns[0].X, 0)).Text = "#";
    }

    private static LeagueElementInScroll Row(ScrollView list)
    {
        // Counted before AddRow adds its child, so the first row is Row0 with the dark stripe and
        // the second Row1 with the light one. The list must already have its Content, which
        // ScrollListLayout.Build sets.
        var index = list.Content!.ChildCount;
        var row = ScrollListLayout.AddRow(list, "Row" + index, RowHeight);
        CareerUi.Backing(row, "Stripe", index % 2 == 0 ? CareerUi.RowDark : CareerUi.RowLight);
        var element = row.GameObject.AddComponent<LeagueElementInScroll>();
        // Every row gets the band; SetupMe then switches it on for the player's row and off for
        // the others.
        element.mark = CareerUi.Backing(row, "Mark", CareerUi.PlayerYellow.WithAlpha(0.18f));
        element.number = CareerUi.Cell(row, "Number", 40, Columns[0].X, Columns[0].Width);
        // The white sprite is a filler until SetupMe sets the row's picture, or disables the image
        // when there is none.
        element.icon = UiParts.Picture(row, "Head", UiParts.SpriteOf(Texture.White), new Vector2(76, 76), new Vector2(Columns[1].X, 0));
        element.player = CareerUi.Cell(row, "Name", 40, Columns[2].X, Columns[2].Width, TextAlignment.MiddleLeft);
        element.w = CareerUi.Cell(row, "W", 40, Columns[3].X, Columns[3].Width);
        element.l = CareerUi.Cell(row, "L", 40, Columns[4].X, Columns[4].Width);
        element.pts = CareerUi.Cell(row, "Pts", 44, Columns[5].X, Columns[5].Width);
        // Stays gold, because SetupMe changes just the text here, whereas it sets the colour of
        // the name on each call.
        element.pts.Color = UiParts.TextGold;
        return element;
    }

    private static void EndPopup(RectTransform page, LeagueController controller)
    {
        // Popup returns the box to lay things out in, and through its out parameter the object the
        // controller keeps as the popup.
        var box = CareerUi.Popup(page, "EndLeaguePopup", new Vector2(1100, 640), out var popup);
        controller.endLeaguePopup = popup;
        UiParts.TranslatedText(box, "Title", "TID_SEASON_OVER_TITLE", 64, new Vector2(980, 90), new Vector2(0, 245)).Color = UiParts.TextGold;
        controller.trophy = UiParts.Picture(box, "Trophy", CareerIconPainter.Trophy(0), new Vector2(190, 190), new Vector2(0, 95));
        controller.endLeagueText = UiParts.Text(box, "Text", 38, new Vector2(960, 170), new Vector2(0, -95));
        CareerUi.Button(box, "Ok", "TID_BUTTON_OK", ButtonSize, new Vector2(0, -245), GameSceneHud.Go, controller.CloseEndPopup);
    }

    /// <summary>
    /// Yes and No go straight to the controller's YesReset and NoReset, so this panel holds no
    /// logic of its own.
    /// </summary>
    private static void ResetPanel(RectTransform page, LeagueController controller)
    {
        var box = CareerUi.Popup(page, "ResetLeaguePanel", new Vector2(1000, 480), out var panel);
        controller.resetLeaguePanel = panel;
        UiParts.TranslatedText(box, "Question", "TID_NEW_SEASON_QUESTION", 42, new Vector2(880, 220), new Vector2(0, 70));
        CareerUi.Button(box, "Yes", "TID_BUTTON_YES", new Vector2(340, 110), new Vector2(-200, -150), GameSceneHud.Go, controller.YesReset);
        CareerUi.Button(box, "No", "TID_BUTTON_NO", new Vector2(340, 110), new Vector2(200, -150), GameSceneHud.Stop, controller.NoReset);
    }
}
