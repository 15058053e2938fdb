/*
 * Renders the game's art into image files through one entry point, Write, which runs each sheet's
 * writer in turn. Nearly every picture comes down to a list of quads, obtained in one of three
 * ways: player sheets dress and pose a figure through a shared GalleryLooks, the crowd sheet
 * applies animations to bare skeletons, and courts and baskets step a GameRuntime. Grid sheets
 * hand their quads to a SheetWriter, whose cells are numbered row by row (row * columns + column),
 * while courts go through a QuadCanvas at full screen size. The icon alone is painted straight
 * onto its surface.
 */
using System.Diagnostics;
using System.Numerics;
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// Writes contact sheets of the game's art as PNG files, for review: the heads, the shirts on both cuts, the
/// shorts, shoes and balls on standing figures, key frames of every animation, the courts with their crowd.
/// Headless: figures are posed by the skeletal runtime and their quads drawn with SkiaSharp.
/// </summary>
public static class Gallery
{
    /// <summary>
    /// Both ends of an animation are among its frames, so 9 frames cut it into 8 equal steps.
    /// </summary>
    private const int FramesPerAnimation = 9;

    /// <summary>The dunks' flights are short: more frames show each move's own shape.</summary>
    private const int FramesPerDunk = 14;

    /// <summary>
    /// Creates the directory if needed and overwrites pictures of the same name. The sheets are
    /// written in sequence, and an exception in one stops those after it, so timing.txt appears
    /// only once all of them are done.
    /// </summary>
    public static void Write(string directory)
    {
        Directory.CreateDirectory(directory);
        // The clock is read again straight after PlayerPacks, so paintTime covers that access
        // alone; work placed between the two would be counted as atlas painting.
        var clock = Stopwatch.StartNew();
        // The shared packs: the court sheets dress their figures from them too.
        var packs = ArtLibrary.PlayerPacks;
        var paintTime = clock.ElapsedMilliseconds;
        var data = ArtLibrary.PlayerData;
        var typeface = BrandFonts.Bold;
        var looks = new GalleryLooks(data, packs);

        WriteHeads(Path.Combine(directory, "heads.png"), looks, typeface);
        WriteShirts(Path.Combine(directory, "shirts.png"), looks, typeface);
        WriteKit(Path.Combine(directory, "kit.png"), looks, typeface);
        // A group's name becomes part of its file name, so two groups with the same name would
        // overwrite each other.
        foreach (var group in AnimationGroups())
            WriteAnimations(Path.Combine(directory, $"animations_{group.Name}.png"), looks, group.Animations, group.Frames, typeface);
        WriteOverlap(directory, looks, typeface);
        WriteCourts(directory);
        WriteCrowd(Path.Combine(directory, "crowd.png"), typeface);
        WriteBaskets(Path.Combine(directory, "baskets.png"), typeface);
        WriteIcon(Path.Combine(directory, "app_icon.png"));
        File.WriteAllText(Path.Combine(directory, "timing.txt"),
            $"player atlases painted in {paintTime} ms ({packs.Body.Count + packs.Shirts.Count + packs.Shorts.Count + packs.Shoes.Count + packs.Balls.Count} atlases)\n");
    }

