/*
 * Builds an animated row for one tutorial move, with touch, keys and gamepad side by side. Of
 * turns the gesture into a side and two lists of press windows, and Build hands these to Touch,
 * Keys and Pad. Those three create the pictures and add tracks, made by AlphaKeys and ScaleKeys,
 * to one shared state builder, so the groups press in step. Build finishes the state only after
 * they have added their tracks, then plays it through an Animator on the row.
 */
using System.Numerics;
using Quenzil.Engine.Animation;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI;
using QuenzilGames.Controls;
using QuenzilGames.Scenes;

namespace QuenzilGames;

/// <summary>
/// A row that shows one move three ways: fingers on the two touch areas, the keys and the gamepad (cross and A),
/// each pressing in a loop the way the move is made: held, tapped or tapped twice. The keys and the pad's buttons
/// are captioned with the ones bound in the settings.
/// </summary>
public static class TutorialHintRow
{
    public const float Loop = 2f;

    private const float PressedScale = 0.84f;
    private const float GroupSpacing = 380f;
    /// <summary>
    /// Time a press takes to sink or fade in, and again to come back. A window must last longer
    /// than this, and in ScaleKeys the next one must start more than this after its end, or the
    /// keyframes would no longer rise in time.
    /// </summary>
    private const float Edge = 0.06f;
    private static readonly Vector2 Cap = new(96, 96);
    private static readonly Vector2 Bar = new(190, 86);

    private static readonly (float Start, float End)[] Hold = [(0.2f, 1.6f)];
    private static readonly (float Start, float End)[] Tap = [(0.3f, 0.5f)];
    private static readonly (float Start, float End)[] TwoTaps = [(0.3f, 0.45f), (0.6f, 0.75f)];
    /// <summary>
    /// Lies inside Hold's 0.2 to 1.6, so a dunk shows the jump while the run is still held.
    /// </summary>
    private static readonly (float Start, float End)[] LateTap = [(1f, 1.2f)];
    private static readonly (float Start, float End)[] LongPress = [(0.3f, 1.3f)];
    private static readonly (float Start, float End)[] None = [];

    /// <summary>The side a move runs to (0 none, −1 left, +1 right), how that side is pressed and how the jump is.</summary>
    public static (int Side, (float Start, float End)[] SidePresses, (float Start, float End)[] JumpPresses) Of(TutorialGesture gesture) => gesture switch
    {
        TutorialGesture.RunRight => (1, Hold, None),
        TutorialGesture.RunLeft => (-1, Hold, None),
        TutorialGesture.Jump => (0, None, Tap),
        TutorialGesture.Shoot => (0, None, LongPress),
        TutorialGesture.Dunk => (1, Hold, LateTap),
        TutorialGesture.Crossover => (1, TwoTaps, None),
        _ => (-1, TwoTaps, None),
    };

    public static RectTransform Build(RectTransform parent, TutorialGesture gesture, Vector2 position)
    {
        var row = parent.CreateChild("Hint");
        row.SetSize(new Vector2(1100, 190));
        row.AnchoredPosition = position;
        var (side, sidePresses, jumpPresses) = Of(gesture);
        var state = new AnimatorStateBuilder("Press", Loop, loop: true);
        // Read once per build, so a row keeps its captions when a key is bound later.
        var bindings = ControlBindings.Load();
        Touch(row, state, side, sidePresses, jumpPresses);
        Keys(row, state, side, sidePresses, jumpPresses, BoundKeys(bindings, side, jumpPresses.Length > 0, ControlSet.PlayerOne, ControlSet.PlayerTwo));
        Pad(row, state, side, sidePresses, jumpPresses, BoundKeys(bindings, side, jumpPresses.Length > 0, ControlSet.Gamepad));
        Or(row, "Or1", -GroupSpacing * 0.56f);
        Or(row, "Or2", GroupSpacing * 0.56f);
        var animator = row.GameObject.AddComponent<Animator>();
        animator.Controller = new AnimatorController([state.Build()], "Press");
        return row;
    }

