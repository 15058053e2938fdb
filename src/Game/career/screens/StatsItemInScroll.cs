using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Widgets;

/// <summary>A row of the statistics list: icon, title and value on a background that alternates darker and lighter.</summary>
public class StatsItemInScroll : Component
{
    public Label? title;
    public Label? value;
    public Image? img;
    public Image? bg;
    public Color4[] colors = [CareerUi.RowDark, CareerUi.RowLight];

    public void SetupMe(string title, string value, int i, Sprite icon)
    {
        if (this.title != null)
            this.title.Text = title;
        if (bg != null)
            bg.Color = colors[i % colors.Length];
        if (this.value != null)
            this.value.Text = value;
        if (img != null)
            img.Sprite = icon;
    }

    public void SetupMe(string title, int value, int i, Sprite icon) => SetupMe(title, CareerTexts.Number(value), i, icon);
}
