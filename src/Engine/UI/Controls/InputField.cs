using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Input;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Events;
using Quenzil.Engine.UI.Widgets;

namespace Quenzil.Engine.UI.Controls;

/// <summary>
/// One line of text entry. A press on the field (a raycast-target widget on its object or below) starts editing;
/// typed text goes in at the caret, Backspace and Delete remove, Left, Right, Home and End move the caret, and
/// Enter, Escape or a press elsewhere end the edit. <see cref="TextLabel"/> shows the text (tags are shown as
/// typed), <see cref="Placeholder"/> shows while the text is empty, and a blinking caret is drawn over the text.
/// </summary>
public sealed class InputField : Component, IPointerDownHandler
{
    private string _text = "";
    private int _caretPosition;
    private Label? _textLabel;
    private Label? _placeholder;
    private Image? _caret;
    private double _blinkStart;

    public Label? TextLabel
    {
        get => _textLabel;
        set
        {
            _textLabel = value;
            ShowText();
        }
    }

    public Label? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            ShowText();
        }
    }

    public string Text
    {
        get => _text;
        set
        {
            var limited = Limit(value ?? "");
            _caretPosition = Math.Min(_caretPosition, limited.Length);
            Change(limited);
        }
    }

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool Interactable { get; set; } = true;

    public int CaretPosition
    {
        get => _caretPosition;
        set => _caretPosition = Math.Clamp(value, 0, _text.Length);
    }

    public Color4 CaretColor { get; set; } = Color4.White;
    public float CaretWidth { get; set; } = 3f;

    /// <summary>Seconds of one on-and-off cycle of the caret.</summary>
    public float CaretBlinkPeriod { get; set; } = 1f;

    public bool IsFocused => Runtime.Ui.FocusedField == this;

    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when an edit ends.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    public void Focus()
    {
        if (!IsActiveAndEnabled || !Interactable)
            return;
        _caretPosition = _text.Length;
        _blinkStart = Runtime.Clock.RealTime;
        Runtime.Ui.Focus(this);
    }

    public void Unfocus()
    {
        if (IsFocused)
            Runtime.Ui.Focus(null);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsFocused)
            Focus();
    }

    /// <summary>Applies this frame's typing; the interface system calls it while the field is focused.</summary>
    internal void ProcessInput(InputState input)
    {
        var typed = input.TypedText;
        foreach (var c in typed)
            if (!char.IsControl(c))
                Insert(c);
        if (input.IsPressed(Key.Backspace) && _caretPosition > 0)
        {
            _caretPosition--;
            Change(_text.Remove(_caretPosition, 1));
        }
        if (input.IsPressed(Key.Delete) && _caretPosition < _text.Length)
            Change(_text.Remove(_caretPosition, 1));
        if (input.IsPressed(Key.Left))
            CaretPosition--;
        if (input.IsPressed(Key.Right))
            CaretPosition++;
        if (input.IsPressed(Key.Home))
            CaretPosition = 0;
        if (input.IsPressed(Key.End))
            CaretPosition = _text.Length;
        if (typed.Length > 0 || input.IsPressed(Key.Backspace) || input.IsPressed(Key.Delete))
            _blinkStart = Runtime.Clock.RealTime;
        // A gamepad has no Enter: its A and B end the edit too.
        if (input.IsPressed(Key.Enter) || input.IsPressed(Key.Escape) || input.IsPressed(Key.GamepadA) || input.IsPressed(Key.GamepadB))
            Unfocus();
    }

    /// <summary>Called by the interface system when the focus leaves this field.</summary>
    internal void EndEdit()
    {
        ShowCaret(false);
        OnEndEdit.Invoke(_text);
    }

    protected override void OnEnable() => ShowText();

    protected override void OnDisable() => Unfocus();

    protected internal override void OnLateFrame()
    {
        if (IsFocused)
            ShowCaret(true);
    }

    private void Insert(char c)
    {
        if (CharacterLimit > 0 && _text.Length >= CharacterLimit)
            return;
        var text = _text.Insert(_caretPosition, c.ToString());
        _caretPosition++;
        Change(text);
    }

    private string Limit(string text) => CharacterLimit > 0 && text.Length > CharacterLimit ? text[..CharacterLimit] : text;

    private void Change(string text)
    {
        if (text == _text)
            return;
        _text = text;
        ShowText();
        OnValueChanged.Invoke(_text);
    }

    private void ShowText()
    {
        if (_textLabel != null)
        {
            _textLabel.RichText = false;
            _textLabel.Text = _text;
        }
        if (_placeholder != null)
            _placeholder.Enabled = _text.Length == 0;
    }

    private void ShowCaret(bool focused)
    {
        if (_textLabel == null)
            return;
        if (!focused)
        {
            if (_caret != null)
                _caret.Color = Color4.Clear;
            return;
        }
        _caret ??= CreateCaret(_textLabel);
        var place = _textLabel.GetCaretPlace(_caretPosition);
        var height = place.Height > 0 ? place.Height : _textLabel.FontSize;
        var caretRect = _caret.RectTransform;
        caretRect.AnchorMin = caretRect.AnchorMax = _textLabel.RectTransform.Pivot;
        caretRect.AnchoredPosition = new Vector2(place.X, place.Top);
        caretRect.SizeDelta = new Vector2(CaretWidth, height);
        var phase = (Runtime.Clock.RealTime - _blinkStart) % CaretBlinkPeriod;
        _caret.Color = phase < CaretBlinkPeriod * 0.5 ? CaretColor : Color4.Clear;
    }

    private static Image CreateCaret(Label label)
    {
        var caretRect = label.RectTransform.CreateChild("Caret");
        caretRect.Pivot = new Vector2(0.5f, 1f);
        var caret = caretRect.GameObject.AddComponent<Image>();
        caret.RaycastTarget = false;
        return caret;
    }
}
