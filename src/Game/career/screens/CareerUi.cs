using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Scenes;

/// <summary>The pieces the career screens share, in the interface's one style.</summary>
public static class CareerUi
{
    /// <summary>The area every career screen lays itself out in, centred in the content it is given (the menu's is 1640 × 760).</summary>
    public static readonly Vector2 PageSize = new(1600, 760);

    /// <summary>The player's own name and row in a table.</summary>
    public static readonly Color4 PlayerYellow = new(1f, 0.965f, 0f, 1f);

    public static readonly Color4 RowDark = Color4.FromHex("#000000").WithAlpha(0.3f);
    public static readonly Color4 RowLight = Color4.FromHex("#000000").WithAlpha(0.1f);
    public static readonly Color4 Locked = Color4.FromHex("#8A8F99");

    private static readonly Color4 Dim = Color4.FromHex("#0E1020").WithAlpha(0.72f);

    /// <summary>The page of a screen inside the content rectangle the menu gives.</summary>
    public static RectTransform Page(RectTransform content, string name)
    {
        var page = content.CreateChild(name);
        page.SetSize(PageSize);
        return page;
    }

    public static Label Title(RectTransform parent, string name, float y, int size = 64)
    {
        var title = UiParts.Text(parent, name, size, new Vector2(PageSize.X - 80, size + 20), new Vector2(0, y));
        title.Color = UiParts.TextGold;
        return title;
    }

    /// <summary>A panel button with a translated caption that plays the button sound and runs the action.</summary>
    public static Button Button(RectTransform parent, string name, string textId, Vector2 size, Vector2 position, Color4 color, Action? action = null)
    {
        var button = GameSceneHud.TextButton(parent, name, textId, size, position, color);
        if (action != null)
            button.OnClick.AddListener(action);
        return button;
    }

    /// <summary>A small panel button that shows a symbol (such as "+") instead of a translated caption.</summary>
    public static Button SymbolButton(RectTransform parent, string name, string symbol, Vector2 size, Vector2 position, Color4 color, Action action)
    {
        var face = UiParts.Panel(parent, name, GameHudPainter.ButtonFace(), size, position);
        face.Color = color;
        face.RaycastTarget = true;
        UiParts.Text(face.RectTransform, "Symbol", 56, size).Text = symbol;
        var button = face.GameObject.AddComponent<Button>();
        button.TargetWidget = face;
        button.OnClick.AddListener(action);
        return button;
    }

    /// <summary>A flat coloured stripe, for row backgrounds and bars.</summary>
    public static Image Stripe(RectTransform parent, string name, Color4 color, Vector2 size, Vector2 position = default)
    {
        var image = UiParts.Picture(parent, name, UiParts.SpriteOf(Texture.White), size, position);
        image.Color = color;
        return image;
    }

    /// <summary>A stripe stretched over the whole parent.</summary>
    public static Image Backing(RectTransform parent, string name, Color4 color)
    {
        var image = UiParts.FullPicture(parent, name, UiParts.SpriteOf(Texture.White), color);
        return image;
    }

    /// <summary>A hidden modal: a dimmed cover over the page that takes the pointer, and a panel on it.</summary>
    public static RectTransform Popup(RectTransform page, string name, Vector2 size, out GameObject popup)
    {
        var dim = UiParts.FullPicture(page, name, UiParts.SpriteOf(Texture.White), Dim);
        dim.RectTransform.Stretch(-200, -200, -200, -200);
        dim.RaycastTarget = true;
        var box = UiParts.Panel(dim.RectTransform, "Box", GameHudPainter.Panel(), size).RectTransform;
        popup = dim.GameObject;
        popup.SetActive(false);
        popup.AddComponent(new ModalPanel { covered = page });
        return box;
    }

    /// <summary>A left or right aligned text of a table row.</summary>
    public static Label Cell(RectTransform row, string name, int size, float x, float width, TextAlignment alignment = TextAlignment.MiddleCenter) =>
        UiParts.Text(row, name, size, new Vector2(width, size + 24), new Vector2(x, 0), alignment);
}
