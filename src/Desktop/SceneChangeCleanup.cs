using System.Diagnostics;
using System.Runtime;
using Quenzil.Desktop.Rendering;
using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;

namespace Quenzil.Desktop;

/// <summary>
/// Gives memory back after the frame that loaded a scene, behind the loading panel where a short pause goes unseen:
/// a full collection that also compacts the large object heap (the big pictures of the scene left live there, and
/// an ordinary collection leaves them for a long time), then the graphics card copies of the textures it collected,
/// then the native heap's free pages. Without it a run's memory grows match after match until a collection happens
/// to come.
/// </summary>
internal sealed class SceneChangeCleanup
{
    private readonly Logger _log;
    private bool _sceneLoaded;

    public SceneChangeCleanup(SceneDirector scenes, Logger log)
    {
        _log = log;
        scenes.SceneLoaded += _ => _sceneLoaded = true;
    }

    public void AfterFrame(TextureCache textures)
    {
        if (!_sceneLoaded)
            return;
        _sceneLoaded = false;
        var watch = Stopwatch.StartNew();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        textures.ReleaseCollected();
        NativeHeap.Trim();
        _log.Write($"Memory given back after a scene change in {watch.ElapsedMilliseconds} ms.");
    }
}
