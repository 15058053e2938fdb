/*
 * Tests a text field from the first press to the end of the edit. The constructor builds a field
 * with a placeholder, a text label and a limit of 8 characters, and collects its change and end
 * events in two lists. The tests tap to focus, send text and keys through the runtime's input with
 * Type and Press, and then compare the text, the focus and the lists. Without the tap, typed text
 * is dropped.
 */
using Quenzil.Engine.Input;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;

namespace Quenzil.Engine.Tests.UI;

public class InputFieldTests
{
    private readonly UiScene _scene = new();
    private readonly InputField _field;
    private readonly Label _placeholder;
    private readonly List<string> _changes = new();
    private readonly List<string> _ends = new();

    public InputFieldTests()
    {
        var box = _scene.ImageBox("Name", 100, 100, 600, 80);
        _field = box.GameObject.AddComponent<InputField>();
        _placeholder = _scene.LabelBox("Your name", 600, 80, box.RectTransform);
        _field.Placeholder = _placeholder;
        _field.TextLabel = _scene.LabelBox("", 600, 80, box.RectTransform);
        _field.CharacterLimit = 8;
        _field.OnValueChanged.AddListener(_changes.Add);
        _field.OnEndEdit.AddListener(_ends.Add);
    }

    [Fact]
    public void A_press_on_the_field_starts_editing_and_typing_goes_in()
    {
        Assert.True(_placeholder.Enabled);

        // The point lies inside the field, which spans 600 by 80 from (100, 100).
        _scene.Tap(150, 120);
        Type("Kim");

        Assert.True(_field.IsFocused);
        Assert.Equal("Kim", _field.Text);
        Assert.Equal("Kim", _field.TextLabel!.Text);
        Assert.False(_placeholder.Enabled);
        // The text arrives in one frame, yet the event is raised once per character with the text
        // so far.
        Assert.Equal(new[] { "K", "Ki", "Kim" }, _changes);
    }

    [Fact]
    public void Text_typed_without_focus_is_ignored()
    {
        Type("Kim");

        Assert.Equal("", _field.Text);
    }

    [Fact]
    public void Backspace_delete_and_the_caret_keys_edit_at_the_caret()
    {
        _scene.Tap(150, 120);
        Type("Jordan");

        Press(Key.Backspace);
        Assert.Equal("Jorda", _field.Text);
        Press(Key.Home);
        Press(Key.Delete);
        Assert.Equal("orda", _field.Text);
        // The caret stood before the "o" after Home and Delete; one step right puts it behind, so
        // "x" lands second.
        Press(Key.Right);
        Type("x");
        Assert.Equal("oxrda", _field.Text);
        Press(Key.End);
        Press(Key.Backspace);
        Assert.Equal("oxrd", _field.Text);
    }

    [Fact]
    public void The_character_limit_stops_typing_and_cuts_text_set_in_code()
    {
        _scene.Tap(150, 120);
        Type("Alexandria");

        Assert.Equal("Alexandr", _field.Text);

        // The limit holds for the setter too: 11 characters are cut to the first 8.
        _field.Text = "Bartholomew";
        Assert.Equal("Bartholo", _field.Text);
    }

    [Fact]
    public void Control_characters_are_not_typed()
    {
        _scene.Tap(150, 120);
        // Tab, line feed and bell are dropped one by one, and the letters around them are kept.
        Type("a\tb\nc\u0007");

        Assert.Equal("abc", _field.Text);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.GamepadA)]
    [InlineData(Key.GamepadB)]
    [InlineData(Key.Escape)]
    public void Enter_escape_or_the_gamepads_A_or_B_ends_the_edit(Key key)
    {
        _scene.Tap(150, 120);
        Type("Sam");

        Press(key);

        Assert.False(_field.IsFocused);
        // Escape and B keep the typed text like the other two keys, and the end is reported once.
        Assert.Equal(new[] { "Sam" }, _ends);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit()
    {
        _scene.Tap(150, 120);
        Type("Lee");

        _scene.Tap(1500, 900);
        // Typed after the focus is gone, so it must change neither the text nor the list of ends.
        Type("more");

        Assert.False(_field.IsFocused);
        Assert.Equal(new[] { "Lee" }, _ends);
        Assert.Equal("Lee", _field.Text);
    }

    [Fact]
    public void The_caret_blinks_over_the_text_after_its_last_character()
    {
        _scene.Tap(150, 120);
        Type("Ana");

        var caret = _field.TextLabel!.RectTransform.Find("Caret")!.GameObject.GetComponent<Image>()!;
        var label = _field.TextLabel;
        // Place 3 is the position behind the third and last letter of "Ana".
        var expectedX = label.GetCaretPlace(3).X;
        Assert.Equal(expectedX, caret.RectTransform.AnchoredPosition.X, 3);
        Assert.NotEqual(0f, caret.Color.A);
        // Forty frames must end in a hidden phase of the blink, so this count depends on the
        // default frame length and the blink rate.
        _scene.Frames(40);
        Assert.Equal(0f, caret.Color.A);
    }

    /// <summary>
    /// Hands over the whole text as the input of a single frame.
    /// </summary>
    private void Type(string text)
    {
        _scene.Runtime.Input.BeginFrame();
        _scene.Runtime.Input.Type(text);
        _scene.Runtime.Step();
    }

    /// <summary>
    /// Holds the key for one frame and releases it in the next, so a following press of that key
    /// counts as new.
    /// </summary>
    private void Press(Key key)
    {
        var input = _scene.Runtime.Input;
        input.BeginFrame();
        input.SetKey(key, true);
        _scene.Runtime.Step();
        input.BeginFrame();
        input.SetKey(key, false);
        _scene.Runtime.Step();
    }
}
