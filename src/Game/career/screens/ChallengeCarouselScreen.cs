/*
 * Builds the challenge ladder's page from the length UserCareer.challenges has at that moment.
 * Build hands Entry to CarouselLayout, which calls it for each placed holder; Entry takes the
 * league button and rearranges it for a challenge. The ChallengePanelBuilder that Build returns
 * later fills in the texts, colours and pictures through the CarouselEntry and
 * ChallengeCarouselEntry components left on each holder.
 */
using System.Numerics;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;
using QuenzilGames.Scenes;

/// <summary>
/// Lays out the challenge ladder in the content it is given: one button per challenge on the snapping carousel and
/// the play button under it. <paramref name="challengeChosen"/> is the menu's opening of a challenge's detail.
/// </summary>
public static class ChallengeCarouselScreen
{
    /// <summary>
    /// Fits CarouselLayout.Spacing even with the centred entry drawn at 1.25: half widths of 262.5
    /// + 210 take 472.5 of the 600 units between two centres.
    /// </summary>
    private static readonly Vector2 EntrySize = new(420, 500);

    public static ChallengePanelBuilder Build(RectTransform content, Action<int> challengeChosen)
    {
        var page = CareerUi.Page(content, "ChallengeCarousel");
        var count = UserCareer.challenges?.Length ?? 0;
        var snap = CarouselLayout.Build(page, "Carousel", new Vector2(CareerUi.PageSize.X, 760), new Vector2(0, 30), EntrySize, count, Entry);
        snap.challengeChosen = challengeChosen;
        var builder = new ChallengePanelBuilder
        {
            snap = snap,
            shields = [CareerIconPainter.ChallengeShield(0), CareerIconPainter.ChallengeShield(1), CareerIconPainter.ChallengeShield(2)],
        };
        var play = CareerUi.Button(page, "PlayChallenge", "TID_BUTTON_PLAY", new Vector2(440, 110), new Vector2(0, -335), GameSceneHud.Go, builder.PlayButton);
        // Enter opens the centred entry only while no button is selected, so this one must not
        // take the selection.
        play.Navigable = false;
        snap.playButton = play.GameObject;
        // Added last, so that snap and shields are set before the builder's lifecycle methods read
        // them.
        page.GameObject.AddComponent(builder);
        return builder;
    }

    /// <summary>A challenge's button: number on its ribbon, the kind of task, its title, target, reward and state.</summary>
    private static Button Entry(RectTransform entry, int index)
    {
        var button = LeagueCarouselScreen.Entry(entry, index);
        var parts = entry.GameObject.GetComponent<CarouselEntry>()!;
        var face = entry.Find("Face") as RectTransform ?? entry;
        // The league layout centres one large shield; here it shrinks to stand beside the badge,
        // their centres 190 apart against half widths of 75 + 65.
        parts.shield!.RectTransform.SetSize(new Vector2(150, 150));
        parts.shield.RectTransform.AnchoredPosition = new Vector2(-95, 135);
        parts.badge!.RectTransform.SetSize(new Vector2(130, 130));
        parts.badge.RectTransform.AnchoredPosition = new Vector2(95, 135);
        parts.badge.GameObject.SetActive(true);
        parts.title!.RectTransform.AnchoredPosition = new Vector2(0, 25);
        parts.status!.RectTransform.AnchoredPosition = new Vector2(0, -180);
        parts.status.RectTransform.SetSize(new Vector2(350, 80));
        var extra = entry.GameObject.AddComponent<ChallengeCarouselEntry>();
        extra.parts = parts;
        extra.ribbon = CareerUi.Stripe(face, "Ribbon", UiParts.TextGold, new Vector2(140, 60), new Vector2(0, 240));
        extra.number = UiParts.Text(extra.ribbon.RectTransform, "Number", 40, new Vector2(140, 54));
        extra.number.Color = Quenzil.Engine.Rendering.Color4.White;
        extra.target = UiParts.Text(face, "Target", 30, new Vector2(360, 44), new Vector2(0, -40));
        extra.reward = UiParts.Text(face, "Reward", 38, new Vector2(360, 50), new Vector2(0, -105));
        extra.reward.Color = UiParts.TextGold;
        return button;
    }
}
