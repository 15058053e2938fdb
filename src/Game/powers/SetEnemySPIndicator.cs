using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI.Widgets;

/// <summary>
/// Announces the opponent's power (its icon on a red badge) or a random power (a purple badge with a caption):
/// it shows for 1.5 s and fades out over the next 1.5 s.
/// </summary>
public sealed class SetEnemySPIndicator : Component
{
    public const float Shown = 1.5f;
    public const float Fade = 1.5f;

    public Sprite[] superPowerSprites = [];
    public Sprite[] indicatorBG = [];
    public Label? text;
    public Image[] images = [];

    /// <summary>The opponent used power <paramref name="id"/>.</summary>
    public void Setup(int id)
    {
        images[0].Sprite = indicatorBG[0];
        images[1].Sprite = superPowerSprites[id];
        foreach (var image in images)
        {
            image.Enabled = true;
            FadeOut(image).OnComplete(ResetSPS);
        }
    }

    /// <summary>A random power hit both sides.</summary>
    public void Setup()
    {
        images[0].Sprite = indicatorBG[1];
        if (text != null)
        {
            text.Enabled = true;
            FadeOut(text);
        }
        images[0].Enabled = true;
        FadeOut(images[0]).OnComplete(ResetWithText);
    }

    public void ResetSPS()
    {
        Hide(images[0]);
        Hide(images[1]);
    }

    public void ResetWithText()
    {
        Hide(images[0]);
        if (text != null)
            Hide(text);
    }

    protected override void OnStart()
    {
        images = GetComponentsInChildren<Image>(includeInactive: true).ToArray();
        foreach (var image in images)
            image.Enabled = false;
    }

    private Tween FadeOut(Widget widget)
    {
        Runtime.KillTweens(widget);
        widget.Color = widget.Color.WithAlpha(1f);
        return widget.FadeTo(0f, Fade).SetDelay(Shown);
    }

    private static void Hide(Widget widget)
    {
        widget.Enabled = false;
        widget.Color = Color4.White;
    }
}
