using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Controls;

/// <summary>
/// While its panel shows, the keys and the gamepad choose only among the panel's own buttons: the buttons of the
/// screen under it are taken out of the choice and given back when it closes.
/// </summary>
public class ModalPanel : Component
{
    /// <summary>The screen the panel covers.</summary>
    public Transform? covered;

    private readonly List<Button> _taken = [];

    protected override void OnEnable()
    {
        if (covered == null)
            return;
        foreach (var button in covered.GameObject.GetComponentsInChildren<Button>())
        {
            if (!button.Navigable || IsMine(button))
                continue;
            button.Navigable = false;
            _taken.Add(button);
        }
    }

    protected override void OnDisable()
    {
        foreach (var button in _taken)
            button.Navigable = true;
        _taken.Clear();
    }

    private bool IsMine(Button button)
    {
        for (var at = button.Transform; at != null; at = at.Parent)
            if (at == Transform)
                return true;
        return false;
    }
}
