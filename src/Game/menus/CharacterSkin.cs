using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Skeletal;

namespace QuenzilGames.Basketball;

/// <summary>
/// Rebuilds a figure's skeleton data with other atlases (by name, replacing the defaults of <see cref="mainCharacter"/>)
/// and sets slot attachments, once when first active and on <see cref="Rebuild"/>.
/// </summary>
public class CharacterSkin : Component
{
    public SkeletonData? mainCharacter;

    /// <summary>The figure to rebuild; the one on the same object when unset.</summary>
    public SkeletonFigure? figure;

    public List<string> slots = new();
    public List<string> attachments = new();
    public List<Atlas?> atlas = new();

    public void Rebuild()
    {
        var target = figure ?? GetComponent<SkeletonFigure>();
        if (target?.Skeleton == null)
            return;
        if (mainCharacter == null)
        {
            Log.Write($"CharacterSkin on '{GameObject.Name}' has no skeleton data to rebuild from.");
            return;
        }
        var atlases = mainCharacter.Atlases
            .Select(original => atlas.FirstOrDefault(a => a != null && a.Name == original.Name) ?? original)
            .ToList();
        var data = SkeletonBuilder.Build(mainCharacter.Description, atlases, mainCharacter.Scale);
        data.Mixes.CopyFrom(mainCharacter.Mixes);
        target.Initialize(data);
        for (var k = 0; k < slots.Count; k++)
        {
            if (string.IsNullOrEmpty(slots[k]))
                continue;
            target.Skeleton!.SetAttachment(slots[k], k < attachments.Count ? attachments[k] : null);
        }
    }

    public void SetAttachment(string slot, string attachment) =>
        (figure ?? GetComponent<SkeletonFigure>())?.Skeleton?.SetAttachment(slot, attachment);

    protected override void OnStart() => Rebuild();
}
