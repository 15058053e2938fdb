namespace QuenzilGames.Controls;

/// <summary>
/// A set of bindings: the first and second keyboard player (in a solo match both sets drive the one court player)
/// and the gamepad, whose bindings every pad shares.
/// </summary>
public enum ControlSet
{
    PlayerOne,
    PlayerTwo,
    Gamepad,
}
