/*
 * Selects which listener method ContactTracker calls when delivering a notice.
 */
namespace Quenzil.Engine.Physics;

internal enum NoticePhase
{
    Begin,
    Stay,
    End,
}
