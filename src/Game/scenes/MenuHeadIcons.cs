/*
 * Cuts the head sprites on the first call of All and keeps the array, so every caller gets the
 * same one, indexed by head number.
 */
using System.Drawing;
using Quenzil.Engine.Rendering;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace QuenzilGames.Scenes;

/// <summary>The menu's head pictures, one per head of the looks, cut from the players' own atlas.</summary>
public static class MenuHeadIcons
{
    private static readonly Lazy<Sprite[]> Icons = new(Cut);

    public static Sprite[] All() => Icons.Value;

    private static Sprite[] Cut()
    {
        var atlases = ArtLibrary.PlayerData.Atlases;
        return Enumerable.Range(0, CharacterLook.HEADS_TOTAL).Select(head =>
        {
            var name = HeadNames.AttachmentName(head);
            // The first atlas holding the region wins.
            foreach (var atlas in atlases)
                if (atlas.FindRegion(name) is { } region)
                    return new Sprite(atlas.PageOf(region).Texture, (RectangleF)region.Bounds, pixelsPerUnit: 1f, name: name);
            // A head without a region gets plain white, which keeps later heads at their own
            // index.
            return UiParts.SpriteOf(Texture.White);
        }).ToArray();
    }
}
