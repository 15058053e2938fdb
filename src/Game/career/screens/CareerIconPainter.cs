/*
 * Turns a request such as a podium place, a league or a challenge kind into a sprite through one
 * shared cache. The public methods build a name and a paint callback, and Cached runs the callback
 * only when that name is not stored yet. The paint methods share one coordinate space, centred on
 * 0 with y pointing up and the shapes kept within about 1 of the centre. Their order of calls is
 * the layering: what is painted later covers what came before. Paths are held by using, so they
 * are disposed once painted.
 */
using Quenzil.Engine.Rendering;
using QuenzilGames.Art;
using QuenzilGames.Scenes;
using SkiaSharp;
using static QuenzilGames.Art.Shapes;

/// <summary>
/// The career screens' icons, painted once for the run in the interface's style: trophies, league shields, locks,
/// stars, heads and the challenge kinds.
/// </summary>
public static class CareerIconPainter
{
    /// <summary>
    /// The member names become part of the cache keys through Of, and PaintKind picks the drawing
    /// by member. A new kind without a case there gets the plain ball.
    /// </summary>
    public enum Kind
    {
        Ball,
        Three,
        Dunk,
        Block,
        Steal,
        Clock,
        Crown,
    }

    /// <summary>The metal of a podium place: gold, silver, bronze.</summary>
    private static readonly SKColor[] Metals = [Palette.Gold, SKColor.Parse("#C9CFD8"), SKColor.Parse("#C8834A")];

    /// <summary>One colour per league, from the street to the top.</summary>
    private static readonly SKColor[] LeagueColors = [Palette.Green, Palette.Sky, Palette.Orange, Palette.Purple, Palette.Red];

    /// <summary>
    /// Keyed by icon name and never emptied here, so a sprite stays for the rest of the run.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Painted = [];

    /// <summary>The trophy of a podium place, 0 for first.</summary>
    public static Sprite Trophy(int place) => Cached("trophy-" + place, c => PaintTrophy(c, Metals[Math.Clamp(place, 0, 2)]));

    /// <summary>No place on the podium: a plain grey ribbon.</summary>
    public static Sprite NoTrophy() => Cached("no-trophy", PaintRibbon);

    /// <summary>The shield of a league, with a star for each step up; grey with a lock while locked.</summary>
    public static Sprite LeagueShield(int league, bool open) =>
        Cached($"league-shield-{league}-{open}", c => PaintShield(c, open ? LeagueColors[league % LeagueColors.Length] : Palette.Grey, open ? league + 1 : 0, !open));

    /// <summary>The shield of a challenge: locked, won before, or the next one to win.</summary>
    public static Sprite ChallengeShield(int state) => state switch
    {
        0 => Cached("challenge-locked", c => PaintShield(c, Palette.Grey, 0, true)),
        1 => Cached("challenge-won", c => PaintShield(c, Palette.Green, 1, false)),
        _ => Cached("challenge-next", c => PaintShield(c, Palette.Gold, 1, false)),
    };

    public static Sprite Lock() => Cached("lock", c => PaintLock(c, 0f, 0f, 0.8f));

    /// <summary>An achievement's star: dull while in progress, gold when won, gold with a tick once claimed.</summary>
    public static Sprite AchievementStar(int state) => Cached("achievement-star-" + state, c => PaintStar(c, state));


    /// <summary>The picture of a level-up: a gold star with an arrow up.</summary>
    public static Sprite LevelUp() => Cached("level-up", PaintLevelUp);

    /// <summary>A participant's head (face and hair of a look's head index) on a round badge.</summary>
    public static Sprite Head(int head) => Cached("head-" + head, c => PaintHead(c, Math.Clamp(head, 0, HeadNames.Count - 1)));

    public static Sprite Of(Kind kind) => Cached("kind-" + kind, c => PaintKind(c, kind));

    /// <summary>The kind of task of a challenge type.</summary>
    public static Kind KindOfChallenge(int type) => type switch
    {
        1 => Kind.Three,
        2 or 6 => Kind.Dunk,
        3 => Kind.Block,
        4 => Kind.Steal,
        7 => Kind.Clock,
        8 => Kind.Crown,
        _ => Kind.Ball,
    };

    /// <summary>
    /// The name alone decides what comes back: on a hit the callback is ignored. Whatever changes
    /// the picture must therefore be in the name, as in "league-shield-2-True", or two different
    /// icons would share the first one painted.
    /// </summary>
    private static Sprite Cached(string name, Action<SKCanvas> paint)
    {
        if (!Painted.TryGetValue(name, out var sprite))
            Painted[name] = sprite = GameHudPainter.Icon(name, paint);
        return sprite;
    }

