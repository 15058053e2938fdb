/*
 * Builds the match's HUD objects under the canvas it is given and hands the ones that change
 * during play to the GameManager. Build runs three independent steps, for the score bar, the
 * count-in and the match-over banner, and each fills its own fields of gm. No state is kept here
 * beyond the shared colours. The pop-ups and the banner share one pattern: an active holder
 * carries the Animator, and its state switches a hidden child on and off by name. TextButton and
 * Pop are public, so other screens can use the same button and pop-up.
 */
using System.Numerics;
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace QuenzilGames.Scenes;

/// <summary>
/// The match's head-up display on a 1920×1080 canvas: the score bar with names, clock and energy pips (it slides
/// in after the count-in), the count-in, the score pop-ups, the final-whistle banner.
/// </summary>
public static class GameSceneHud
{
    /// <summary>
    /// White keeps the panel sprite's own colours; the alpha lets a little of the court show
    /// through.
    /// </summary>
    public static readonly Color4 PanelTint = Color4.White.WithAlpha(0.94f);
    public static readonly Color4 Go = Color4.FromHex("#3FB45C");
    /// <summary>
    /// The held-ball countdown is drawn in this colour too.
    /// </summary>
    public static readonly Color4 Stop = Color4.FromHex("#E2574C");
    public static readonly Color4 Calm = Color4.FromHex("#F3B73A");

    /// <summary>
    /// Has to run before GameScene names a free opponent, because that step does nothing while
    /// gm.enemyName is null.
    /// </summary>
    public static void Build(RectTransform canvas, Sprite panel, GameManager gm)
    {
        BuildScoreBar(canvas, panel, gm);
        BuildCountIn(canvas, panel, gm);
        BuildMatchOver(canvas, gm);
    }

    /// <summary>A panel button with a translated caption.</summary>
    public static Button TextButton(RectTransform parent, string name, string textId, Vector2 size, Vector2 position, Color4 color)
    {
        // The caption gets a text id here, not a text; SetTID holds the id on the caption's own
        // object.
        var (button, caption) = PlainButton.Build(parent, name, size, position, color);
        caption.GameObject.AddComponent<SetTID>().TID_ID = textId;
        return button;
    }

    private static void BuildScoreBar(RectTransform canvas, Sprite panel, GameManager gm)
    {
        // The board, plates, pips and score pop-ups are all descendants of this one strip, so
        // moving gm.HUD moves them together. Anchor and pivot are both at the top centre, which
        // hangs the strip from the canvas's top edge.
        var hud = canvas.CreateChild("HUD");
        hud.AnchorMin = hud.AnchorMax = new Vector2(0.5f, 1f);
        hud.Pivot = new Vector2(0.5f, 1f);
        hud.SetSize(new Vector2(1920, 240));
        gm.HUD = hud;

        var board = UiParts.Panel(hud, "ScoreBoard", panel, new Vector2(520, 170), new Vector2(0, 15)).RectTransform;
        gm.scoreTextP = Score(board, "ScorePlayer", -120);
        gm.scoreTextE = Score(board, "ScoreEnemy", 120);
        UiParts.Text(board, "Colon", 80, new Vector2(60, 110), new Vector2(0, 18)).Text = ":";
        gm.timer = UiParts.Text(board, "Timer", 30, new Vector2(300, 44), new Vector2(0, -52));
        gm.timer.Color = UiParts.TextGold;
        gm.goalPad = UiParts.Picture(board, "GoalPad", GameHudPainter.Pip(), new Vector2(24, 28), new Vector2(0, 62));
        // The order matters to whoever indexes the array: 0 is Pointer(false), 1 is Pointer(true).
        // The picture itself starts out with the pip sprite.
        gm.goalPads = [GameHudPainter.Pointer(false), GameHudPainter.Pointer(true)];
        // Built for every match, whatever its kind; gm receives only the label inside the panel.
        var progress = UiParts.Panel(hud, "ChallengeProgress", panel, new Vector2(200, 56), new Vector2(0, -96)).RectTransform;
        gm.challengeText = UiParts.Text(progress, "Progress", 30, new Vector2(170, 40));

        var playerSide = NamePlate(hud, panel, "PlayerPlate", -1, out gm.playerName);
        var enemySide = NamePlate(hud, panel, "EnemyPlate", 1, out gm.enemyName);
        gm.playerEnergy = Pips(playerSide, "PlayerEnergy");
        gm.enemyEnergy = Pips(enemySide, "EnemyEnergy");

        (gm.playerScore2, gm.playerScore3) = (ScorePop(hud, "PlayerAdd2", "+2", -120), ScorePop(hud, "PlayerAdd3", "+3", -120));
        (gm.enemyScore2, gm.enemyScore3) = (ScorePop(hud, "EnemyAdd2", "+2", 120), ScorePop(hud, "EnemyAdd3", "+3", 120));
    }

    private static Label Score(RectTransform board, string name, float x)
    {
        var score = UiParts.Text(board, name, 92, new Vector2(180, 110), new Vector2(x, 18));
        score.Color = UiParts.TextGold;
        score.Text = "00";
        return score;
    }

    /// <summary>The name plate of one side (−1 left, +1 right) with its row of energy pips underneath.</summary>
    private static RectTransform NamePlate(RectTransform hud, Sprite panel, string name, int side, out Label? label)
    {
        // At 560 from the centre and 520 wide, a plate spans 300 to 820. That leaves 40 beside the
        // score board, which ends at 260, and stays inside the strip's half width of 960. Each
        // name is aligned to the outer edge of its plate.
        var plate = UiParts.Panel(hud, name, panel, new Vector2(520, 110), new Vector2(side * 560, 40)).RectTransform;
        label = UiParts.TickerText(plate, "Name", 46, new Vector2(460, 70), Vector2.Zero,
            side < 0 ? TextAlignment.MiddleLeft : TextAlignment.MiddleRight, UiParts.NameTickerSpeed);
        return plate;
    }

