using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Scenes;

/// <summary>
/// Builds a snapping carousel: a clipped window that takes the drags, the fixed centre, and the row of buttons
/// <see cref="Spacing"/> apart: the caller's factory dresses each entry (already placed and sized) and returns the button
/// it put on the entry's own object.
/// </summary>
public static class CarouselLayout
{
    public const float Spacing = 600f;

    public static HorizontalScrollSnap Build(RectTransform parent, string name, Vector2 size, Vector2 position, Vector2 buttonSize,
        int count, Func<RectTransform, int, Button> makeButton)
    {
        var view = parent.CreateChild(name);
        view.SetSize(size);
        view.AnchoredPosition = position;
        // An invisible surface, so a drag may start between the buttons.
        var surface = view.GameObject.AddComponent<Image>();
        surface.Sprite = UiParts.SpriteOf(Texture.White);
        surface.Color = Color4.White.WithAlpha(0f);
        view.GameObject.AddComponent<Mask>();
        var center = view.CreateChild("Center");
        var row = view.CreateChild("Row");
        row.SetSize(new Vector2(Spacing, size.Y));
        for (var i = 0; i < count; i++)
        {
            var holder = row.CreateChild("Entry" + i);
            holder.SetSize(buttonSize);
            holder.AnchoredPosition = new Vector2(Spacing * i, 0f);
            makeButton(holder, i).Navigable = false;
        }
        var snap = view.GameObject.AddComponent<HorizontalScrollSnap>();
        snap.panel = row;
        snap.center = center;
        snap.UpdateContent();
        return snap;
    }
}
