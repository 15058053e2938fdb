/*
 * Selects which callbacks AnimationState raises for a notice, the entry's own before the state's.
 */
namespace Quenzil.Engine.Skeletal;

internal enum AnimationNoticeKind
{
    Started,
    Event,
    Completed,
    Ended,
}
