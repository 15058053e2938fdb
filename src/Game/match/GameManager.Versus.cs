namespace QuenzilGames.Basketball;

/// <summary>A versus match's length and result: the winner by name, each side's baskets by kind, and no payment of any kind.</summary>
public sealed partial class GameManager
{
    /// <summary>Counts each side's baskets by kind for a versus result.</summary>
    public MatchWatcher? versusTally;

    /// <summary>Each side's dunks, twos and threes on the result, left side first.</summary>
    public Quenzil.Engine.UI.Widgets.Label?[] versusCounts = [];

    private string VersusProgress => LanguagePack.GetTranslatedString("TID_VERSUS_LENGTH") + " " + TargetScore;

    private void ShowVersusResult()
    {
        var leftWon = goalL > goalR;
        if (winLose != null)
        {
            winLose.GameObject.SetActive(true);
            winLose.Text = string.Format(LanguagePack.GetTranslatedString("TID_VERSUS_WINS"), VersusMatch.NameOf(leftWon ? 0 : 1));
        }
        SetResultScreen(leftWon, true);
        NameBadge(leftWon ? resultPlayerWin : resultPlayerLose, 0, leftWon);
        NameBadge(leftWon ? resultEnemyLose : resultEnemyWin, 1, !leftWon);
        playButton?.GameObject.SetActive(false);
        restartButton?.GameObject.SetActive(true);
        if (versusTally != null)
            ShowTally(versusTally.A, versusTally.B);
    }

    /// <summary>The badge under a side's figure names that side's player: nobody in a versus match is "you".</summary>
    private static void NameBadge(Quenzil.Engine.Core.GameObject? badge, int side, bool won)
    {
        if (badge?.GetComponentInChildren<Quenzil.Engine.UI.Widgets.Label>(includeInactive: true) is not { } caption)
            return;
        var format = LanguagePack.GetTranslatedString(won ? "TID_VERSUS_WINS" : "TID_VERSUS_LOSES");
        caption.Text = string.Format(format, VersusMatch.NameOf(side));
    }

    private void ShowTally(SideTally left, SideTally right)
    {
        int[] counts = [left.Dunks, left.Twos + left.Layups, left.Threes, right.Dunks, right.Twos + right.Layups, right.Threes];
        for (var i = 0; i < counts.Length && i < versusCounts.Length; i++)
            if (versusCounts[i] is { } label)
                label.Text = counts[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