    /// <summary>The window icon at its own size beside a version four times larger.</summary>
    private static void WriteIcon(string path)
    {
        const int size = AppIconPainter.Size;
        // Leaves room for the small icon, a gap of 16, the icon four times larger and a margin of
        // 16: size + 16 + 4 * size + 16 across.
        using var surface = SKSurface.Create(new SKImageInfo(size * 5 + 32, size * 4 + 16));
        surface.Canvas.Clear(SKColors.White);
        AppIconPainter.Draw(surface.Canvas);
        // The move comes before the scaling so that it counts in plain pixels; after Scale(4) the
        // same call would shift the large icon four times as far.
        surface.Canvas.Translate(size + 16, 0);
        surface.Canvas.Scale(4f);
        AppIconPainter.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>Every background at 1920x1080 with a full crowd, two players and its own floor and baskets; a street court in the rain.</summary>
    private static void WriteCourts(string directory)
    {
        for (var background = 0; background < CourtArt.BackdropCount; background++)
            WriteCourt(Path.Combine(directory, $"court_{background}.png"), background, rain: null);
        // Court 0 is drawn a second time under its own file name, so the dry picture stays for
        // comparison.
        WriteCourt(Path.Combine(directory, "court_0_rain.png"), 0, rain: 0.7f);
    }

    /// <summary>
    /// CourtStage puts the look into UserCareer, which all stages share, so each court is built,
    /// run and drawn before the next one starts.
    /// </summary>
    private static void WriteCourt(string path, int background, float? rain)
    {
        // The background index also picks the floor, and the basket as far as there are designs:
        // with 4 designs, background 5 gets basket 3.
        var look = new Basketball.CourtLook { background = background, ground = background, basket = Math.Min(background, CourtArt.BasketCount - 1), crowd = 1000 };
        var stage = new CourtStage(look, rain: rain);
        // Steps 90 frames so that the scene is under way, and keeps only the quads of the last
        // one.
        var quads = stage.Run(90);
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        surface.Canvas.Clear(SKColors.Black);
        using var canvas = new QuadCanvas();
        // Pixels per world unit, chosen so that the camera's full height (twice its half height)
        // fills the 1080 rows.
        const float ppu = 1080f / (2f * CourtGeometry.CameraHalfHeight);
        // World y points up and canvas y down, hence the subtraction. A point at x = 0 and CameraY
        // lands in the centre (960, 540), and one CameraHalfHeight higher lands on row 0.
        canvas.Draw(surface.Canvas, quads, p => new SKPoint(960f + p.X * ppu, 540f - (p.Y - CourtGeometry.CameraY) * ppu));
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>Each spectator figure in every idle and cheer (a frame a third of the way in), and the ox.</summary>
    private static void WriteCrowd(string path, SKTypeface? typeface)
    {
        var fans = CourtArt.Spectators;
        var animations = Basketball.Fan.idleAnimations.Concat(Basketball.Fan.goalAnimations).ToArray();
        // One column per animation and a last one for the ox, one row per look.
        using var sheet = new SheetWriter(animations.Length + 1, fans.Looks.Count, 150, 200, 260f, typeface);
        for (var look = 0; look < fans.Looks.Count; look++)
        {
            for (var a = 0; a < animations.Length; a++)
            {
                var cell = look * (animations.Length + 1) + a;
                // A new skeleton for each cell, so nothing of the previous animation's pose
                // carries over.
                var skeleton = new Skeleton(fans.Data);
                var animation = fans.Data.FindAnimation(animations[a])!;
                animation.Apply(skeleton, animation.Duration / 3f, 1f);
                skeleton.UpdateWorldTransform();
                var quads = new List<Quad>();
                // All looks share one skeleton and its regions; swapping the atlas page for the
                // look's own page is what changes the clothes.
                var overrides = new Dictionary<AtlasPage, AtlasPage> { [fans.Data.Atlases[0].Pages[0]] = fans.Looks[look].Pages[0] };
                SkeletonDrawing.AddQuads(skeleton, Matrix3x2.Identity, Color4.White, overrides, quads);
                sheet.Floor(cell, 70f);
                sheet.DrawQuads(cell, quads, Vector2.Zero, 70f);
                sheet.Caption(cell, animations[a]);
            }
            // The ox has no looks, so it is drawn once, in the last column of the first row; that
            // column stays empty below.
            if (look == 0)
            {
                var ox = new Skeleton(CourtArt.OxData);
                CourtArt.OxData.FindAnimation(OxArt.Idle)!.Apply(ox, 1.6f, 1f);
                ox.UpdateWorldTransform();
                var quads = new List<Quad>();
                SkeletonDrawing.AddQuads(ox, Matrix3x2.CreateScale(0.5f), Color4.White, null, quads);
                sheet.Floor(animations.Length, 40f);
                sheet.DrawQuads(animations.Length, quads, Vector2.Zero, 40f);
                sheet.Caption(animations.Length, "ox");
            }
        }
        sheet.Save(path);
    }

    /// <summary>The basket designs at rest and in their animator states (mid-state).</summary>
    private static void WriteBaskets(string path, SKTypeface? typeface)
    {
        // Null stands for the basket at rest, with no state played.
        string?[] states = [null, "Shake", "Down", "Up"];
        using var sheet = new SheetWriter(states.Length, CourtArt.BasketCount, 300, 420, 140f, typeface);
        for (var design = 0; design < CourtArt.BasketCount; design++)
        {
            for (var s = 0; s < states.Length; s++)
            {
                var cell = design * states.Length + s;
                // Each cell gets a runtime of its own, so its draw list holds this one basket and
                // no earlier state lingers.
                var runtime = new GameRuntime().Bind();
                var holder = new GameObject(runtime, "holder");
                var animator = holder.AddComponent<Animator>();
                animator.Controller = BasketAnimations.Controller;
                var graphics = CourtTemplates.Baskets[design].Instantiate(holder.Transform);
                graphics.Name = "Graphics";
                if (states[s] is { } state)
                {
                    animator.Play(state);
                    // With the step after this block, Shake is shown after 7 frames and Down and
                    // Up after 31.
                    runtime.Step(state == "Shake" ? 6 : 30);
                }
                // Runs for the resting basket too, which has not been stepped yet and needs a
                // frame to fill the draw list.
                runtime.Step();
                sheet.Floor(cell, 40f);
                // The holder sits at the origin here, not at rim height as on a court, so the
                // ground is at -RimHeight, and that point goes on the floor line.
                sheet.DrawQuads(cell, runtime.DrawList.World, new Vector2(0.5f, -CourtGeometry.RimHeight), 40f);
                sheet.Caption(cell, $"{BasketDesign.All[design].Name} {states[s] ?? "rest"}");
            }
        }
        sheet.Save(path);
    }

    /// <summary>
    /// Groups are built lazily, each when the loop in Write reaches it. The lists are made in full
    /// because a sheet needs their count for its rows.
    /// </summary>
    private static IEnumerable<(string Name, IReadOnlyList<Choreography> Animations, int Frames)> AnimationGroups()
    {
        yield return ("moves", MoveAnimations.All().ToList(), FramesPerAnimation);
        yield return ("shots", ShotAnimations.All().ToList(), FramesPerAnimation);
        yield return ("dunks", DunkAnimations.All().ToList(), FramesPerDunk);
        yield return ("crossovers", CrossoverAnimations.All().ToList(), FramesPerAnimation);
        yield return ("defence", DefenceAnimations.All().ToList(), FramesPerAnimation);
        yield return ("catches", CatchAnimations.All().ToList(), FramesPerAnimation);
        yield return ("show", ShowAnimations.All().ToList(), FramesPerAnimation);
    }

    private static void WriteHeads(string path, GalleryLooks looks, SKTypeface? typeface)
    {
        // Head and shoulders, large: the faces must tell the players apart at a glance.
        using var sheet = new SheetWriter(8, 3, 210, 290, 440f, typeface);
        // The grid has 8 * 3 = 24 cells, one per head, so more heads than that need another row.
        // Outfits repeat every 8 heads: head 10 wears kit 2.
        for (var head = 0; head < HeadNames.Count; head++)
        {
            var figure = looks.Dressed(head, head % 8, head % 8, head % 8);
            looks.Pose(figure, "idle_without_ball", 0f);
            // Centres on a point 0.68 above the feet instead of the origin, which is why no floor
            // is drawn.
            sheet.DrawQuads(head, looks.Quads(figure), new Vector2(0f, 0.68f), lift: 40f);
            sheet.Caption(head, HeadNames.AttachmentName(head));
        }
        sheet.Save(path);
    }

    private static void WriteShirts(string path, GalleryLooks looks, SKTypeface? typeface)
    {
        using var sheet = new SheetWriter(8, 2, 190, 300, 200f, typeface);
        for (var cell = 0; cell < 16; cell++)
        {
            var male = cell >= 8;
            // Dressed is told no cut, so the head alone separates the rows: cells 0-7 take heads
            // 0-7, cells 8-15 heads 12-19. Cell 11, for example, is head 15 in shirt 3.
            var figure = looks.Dressed(male ? 12 + cell % 8 : cell, cell % 8, cell % 8, cell % 8);
            looks.Pose(figure, "idle_without_ball", 0f);
            sheet.Floor(cell);
            sheet.DrawQuads(cell, looks.Quads(figure), Vector2.Zero);
            sheet.Caption(cell, $"shirt {cell % 8} {(male ? "male" : "female")}");
        }
        sheet.Save(path);
    }

    private static void WriteKit(string path, GalleryLooks looks, SKTypeface? typeface)
    {
        // Rows hold shorts (cells 0-7), shoes (8-15) and balls (16-19); the last four cells stay
        // empty.
        using var sheet = new SheetWriter(8, 3, 190, 300, 200f, typeface);
        for (var i = 0; i < 8; i++)
        {
            // Shirt and shoes stay at 4 while the shorts vary, so the piece under review is the
            // only clothing that changes along the row.
            var shorts = looks.Dressed(12 + i, 4, i, 4);
            looks.Pose(shorts, "idle_without_ball", 0f);
            sheet.Floor(i);
            sheet.DrawQuads(i, looks.Quads(shorts), Vector2.Zero);
            sheet.Caption(i, $"shorts {i}");

            var shoes = looks.Dressed(i, 4, 4, i);
            looks.Pose(shoes, "idle_without_ball", 0f);
            sheet.Floor(8 + i);
            sheet.DrawQuads(8 + i, looks.Quads(shoes), Vector2.Zero);
            sheet.Caption(8 + i, $"shoes {i}");
        }
        for (var ball = 0; ball < 4; ball++)
        {
            // Heads 0, 6, 12 and 18, spread over the range; the last argument is the ball, shown
            // in a pose that holds it.
            var figure = looks.Dressed(ball * 6, ball, ball, ball, ball);
            looks.Pose(figure, "idle_holding_ball", 0f);
            sheet.Floor(16 + ball);
            sheet.DrawQuads(16 + ball, looks.Quads(figure), Vector2.Zero);
            sheet.Caption(16 + ball, $"ball {ball}");
        }
        sheet.Save(path);
    }

    /// <summary>
    /// The hanging hair styles and the hem trailing the body, large, a sheet per animation: runs at match speed,
    /// a shot, a lay-up and a dunk, frames about a tenth of a second apart from the start.
    /// </summary>
    private static void WriteOverlap(string directory, GalleryLooks looks, SKTypeface? typeface)
    {
        (int Head, string Animation, float Speed)[] shows =
        [
            (0, "running_without_ball", 4f), (2, "running_with_ball", 3.5f), (5, "going_backwards_without_ball", -2.5f),
            (8, "defense_moving", 2f), (9, "shot_part_2", 0f), (11, "layup_close", 2f), (17, "dunk_3", 2f),
        ];
        const int frames = 4;
        for (var show = 0; show < shows.Length; show++)
        {
            using var sheet = new SheetWriter(frames, 1, 420, 820, 520f, typeface);
            var (head, animation, speed) = shows[show];
            var figure = looks.Dressed(head, show, show, show);
            for (var frame = 0; frame < frames; frame++)
            {
                // Gives 0.15, 0.27, 0.39 and 0.51 seconds.
                var time = 0.15f + frame * 0.12f;
                looks.Play(figure, animation, time, speed);
                sheet.Floor(frame);
                sheet.DrawQuads(frame, looks.Quads(figure), Vector2.Zero);
                // Reads the springs after Play, so the angles belong to the frame drawn above
                // them.
                sheet.Caption(frame, $"{time:0.00}  {SpringAngles(figure.Skeleton)}", 13f);
            }
            // Named by animation only, so an animation listed twice would keep just its last
            // sheet.
            sheet.Save(Path.Combine(directory, $"overlap_{animation}.png"));
        }
    }

    /// <summary>How far each spring bone swings from its animated pose, for judging that the lag stays subtle.</summary>
    private static string SpringAngles(Skeleton skeleton) =>
        string.Join("  ", skeleton.Springs.Select(s => $"{s.Bone.Data.Name} {s.Angle:0}°"));

    private static void WriteAnimations(string path, GalleryLooks looks, IReadOnlyList<Choreography> animations, int frames, SKTypeface? typeface)
    {
        using var sheet = new SheetWriter(frames, animations.Count, 170, 290, 150f, typeface);
        // One figure serves the whole sheet and is posed anew for each cell, so its quads must be
        // taken before the next Play.
        var figure = looks.Dressed(13, 1, 1, 1);
        for (var row = 0; row < animations.Count; row++)
        {
            var animation = animations[row];
            var duration = animation.Duration;
            for (var frame = 0; frame < frames; frame++)
            {
                var cell = row * frames + frame;
                // The product comes first, which keeps the division in floating point; frame /
                // (frames - 1) alone would be an integer 0 until the last frame. With 9 frames,
                // 0.8 seconds gives 0, 0.1 and so on to 0.8. Needs at least two frames.
                var time = duration * frame / (frames - 1);
                looks.Play(figure, animation.Name, time);
                sheet.Floor(cell);
                // The mark keeps the same place in each dunk frame later than 0.3 seconds, so the
                // hand's path can be read against it.
                if (animation.Name.StartsWith("dunk_", StringComparison.Ordinal) && time > 0.3f)
                    sheet.Marker(cell, Vector2.Zero, new Vector2(0.25f, 1.2f), new Vector2(0.65f, 1.2f), Palette.Orange);
                sheet.DrawQuads(cell, looks.Quads(figure), Vector2.Zero);
                sheet.Caption(cell, frame == 0 ? animation.Name : $"{time:0.00}", frame == 0 ? 11f : 13f);
            }
        }
        sheet.Save(path);
    }
}
