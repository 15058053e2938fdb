/*
 * Builds the player creator as a hidden cover and connects its widgets to a PlayerCreatorPanel on
 * that cover. The name field, the check marks and the figure are assigned to the creator's fields,
 * while the buttons call back into it. Row turns a pair of arrows into a change of -1 or +1, and
 * Step makes the arrow button itself. OK runs the creator first and then three menu methods. Build
 * reads menu.playerSkeleton, so the menu must have its figure before this runs.
 */
using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;

namespace QuenzilGames.Scenes;

/// <summary>
/// The player creator over the whole menu: the figure on the left; the name, the sex and four rows of arrows for
/// head, shirt, shorts and shoes on the right; OK stores the player and closes the creator.
/// </summary>
public static class MenuSceneCreator
{
    /// <summary>
    /// The x on which the right half is centred. The look rows, sex buttons, name field and OK are
    /// placed relative to it, so changing it shifts them together, but not the title or the figure.
    /// </summary>
    private const float Column = 330f;
    private static readonly Vector2 Arrow = new(120, 100);

    public static void Build(RectTransform canvas, MenuBehaviour menu)
    {
        var dim = UiParts.FullPicture(canvas, "PlayerPanel", UiParts.SpriteOf(Texture.White), MenuSceneParts.Dim);
        dim.RaycastTarget = true;
        var panel = dim.RectTransform;
        var frame = UiParts.Panel(panel, "Frame", GameHudPainter.Panel(), MenuSceneParts.FrameSize, new Vector2(0, -20));
        frame.Color = GameSceneHud.PanelTint;
        UiParts.TranslatedText(panel, "Title", "TID_CREATOR_TITLE", MenuSceneParts.TitleSize, new Vector2(1200, 110), new Vector2(0, 380)).Color = UiParts.TextGold;

        var creator = dim.GameObject.AddComponent<PlayerCreatorPanel>();
        // The creator shares the menu's figure instead of making its own. MenuScene sets it before
        // calling this builder; built earlier, the creator would be left with null.
        creator.playerSkeleton = menu.playerSkeleton;
        creator.playerPosition = MenuSceneParts.Marker(panel, "PlayerPosition", new Vector2(-480, -420));
        creator.inputName = NameField(panel);
        BuildSex(panel, creator);
        // Rows are 115 apart and the arrows 100 high, which leaves 15 between them. The last
        // arrows end at -355 and the OK button starts at -360, so a fifth row has no room.
        Row(panel, "Head", "TID_CREATOR_HEAD", 40, creator.ChangeHead);
        Row(panel, "Shirt", "TID_CREATOR_SHIRT", -75, creator.ChangeTshirt);
        Row(panel, "Shorts", "TID_CREATOR_SHORTS", -190, creator.ChangeShorts);
        Row(panel, "Shoes", "TID_CREATOR_SHOES", -305, creator.ChangeShoes);
        MenuSceneParts.TextButton(panel, "OK", "TID_BUTTON_OK", new Vector2(440, 120), new Vector2(Column, -420), MenuSceneParts.Accent)
            .OnClick.AddListener(() =>
            {
                // The four calls share one listener to fix their order: the creator stores the
                // player before the menu's methods run. If it throws, none of the three menu calls
                // happens.
                creator.OK();
                menu.OKPlayerCreator();
                menu.SetHeadIcon();
                menu.UpdatePlayerEditor();
            });
        dim.GameObject.SetActive(false);
        menu.playerPanel = dim.GameObject;
    }

