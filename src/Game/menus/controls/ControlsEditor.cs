using Quenzil.Engine.Core;
using Quenzil.Engine.Input;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Controls;

namespace QuenzilGames.Basketball;

/// <summary>
/// The controls panel's table: a button per binding slot showing its key. A click asks for a key over the whole
/// screen ("press a key"); the first key of the slot's device that goes down is bound unless the bindings refuse it,
/// and the panel says why (already taken, kept by the game). Escape (or the gamepad's back) cancels, Delete empties
/// the slot; reset brings every default back. Each change is stored at once.
/// </summary>
public sealed class ControlsEditor : Component
{
    /// <summary>A cell's slot and its caption.</summary>
    public readonly record struct Cell(BindingSlot Slot, Label Caption);

    public List<Cell> cells = [];
    public Label? message;
    public GameObject? capturePanel;
    public Label? captureText;

    private BindingSlot? _capturing;
    private bool _armed;
    private bool _releaseBackKey;

    public ControlBindings Bindings { get; private set; } = ControlBindings.Defaults();

    /// <summary>The menu's back key waits while a key is asked for, and in the frame the asking ends.</summary>
    public bool TakesBackKey { get; private set; }

    public bool Capturing => _capturing != null;

    protected override void OnEnable()
    {
        Bindings = ControlBindings.Load();
        EndCapture();
        TakesBackKey = false;
        Say("");
        ShowAll();
    }

    /// <summary>Asks for a key for <paramref name="slot"/>; the key is taken from the next frame on, so the press that chose the cell is not it.</summary>
    public void BeginCapture(BindingSlot slot)
    {
        SoundsManager.PlaySound("ui-button");
        _capturing = slot;
        _armed = false;
        TakesBackKey = true;
        if (captureText != null)
            captureText.Text = slot.Set == ControlSet.Gamepad
                ? string.Format(LanguagePack.GetTranslatedString("TID_CONTROLS_PRESS_BUTTON"), ActionName(slot.Action))
                : string.Format(LanguagePack.GetTranslatedString("TID_CONTROLS_PRESS_KEY"), ActionName(slot.Action), SetName(slot.Set));
        capturePanel?.SetActive(true);
    }

    public void ResetToDefaults()
    {
        SoundsManager.PlaySound("ui-button");
        Bindings.ResetToDefaults();
        Bindings.Save();
        Say("");
        ShowAll();
    }

    protected override void OnFrame()
    {
        if (_releaseBackKey && !Capturing)
            TakesBackKey = _releaseBackKey = false;
        if (_capturing is not { } slot)
            return;
        if (!_armed)
        {
            _armed = true;
            return;
        }
        var input = Runtime.Input;
        if (input.BackPressed)
            EndCapture();
        else if (input.IsPressed(Key.Delete))
            Apply(slot, Key.None);
        else if (FirstPressed(input, slot.Set) is { } key)
            Apply(slot, key);
    }

    private static Key? FirstPressed(InputState input, ControlSet set)
    {
        var keys = set == ControlSet.Gamepad ? KeyGroups.Gamepad : KeyGroups.Keyboard;
        foreach (var key in keys)
            if (input.IsPressed(key))
                return key;
        return null;
    }

    /// <summary>Binds the key or says why not; either way the asking ends.</summary>
    public BindingCheck Apply(BindingSlot slot, Key key)
    {
        var check = Bindings.Bind(slot, key);
        EndCapture();
        if (check.Accepted)
        {
            Bindings.Save();
            SoundsManager.PlaySound("ui-switch");
            Say(string.Format(LanguagePack.GetTranslatedString("TID_CONTROLS_SAVED"), SetName(slot.Set), KeyCaption.Of(key), ActionName(slot.Action)));
        }
        else
            Say(Refusal(check, key));
        ShowAll();
        return check;
    }

    private static string Refusal(BindingCheck check, Key key) => check.Refusal switch
    {
        BindingRefusal.Taken => string.Format(LanguagePack.GetTranslatedString("TID_CONTROLS_TAKEN"),
            KeyCaption.Of(key), ActionName(check.Holder.Action), SetName(check.Holder.Set)),
        _ => string.Format(LanguagePack.GetTranslatedString("TID_CONTROLS_RESERVED"), KeyCaption.Of(key)),
    };

    private void EndCapture()
    {
        _capturing = null;
        _releaseBackKey = true;
        capturePanel?.SetActive(false);
    }

    private void ShowAll()
    {
        foreach (var cell in cells)
            cell.Caption.Text = KeyCaption.Of(Bindings[cell.Slot]);
    }

    private void Say(string text)
    {
        if (message != null)
            message.Text = text;
    }

    public static string ActionName(ControlAction action) => LanguagePack.GetTranslatedString("TID_ACTION_" + action.ToString().ToUpperInvariant());

    public static string SetName(ControlSet set) => LanguagePack.GetTranslatedString(set switch
    {
        ControlSet.PlayerOne => "TID_CONTROLS_PLAYER1",
        ControlSet.PlayerTwo => "TID_CONTROLS_PLAYER2",
        _ => "TID_CONTROLS_GAMEPAD",
    });
}
