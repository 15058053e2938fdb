/*
 * Builds the screen shown before a match and hands its parts to the components that drive it.
 * Build makes the panel, gives PrematchDetailPanel its labels, skeletons and markers, gives
 * DetailScreenScaler the two figure frames, and stores the buttons, the two halves and their
 * labels on the menu. The league half and the challenge half share one place in the middle and
 * both start hidden. The menu's skeletons have to be set before Build runs, because their
 * references are copied here.
 */
using System.Numerics;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Text;

namespace QuenzilGames.Scenes;

/// <summary>
/// The pre-match panel: the title, the player and the opponent facing each other with their names, between them
/// the league's reward or the challenge's task and reward, and the play and back buttons.
/// </summary>
public static class MenuScenePrematch
{
    /// <summary>How far in from the content's edges the figure frames stand on a screen of 3:2 or narrower.</summary>
    private const float FrameInset = 260f;
    /// <summary>
    /// With its centre 260 in from the edge, a 480-wide frame covers 20 to 500 of the content's
    /// 1640 units. It ends just where the 640-wide middle half begins: 1640 / 2 - 640 / 2 = 500.
    /// </summary>
    private static readonly Vector2 FrameSize = new(480, 700);

    public static void Build(RectTransform panels, MenuBehaviour menu)
    {
        var panel = MenuSceneParts.Panel(panels, "PrematchDetail", titleId: null, new Vector2(0, MenuBehaviour.SLIDE_Y), back: null);
        menu.prematchDetail = panel;
        var content = MenuBehaviour.ContentOf(panel);
        var detail = panel.GameObject.AddComponent<PrematchDetailPanel>();
        // With no titleId the label gets no SetTID, so its text is left to the detail panel. The
        // lookup relies on MenuSceneParts.Panel naming that child "Title".
        detail.title = panel.Find("Title")!.GameObject.GetComponent<Quenzil.Engine.UI.Widgets.Label>();
        detail.playerSkeleton = menu.playerSkeleton;
        detail.enemySkeleton = menu.enemySkeleton;
        var playerFrame = FigureFrame(content, "PlayerFrame", 0f, FrameInset);
        var enemyFrame = FigureFrame(content, "EnemyFrame", 1f, -FrameInset);
        detail.playerPosition = MenuSceneParts.Marker(playerFrame, "PlayerPosition", new Vector2(0, -300));
        detail.enemyPosition = MenuSceneParts.Marker(enemyFrame, "EnemyPosition", new Vector2(0, -300));
        // Mirrors what stands under the marker, so the opponent faces the player. Scaling the
        // frame instead would also flip the name.
        detail.enemyPosition.LocalScale = new Vector3(-1f, 1f, 1f);
        detail.playerName = FrameName(playerFrame, "PlayerName");
        detail.enemyName = FrameName(enemyFrame, "EnemyName");
        var scaler = panel.GameObject.AddComponent<DetailScreenScaler>();
        scaler.player = playerFrame;
        scaler.enemy = enemyFrame;
        var versus = UiParts.TranslatedText(content, "Versus", "TID_PREMATCH_VS", 96, new Vector2(200, 120), new Vector2(0, 250));
        versus.Color = UiParts.TextGold;
        detail.versus = versus.GameObject;

        BuildLeagueHalf(content, menu);
        BuildChallengeHalf(content, menu);
        // Both buttons are only handed to the menu; no listener is attached here.
        menu.playButton = MenuSceneParts.TextButton(content, "Play", "TID_BUTTON_PLAY", new Vector2(500, 140), new Vector2(0, -200), MenuSceneParts.Accent);
        menu.exitButton = MenuSceneParts.TextButton(content, "Back", "TID_BUTTON_BACK", new Vector2(360, 110), new Vector2(0, -340), MenuSceneParts.Back);
    }

    /// <summary>A figure's frame, anchored to the content's left (0) or right (1) edge.</summary>
    private static RectTransform FigureFrame(RectTransform content, string name, float edge, float x)
    {
        var frame = content.CreateChild(name);
        frame.AnchorMin = frame.AnchorMax = new Vector2(edge, 0.5f);
        frame.SetSize(FrameSize);
        frame.AnchoredPosition = new Vector2(x, -20);
        return frame;
    }

    private static Quenzil.Engine.UI.Widgets.Label FrameName(RectTransform frame, string name) =>
        UiParts.TickerText(frame, name, 48, new Vector2(460, 70), new Vector2(0, 290), TextAlignment.MiddleCenter, UiParts.NameTickerSpeed);

    private static void BuildLeagueHalf(RectTransform content, MenuBehaviour menu)
    {
        var half = Half(content, "LeagueD");
        menu.leagueD = half.GameObject;
        // The amount goes straight into the menu's field, which must stay a field: C# can't pass a
        // property as out.
        Reward(half, out menu.rewardLeague);
    }

    private static void BuildChallengeHalf(RectTransform content, MenuBehaviour menu)
    {
        var half = Half(content, "ChallengeD");
        menu.challengeD = half.GameObject;
        menu.challengeDescription = UiParts.Text(half, "Description", 40, new Vector2(600, 170), new Vector2(0, 110));
        Reward(half, out menu.reward);
        MenuCareerScreens.BuildChallengeDetails(half, menu);
    }

    private static RectTransform Half(RectTransform content, string name)
    {
        var half = content.CreateChild(name);
        half.SetSize(new Vector2(640, 400));
        half.AnchoredPosition = new Vector2(0, 20);
        // Both halves occupy the same spot, so one has to be activated before its contents show.
        half.GameObject.SetActive(false);
        return half;
    }

    private static void Reward(RectTransform half, out Quenzil.Engine.UI.Widgets.Label? amount)
    {
        UiParts.TranslatedText(half, "RewardCaption", "TID_PREMATCH_REWARD", 36, new Vector2(600, 50), new Vector2(0, -5));
        amount = UiParts.Text(half, "Reward", 72, new Vector2(400, 90), new Vector2(0, -70));
    }
}
