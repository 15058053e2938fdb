using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Routines;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Scenes;

/// <summary>
/// A vertical list that scrolls with the wheel, a drag, the keys and the gamepad: a clipped window and the content
/// it moves, anchored to the window's top. Rows are laid out from the top, one under the other.
/// </summary>
public static class ScrollListLayout
{
    public static ScrollView Build(RectTransform parent, string name, Vector2 size, Vector2 position, float rowHeight)
    {
        var view = parent.CreateChild(name);
        view.SetSize(size);
        view.AnchoredPosition = position;
        var surface = view.GameObject.AddComponent<Image>();
        surface.Sprite = UiParts.SpriteOf(Texture.White);
        surface.Color = Color4.White.WithAlpha(0f);
        view.GameObject.AddComponent<Mask>();
        var content = view.CreateChild("Content");
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        var scroll = view.GameObject.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Viewport = view;
        scroll.Horizontal = false;
        scroll.ScrollSensitivity = rowHeight;
        var keys = view.GameObject.AddComponent<ListKeyScroll>();
        keys.scroll = scroll;
        keys.rowHeight = rowHeight;
        return scroll;
    }

    /// <summary>A row of the list's width under the rows already there; the content grows to hold it.</summary>
    public static RectTransform AddRow(ScrollView list, string name, float rowHeight)
    {
        var content = list.Content!;
        var index = content.ChildCount;
        var row = content.CreateChild(name);
        row.AnchorMin = new Vector2(0f, 1f);
        row.AnchorMax = new Vector2(1f, 1f);
        row.Pivot = new Vector2(0.5f, 1f);
        row.SizeDelta = new Vector2(0f, rowHeight);
        row.AnchoredPosition = new Vector2(0f, -index * rowHeight);
        content.SizeDelta = new Vector2(0f, (index + 1) * rowHeight);
        return row;
    }

    /// <summary>Shows the top of the list once the rows made this frame are laid out.</summary>
    public static IEnumerator<Wait> ToTopAtEndOfFrame(ScrollView list)
    {
        yield return Wait.EndOfFrame;
        list.VerticalNormalizedPosition = 1f;
    }

    /// <summary>Removes every row and shows the top again.</summary>
    public static void Clear(ScrollView list)
    {
        var content = list.Content!;
        foreach (var row in content.Children.ToList())
        {
            row.SetParent(null);
            Quenzil.Engine.Core.GameObject.Destroy(row.GameObject);
        }
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
    }
}
