using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames;

/// <summary>
/// Makes the label that is the box's first child fit the box in every language. A text that fits, or is at most
/// a tenth too long, is shown normally and shrunk if need be. A longer one moves: a single-line label (horizontal
/// overflow) runs sideways as an endless ticker, a multi-line label (vertical overflow) rolls upwards; each pass
/// starts with a pause. Owners set the plain text and call <see cref="Rebuild"/> after every change.
/// </summary>
public sealed class ScrollText : Component
{
    /// <summary>How much longer than the box a text may be and still be shrunk instead of moved.</summary>
    private const float ShrinkRatio = 1.1f;

    private const float PauseSeconds = 2f;
    private static readonly string TickerGap = new(' ', 10);

    /// <summary>Scroll speed.</summary>
    public float speed = 10f;

    private bool horizontal;
    private bool vertical;
    private int fontSize;
    private ScrollView? scrollRect;
    private Label? text;
    private RectTransform? rect;
    private RectTransform? panelRect;
    private Vector2 panelSize;
    private HorizontalOverflow horizontalWrap;
    private VerticalOverflow verticalWrap;
    private TextAlignment textAnchor;

    /// <summary>The alignment in the same row, left column.</summary>
    public static TextAlignment GetLeftAlignment(TextAlignment anchor) => (TextAlignment)((int)anchor / 3 * 3);

    /// <summary>The alignment in the same column, top row.</summary>
    public static TextAlignment GetTopAlignment(TextAlignment anchor) => (TextAlignment)((int)anchor % 3);

    [MemberNotNullWhen(true, nameof(scrollRect), nameof(text), nameof(rect), nameof(panelRect))]
    private bool IsSetUp => scrollRect != null && text != null && rect != null && panelRect != null;

    /// <summary>Re-measures the text and starts again from the designed settings; call after changing the text or the box.</summary>
    public void Rebuild()
    {
        if (!IsSetUp)
            return;
        StopAllRoutines();
        panelSize = panelRect.Rect.Size;
        RestoreDesign(text);
        horizontal = horizontalWrap == HorizontalOverflow.Overflow;
        vertical = !horizontal && verticalWrap == VerticalOverflow.Overflow;
        scrollRect.Horizontal = horizontal;
        scrollRect.Vertical = vertical;
        if (horizontal && IsTooLong(text.PreferredWidth, panelSize.X))
            StartTicker(text, rect);
        else if (vertical && IsTooLong(PreferredHeightAtBoxWidth(text, rect), panelSize.Y))
            StartRolling(text, rect);
        else if (horizontal || vertical)
            ShrinkToBox(text, rect);
    }

    /// <summary>Gives the box a scroll view that moves the label freely and only where it is told to.</summary>
    public void AddScrollRect()
    {
        scrollRect = GetComponent<ScrollView>() ?? GameObject.AddComponent<ScrollView>();
        scrollRect.Movement = ScrollMovement.Unrestricted;
        scrollRect.Inertia = false;
        scrollRect.Content = rect;
    }

    /// <summary>The ticker: the doubled text slides left until its second copy stands where the first began.</summary>
    public IEnumerator<Wait> HorizontalScroll()
    {
        if (!IsSetUp)
            yield break;
        var textSize = rect.Size.X;
        var panelSpace = panelSize.X / (textSize - panelSize.X) * 0.5f;
        rect.AnchoredPosition = Vector2.Zero;
        while (true)
        {
            var position = 0f;
            scrollRect.HorizontalNormalizedPosition = position;
            yield return Wait.RealSeconds(PauseSeconds);
            while (position < panelSpace + 0.5f)
            {
                yield return Wait.EndOfFrame;
                position += speed / textSize * Runtime.Clock.UnscaledDeltaTime;
                scrollRect.HorizontalNormalizedPosition = position;
            }
        }
    }

    /// <summary>The credits roll: the doubled text rises until its second copy stands about where the first began.</summary>
    public IEnumerator<Wait> VerticalScroll()
    {
        if (!IsSetUp)
            yield break;
        var textSize = rect.Size.Y;
        var r = panelSize.Y / (textSize - panelSize.Y);
        var lineGap = (text.LineSpacing - 1f) * (text.ResolvedFont?.LineHeight ?? 0f) * fontSize;
        var panelSpace = (textSize * 0.5f - lineGap - r) / (textSize - r) - r * 0.5f;
        rect.AnchoredPosition = Vector2.Zero;
        while (true)
        {
            var position = 1f;
            scrollRect.VerticalNormalizedPosition = position;
            yield return Wait.RealSeconds(PauseSeconds);
            while (position > panelSpace)
            {
                yield return Wait.EndOfFrame;
                position -= Runtime.Clock.UnscaledDeltaTime * (speed / panelSize.X) / (textSize / panelSize.Y);
                scrollRect.VerticalNormalizedPosition = position;
            }
        }
    }

    protected override void OnStart()
    {
        panelRect = Transform as RectTransform;
        rect = panelRect?.ChildCount > 0 ? panelRect.GetChild(0) as RectTransform : null;
        text = rect?.GameObject.GetComponent<Label>();
        if (rect == null || text == null)
            return;
        // Taken once, so that rebuilds never compound their own changes.
        fontSize = text.FontSize;
        horizontalWrap = text.HorizontalOverflow;
        verticalWrap = text.VerticalOverflow;
        textAnchor = text.Alignment;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        AddScrollRect();
        if (GetComponent<Mask>() == null)
            GameObject.AddComponent<Mask>();
        Rebuild();
    }

    private static bool IsTooLong(float length, float room) => length > room && length / room > ShrinkRatio;

    private void RestoreDesign(Label label)
    {
        label.HorizontalOverflow = horizontalWrap;
        label.VerticalOverflow = verticalWrap;
        label.Alignment = textAnchor;
        label.BestFit = false;
        label.MinSize = fontSize / 2;
        label.MaxSize = fontSize;
        label.FontSize = fontSize;
    }

    /// <summary>The text as tall as it is when wrapped at the box's width, which the rolling label gets.</summary>
    private float PreferredHeightAtBoxWidth(Label label, RectTransform labelRect)
    {
        labelRect.SetSize(labelRect.Size with { X = panelSize.X });
        return label.PreferredHeight;
    }

    private void StartTicker(Label label, RectTransform labelRect)
    {
        var once = label.Text + TickerGap;
        label.Text = once + once;
        label.Alignment = GetLeftAlignment(label.Alignment);
        labelRect.SetSize(new Vector2(label.PreferredWidth, panelSize.Y));
        StartRoutine(HorizontalScroll());
    }

    private void StartRolling(Label label, RectTransform labelRect)
    {
        label.Text = label.Text + "\n\n" + label.Text + "\n";
        label.Alignment = GetTopAlignment(label.Alignment);
        labelRect.SetSize(new Vector2(panelSize.X, label.PreferredHeight));
        StartRoutine(VerticalScroll());
    }

    /// <summary>A text that almost fits is wrapped, cut at the bottom and shrunk to half its size at most.</summary>
    private void ShrinkToBox(Label label, RectTransform labelRect)
    {
        label.HorizontalOverflow = HorizontalOverflow.Wrap;
        label.VerticalOverflow = VerticalOverflow.Truncate;
        label.BestFit = true;
        labelRect.AnchoredPosition = Vector2.Zero;
        labelRect.SetSize(panelSize);
    }
}