    private static void PaintTrophy(SKCanvas c, SKColor metal)
    {
        using var cup = Union(Smooth(P(-0.55f, 0.75f), P(0.55f, 0.75f), P(0.45f, 0.15f), P(0f, -0.12f), P(-0.45f, 0.15f)),
            Capsule(-0.07f, 0.07f, 0.08f, 0.08f));
        using var handles = Union(Circle(-0.58f, 0.42f, 0.2f), Circle(0.58f, 0.42f, 0.2f));
        using var holes = Union(Circle(-0.58f, 0.42f, 0.1f), Circle(0.58f, 0.42f, 0.1f));
        // Cutting circles of radius 0.1 out of circles of radius 0.2 leaves two rings for handles.
        using var ring = Subtract(handles, holes);
        using var stem = RoundRect(-0.1f, -0.5f, 0.1f, -0.05f, 0.04f);
        using var foot = RoundRect(-0.42f, -0.82f, 0.42f, -0.5f, 0.08f);
        Ink.Paint(c, ring, metal, Ink.WorldLight, 0.06f, outline: 0.07f);
        Ink.Paint(c, stem, metal, Ink.WorldLight, 0.05f, outline: 0.07f);
        Ink.Paint(c, foot, Palette.Maroon, Ink.WorldLight, 0.08f, outline: 0.07f);
        // The cup goes last so that it covers the inner halves of the handle rings and the top of
        // the stem.
        Ink.Paint(c, cup, metal, Ink.WorldLight, 0.14f, outline: 0.08f);
    }

    private static void PaintRibbon(SKCanvas c)
    {
        using var ribbon = Polygon(P(-0.35f, 0.2f), P(-0.55f, -0.8f), P(-0.3f, -0.65f), P(-0.12f, -0.85f), P(0f, 0.1f));
        using var other = Polygon(P(0.35f, 0.2f), P(0.55f, -0.8f), P(0.3f, -0.65f), P(0.12f, -0.85f), P(0f, 0.1f));
        // Painted after both ribbon tails, so the medal hides where they meet near the centre.
        using var medal = Circle(0f, 0.35f, 0.45f);
        Ink.Paint(c, ribbon, Palette.Navy, Ink.WorldLight, 0.08f, outline: 0.07f);
        Ink.Paint(c, other, Palette.Navy, Ink.WorldLight, 0.08f, outline: 0.07f);
        Ink.Paint(c, medal, Palette.Grey, Ink.WorldLight, 0.12f, outline: 0.08f);
    }

    /// <summary>
    /// Stars and lock are independent here; the callers pass 0 stars whenever locked is true, so
    /// the two don't land on top of each other.
    /// </summary>
    private static void PaintShield(SKCanvas c, SKColor color, int stars, bool locked)
    {
        using var shield = Smooth(P(-0.75f, 0.8f), P(0f, 0.92f), P(0.75f, 0.8f), P(0.7f, 0.05f), P(0f, -0.9f), P(-0.7f, 0.05f));
        Ink.Paint(c, shield, color, Ink.WorldLight, 0.16f, outline: 0.08f);
        using var band = RoundRect(-0.75f, 0.5f, 0.75f, 0.62f, 0.02f);
        // The band is a plain rectangle, so it is clipped to the shield's curved sides. Restore
        // has to come before the lock and stars, or they would be clipped as well.
        c.Save();
        c.ClipPath(shield, SKClipOperation.Intersect, true);
        Ink.Fill(c, band, Palette.White.WithAlpha(150));
        c.Restore();
        if (locked)
            PaintLock(c, 0f, -0.05f, 0.55f);
        // Centres the row on x = 0 with 0.3 between stars: three stars sit at -0.3, 0 and 0.3.
        // Above three, every second star drops from 0.05 to -0.05, so five stars zigzag between
        // -0.6 and 0.6. With 0 stars the loop does nothing.
        for (var i = 0; i < stars; i++)
            PaintSmallStar(c, (i - (stars - 1) / 2f) * 0.3f, stars > 3 && i % 2 == 1 ? -0.05f : 0.05f, 0.17f);
    }

