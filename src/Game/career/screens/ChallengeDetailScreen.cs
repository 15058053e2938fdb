using System.Numerics;
using Quenzil.Engine.UI;
using QuenzilGames.Scenes;

/// <summary>
/// Lays out the career's part of the challenge half of the pre-match panel (640 × 400, the menu shows the task and the
/// reward in it): the kind of task beside the reward, the note of a half reward and the court.
/// </summary>
public static class ChallengeDetailScreen
{
    public static ChallengeDetail Build(RectTransform half)
    {
        var extras = half.CreateChild("ChallengeExtras");
        extras.Stretch();
        var detail = new ChallengeDetail
        {
            kind = UiParts.Picture(extras, "Kind", CareerIconPainter.Of(CareerIconPainter.Kind.Ball), new Vector2(90, 90), new Vector2(-268, -68)),
            rewardNote = UiParts.Text(extras, "RewardNote", 26, new Vector2(600, 34), new Vector2(0, -102)),
            court = UiParts.Text(extras, "Court", 28, new Vector2(600, 36), new Vector2(0, -136)),
        };
        extras.GameObject.AddComponent(detail);
        return detail;
    }
}
