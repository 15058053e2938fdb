namespace Quenzil.Engine.Routines;

/// <summary>Something a routine can wait for, such as a tween or another routine.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
