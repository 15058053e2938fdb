/*
 * Checks the quads a SkeletonFigure adds to a list when it is drawn: which page's texture they
 * use, and how their corners lie when the figure is mirrored. Only the "hand" slot shows something
 * in the test skeleton's setup, so one quad is expected. Its place can be worked out by hand from
 * the arm's angle.
 */
using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;

namespace Quenzil.Engine.Tests.Skeletal;

public class SkeletonDrawingTests
{
    [Fact]
    public void A_page_override_draws_the_variant_page_and_a_later_override_replaces_it()
    {
        var data = TestSkeleton.Build();
        var figure = SkeletonPoseTests.NewFigure(data);
        var original = data.Atlases[0].Pages[0];
        var red = TestSkeleton.MakeAtlas("red").Pages[0];
        var blue = TestSkeleton.MakeAtlas("blue").Pages[0];

        figure.SetPageOverride(original, red);
        // Both overrides are keyed by the original page, so the second takes the place of the
        // first and is not looked up through it.
        figure.SetPageOverride(original, blue);
        var quads = Draw(figure);

        Assert.Single(quads);
        Assert.Same(blue.Texture, quads[0].Texture);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Quads_keep_one_winding_and_their_texture_corners_under_mirroring(float scaleX)
    {
        var figure = SkeletonPoseTests.NewFigure(TestSkeleton.Build());
        figure.Transform.LocalScale = new Vector3(scaleX, 1, 1);
        figure.State!.SetAnimation(0, "wave", false);
        figure.Advance(0.5f);

        var quad = Draw(figure).Single();

        // The z part of the cross product of the two edges that leave P0; its sign tells the
        // winding. Mirroring alone would turn it negative, so the corners must be given in another
        // order when the scale is negative.
        var cross = (quad.P1.X - quad.P0.X) * (quad.P3.Y - quad.P0.Y) - (quad.P1.Y - quad.P0.Y) * (quad.P3.X - quad.P0.X);
        Assert.True(cross > 0f);
        // The hand's region is the top-left 2x2 pixels of a 4x4 page; every corner keeps a corner of it.
        Assert.All([quad.Uv0, quad.Uv1, quad.Uv2, quad.Uv3], uv => Assert.True(uv.X <= 0.5f && uv.Y <= 0.5f));
        var centre = (quad.P0 + quad.P2) / 2f;
        // Half way through "wave" the arm stands at 90 + 45 = 135 degrees and the hand is 2 along
        // it from (0, 1). That gives (-1.414, 2.414), with x negated when mirrored.
        Assert.Equal(-2f * MathF.Sqrt(0.5f) * scaleX, centre.X, 3);
        Assert.Equal(1f + 2f * MathF.Sqrt(0.5f), centre.Y, 3);
    }

    private static List<Quad> Draw(SkeletonFigure figure)
    {
        var quads = new List<Quad>();
        figure.Draw(quads);
        return quads;
    }
}
