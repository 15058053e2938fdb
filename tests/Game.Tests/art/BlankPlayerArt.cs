using System.Drawing;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;

namespace QuenzilGames.Tests.Art;

/// <summary>
/// Stand-ins for the painted packs: atlases with the real names and regions but one blank pixel per page, each
/// page named after its pack and index ("tshirts_9"), so a test can tell which variant a figure draws.
/// </summary>
internal static class BlankPlayerArt
{
    public static Atlas[] Pack(string name, int count, IEnumerable<PartPicture> parts)
    {
        var names = parts.Select(p => p.Name).ToList();
        return Enumerable.Range(0, count).Select(i => new Atlas(name,
            [new AtlasPage($"{name}_{i}", Texture.FromPixels(1, 1, new byte[4]))],
            names.Select(n => new AtlasRegion(n, 0, new Rectangle(0, 0, 1, 1))))).ToArray();
    }

    public static Atlas[] Body() => Pack(PlayerAtlasNames.Body, 2, PlayerParts.Body(0));
    public static Atlas[] Shirts() => Pack(PlayerAtlasNames.Shirts, 16, PlayerParts.Shirt(ShirtDesign.All[0], true));
    public static Atlas[] Shorts() => Pack(PlayerAtlasNames.Shorts, 8, PlayerParts.Shorts(KitDesign.Shorts[0]));
    public static Atlas[] Shoes() => Pack(PlayerAtlasNames.Shoes, 8, PlayerParts.Shoes(KitDesign.Shoes[0]));
    public static Atlas[] Balls() => Pack(PlayerAtlasNames.Ball, 4, PlayerParts.Ball(BallDesign.All[0]));
}
