using Quenzil.Engine.Logging;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Powers.Art;
using QuenzilGames.Scenes;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// Where the game finds its painted art. Everything is painted in code on first use (thread-safe, so start-up
/// may warm it on a worker thread) and kept for the run. Atlases are served by folder, as resources would be.
/// </summary>
public static class ArtLibrary
{
    public const string BodyFolder = "Characters/Body";
    public const string ShirtsFolder = "Characters/Tshirts";
    public const string ShortsFolder = "Characters/Shorts";
    public const string ShoesFolder = "Characters/Shoes";
    public const string BallsFolder = "Characters/Balls";

    private static readonly Lazy<PlayerArtPacks> Packs = new(PlayerArtPacks.Paint, LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly Lazy<SkeletonData> Player = new(() => PlayerSkeleton.Build(Packs.Value.Defaults), LazyThreadSafetyMode.ExecutionAndPublication);

    public static PlayerArtPacks PlayerPacks => Packs.Value;

    /// <summary>The court player's skeleton data with the default atlases (first of each pack).</summary>
    public static SkeletonData PlayerData => Player.Value;

    private static readonly Lazy<Sprite[]> Balls = new(() => PlayerPacks.Balls.Select(BallSprite).ToArray(), LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly Lazy<Sprite> ShadowPicture = new(PaintShadow, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The ball designs as sprites for the match ball, the same pictures as the ball in the hand.</summary>
    public static IReadOnlyList<Sprite> BallSprites => Balls.Value;

    /// <summary>A soft shadow for the floor under a player or the ball, 1 unit wide.</summary>
    public static Sprite Shadow => ShadowPicture.Value;

    /// <summary>Makes <see cref="Warm"/> paint every court into the art cache as well (an empty cache).</summary>
    public static bool PaintsEveryCourt { get; set; }

    /// <summary>
    /// Paints (or loads) the figure art, the art every court shares and the match's interface pictures on a worker
    /// thread, so the first scene that needs them does not wait; then, when <see cref="PaintsEveryCourt"/>, every
    /// court into the cache, so the first match of a new career loads its court instead of painting it.
    /// </summary>
    public static Task Warm() => Task.Run(() =>
    {
        _ = Player.Value;
        CourtArt.WarmShared();
        _ = PowerIconPainter.All;
        PowerFacePainter.Warm();
        GameHudPainter.Warm();
        TutorialHintPainter.Warm();
        if (!PaintsEveryCourt)
            return;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        CourtArt.PaintEveryCourtIntoCache();
        Log.Write($"Every court painted into the art cache in {watch.ElapsedMilliseconds} ms.");
    });

    private static Sprite BallSprite(Atlas atlas)
    {
        var region = atlas.FindRegion(PartNames.Ball)!;
        var texture = atlas.PageOf(region).Texture;
        return new Sprite(texture, region.Bounds, pixelsPerUnit: PlayerArtPacks.PixelsPerUnit, name: atlas.Pages[0].Name);
    }

    private static Sprite PaintShadow() => WorldPicture.Paint("shadow", -0.55f, -0.14f, 0.55f, 0.14f, 256f, c =>
    {
        using var paint = Ink.FillPaint(Palette.Outline.WithAlpha(110));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.04f);
        c.DrawOval(0f, 0f, 0.45f, 0.08f, paint);
    });

    /// <summary>Every atlas of a folder, in pack order; none (logged) for an unknown folder.</summary>
    public static IReadOnlyList<Atlas> LoadAtlases(string folder)
    {
        switch (folder)
        {
            case BodyFolder: return PlayerPacks.Body;
            case ShirtsFolder: return PlayerPacks.Shirts;
            case ShortsFolder: return PlayerPacks.Shorts;
            case ShoesFolder: return PlayerPacks.Shoes;
            case BallsFolder: return PlayerPacks.Balls;
            default:
                Log.Write($"No atlases under '{folder}'.");
                return [];
        }
    }
}