    /// <summary>The little screen with a fingertip on each area the move presses; the jump presses both.</summary>
    private static void Touch(RectTransform row, AnimatorStateBuilder state, int side, (float, float)[] sidePresses, (float, float)[] jumpPresses)
    {
        var group = Group(row, "Touch", -GroupSpacing, LanguagePack.GetTranslatedString("TID_TUTORIAL_TOUCH"));
        UiParts.Picture(group, "Screen", TutorialHintPainter.TouchScreen(), new Vector2(240, 144), new Vector2(0, 22));
        foreach (var areaSide in new[] { -1, 1 })
        {
            // With side 0 neither area matches, so both fingers follow the jump alone. For a dunk
            // (side 1) the right finger gets 0.2 to 1.6 and 1 to 1.2, the left one only 1 to 1.2.
            var presses = areaSide == side ? Merge(sidePresses, jumpPresses) : jumpPresses;
            if (presses.Length == 0)
                continue;
            var name = areaSide < 0 ? "FingerL" : "FingerR";
            // Centre of a painted touch area: the screen, 4 units wide, is drawn 240 wide, so 1.05
            // units gives 63, and -0.48 units plus the screen's own offset of 22 gives about -7.
            UiParts.Picture(group, name, TutorialHintPainter.Finger(), new Vector2(64, 64), new Vector2(areaSide * 63, -7));
            // The path starts below the row, which carries the Animator, and has to match the
            // names of the group and the picture.
            state.Alpha("Touch/" + name, AlphaKeys(presses));
        }
    }

    /// <summary>The move's keys as bound, each set's first: "D / Right", "W / Up", "D / Right + W / Up".</summary>
    public static string BoundKeys(ControlBindings bindings, int side, bool jump, params ControlSet[] sets)
    {
        // Takes the first key of each set in the order given and drops Key.None, so an unbound set
        // leaves no stray slash. The type is written in full because plain Key here is the one
        // that makes keyframes.
        string Of(ControlAction action) =>
            string.Join(" / ", sets.Select(set => bindings.KeysOf(set, action).FirstOrDefault()).Where(key => key != Quenzil.Engine.Input.Key.None).Select(KeyCaption.Of));
        var parts = new List<string>();
        if (side != 0)
            parts.Add(Of(side > 0 ? ControlAction.Right : ControlAction.Left));
        if (jump)
            parts.Add(Of(ControlAction.Jump));
        return string.Join(" + ", parts);
    }

    private static void Keys(RectTransform row, AnimatorStateBuilder state, int side, (float, float)[] sidePresses, (float, float)[] jumpPresses, string caption)
    {
        var group = Group(row, "Keys", 0, caption);
        var both = side != 0 && jumpPresses.Length > 0;
        if (side != 0)
        {
            // With a jump as well, the cap spans -148 to -52 and the space bar -45 to 145, so they
            // do not overlap.
            var cap = UiParts.Picture(group, "Arrow", TutorialHintPainter.Key(), Cap, new Vector2(both ? -100 : 0, 22));
            UiParts.Picture(cap.RectTransform, "Sign", GameHudPainter.Arrow(side > 0), new Vector2(60, 60), new Vector2(0, 10));
            state.Scale("Keys/Arrow", ScaleKeys(sidePresses));
        }
        if (jumpPresses.Length > 0)
        {
            UiParts.Picture(group, "Space", TutorialHintPainter.Space(), Bar, new Vector2(both ? 50 : 0, 22));
            state.Scale("Keys/Space", ScaleKeys(jumpPresses));
        }
    }

