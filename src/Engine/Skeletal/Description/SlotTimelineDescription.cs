/*
 * Lists a named slot's attachment keys; record equality compares the list by reference.
 */
namespace Quenzil.Engine.Skeletal;

public sealed record SlotTimelineDescription(string Slot, List<AttachmentKey> Keys);
