using System.Numerics;
using Quenzil.Engine.UI;
using QuenzilGames.Scenes;

/// <summary>
/// Lays out the challenge half of the pre-match panel in the content it is given (the menu's panel holds the figures
/// and the play and exit buttons): title, kind, task, reward, court and opponent.
/// </summary>
public static class ChallengeDetailScreen
{
    private static readonly Vector2 Size = new(900, 760);

    public static ChallengeDetail Build(RectTransform content)
    {
        var box = UiParts.Panel(content, "ChallengeDetail", GameHudPainter.Panel(), Size).RectTransform;
        var detail = box.GameObject.AddComponent<ChallengeDetail>();
        detail.title = UiParts.Text(box, "Title", 56, new Vector2(820, 80), new Vector2(0, 310));
        detail.title.Color = UiParts.TextGold;
        detail.kind = UiParts.Picture(box, "Kind", CareerIconPainter.Of(CareerIconPainter.Kind.Ball), new Vector2(150, 150), new Vector2(0, 170));
        detail.challengeDescription = UiParts.Text(box, "Description", 40, new Vector2(820, 170), new Vector2(0, 5));
        UiParts.TranslatedText(box, "RewardTitle", "TID_REWARD", 34, new Vector2(400, 50), new Vector2(0, -110)).Color = UiParts.TextGold;
        detail.reward = UiParts.Text(box, "Reward", 60, new Vector2(500, 80), new Vector2(0, -168));
        detail.rewardNote = UiParts.Text(box, "RewardNote", 28, new Vector2(820, 40), new Vector2(0, -220));
        detail.court = UiParts.Text(box, "Court", 32, new Vector2(820, 46), new Vector2(0, -275));
        detail.opponent = UiParts.Text(box, "Opponent", 32, new Vector2(820, 46), new Vector2(0, -325));
        return detail;
    }
}
