using Quenzil.Engine.Core;

namespace QuenzilGames.Scenes;

/// <summary>Closes the game when the back key is pressed.</summary>
public sealed class QuitOnBack : Component
{
    protected override void OnFrame()
    {
        if (Runtime.Input.BackPressed)
            Runtime.Quit();
    }
}
