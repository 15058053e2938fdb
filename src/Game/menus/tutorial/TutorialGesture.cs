namespace QuenzilGames;

/// <summary>The moves the guided match's panels teach, each shown as a touch gesture, keys and gamepad buttons.</summary>
public enum TutorialGesture
{
    RunRight,
    RunLeft,
    Jump,
    Shoot,
    Dunk,
    Crossover,
    StepBack,
}