    /// <summary>
    /// Position and size are parameters because the lock is both an icon of its own (size 0.8) and
    /// a badge on a locked shield (size 0.55).
    /// </summary>
    private static void PaintLock(SKCanvas c, float x, float y, float size)
    {
        using var body = RoundRect(x - 0.5f * size, y - 0.55f * size, x + 0.5f * size, y + 0.15f * size, 0.12f * size);
        using var shackleOuter = RoundRect(x - 0.34f * size, y, x + 0.34f * size, y + 0.75f * size, 0.34f * size);
        // Reaches below the outer shape, so the subtraction leaves an arch open at the bottom. The
        // body is painted afterwards and covers the open ends.
        using var shackleInner = RoundRect(x - 0.2f * size, y - 0.1f, x + 0.2f * size, y + 0.6f * size, 0.2f * size);
        using var shackle = Subtract(shackleOuter, shackleInner);
        using var hole = Circle(x, y - 0.22f * size, 0.1f * size);
        Ink.Paint(c, shackle, Palette.Grey, Ink.WorldLight, 0.05f, outline: 0.06f);
        Ink.Paint(c, body, Palette.Gold, Ink.WorldLight, 0.1f, outline: 0.07f);
        Ink.Fill(c, hole, Palette.Outline);
    }

    private static void PaintSmallStar(SKCanvas c, float x, float y, float radius)
    {
        using var star = Star(x, y, radius);
        Ink.Paint(c, star, Palette.Highlight, Ink.WorldLight, 0.03f, outline: 0.05f, highlight: false);
    }

    private static void PaintStar(SKCanvas c, int state)
    {
        using var star = Star(0f, 0.02f, 0.9f);
        // States 1 and 2 share the gold star; only state 2 goes on to the tick.
        Ink.Paint(c, star, state == 0 ? Palette.Charcoal : Palette.Gold, Ink.WorldLight, 0.15f, outline: 0.08f);
        if (state != 2)
            return;
        using var tick = SmoothLine(P(-0.3f, 0f), P(-0.08f, -0.22f), P(0.35f, 0.28f));
        // The same line is stroked twice, dark at 0.2 and then white at 0.1, which leaves a dark
        // edge of 0.05 on both sides of the tick.
        Ink.Stroke(c, tick, Palette.Outline, 0.2f);
        Ink.Stroke(c, tick, Palette.White, 0.1f);
    }

    private static void PaintLevelUp(SKCanvas c)
    {
        using var star = Star(0f, 0f, 0.92f);
        Ink.Paint(c, star, Palette.Gold, Ink.WorldLight, 0.15f, outline: 0.08f);
        // Seven corners make one arrow: a shaft 0.24 wide from -0.4 up to 0, then a head 0.56 wide
        // that ends in a tip at 0.38.
        using var arrow = Polygon(P(-0.12f, -0.4f), P(0.12f, -0.4f), P(0.12f, 0f), P(0.28f, 0f), P(0f, 0.38f), P(-0.28f, 0f), P(-0.12f, 0f));
        Ink.Paint(c, arrow, Palette.Green, Ink.WorldLight, 0.04f, outline: 0.06f, highlight: false);
    }

    private static void PaintHead(SKCanvas c, int head)
    {
        using var badge = Circle(0f, 0f, 0.92f);
        Ink.Paint(c, badge, Palette.Sky, Ink.WorldLight, 0.08f, outline: 0.08f, highlight: false);
        // The head index packs two choices: the quotient is the face, the remainder the hair
        // style. If there were 4 styles per face, head 6 would be face 1 with style 2.
        var face = head / HeadNames.HairStyles;
        var (cut, color) = HeadStyles.Hair[face][head % HeadNames.HairStyles];
        var bounds = HeadPainter.Bounds;
        // Makes the head's bounds 2.7 high, well over the badge's 1.84 across, so the face fills
        // the badge and the clip cuts off the rest.
        var scale = 2.7f / bounds.Height;
        c.Save();
        // The clip is set before scaling because the badge path is in icon units; after Scale it
        // would be read in the head's units.
        c.ClipPath(badge, SKClipOperation.Intersect, true);
        c.Scale(scale);
        // Follows Scale, so these amounts are in the head's own units. It brings the middle of the
        // bounds to the badge's centre, nudged slightly left and down.
        c.Translate(-bounds.MidX - 0.035f, -bounds.MidY - 0.03f);
        HeadPainter.Paint(c, HeadStyles.Faces[face], cut, color, Palette.Skin[CharacterLookSkin(face)]);
        c.Restore();
    }

    /// <summary>
    /// Skin follows the face, not the hair: the table gives the index into Palette.Skin, so it
    /// needs an entry for every face.
    /// </summary>
    private static int CharacterLookSkin(int face) => QuenzilGames.Basketball.CharacterLook.HEAD_COLOR[face];

