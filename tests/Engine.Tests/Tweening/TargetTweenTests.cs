/*
 * Drives the tweens for text, colour and fill on components of a single widget, stepping the
 * runtime by hand so that each check falls at a known time. The text and fill tweens work through
 * ITextTarget and IFillTarget, so the small Label and Bar classes below stand in for real widgets.
 * The last test covers lifetime: a tween must stop with its component.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Tweening;

namespace Quenzil.Engine.Tests.Tweening;

public class TargetTweenTests
{
    private const double Frame = 0.05;
    private readonly GameRuntime _runtime = new();
    private readonly GameObject _widget;

    public TargetTweenTests() => _widget = new GameObject(_runtime, "widget");

    [Fact]
    public void Scramble_reveals_the_final_text_from_the_left_over_random_digits_and_ends_with_it()
    {
        var label = _widget.AddComponent(new Label { Text = "0" });
        label.ScrambleDigitsTo("1234 XP", 1f, new Random(7));

        // Ten frames are half of the one-second tween. Half of 7 characters is 3.5, so three are
        // revealed.
        _runtime.Step(10, Frame);
        Assert.Equal(7, label.Text.Length);
        Assert.StartsWith("123", label.Text);
        Assert.Equal(' ', label.Text[4]);
        // With the space and the revealed "123" taken out, three places remain, for '4', 'X' and
        // 'P'. They show random digits, even where the final text has letters.
        Assert.All(label.Text.Remove(4, 1).Skip(3), c => Assert.True(char.IsAsciiDigit(c)));

        _runtime.Step(10, Frame);
        Assert.Equal("1234 XP", label.Text);
    }

    [Fact]
    public void Scrambled_digits_change_while_it_runs_and_follow_the_seed()
    {
        var label = _widget.AddComponent<Label>();
        var twin = new GameObject(_runtime, "twin").AddComponent<Label>();
        // The final text is all zeros, so any change between frames must come from the random
        // digits. The twin with the same seed has to match in each frame.
        label.ScrambleDigitsTo("00000000", 1f, new Random(11));
        twin.ScrambleDigitsTo("00000000", 1f, new Random(11));

        var texts = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            _runtime.Step(1, Frame);
            Assert.Equal(label.Text, twin.Text);
            texts.Add(label.Text);
        }

        Assert.True(texts.Distinct().Count() > 1);
    }

    [Fact]
    public void Fade_changes_only_the_alpha_of_a_sprite()
    {
        var sprite = _widget.AddComponent(new SpriteRenderer { Color = new Color4(1f, 0.5f, 0f, 1f) });

        sprite.FadeTo(0f, 0.5f);
        _runtime.Step(10, Frame);

        Assert.Equal(new Color4(1f, 0.5f, 0f, 0f), sprite.Color);
    }

    [Fact]
    public void Fill_reaches_its_amount_and_completes()
    {
        var bar = _widget.AddComponent<Bar>();
        var completed = false;

        bar.FillTo(1f, 0.5f).OnComplete(() => completed = true);
        _runtime.Step(5, Frame);
        // Halfway through, only partial progress is required, so the check does not depend on the
        // tween's easing.
        Assert.InRange(bar.FillAmount, 0.01f, 0.99f);
        _runtime.Step(5, Frame);

        Assert.Equal(1f, bar.FillAmount);
        Assert.True(completed);
    }

    [Fact]
    public void Tween_of_a_destroyed_widget_dies_silently_while_its_object_lives_on()
    {
        var bar = _widget.AddComponent<Bar>();
        var completed = false;
        var fill = bar.FillTo(1f, 0.5f).OnComplete(() => completed = true);
        _runtime.Step(2, Frame);

        // Destroys the component alone and leaves its GameObject alive. The 20 frames that follow
        // outlast the half-second fill, so a tween still running would have filled the bar and
        // called OnComplete.
        Component.Destroy(bar);
        _runtime.Step(20, Frame);

        Assert.True(fill.IsDone);
        Assert.False(completed);
        Assert.True(bar.FillAmount < 1f);
    }

    private sealed class Label : Component, ITextTarget
    {
        public string Text { get; set; } = "";
    }

    private sealed class Bar : Component, IFillTarget
    {
        public float FillAmount { get; set; }
    }
}
