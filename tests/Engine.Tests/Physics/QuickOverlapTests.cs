using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Quenzil.Engine.Physics;

namespace Quenzil.Engine.Tests.Physics;

public class QuickOverlapTests
{
    private static Shape Circle(float radius, float x = 0f) => new CircleShape(radius, 1f) { Position = new Vector2(x, 0f) };

    private static Shape Box(float halfWidth, float halfHeight) => new PolygonShape(PolygonTools.CreateRectangle(halfWidth, halfHeight), 1f);

    /// <summary>Pairs, the turn of B, and whether B also turns as it passes.</summary>
    public static TheoryData<string, float, bool> Pairs() => new()
    {
        { "circles", 0f, true },
        { "circle and box", 0f, true },
        { "circle and turned box", 30f, true },
        { "box and circle", 75f, true },
        { "boxes", 0f, true },
        { "turned boxes", 45f, true },
        { "upright boxes", 0f, false },
        { "upright boxes", 90f, false },
    };

    private static (Shape A, Shape B) ShapesOf(string pair) => pair switch
    {
        "circles" => (Circle(0.12f), Circle(0.05f, x: 0.02f)),
        "circle and box" or "circle and turned box" => (Circle(0.12f), Box(0.4f, 0.8f)),
        "box and circle" => (Box(0.25f, 0.05f), Circle(0.3f)),
        _ => (Box(0.5f, 0.6f), Box(0.04f, 0.5f)),
    };

    /// <summary>
    /// B passes A on a grid of placements through every kind of touch (face, corner, skin only, deep inside): each
    /// answer the quick test gives is the exact test's, and it does answer both ways.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void Every_answer_is_the_exact_tests_and_only_close_calls_go_unanswered(string pair, float turn, bool turning)
    {
        var (a, b) = ShapesOf(pair);
        var atA = new Transform(new Vector2(1f, 2f), turning ? 0.3f : 0f);
        var answered = new HashSet<bool>();
        for (var x = -1.2f; x <= 1.2f; x += 0.0125f)
            for (var y = -1.2f; y <= 1.2f; y += 0.05f)
            {
                var atB = new Transform(atA.p + new Vector2(x, y), turn * MathF.PI / 180f + (turning ? x : 0f));
                var exact = Collision.TestOverlap(a, 0, b, 0, ref atA, ref atB);
                if (QuickOverlap.Test(a, atA, b, atB) is not { } quick)
                    continue;
                Assert.True(exact == quick, $"{pair} at ({x}, {y}): quick {quick}, exact {exact}");
                answered.Add(quick);
            }
        Assert.Equal(2, answered.Count);
    }

    [Theory]
    [InlineData(0.3f, 0.2f, 0.1f, null)] // cores 0.3 apart, skins 0.3: touching, a close call
    [InlineData(0.30015f, 0.2f, 0.1f, false)]
    [InlineData(0.29985f, 0.2f, 0.1f, true)]
    public void A_touch_within_a_hair_is_left_to_the_exact_test(float distance, float radiusA, float radiusB, bool? answer)
    {
        var at = Transform.Identity;
        var atB = new Transform(new Vector2(distance, 0f), 0f);
        Assert.Equal(answer, QuickOverlap.Test(Circle(radiusA), at, Circle(radiusB), atB));
    }
}