    private static Transform Pips(RectTransform plate, string name)
    {
        var row = plate.CreateChild(name);
        row.SetSize(new Vector2(360, 40));
        row.AnchoredPosition = new Vector2(0, -82);
        var pip = GameHudPainter.Pip();
        // Pip i is centred at -157 + 45i, so eight pips run from -157 to 158 and, at 34 wide, just
        // fit the 360 row. A different count needs a new start or step to stay centred.
        for (var i = 0; i < 8; i++)
            UiParts.Picture(row, "Pip" + i, pip, new Vector2(34, 40), new Vector2(-157 + i * 45, 0));
        return row;
    }

    /// <summary>
    /// The offset of 120 matches the score digits, so each pop-up appears below its own side's
    /// score.
    /// </summary>
    private static Animator ScorePop(RectTransform hud, string name, string text, float x) =>
        Pop(hud, name, text, new Vector2(x, -150)).Animator;

    /// <summary>A text such as "+2" that pops up and fades ("AddScore"); the animator stays active and drives its hidden child.</summary>
    public static (Label Label, Animator Animator) Pop(RectTransform parent, string name, string text, Vector2 position)
    {
        var holder = parent.CreateChild(name);
        holder.SetSize(new Vector2(160, 90));
        holder.AnchoredPosition = position;
        var label = UiParts.Text(holder, "Pop", 72, new Vector2(160, 90));
        label.Text = text;
        label.Color = UiParts.TextGold;
        label.GameObject.SetActive(false);
        var animator = holder.GameObject.AddComponent<Animator>();
        // The tracks find the label by its object name, so renaming "Pop" means renaming it in
        // every track. The text grows from 0.4 to 1.25 in 0.2 s, settles at 1 by 0.35 s, stays
        // opaque until 0.7 s and has faded at 1.1 s, just as it is switched off.
        animator.Controller = new AnimatorController(
        [
            new AnimatorStateBuilder("AddScore", 1.1f)
                .Active("Pop", Key.At(0f, true), Key.At(1.1f, false))
                .Scale("Pop", Key.At(0f, new Vector3(0.4f)), Key.At(0.2f, new Vector3(1.25f), Ease.OutBack), Key.At(0.35f, Vector3.One))
                .Move("Pop", Key.At(0f, Vector3.Zero), Key.At(1.1f, new Vector3(0, -40, 0)))
                .Alpha("Pop", Key.At(0f, 1f), Key.At(0.7f, 1f), Key.At(1.1f, 0f)).Build(),
        ]);
        return (label, animator);
    }

    private static void BuildCountIn(RectTransform canvas, Sprite panel, GameManager gm)
    {
        var counter = UiParts.Panel(canvas, "StartCounter", panel, new Vector2(340, 300), new Vector2(0, 120));
        counter.Color = PanelTint;
        var digits = UiParts.Text(counter.RectTransform, "Digits", 200, new Vector2(320, 260));
        digits.Color = UiParts.TextGold;
        digits.GameObject.AddComponent<GameCountIn>().digits = digits;
        // The keys, told while the clock waits: the on-screen areas only show the two sides.
        var hint = UiParts.Panel(counter.RectTransform, "ControlsHint", panel, new Vector2(1560, 90), new Vector2(0, 230));
        hint.Color = PanelTint;
        var keys = UiParts.Text(hint.RectTransform, "Keys", 34, new Vector2(1500, 120));
        keys.BestFit = true; // a line a player in every language
        keys.MinSize = 22;
        keys.MaxSize = 34;
        // Replaces the size given above: the text now fills the plate less its margins, 1500 by
        // 60, and follows the plate if that is resized.
        keys.RectTransform.Stretch(30, 15, 30, 15);
        var writer = hint.GameObject.AddComponent<QuenzilGames.Controls.ControlsHintLabel>();
        (writer.label, writer.plate) = (keys, hint.RectTransform);
        counter.GameObject.SetActive(false);
        gm.startCounter = counter.GameObject;
    }

    private static void BuildMatchOver(RectTransform canvas, GameManager gm)
    {
        var holder = canvas.CreateChild("MatchOver");
        holder.SetSize(new Vector2(1400, 200));
        holder.AnchoredPosition = new Vector2(0, 120);
        var banner = UiParts.TranslatedText(holder, "Banner", "TID_MATCH_OVER", 120, new Vector2(1400, 200));
        banner.Color = UiParts.TextGold;
        banner.GameObject.SetActive(false);
        var animator = holder.GameObject.AddComponent<Animator>();
        // Same name binding as in Pop, here to "Banner". The text shrinks from 2.2 to full size in
        // 0.3 s, is opaque from 0.2 s to 1.7 s and is gone at 2 s.
        animator.Controller = new AnimatorController(
        [
            new AnimatorStateBuilder("Match_Over", 2f)
                .Active("Banner", Key.At(0f, true), Key.At(2f, false))
                .Scale("Banner", Key.At(0f, new Vector3(2.2f)), Key.At(0.3f, Vector3.One, Ease.OutBack))
                .Alpha("Banner", Key.At(0f, 0f), Key.At(0.2f, 1f), Key.At(1.7f, 1f), Key.At(2f, 0f)).Build(),
        ]);
        gm.matchOver = animator;
    }
}
