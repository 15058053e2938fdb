using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>
/// The challenge half of the pre-match panel: the challenge's title and number, its task, the reward a win pays now,
/// the court drawn for it and who is on court. <see cref="Open"/> makes the challenge the career's current match.
/// </summary>
public class ChallengeDetail : Component
{
    public Label? title;
    public Label? challengeDescription;
    public Label? reward;
    public Label? rewardNote;
    public Label? court;
    public Label? opponent;
    public Image? kind;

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
        Show(challenge, i);
    }

    private void Show(Challenge challenge, int i)
    {
        if (title != null)
            title.Text = CareerTexts.Get(challenge.name) + " " + CareerTexts.Number(i + 1);
        if (challengeDescription != null)
            challengeDescription.Text = ChallengeRewards.Description(challenge);
        if (reward != null)
            reward.Text = CareerTexts.Format("TID_REWARD_XP", ChallengeRewards.RewardOf(challenge, i));
        if (rewardNote != null)
            rewardNote.Text = ChallengeRewards.StateOf(i) == ChallengeRewards.State.Completed ? CareerTexts.Get("TID_HALF_REWARD") : "";
        if (court != null)
            court.Text = UserCareer.courtLook is { } look ? CareerTexts.Format("TID_COURT", CareerTexts.Get("TID_COURT_" + look.background)) : "";
        if (opponent != null)
            opponent.Text = Opponent(challenge.player);
        if (kind != null)
            kind.Sprite = CareerIconPainter.Of(CareerIconPainter.KindOfChallenge(challenge.type));
    }

    private static string Opponent(ChallengePlayer player) =>
        !player.active ? CareerTexts.Get("TID_NO_OPPONENT")
        : CareerTexts.Get(player.assistant ? "TID_TEAMMATE" : "TID_OPPONENT") + ": " + player.GetName();
}