    private static void Pad(RectTransform row, AnimatorStateBuilder state, int side, (float, float)[] sidePresses, (float, float)[] jumpPresses, string caption)
    {
        var group = Group(row, "Pad", GroupSpacing, caption);
        var both = side != 0 && jumpPresses.Length > 0;
        if (side != 0)
        {
            var cross = UiParts.Picture(group, "Cross", TutorialHintPainter.DPad(), new Vector2(110, 110), new Vector2(both ? -55 : 0, 22));
            // The arm has its own track below the cross, so only the pressed direction swells,
            // from 40 to 54, while the cross stays still.
            UiParts.Picture(cross.RectTransform, "Arm", GameHudPainter.Pointer(side > 0), new Vector2(40, 40), new Vector2(side * 35, 0));
            state.Scale("Pad/Cross/Arm", ScaleKeys(sidePresses, 1.35f));
        }
        if (jumpPresses.Length > 0)
        {
            UiParts.Picture(group, "A", TutorialHintPainter.PadA(), Cap, new Vector2(both ? 60 : 0, 22));
            state.Scale("Pad/A", ScaleKeys(jumpPresses));
        }
    }

    private static RectTransform Group(RectTransform row, string name, float x, string caption)
    {
        var group = row.CreateChild(name);
        group.SetSize(new Vector2(320, 190));
        group.AnchoredPosition = new Vector2(x, 0);
        var label = UiParts.Text(group, "Caption", 28, new Vector2(320, 40), new Vector2(0, -75));
        label.Text = caption;
        label.Color = UiParts.TextGold;
        return group;
    }

    private static void Or(RectTransform row, string name, float x) =>
        UiParts.TranslatedText(row, name, "TID_TUTORIAL_OR", 30, new Vector2(80, 40), new Vector2(x, 22));

    /// <summary>
    /// Sorted by start, because Union compares a press only with the last merged one.
    /// </summary>
    private static (float, float)[] Merge((float, float)[] a, (float, float)[] b) => [.. a.Concat(b).OrderBy(p => p.Item1)];

    /// <summary>A key sinks while pressed (or, for a marker, swells) and comes back up when let go.</summary>
    private static Keyframe<Vector3>[] ScaleKeys((float Start, float End)[] presses, float pressed = PressedScale)
    {
        var keys = new List<Keyframe<Vector3>> { Key.At(0f, Vector3.One) };
        foreach (var (start, end) in presses)
        {
            // Holds full size until the press begins; without this key the scale would drift down
            // from the key before. A tap from 0.3 to 0.5 is full at 0.3, 0.84 from 0.36 to 0.5 and
            // full again at 0.56.
            keys.Add(Key.At(start, Vector3.One));
            keys.Add(Key.At(start + Edge, new Vector3(pressed, pressed, 1f), Ease.OutQuad));
            keys.Add(Key.At(end, new Vector3(pressed, pressed, 1f)));
            keys.Add(Key.At(end + Edge, Vector3.One, Ease.OutBack));
        }
        // Same value as at time 0, so the loop restarts without a jump. The last window has to end
        // before Loop - Edge, which is 1.94.
        keys.Add(Key.At(Loop, Vector3.One));
        return [.. keys];
    }

    /// <summary>A fingertip shows while it touches; overlapping presses (a side held through the jump) stay one touch.</summary>
    private static Keyframe<float>[] AlphaKeys((float Start, float End)[] presses)
    {
        var keys = new List<Keyframe<float>> { Key.At(0f, 0f) };
        foreach (var (start, end) in Union(presses))
        {
            keys.Add(Key.At(start, 0f));
            keys.Add(Key.At(start + Edge, 1f));
            keys.Add(Key.At(end, 1f));
            keys.Add(Key.At(end + Edge, 0f));
        }
        keys.Add(Key.At(Loop, 0f));
        return [.. keys];
    }

    private static IEnumerable<(float Start, float End)> Union((float Start, float End)[] presses)
    {
        var merged = new List<(float Start, float End)>();
        foreach (var press in presses)
        {
            // A gap of up to Edge is joined too, as the fade-out would not be over before the next
            // touch. Two taps stay apart, since 0.6 is past 0.45 + 0.06. In a dunk, 1 is before
            // 1.66, so the presses join, and Max keeps the end at 1.6 instead of the jump's 1.2.
            if (merged.Count > 0 && press.Start <= merged[^1].End + Edge)
                merged[^1] = (merged[^1].Start, MathF.Max(merged[^1].End, press.End));
            else
                merged.Add(press);
        }
        return merged;
    }
}
