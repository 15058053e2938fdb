using Quenzil.Engine.Core;

namespace Quenzil.Engine.UI.Widgets;

/// <summary>Base of effects that change the quads of the widgets on the same object (outlines, shadows), in component order.</summary>
public abstract class MeshEffect : Component
{
    /// <summary>Changes with every setting, so the widget knows to rebuild.</summary>
    internal int Version { get; private set; }

    protected internal abstract void ModifyMesh(UiMesh mesh);

    protected void Changed() => Version++;
}
