/*
 * Fills the entries of the challenge carousel and decides where it opens. OnStart runs
 * SetupButtons, which wires each button, writes its entry from UserCareer and ChallengeRewards,
 * and ends by placing the row; later enables only place the row again. A press goes to the
 * carousel's MoveToChallenge, which brings the entry to the centre or, if it is there already and
 * not locked, calls challengeChosen.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Controls;
using QuenzilGames;

/// <summary>
/// The challenge ladder on a snapping carousel: every challenge with its number, kind, target, reward and state;
/// the locked ones greyed. Each time it is shown it starts from the current challenge, never past the open one.
/// </summary>
public class ChallengePanelBuilder : Component
{
    public HorizontalScrollSnap? snap;

    /// <summary>Locked, completed, open.</summary>
    public Sprite[] shields = [];
    public Color4 grayPad = CareerUi.Locked;
    public Color4 whitePad = Color4.White;
    public Color4 grayRibbon = CareerUi.Locked;
    public Color4 whiteRibbon = QuenzilGames.Scenes.UiParts.TextGold;

    public void SetupButtons()
    {
        if (snap == null || UserCareer.challenges is not { } challenges)
            return;
        // Button a belongs to challenge a because the row was built in ladder order; the shorter
        // list ends the loop.
        for (var a = 0; a < snap.buttons.Length && a < challenges.Length; a++)
        {
            // The lambda needs its own copy: sharing the loop variable, all buttons would ask for
            // its final value.
            var index = a;
            var button = snap.buttons[a];
            button.OnClick.SetListener(() => snap.MoveToChallenge(index));
            ShowChallenge(button.GetComponent<ChallengeCarouselEntry>(), challenges[a], a);
        }
        snap.maxInteractable = UserCareer.unlockedChellenges;
        StartFromButton();
    }

    public void StartFromButton()
    {
        if (snap == null)
            return;
        var count = snap.buttons.Length;
        // With 10 buttons, unlockedChellenges 3 and challenge 7 current, the row starts at 3. An
        // empty ladder gives min(-1, 3) = -1, which Max lifts to 0, as Clamp throws when its upper
        // bound is below the lower.
        var i = Math.Clamp(UserCareer.currentChallengeId, 0, Math.Max(Math.Min(count - 1, UserCareer.unlockedChellenges), 0));
        Log.Write("Start From: " + i);
        snap.StartFromButton(i);
    }

    public void PlayButton() => snap?.ClickActiveButton();

    public void PlayButton(int i) => snap?.ClickActiveButton(i);

    protected override void OnCreate()
    {
        if (snap != null)
            snap.maxInteractable = UserCareer.unlockedChellenges;
    }

    protected override void OnStart() => SetupButtons();

    protected override void OnEnable()
    {
        // Before OnStart there is nothing to do here, as SetupButtons places the row itself.
        if (IsStarted)
            StartFromButton();
    }

    private void ShowChallenge(ChallengeCarouselEntry? entry, QuenzilGames.Basketball.Challenge challenge, int a)
    {
        if (entry?.parts is not { } parts)
            return;
        var state = ChallengeRewards.StateOf(a);
        var locked = state == ChallengeRewards.State.Locked;
        if (parts.pad != null)
            parts.pad.Color = locked ? grayPad : whitePad;
        // The enum value is the index, so shields must keep the order of ChallengeRewards.State.
        if (parts.shield != null && shields.Length == 3)
            parts.shield.Sprite = shields[(int)state];
        if (entry.ribbon != null)
            entry.ribbon.Color = locked ? grayRibbon : whiteRibbon;
        if (entry.number != null)
            entry.number.Text = CareerTexts.Number(a + 1);
        if (parts.badge != null)
            parts.badge.Sprite = CareerIconPainter.Of(CareerIconPainter.KindOfChallenge(challenge.type));
        if (parts.title != null)
            parts.title.Text = CareerTexts.Get(challenge.name);
        if (entry.target != null)
            entry.target.Text = CareerTexts.Format("TID_TARGET", (int)challenge.target)
                + (challenge.time > 0f ? "  ·  " + CareerTexts.Format("TID_TIME_LIMIT", (int)challenge.time) : "");
        // A repeat is halved in whole numbers: a full 75 shows as 37.
        if (entry.reward != null)
            entry.reward.Text = CareerTexts.Format("TID_REWARD_XP", ChallengeRewards.RewardOf(challenge, a));
        // unlockedChellenges is a zero-based index: at 3, the locked entries name challenge 4, the
        // open one.
        if (parts.status != null)
            parts.status.Text = state switch
            {
                ChallengeRewards.State.Locked => CareerTexts.Format("TID_CHALLENGE_LOCKED_HINT", UserCareer.unlockedChellenges + 1),
                ChallengeRewards.State.Completed => CareerTexts.Get("TID_CHALLENGE_DONE"),
                _ => CareerTexts.Get("TID_CHALLENGE_OPEN"),
            };
    }
}
