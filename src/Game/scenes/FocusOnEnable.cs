using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Controls;

namespace QuenzilGames.Scenes;

/// <summary>Starts editing a field each time it shows, so the keyboard types into it at once.</summary>
public sealed class FocusOnEnable : Component
{
    public InputField? field;

    protected override void OnEnable() => StartRoutine(FocusNextFrame());

    // After the field's own enable step, which shows its text.
    private IEnumerator<Quenzil.Engine.Routines.Wait> FocusNextFrame()
    {
        yield return Quenzil.Engine.Routines.Wait.NextFrame;
        field?.Focus();
    }
}
