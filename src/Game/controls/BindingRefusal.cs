namespace QuenzilGames.Controls;

/// <summary>Why a key was not bound.</summary>
public enum BindingRefusal
{
    None,

    /// <summary>The key belongs to the game itself (back, fullscreen).</summary>
    Reserved,

    /// <summary>A keyboard key for the gamepad, or a gamepad button for a keyboard player.</summary>
    WrongDevice,

    /// <summary>Another action already has the key.</summary>
    Taken,
}
