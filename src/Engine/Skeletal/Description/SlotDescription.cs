namespace Quenzil.Engine.Skeletal;

/// <param name="Color">"#RRGGBB" or "#RRGGBBAA"; white when null.</param>
public sealed record SlotDescription(string Name, string Bone, string? Attachment = null, string? Color = null)
{
    /// <summary>
    /// A slot named here leads this one: whenever it shows an attachment, this slot shows its own attachment of
    /// the same name, or nothing (a part of a head that hangs on its own bone).
    /// </summary>
    public string? Follows { get; init; }
}
