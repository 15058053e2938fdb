using Quenzil.Engine.Core;

namespace QuenzilGames;

/// <summary>
/// Shows a placeholder while the object it stands in for is hidden and its step is the current one: a prompt
/// that says what the player has to do before the step's panel or hint can show.
/// </summary>
public sealed class PlaceholderWhileHidden : Component
{
    public Tutorial? step;
    public GameObject? watched;
    public GameObject? placeholder;

    protected override void OnLateFrame()
    {
        if (watched == null || placeholder == null)
            return;
        var visible = !watched.ActiveSelf && (step == null || Tutorial.GetTutorial() == step);
        if (placeholder.ActiveSelf != visible)
            placeholder.SetActive(visible);
    }
}
