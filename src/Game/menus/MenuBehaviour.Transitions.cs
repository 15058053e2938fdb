using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI;
using QuenzilGames;

public partial class MenuBehaviour
{
    /// <summary>How far a panel slides out sideways and up or down, in world units.</summary>
    public const float SLIDE_X = 18f;
    public const float SLIDE_Y = 10f;

    /// <summary>How far the background drifts per panel depth, in world units.</summary>
    public const float BG_STEP_X = 0.3f;
    public const float BG_STEP_Y = 0.25f;

    public const float SHRUNK_SCALE = 0.85f;

    /// <summary>
    /// The tilt of a panel in flight about the view axis, in degrees. The panels are flat, so the tilt toward the
    /// viewer (5°) shows only as this turn.
    /// </summary>
    public const float TILT = 3f;

    /// <summary>
    /// Slides <paramref name="first"/> away and brings <paramref name="second"/> in, shrunk and tilted, then lets it
    /// settle. <paramref name="vertical"/> true slides sideways (the name is the career's own), false up or down.
    /// </summary>
    public IEnumerator<Wait> OpenPanelAnimV(RectTransform first, RectTransform second, bool vertical, float side)
    {
        animationIsPlaying = true;
        buttonDisabler?.SetActive(true);
        second.GameObject.SetActive(true);
        SoundsManager.PlaySound("ui-screen-change");
        yield return Wait.Seconds(0.05);

        bgCounter += 1;
        if (vertical)
        {
            first.MoveLocalXTo(side * -SLIDE_X * WORLD_UNIT, 0.7f);
            bg?.MoveLocalXTo(bgCounter * -BG_STEP_X * side * WORLD_UNIT, 0.7f);
        }
        else
        {
            first.MoveLocalYTo(side * SLIDE_Y * WORLD_UNIT, 0.7f);
            bg?.MoveLocalYTo(bgCounter * BG_STEP_Y * side * WORLD_UNIT, 0.7f);
        }
        yield return Wait.For(Settle(first, second, vertical, TILT));
        first.GameObject.SetActive(false);
        SoundsManager.PlaySound("ui-screen-change-stop");
        yield return Wait.Seconds(0.2);

        buttonDisabler?.SetActive(false);
        animationIsPlaying = false;
        escapeBtnCount += 1;
    }

    /// <summary>The opening transition backwards: <paramref name="first"/> is the panel closed, <paramref name="second"/> the one returned to.</summary>
    public IEnumerator<Wait> ClosePanelAnimV(RectTransform first, RectTransform second, bool vertical, float side)
    {
        animationIsPlaying = true;
        escapeBtnCount -= 1;
        if (!PlayerCreated)
            playerPanel?.SetActive(true);
        buttonDisabler?.SetActive(true);
        second.GameObject.SetActive(true);
        SoundsManager.PlaySound("ui-screen-change");
        yield return Wait.Seconds(0.05);

        bgCounter -= 1;
        if (vertical)
        {
            first.MoveLocalXTo(side * SLIDE_X * WORLD_UNIT, 0.7f);
            bg?.MoveLocalXTo(bgCounter * -BG_STEP_X * side * WORLD_UNIT, 0.7f);
        }
        else
        {
            first.MoveLocalYTo(side * -SLIDE_Y * WORLD_UNIT, 0.7f);
            bg?.MoveLocalYTo(bgCounter * BG_STEP_Y * side * WORLD_UNIT, 0.7f);
        }
        yield return Wait.For(Settle(first, second, vertical, -TILT));
        SoundsManager.PlaySound("ui-screen-change-stop");
        yield return Wait.Seconds(0.2);

        first.GameObject.SetActive(false);
        buttonDisabler?.SetActive(false);
        animationIsPlaying = false;
    }

    /// <summary>The part both transitions share: the leaving panel shrinks and tilts, the coming one flies in shrunk and tilted and settles.</summary>
    private static IEnumerator<Wait> Settle(RectTransform first, RectTransform second, bool vertical, float tilt)
    {
        first.ScaleTo(SHRUNK_SCALE, 0.4f);
        first.RotateLocalTo(tilt, 0.4f);
        second.LocalScale = new Vector3(SHRUNK_SCALE, SHRUNK_SCALE, 1f);
        second.LocalRotation = tilt;
        if (vertical)
            second.MoveLocalXTo(0f, 0.7f);
        else
            second.MoveLocalYTo(0f, 0.7f);
        yield return Wait.Seconds(0.3);
        second.ScaleTo(1f, 0.4f);
        second.RotateLocalTo(0f, 0.4f);
        yield return Wait.Seconds(0.2);
    }

    /// <summary>The preference "init" is 1 once the player has been created.</summary>
    public static bool PlayerCreated => Quenzil.Engine.Storage.Prefs.GetInt("init", 0) != 0;
}
