namespace QuenzilGames.Controls;

/// <summary>What a bound key does in a match.</summary>
public enum ControlAction
{
    Left,
    Right,
    Jump,
    Power1,
    Power2,
    Power3,
    Pause,
}
