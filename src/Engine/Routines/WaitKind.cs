/*
 * Tells the scheduler when a routine resumes; Nested is run immediately, never stored as the
 * current wait.
 */
namespace Quenzil.Engine.Routines;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    GameSeconds,
    RealSeconds,
    Until,
    Waitable,
    Nested,
}
