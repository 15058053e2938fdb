using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Art;

namespace QuenzilGames.Scenes;

/// <summary>Small builders for the interface objects the scenes are made of, in the game's one style.</summary>
public static class UiParts
{
    public static readonly Color4 TextCream = Of(Palette.Highlight);
    public static readonly Color4 TextGold = Of(Palette.Gold);
    public static readonly Color4 OutlineColor = Of(Palette.Outline);

    private static readonly Lazy<Sprite> Splash = new(() => SpriteOf(TitleSplashPainter.Paint()));
    private static readonly Lazy<Sprite> Ring = new(() => SpriteOf(LoadingRingPainter.Paint()));

    /// <summary>Speed of a player's name too long for its plate: about 80 canvas units a second.</summary>
    public const float NameTickerSpeed = 100f;

    /// <summary>How far the outline of a text reaches past its glyphs.</summary>
    private const float OutlineDistance = 3f;

    /// <summary>A canvas filling the window, scaled from the 1920×1080 reference.</summary>
    public static RectTransform Canvas(GameRuntime runtime, string name = "Canvas") =>
        Quenzil.Engine.UI.Canvas.Create(runtime, name).RectTransform;

    /// <summary>A camera with the window-fitting of the court.</summary>
    public static Camera Camera(GameRuntime runtime, Color4 background)
    {
        var cameraObject = new GameObject(runtime, "Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.Background = background;
        cameraObject.AddComponent<ResolutionSetter>();
        return camera;
    }

    /// <summary>A picture of the given size in canvas units, centred on <paramref name="position"/> relative to the parent's centre.</summary>
    public static Image Picture(RectTransform parent, string name, Sprite sprite, Vector2 size, Vector2 position = default)
    {
        var rect = parent.CreateChild(name);
        rect.SetSize(size);
        rect.AnchoredPosition = position;
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A picture stretched over the whole parent.</summary>
    public static Image FullPicture(RectTransform parent, string name, Sprite sprite, Color4? color = null)
    {
        var rect = parent.CreateChild(name);
        rect.Stretch();
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color4.White;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A rounded panel drawn nine-sliced from the shared panel sprite.</summary>
    public static Image Panel(RectTransform parent, string name, Sprite panel, Vector2 size, Vector2 position = default)
    {
        var image = Picture(parent, name, panel, size, position);
        image.Type = ImageType.Sliced;
        image.Border = SliceBorder.All(Art.PanelPainter.Border);
        return image;
    }

    /// <summary>A label showing the translation of a text identifier, outlined for contrast.</summary>
    public static Label TranslatedText(RectTransform parent, string name, string textId, int fontSize, Vector2 size, Vector2 position = default, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = Text(parent, name, fontSize, size, position, alignment);
        label.GameObject.AddComponent<SetTID>().TID_ID = textId;
        return label;
    }

    public static Label Text(RectTransform parent, string name, int fontSize, Vector2 size, Vector2 position = default, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var rect = parent.CreateChild(name);
        rect.SetSize(size);
        rect.AnchoredPosition = position;
        var label = rect.GameObject.AddComponent<Label>();
        label.FontSize = fontSize;
        label.Alignment = alignment;
        label.Color = TextCream;
        label.BestFit = true;
        label.MinSize = fontSize / 2;
        label.MaxSize = fontSize;
        label.RaycastTarget = false;
        var outline = rect.GameObject.AddComponent<Outline>();
        outline.EffectColor = OutlineColor;
        outline.EffectDistance = new Vector2(OutlineDistance);
        return label;
    }

    /// <summary>
    /// A single-line label in a box of its own: a text too long for the box runs through it as a ticker at
    /// <paramref name="speed"/>, a shorter one shows as <see cref="Text"/> does. Owners call the box's
    /// <see cref="ScrollText.Rebuild"/> after they set the text.
    /// </summary>
    public static Label TickerText(RectTransform parent, string name, int fontSize, Vector2 size, Vector2 position, TextAlignment alignment, float speed)
    {
        var box = parent.CreateChild(name + "Box");
        box.SetSize(size);
        box.AnchoredPosition = position;
        var label = Text(box, name, fontSize, size, alignment: alignment);
        label.HorizontalOverflow = HorizontalOverflow.Overflow;
        box.GameObject.AddComponent<Mask>().Margin = OutlineDistance;
        box.GameObject.AddComponent<ScrollText>().speed = speed;
        return label;
    }

    public static Sprite SpriteOf(Texture texture) => new(texture, pixelsPerUnit: 1f);

    /// <summary>The title picture behind the start-up, loading and menu screens, painted once for the run.</summary>
    public static Sprite TitleSplash => Splash.Value;

    public static Sprite LoadingRing => Ring.Value;

    /// <summary>A palette colour for the interface.</summary>
    public static Color4 Of(SkiaSharp.SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
}
