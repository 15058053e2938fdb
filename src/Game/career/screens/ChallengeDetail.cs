using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>
/// What the challenge half of the pre-match panel adds to the menu's task and reward: the kind of task, the court
/// drawn for the match and, for a challenge won before, why the reward is half. <see cref="Open"/> makes a challenge
/// the career's next match the way the menu does.
/// </summary>
public class ChallengeDetail : Component
{
    public Image? kind;
    public Label? court;
    public Label? rewardNote;

    /// <summary>Opens challenge i (clamped to the ladder) as the next match and shows it.</summary>
    public void Open(int i)
    {
        if (UserCareer.challenges is not { Length: > 0 } challenges)
            return;
        Log.Write("Open Challenge: " + i);
        UserCareer.currentChallengeId = i;
        var challenge = challenges[Math.Clamp(i, 0, challenges.Length - 1)];
        UserCareer.currentChallenge = challenge;
        UserCareer.currentLeague = null;
        UserCareer.courtLook = CourtLook.Draw(challenge.courtsLook);
        challenge.Load();
        ShowCurrent();
    }

    /// <summary>Shows the career's current challenge and court (nothing before one is chosen).</summary>
    public void ShowCurrent()
    {
        if (UserCareer.currentChallenge is not { } challenge)
            return;
        if (kind != null)
            kind.Sprite = CareerIconPainter.Of(CareerIconPainter.KindOfChallenge(challenge.type));
        if (court != null)
            court.Text = UserCareer.courtLook is { } look ? CareerTexts.Format("TID_COURT", CareerTexts.Get("TID_COURT_" + look.background)) : "";
        if (rewardNote != null)
            rewardNote.Text = challenge.isCompleted ? CareerTexts.Get("TID_HALF_REWARD") : "";
    }
}
