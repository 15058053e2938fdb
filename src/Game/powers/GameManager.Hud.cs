using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames.Basketball;

/// <summary>The match HUD kept clean: the progress with the score, no opponent's plate without an opponent, each player shown once on the result.</summary>
public sealed partial class GameManager
{
    /// <summary>The progress under the score: the challenge's value, or the human's points toward <see cref="TargetScore"/>.</summary>
    public void ShowProgress()
    {
        if (challengeText == null)
            return;
        // The guided lessons count no points, so their plate would read 0/12 all along: it waits for the real match.
        challengeText.Transform.Parent?.GameObject.SetActive(!Tutorial.IsInitDue);
        challengeText.Text = UserCareer.currentChallenge is { } challenge
            ? (int)challenge.value + "/" + (int)challenge.target
            : VersusMatch.Current != null ? VersusProgress : goalL + "/" + TargetScore;
    }

    /// <summary>
    /// A solo challenge has no opponent: its plate, score and energy leave the bar and its score the result, and the
    /// human's score takes the middle of both.
    /// </summary>
    private void HideOpponentHud()
    {
        enemyEnergy?.Parent?.GameObject.SetActive(false);
        foreach (var (own, other) in new[] { (scoreTextP, scoreTextE), (scorePGOS, scoreEGOS) })
            ScoreAlone(own, other);
    }

    private static void ScoreAlone(Label? own, Label? other)
    {
        other?.GameObject.SetActive(false);
        if (own == null)
            return;
        own.Transform.Parent?.Find("Colon")?.GameObject.SetActive(false);
        own.RectTransform.AnchoredPosition = own.RectTransform.AnchoredPosition with { X = 0f };
    }

    /// <summary>The result's figures stand for the court players, who leave the court so nobody shows twice.</summary>
    private void HideCourtPlayers()
    {
        foreach (var character in new[] { playerCharacter, enemyCharacter })
            if (character?.skeletonAnimation is { } figure)
                figure.Enabled = false;
        foreach (var shadow in Runtime.Scenes.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<ShadowFollowerGround>()))
            if (shadow.charType != ShadowFollowerGround.CharacterType.Ball && shadow.sp is { } picture)
                picture.Enabled = false;
    }

    /// <summary>A free match pays nothing but still has a winner on the score.</summary>
    private void ShowFreeResult()
    {
        ShowWinLose(goalL > goalR ? "TID_WIN" : "TID_LOSE");
        SetResultScreen(goalL > goalR, true);
        ShowLevelInfo();
    }
}
