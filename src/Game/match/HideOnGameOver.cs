using Quenzil.Engine.Core;

namespace QuenzilGames.Basketball;

/// <summary>Takes its object off the screen at the final whistle: match controls make way for the result.</summary>
public sealed class HideOnGameOver : Component
{
    protected override void OnStart() => GameManager.GameOver += Hide;

    protected override void OnDestroy() => GameManager.GameOver -= Hide;

    private void Hide() => GameObject.SetActive(false);
}
