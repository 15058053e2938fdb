/*
 * Finds attachments by slot index and name together, so slots can share a name, which lets a
 * follower show its own match.
 */
namespace Quenzil.Engine.Skeletal;

/// <summary>The attachments a figure may show, by slot and attachment name.</summary>
public sealed class Skin
{
    private readonly Dictionary<(int Slot, string Name), Attachment> _attachments = new();

    public Skin(string name) => Name = name;

    public string Name { get; }

    public int Count => _attachments.Count;

    /// <summary>
    /// A repeated slot and name replaces the earlier attachment.
    /// </summary>
    public void Add(int slotIndex, Attachment attachment) => _attachments[(slotIndex, attachment.Name)] = attachment;

    public Attachment? Find(int slotIndex, string name) => _attachments.GetValueOrDefault((slotIndex, name));

    public override string ToString() => Name;
}