    private static void PaintKind(SKCanvas c, Kind kind)
    {
        using var badge = Circle(0f, 0f, 0.9f);
        Ink.Paint(c, badge, Palette.Navy, Ink.WorldLight, 0.1f, outline: 0.08f, highlight: false);
        switch (kind)
        {
            case Kind.Three:
                // The ball comes first so the three stars lie over it, at x -0.5, -0.3 and -0.1,
                // each 0.02 lower than the one before.
                PaintBall(c, 0.18f, -0.12f, 0.42f);
                for (var i = 0; i < 3; i++)
                    PaintSmallStar(c, -0.5f + i * 0.2f, 0.45f - i * 0.02f, 0.13f);
                break;
            case Kind.Dunk:
                PaintHoop(c);
                // The ball's lowest point is 0.38 - 0.3 = 0.08, just above the rim's top at 0.02,
                // so it hangs over the hoop.
                PaintBall(c, 0f, 0.38f, 0.3f);
                break;
            case Kind.Block:
                // The ball starts at x = 0 and the palm ends at 0.05, so the palm, painted second,
                // slightly overlaps it.
                PaintBall(c, 0.3f, 0.3f, 0.3f);
                using (var palm = RoundRect(-0.5f, -0.6f, 0.05f, 0.35f, 0.2f))
                    Ink.Paint(c, palm, Palette.Skin[0], Ink.WorldLight, 0.06f, outline: 0.06f);
                break;
            case Kind.Steal:
                // The ball's right edge is at 0.27 and the arrow starts at 0.25, so the arrow
                // seems to leave the ball.
                PaintBall(c, -0.15f, 0f, 0.42f);
                using (var arrow = Polygon(P(0.25f, 0.12f), P(0.5f, 0.12f), P(0.5f, 0.3f), P(0.8f, 0f), P(0.5f, -0.3f), P(0.5f, -0.12f), P(0.25f, -0.12f)))
                    Ink.Paint(c, arrow, Palette.Gold, Ink.WorldLight, 0.04f, outline: 0.05f, highlight: false);
                break;
            case Kind.Clock:
                PaintClock(c);
                break;
            case Kind.Crown:
                PaintCrown(c);
                break;
            default:
                PaintBall(c, 0f, 0f, 0.55f);
                break;
        }
    }

    private static void PaintBall(SKCanvas c, float x, float y, float r)
    {
        using var ball = Circle(x, y, r);
        // Shading depth grows with the radius (0.084 for a ball of 0.42), while the outline and
        // seams keep a fixed width, so small balls look more heavily lined.
        Ink.Paint(c, ball, Palette.BallOrange, Ink.WorldLight, r * 0.2f, outline: 0.05f);
        using var seam = SmoothLine(P(x - r, y), P(x + r, y));
        using var arc = SmoothLine(P(x, y - r), P(x - r * 0.3f, y), P(x, y + r));
        Ink.Stroke(c, seam, Palette.Outline, 0.035f);
        Ink.Stroke(c, arc, Palette.Outline, 0.035f);
    }

    private static void PaintHoop(SKCanvas c)
    {
        using var net = Polygon(P(-0.42f, -0.05f), P(0.42f, -0.05f), P(0.25f, -0.6f), P(-0.25f, -0.6f));
        Ink.Paint(c, net, Palette.White, Ink.WorldLight, 0.04f, outline: 0.05f, highlight: false);
        // Spans -0.1 to 0.02, across the net's top edge at -0.05, so the rim hides where the net
        // begins.
        using var rim = RoundRect(-0.5f, -0.1f, 0.5f, 0.02f, 0.05f);
        Ink.Paint(c, rim, Palette.Red, Ink.WorldLight, 0.03f, outline: 0.05f, highlight: false);
    }

    private static void PaintClock(SKCanvas c)
    {
        using var face = Circle(0f, 0f, 0.6f);
        Ink.Paint(c, face, Palette.White, Ink.WorldLight, 0.08f, outline: 0.08f);
        // One line makes both hands: from 0.4 above the centre, through it, and out to the lower
        // right.
        using var hands = SmoothLine(P(0f, 0.4f), P(0f, 0f), P(0.28f, -0.12f));
        Ink.Stroke(c, hands, Palette.Outline, 0.09f);
    }

    private static void PaintCrown(SKCanvas c)
    {
        // The base is 1.2 wide at -0.4. The outer points rise to 0.42 and the middle one to 0.55,
        // with dips to 0.05 between them.
        using var crown = Polygon(P(-0.6f, -0.4f), P(0.6f, -0.4f), P(0.68f, 0.42f), P(0.32f, 0.05f), P(0f, 0.55f), P(-0.32f, 0.05f), P(-0.68f, 0.42f));
        Ink.Paint(c, crown, Palette.Gold, Ink.WorldLight, 0.1f, outline: 0.07f);
    }
}
