using Quenzil.Engine.Core;
using Quenzil.Engine.Device;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Storage;
using Quenzil.Engine.UI.Text;
using QuenzilGames.Art;
using QuenzilGames.Scenes;

namespace QuenzilGames;

/// <summary>Sets a runtime up to play Court Duel: the store in the data folder, the device, the scenes, the first scene.</summary>
public static class GameBootstrap
{
    /// <summary>Where painted art is kept between runs, inside the data folder.</summary>
    public const string ArtCacheFolder = "cache/art";

    /// <summary>A bound runtime whose store lives in the data folder the options choose.</summary>
    public static GameRuntime CreateRuntime(LaunchOptions options, Logger log, int screenWidth, int screenHeight)
    {
        Log.Current = log; // opening the store may already have something to say
        var data = DataFolder.Resolve(options.DataDir);
        var artCache = new PaintCache(data.ResolveInside(ArtCacheFolder), PaintCache.StampOf(typeof(GameBootstrap)));
        // Every build paints under new names: what older builds left would otherwise pile up with each update.
        if (artCache.DeleteStale() is > 0 and var stale)
            Log.Write($"Deleted {stale} cached pictures of other builds from {artCache.Folder}.");
        PaintedTexture.Cache = artCache;
        // A new data folder or build has no pictures yet: the start-up worker then paints every court ahead too.
        ArtLibrary.PaintsEveryCourt = !artCache.HoldsAnyPicture();
        var runtime = new GameRuntime(log)
        {
            Preferences = SqlitePreferenceStore.OpenIn(data),
            DataFolder = data,
            Device = DeviceInfoReader.Read(screenWidth, screenHeight, options.Lang),
        };
        return runtime.Bind();
    }

    public static void Start(GameRuntime runtime, LaunchOptions? options = null)
    {
        options ??= new LaunchOptions();
        DesktopSettings.LanguageFromCommandLine = options.Lang != null;
        runtime.Ui.DefaultFont = Font.Load(BrandFonts.PathOf("DejaVuSans-Bold.ttf"));
        if (options.Match is { } match)
            runtime.Scenes.Register(ScenesList.Init, _ => GameLaunch.Build(runtime, match));
        else
            runtime.Scenes.Register(ScenesList.Init, _ => InitScene.Build(runtime, options));
        runtime.Scenes.Register(ScenesList.Loading, _ => LoadingScene.Build(runtime));
        MenuScene.Register(runtime);
        GameScene.Register(runtime, options.Autoplay, options.Powers ?? []);
        runtime.Scenes.Load(ScenesList.Init);
    }
}
