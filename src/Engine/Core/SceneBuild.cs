namespace Quenzil.Engine.Core;

/// <summary>A scene under construction: its builder, and the steps once the first one ran.</summary>
internal sealed class SceneBuild(Scene scene, Func<Scene, IEnumerable<string>> builder)
{
    public Scene Scene { get; } = scene;
    public Func<Scene, IEnumerable<string>> Builder { get; } = builder;
    public IEnumerator<string>? Steps { get; set; }
}
