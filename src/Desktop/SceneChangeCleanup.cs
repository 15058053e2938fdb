using System.Diagnostics;
using System.Runtime;
using Quenzil.Desktop.Rendering;
using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using EngineTexture = Quenzil.Engine.Rendering.Texture;

namespace Quenzil.Desktop;

/// <summary>
/// Gives memory back after the frame that loaded a scene, behind the loading panel where a short pause goes unseen:
/// a full collection that also compacts the large object heap (the big pictures of the scene left live there, and
/// an ordinary collection leaves them for a long time), then the graphics card copies of the textures it collected,
/// then the native heap's free pages. Without it a run's memory grows match after match until a collection happens
/// to come. A few seconds into the scene, once it has drawn what it shows, the pixels still waiting for an upload
/// (pictures painted ahead that this scene does not draw) go too; they are read again from the art cache if needed.
/// </summary>
internal sealed class SceneChangeCleanup
{
    private const int SettleFrames = 180;

    private readonly Logger _log;
    private bool _sceneLoaded;
    private int _framesToSettle = -1;

    public SceneChangeCleanup(SceneDirector scenes, Logger log)
    {
        _log = log;
        scenes.SceneLoaded += _ => _sceneLoaded = true;
    }

    public void AfterFrame(TextureCache textures)
    {
        if (_framesToSettle >= 0 && _framesToSettle-- == 0)
            DropWaitingPixels();
        if (!_sceneLoaded)
            return;
        _sceneLoaded = false;
        _framesToSettle = SettleFrames;
        var watch = Stopwatch.StartNew();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        textures.ReleaseCollected();
        NativeHeap.Trim();
        _log.Write($"Memory given back after a scene change in {watch.ElapsedMilliseconds} ms.");
    }

    private void DropWaitingPixels()
    {
        var watch = Stopwatch.StartNew();
        var freed = EngineTexture.DropWaitingPixels();
        NativeHeap.Trim();
        _log.Write($"Pixels of {freed / 1024} KB that no upload took dropped in {watch.ElapsedMilliseconds} ms.");
    }
}
