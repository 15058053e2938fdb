using Quenzil.Engine.Core;

/// <summary>The main menu; for now only what the match leaves for it.</summary>
public class MenuBehaviour : Component
{
    /// <summary>The player chose to go on from a result screen: the menu reopens the league or the next challenge.</summary>
    public static bool nextGame;
}
