/*
 * Wires the super powers into a match that already has its characters, baskets, ball and
 * SuperPowerManager. Build is the single pass: it puts a PowerEffects on the manager's object,
 * links the two to each other, then hands them the widgets and goalkeepers that the private
 * builders make. Buttons, pool items and keepers are created inactive and wait in the manager, the
 * effects or a pooler until play calls for them. The clock's gain and the challenge icon are
 * skipped when there is no board to hang them on. AddBrain is also open to callers that set up a
 * computer-played side without this scene.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Art;
using QuenzilGames.Basketball;
using QuenzilGames.Powers.Art;

namespace QuenzilGames.Scenes;

/// <summary>
/// The super powers of the match scene: the human's three power buttons under its plate with their keys, the overlay
/// that blocks them after a basket, the opponent's power indicator, the challenge icon, the clock's gain, the
/// effect pools, the two goalkeepers and the court effects, and the brains that fire the computer's powers.
/// </summary>
public static class GameScenePowers
{
    private const float ButtonSize = 116f;
    /// <summary>
    /// Distance between button centres, so neighbours stand 140 - 116 = 24 apart. The manager gets
    /// the same number as buttonGap, which keeps its spacing in step with the row.
    /// </summary>
    private const float ButtonGap = 140f;
    /// <summary>Under the human's own plate (the opponent's powers show under its plate), clear of the court players and of the ball's flight.</summary>
    private static readonly Vector2 ButtonsAt = new(-560f, 255f);
    /// <summary>
    /// Higher orders draw over lower ones: bursts (140) lie under the keeper's net (235), the ice
    /// (240) and the haze (245).
    /// </summary>
    private const int BurstOrder = 140;
    private const int IceOrder = 240;
    private const int HazeOrder = 245;
    private const int NetOrder = 235;

    public static void Build(GameRuntime runtime, RectTransform canvas, GameManager gm, PlayerController controls, bool autoplay,
        IReadOnlyList<StartPower> startPowers)
    {
        // The controller looked for the manager before the manager was added to its object.
        var spm = gm.spm = gm.GetComponent<SuperPowerManager>()!;
        var effects = gm.GameObject.AddComponent<PowerEffects>();
        spm.effects = effects;
        effects.manager = spm;
        // Index 0 is the player's side and 1 the enemy's. The goalkeepers array below follows the
        // same order, going by whose look each keeper wears.
        effects.players = [gm.playerCharacter, gm.enemyCharacter];
        effects.ball = gm.ball;
        // Both characters and their baskets must exist by now; the null-forgiving marks only
        // silence the compiler, and a missing one throws here.
        spm.SetGates(gm.enemyCharacter!.basket.Transform, gm.playerCharacter!.basket.Transform);
        foreach (var basket in new[] { gm.enemyCharacter.basket, gm.playerCharacter.basket })
            basket.GameObject.AddComponent<GateAnchors>().basket = basket;
        // Looked up by the power constants, such as LARGE_GATE, so the painter's order and those
        // constants must change together.
        spm.spIcons = PowerIconPainter.All;
        (spm.ready, spm.orange, spm.blue) = (PowerFacePainter.Ready, PowerFacePainter.Orange, PowerFacePainter.Blue);
        BuildButtons(canvas, spm);
        BuildReverser(controls, spm, effects);
        BuildIndicator(canvas);
        effects.clockGain = BuildClockGain(gm);
        BuildChallengeIcon(gm);
        BuildPools(runtime);
        // The keeper at the enemy's basket wears the player's look, and the other way round below.
        // The look goes in as a function, so it is read when the guard asks for it and is not
        // frozen at build time.
        spm.goalkeeperL = Goalkeeper(runtime, gm.enemyCharacter.basket, () => UserCareer.playerLook);
        spm.goalkeeperR = Goalkeeper(runtime, gm.playerCharacter.basket, () => gm.enemyCharacter.look);
        effects.goalkeepers = [spm.goalkeeperL, spm.goalkeeperR];
        // An opponent that is not an EnemyCharacter gets no brain here, which leaves its powers to
        // whoever controls it.
        if (gm.enemyCharacter is EnemyCharacter)
            AddBrain(gm.enemyCharacter, PowerEffects.Opponent);
        if (autoplay)
            AddBrain(gm.playerCharacter, PowerEffects.Human);
        if (startPowers.Count > 0)
            gm.GameObject.AddComponent<StartPowers>().powers = startPowers;
    }

    /// <summary>A computer-played side's brain for powers (the simulation gives one to the autopilot's side).</summary>
    public static void AddBrain(Character body, int side)
    {
        // A second call for the same character would add a second brain, so call this once for a
        // body, with the side that body plays on.
        var brain = body.GameObject.AddComponent<PowerBrain>();
        brain.side = side;
        brain.body = body;
    }

    private static void BuildButtons(RectTransform canvas, SuperPowerManager spm)
    {
        var row = canvas.CreateChild("PowerButtons");
        // 420 by 136: the three buttons span 2 * 140 + 116 = 396, so the covers laid over the row
        // reach a little past them.
        row.SetSize(new Vector2(3 * ButtonGap, ButtonSize + 20));
        row.AnchoredPosition = ButtonsAt;
        spm.buttonGap = ButtonGap;
        var bindings = Controls.ControlBindings.Load();
        for (var i = 0; i < PowerKeys.Actions.Length; i++)
            spm.buttons.Add(PowerButton(row, i, PowerKeys.Caption(bindings, i)));
        row.GameObject.AddComponent<HideOnGameOver>();
        var keys = row.GameObject.AddComponent<PowerKeys>();
        // A copy of the list, so it has to be taken after the loop has filled spm.buttons; a
        // button added later would not reach the keys.
        keys.buttons = [.. spm.buttons];
        // Two covers, so that two reasons to block the buttons stay independent: PowerKeys holds
        // this one, and the next carries its own SPButonDeactivator. With a shared cover, lifting
        // one block would lift the other.
        keys.stillCover = Cover(row, "StillCover");
        Cover(row, "Deactivator").GameObject.AddComponent<SPButonDeactivator>();
    }

    /// <summary>A clear overlay over the row that takes the pointer's presses while it is enabled.</summary>
    private static Image Cover(RectTransform row, string name)
    {
        var cover = UiParts.FullPicture(row, name, UiParts.SpriteOf(Texture.White), Color4.Clear);
        cover.RaycastTarget = true;
        // Turns off the image but leaves its object active, so a component on the same object,
        // such as SPButonDeactivator, is not switched off with it.
        cover.Enabled = false;
        return cover;
    }

    /// <summary>
    /// A round button on its dark well: the first child is the face that fills, the second the power's icon, the
    /// third the key that presses it.
    /// </summary>
    private static Button PowerButton(RectTransform row, int index, string caption)
    {
        // Index 0, 1 and 2 land at -140, 0 and 140. The index - 1 centres a row of three; a fourth
        // button would stick out on the right.
        var well = UiParts.Picture(row, "Power" + index, PowerFacePainter.Well, new Vector2(ButtonSize), new Vector2((index - 1) * ButtonGap, 0));
        well.RaycastTarget = true;
        var face = UiParts.Picture(well.RectTransform, "Face", PowerFacePainter.Ready, new Vector2(ButtonSize));
        // The filled type makes FillAmount crop the face, so the dark well shows through where it
        // is not yet filled; 1 is the whole face.
        face.Type = ImageType.Filled;
        face.FillMethod = FillMethod.Vertical;
        face.FillAmount = 1f;
        UiParts.Picture(well.RectTransform, "Icon", GameHudPainter.Star(), new Vector2(ButtonSize * 0.62f));
        // 0.36 of the size is about 42 right and 42 down, some 59 from the middle, which puts the
        // key on the rim of a button with a radius of 58.
        var key = UiParts.Text(well.RectTransform, "Key", 30, new Vector2(44, 44), new Vector2(ButtonSize * 0.36f, -ButtonSize * 0.36f));
        key.Text = caption;
        var button = well.GameObject.AddComponent<Button>();
        button.TargetWidget = face;
        button.Navigable = false;
        // A white tint leaves the face's own colours alone, so a disabled button is not greyed
        // out; the other states keep their defaults.
        button.Colors = button.Colors with { Disabled = Color4.White };
        well.GameObject.SetActive(false);
        return button;
    }

    private static void BuildReverser(PlayerController controls, SuperPowerManager spm, PowerEffects effects)
    {
        // The KeyboardControls must sit on the controller's own object. Its touch areas are
        // optional: a versus match sets none, and then the arrows are null in both the reverser
        // and the manager.
        var keyboard = controls.GetComponent<KeyboardControls>()!;
        var reverser = controls.GameObject.AddComponent<ControlsReverser>();
        reverser.keyboard = keyboard;
        reverser.leftArea = spm.leftArrow = keyboard.leftArea?.Transform as RectTransform;
        reverser.rightArea = spm.rightArrow = keyboard.rightArea?.Transform as RectTransform;
        effects.reverser = reverser;
    }

    /// <summary>Under the opponent's plate: its power on a red badge, or a random power on a purple one with a caption.</summary>
    private static void BuildIndicator(RectTransform canvas)
    {
        var holder = canvas.CreateChild("EnemySPIndicator");
        holder.SetSize(new Vector2(520, 160));
        holder.AnchoredPosition = new Vector2(560, 250);
        var indicator = holder.GameObject.AddComponent<SetEnemySPIndicator>();
        UiParts.Picture(holder, "Badge", PowerFacePainter.Enemy, new Vector2(140), new Vector2(160, 0));
        UiParts.Picture(holder, "Icon", GameHudPainter.Star(), new Vector2(90), new Vector2(160, 0));
        indicator.text = UiParts.TranslatedText(holder, "Random", "TID_POWER_RANDOM", 46, new Vector2(360, 70), new Vector2(-90, 0));
        indicator.text.Enabled = false;
        indicator.superPowerSprites = PowerIconPainter.All;
        // Index 0 is the badge for the opponent's own power, 1 the one for a random power; the
        // holder starts out with the first.
        indicator.indicatorBG = [PowerFacePainter.Enemy, PowerFacePainter.Random];
    }

    private static ClockGain? BuildClockGain(GameManager gm)
    {
        // One pattern covers a missing timer, a timer without a parent and a parent that is not a
        // RectTransform. In these cases clockGain is null, and code that uses it must allow for
        // that.
        if (gm.timer?.Transform.Parent is not RectTransform board)
            return null;
        var (label, animator) = GameSceneHud.Pop(board, "ClockGain", "+0", new Vector2(250, -52));
        label.Color = GameSceneHud.Go;
        var gain = animator.GameObject.AddComponent<ClockGain>();
        (gain.label, gain.animator) = (label, animator);
        return gain;
    }

    /// <summary>Beside the challenge's progress, the kind of task it counts.</summary>
    private static void BuildChallengeIcon(GameManager gm)
    {
        // Adds nothing outside a challenge, or when there is no progress label to stand beside.
        if (UserCareer.currentChallenge == null || gm.challengeText?.Transform.Parent is not RectTransform progress)
            return;
        var image = UiParts.Picture(progress, "ChallengeIcon", GameHudPainter.Star(), new Vector2(64), new Vector2(-135, 0));
        var icon = image.GameObject.AddComponent<HudChallengeIcon>();
        var icons = PowerIconPainter.All;
        icon.image = image;
        (icon.sprite3Points, icon.spriteDunk, icon.spriteBlock, icon.spriteSteal) =
            (GameHudPainter.Star(), icons[SuperPowerManager.LARGE_GATE], icons[SuperPowerManager.GOALKEEPER], icons[SuperPowerManager.REVERSE_DIRECTION]);
    }

    private static void BuildPools(GameRuntime runtime)
    {
        var haze = new GameObject(runtime, "HazeAnimPooler").AddComponent<HazeAnimPooler>();
        haze.itemArray = Items(runtime, haze.Transform, "Haze", PowerEffectPainter.Haze, HazeOrder, 4, lifetime: 0.8f);
        var burst = new GameObject(runtime, "PowerUpAnimPooler").AddComponent<PowerUpAnimPooler>();
        burst.itemArray = Items(runtime, burst.Transform, "PowerUp", PowerEffectPainter.PowerUp, BurstOrder, 3, lifetime: 0.9f);
        var ice = new GameObject(runtime, "IceCubeAnimPooler").AddComponent<IceCubeAnimPooler>();
        ice.itemArray = Items(runtime, ice.Transform, "IceBlock", PowerEffectPainter.IceBlock, IceOrder, 2, lifetime: 0f);
        // The ball needs a single cube, so this is a pool of one, taken out of its array.
        ice.iceCubeBall = Items(runtime, ice.Transform, "IceCubeBall", PowerEffectPainter.IceCube, IceOrder, 1, lifetime: 0f)[0];
    }

    /// <summary>
    /// Makes the items up front so that play can reuse them. ToArray runs the query once; a lazy
    /// one would create new objects each time it was walked.
    /// </summary>
    private static GameObject[] Items(GameRuntime runtime, Transform parent, string name, Sprite sprite, int order, int count, float lifetime) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var item = new GameObject(runtime, name + i);
            item.Transform.SetParent(parent);
            var picture = item.AddComponent<SpriteRenderer>();
            picture.Sprite = sprite;
            picture.SortingOrder = order;
            var animation = item.AddComponent<PooledAnimation>();
            animation.sprite = picture;
            animation.lifetime = lifetime;
            // Haze and bursts have a lifetime above 0 and grow from 0.4 to 1.3. The ice has 0 and
            // grows from 0.7 to 1, its natural size.
            animation.startScale = lifetime > 0f ? 0.4f : 0.7f;
            animation.endScale = lifetime > 0f ? 1.3f : 1f;
            item.SetActive(false);
            return item;
        }).ToArray();

    /// <summary>A keeper under <paramref name="basket"/>, facing the court, with its net over the hoop.</summary>
    private static GameObject Goalkeeper(GameRuntime runtime, Basket basket, Func<CharacterLook?> look)
    {
        // Gives the directions below. For a basket at x = -4 the sign is -1: the keeper stands at
        // -3.65, nearer the centre, with its figure unmirrored. At x = 4 it stands at 3.65,
        // mirrored. The basket must lie off x = 0, where the figure's width would come out as 0.
        var sign = MathF.Sign(basket.Position.X);
        var keeper = new GameObject(runtime, sign < 0 ? "GoalkeeperL" : "GoalkeeperR");
        keeper.Transform.Position = new Vector3(basket.Position.X - sign * 0.35f, 0f, 0f);
        var figureObject = new GameObject(runtime, "Figure");
        figureObject.Transform.SetParent(keeper.Transform);
        figureObject.Transform.LocalPosition = Vector3.Zero;
        figureObject.Transform.LocalScale = new Vector3(-sign * GameSceneCourt.FigureScale, GameSceneCourt.FigureScale, 1f);
        var figure = figureObject.AddComponent<SkeletonFigure>();
        figure.Initialize(ArtLibrary.PlayerData);
        figure.SortingOrder = GameSceneCourt.FigureOrder - 5;
        figure.Color = Color4.White.WithAlpha(0.85f);

        var net = new GameObject(runtime, "Net");
        net.Transform.SetParent(keeper.Transform);
        // Set in world space after the parenting, so the net sits on the hoop although the keeper
        // stands 0.35 to the side.
        net.Transform.Position = new Vector3(basket.Position.X, basket.Position.Y + 0.24f, 0f);
        var picture = net.AddComponent<SpriteRenderer>();
        picture.Sprite = PowerEffectPainter.KeeperNet;
        picture.SortingOrder = NetOrder;
        // A thin, bouncy bar across the hoop that turns the ball away. It belongs to the keeper's
        // child, so it blocks only while the keeper is active.
        var bar = net.AddComponent<BoxCollider>();
        bar.Size = new Vector2(0.76f, 0.1f);
        bar.Bounciness = 0.6f;

        var guard = keeper.AddComponent<GoalkeeperGuard>();
        guard.figure = figure;
        guard.look = look;
        keeper.SetActive(false);
        return keeper;
    }
}
