namespace Quenzil.Engine.Skeletal;

/// <summary>From <see cref="Time"/> on the slot shows <see cref="AttachmentName"/>; null shows nothing.</summary>
public readonly record struct AttachmentKey(float Time, string? AttachmentName);
