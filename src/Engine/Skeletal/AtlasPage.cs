using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Skeletal;

/// <summary>One texture of an atlas. Variant atlases share the layout of their default, so a page can stand in for another.</summary>
public sealed class AtlasPage
{
    public AtlasPage(string name, Texture texture)
    {
        Name = name;
        Texture = texture;
    }

    public string Name { get; }
    public Texture Texture { get; }

    public override string ToString() => Name;
}