    /// <summary>The name field, focused when the creator opens so typing goes straight in; Enter ends the edit.</summary>
    private static InputField NameField(RectTransform panel)
    {
        UiParts.TranslatedText(panel, "NameCaption", "TID_CREATOR_NAME", 40, new Vector2(220, 90), new Vector2(Column - 380, 270), TextAlignment.MiddleLeft);
        var box = UiParts.Panel(panel, "NameInput", GameHudPainter.ButtonFace(), new Vector2(620, 100), new Vector2(Column + 90, 270));
        box.RaycastTarget = true;
        var text = UiParts.Text(box.RectTransform, "Text", 48, new Vector2(570, 80), Vector2.Zero, TextAlignment.MiddleLeft);
        // Best fit is off here and on the placeholder, so the text stays at 48 while the player
        // types. Both labels have the same box and alignment, so they start at the same point.
        text.BestFit = false;
        var placeholder = UiParts.Text(box.RectTransform, "Placeholder", 48, new Vector2(570, 80), Vector2.Zero, TextAlignment.MiddleLeft);
        placeholder.BestFit = false;
        placeholder.Color = UiParts.TextCream.WithAlpha(0.55f);
        var field = box.GameObject.AddComponent<InputField>();
        field.TextLabel = text;
        field.Placeholder = placeholder;
        // Takes the limit from PlayerName, so the field and the name rules share one number.
        field.CharacterLimit = PlayerName.MAX_LENGTH;
        field.CaretColor = UiParts.TextCream;
        box.GameObject.AddComponent<FocusOnEnable>().field = field;
        return field;
    }

    private static void BuildSex(RectTransform panel, PlayerCreatorPanel creator)
    {
        // The creator keeps just the check marks; the buttons reach it through their listeners. At
        // Column - 170 and Column + 170, with a width of 320, the two buttons stand 20 apart.
        creator.femaleCheck = SexButton(panel, "Female", "TID_CREATOR_FEMALE", -170, creator.FemaleButton);
        creator.maleCheck = SexButton(panel, "Male", "TID_CREATOR_MALE", 170, creator.MaleButton);
    }

    /// <summary>A sex button with its check mark, a star in the corner.</summary>
    private static Quenzil.Engine.Core.GameObject SexButton(RectTransform panel, string name, string textId, float dx, Action choose)
    {
        var button = MenuSceneParts.TextButton(panel, name, textId, new Vector2(320, 110), new Vector2(Column + dx, 150), MenuSceneParts.Neutral);
        button.OnClick.AddListener(choose);
        // The star's centre is 20 in from the button's right edge at 160, so with a half width of
        // 32 it sticks out by 12.
        var check = UiParts.Picture((RectTransform)button.Transform, "Check", GameHudPainter.Star(), new Vector2(64, 64), new Vector2(140, 40));
        return check.GameObject;
    }

    /// <summary>A row of the look: the previous and next arrows around its caption.</summary>
    private static void Row(RectTransform panel, string name, string captionId, float y, Action<int> change)
    {
        // Both arrows pass a relative step, not an index, so what happens at either end of the
        // choices is up to the change method.
        Step(panel, name + "Previous", false, new Vector2(Column - 280, y), () => change(-1));
        var caption = UiParts.TranslatedText(panel, name, captionId, 44, new Vector2(400, 90), new Vector2(Column, y));
        caption.Color = UiParts.TextCream;
        Step(panel, name + "Next", true, new Vector2(Column + 280, y), () => change(1));
    }

    /// <summary>An arrow button stepping a choice back or on; the versus set-up uses it too.</summary>
    public static void Step(RectTransform panel, string name, bool right, Vector2 position, Action step)
    {
        // The face is the click target and the widget the button acts on; the arrow is a picture
        // on top. The right flag picks the picture alone, so the caller must pass a step that
        // matches it.
        var face = UiParts.Panel(panel, name, GameHudPainter.ButtonFace(), Arrow, position);
        face.Color = GameSceneHud.Calm;
        face.RaycastTarget = true;
        UiParts.Picture(face.RectTransform, "Arrow", GameHudPainter.Arrow(right), new Vector2(70, 70));
        var button = face.GameObject.AddComponent<Button>();
        button.TargetWidget = face;
        button.OnClick.AddListener(step);
    }
}
