namespace Quenzil.Engine.Skeletal;

/// <param name="Color">"#RRGGBB" or "#RRGGBBAA"; white when null.</param>
public sealed record SlotDescription(string Name, string Bone, string? Attachment = null, string? Color = null);
