/*
 * Lays out the key-binding table of the controls panel and hands its live pieces to a
 * ControlsEditor on the same panel. Build makes one row per ControlAction, and Row makes one cell
 * per entry of Columns, so a new action or column needs no further layout code, only room. A click
 * on a cell calls BeginCapture with that cell's BindingSlot. The editor also receives the message
 * label, the cell labels and the capture cover, which BuildCapture leaves hidden.
 */
using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Basketball;
using QuenzilGames.Controls;

namespace QuenzilGames.Scenes;

/// <summary>
/// The controls panel behind the settings: a row per action with the two keys of each keyboard player and the
/// gamepad's button, the answer to the last change, the reset, and the "press a key" cover over everything.
/// </summary>
public static class MenuSceneControls
{
    /// <summary>
    /// Row n sits at 250 - 76n. Row 6 is at -206 and its cells end at -239, just above the message
    /// line, whose top is at -255. An eighth row would land at -282, on the message, so more
    /// actions need a smaller step.
    /// </summary>
    private const float RowTop = 250f;
    private const float RowStep = 76f;
    private static readonly Vector2 CellSize = new(210, 66);

    /// <summary>The columns: a set and its key index, at a canvas x.</summary>
    private static readonly (ControlSet Set, int Index, float X)[] Columns =
    [
        (ControlSet.PlayerOne, 0, -380), (ControlSet.PlayerOne, 1, -155),
        (ControlSet.PlayerTwo, 0, 90), (ControlSet.PlayerTwo, 1, 315),
        (ControlSet.Gamepad, 0, 570),
    ];

    public static void Build(RectTransform panels, MenuBehaviour menu)
    {
        var panel = MenuSceneParts.Panel(panels, "ControlsPanel", "TID_CONTROLS_TITLE", new Vector2(0, -MenuBehaviour.SLIDE_Y), menu.BackHardwareClick);
        menu.controlsPanel = panel;
        var content = MenuBehaviour.ContentOf(panel);
        var editor = panel.GameObject.AddComponent<ControlsEditor>();
        menu.controlsEditor = editor;
        Headers(content);
        // GetValues sorts by the enum's numeric value, so the numbering of ControlAction sets the
        // order of the rows.
        var actions = Enum.GetValues<ControlAction>();
        for (var row = 0; row < actions.Length; row++)
            Row(content, editor, actions[row], RowTop - row * RowStep);
        editor.message = UiParts.Text(content, "Message", 34, new Vector2(1560, 50), new Vector2(0, -280));
        editor.message.Color = UiParts.TextGold;
        UiParts.TranslatedText(content, "Help", "TID_CONTROLS_HELP", 30, new Vector2(1080, 60), new Vector2(-260, -345)).Color = UiParts.TextCream.WithAlpha(0.8f);
        MenuSceneParts.TextButton(content, "Reset", "TID_CONTROLS_RESET", new Vector2(420, 90), new Vector2(560, -345), MenuSceneParts.Back)
            .OnClick.AddListener(editor.ResetToDefaults);
        // Hung on the panel instead of the content area, and added last, so that it covers the
        // title and back button as well as the rows.
        BuildCapture(panel, editor);
    }

    /// <summary>
    /// A keyboard header stands midway between its two columns: (-380 + -155) / 2 = -267.5 and (90
    /// + 315) / 2 = 202.5. Moving a column in Columns means changing its header's x here too.
    /// </summary>
    private static void Headers(RectTransform content)
    {
        (string TextId, float X)[] headers =
            [("TID_CONTROLS_PLAYER1", -267.5f), ("TID_CONTROLS_PLAYER2", 202.5f), ("TID_CONTROLS_GAMEPAD", 570)];
        foreach (var (textId, x) in headers)
            UiParts.TranslatedText(content, textId, textId, 40, new Vector2(420, 60), new Vector2(x, 330)).Color = UiParts.TextGold;
    }

    private static void Row(RectTransform content, ControlsEditor editor, ControlAction action, float y)
    {
        var caption = UiParts.Text(content, "Action" + action, 36, new Vector2(300, 66), new Vector2(-660, y), Quenzil.Engine.UI.Text.TextAlignment.MiddleLeft);
        caption.Text = ControlsEditor.ActionName(action);
        foreach (var (set, index, x) in Columns)
        {
            // One slot value serves both the click listener and the editor's cell, so the key
            // asked for and the label beside it refer to the same binding.
            var slot = new BindingSlot(set, action, index);
            var (button, label) = PlainButton.Build(content, $"{set}{action}{index}", CellSize, new Vector2(x, y), MenuSceneParts.Neutral);
            // Key names differ in length, so the label may shrink from 34 down to 20 to stay
            // inside its cell.
            label.BestFit = true;
            label.MinSize = 20;
            label.MaxSize = 34;
            button.OnClick.AddListener(() => editor.BeginCapture(slot));
            // The label gets no binding text here; the editor holds it together with its slot.
            // Cells are added row by row, in the order of Columns.
            editor.cells.Add(new ControlsEditor.Cell(slot, label));
        }
    }

    /// <summary>The cover while a key is asked for: it takes every click, so only the keys answer.</summary>
    private static void BuildCapture(RectTransform panel, ControlsEditor editor)
    {
        var dim = UiParts.FullPicture(panel, "Capture", UiParts.SpriteOf(Texture.White), MenuSceneParts.Dim);
        dim.RaycastTarget = true;
        var box = UiParts.Panel(dim.RectTransform, "Box", GameHudPainter.Panel(), new Vector2(1440, 300)).RectTransform;
        editor.captureText = UiParts.Text(box, "Text", 52, new Vector2(1340, 150), new Vector2(0, 40));
        editor.captureText.Color = UiParts.TextGold;
        UiParts.TranslatedText(box, "Help", "TID_CONTROLS_CAPTURE_HELP", 34, new Vector2(1300, 60), new Vector2(0, -80));
        editor.capturePanel = dim.GameObject;
        dim.GameObject.SetActive(false);
    }
}
