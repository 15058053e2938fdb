using Quenzil.Engine.Core;

namespace QuenzilGames;

/// <summary>Shows a placeholder in a panel for as long as the object it stands in for is hidden.</summary>
public sealed class PlaceholderWhileHidden : Component
{
    public GameObject? watched;
    public GameObject? placeholder;

    protected override void OnLateFrame()
    {
        if (watched != null && placeholder != null && placeholder.ActiveSelf == watched.ActiveSelf)
            placeholder.SetActive(!watched.ActiveSelf);
    }
}
