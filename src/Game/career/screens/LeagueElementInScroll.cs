using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;

/// <summary>A row of the league table: place, head, name, wins, losses and points; the player's own row stands out.</summary>
public class LeagueElementInScroll : Component
{
    public Label? number;
    public Image? icon;
    public Label? player;
    public Label? w;
    public Label? l;
    public Label? pts;

    /// <summary>The band behind the player's own row.</summary>
    public Image? mark;

    /// <summary>True when the row shows the player (by name, or the default name "Player").</summary>
    public bool IsPlayerRow { get; private set; }

    /// <summary>Fills the row; the draw count and the background are handed over by the table but not shown.</summary>
    public void SetupMe(int number, Sprite? icon, string player, int w, int d, int l, int pts, Sprite? bg)
    {
        IsPlayerRow = player == UserCareer.playerName || player == "Player";
        Show(this.number, number);
        Show(this.w, w);
        Show(this.l, l);
        Show(this.pts, pts);
        if (this.icon != null)
        {
            this.icon.Sprite = icon;
            this.icon.Enabled = icon != null;
        }
        if (this.player != null)
        {
            this.player.Text = player;
            this.player.Color = IsPlayerRow ? CareerUi.PlayerYellow : Color4.White;
        }
        mark?.GameObject.SetActive(IsPlayerRow);
    }

    private static void Show(Label? label, int value)
    {
        if (label != null)
            label.Text = CareerTexts.Number(value);
    }
}
