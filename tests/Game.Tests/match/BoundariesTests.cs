/*
 * Checks that the side walls fit the visible width at several screen shapes.
 */
using Quenzil.Engine.Physics;
using Quenzil.Engine.Rendering;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public class BoundariesTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public void TheWallsInnerFacesSitOnTheScreensEdges(int width, int height)
    {
        using var match = new MatchScene(runCountIn: false);
        // Resized after the scene is built, so walls placed once at start would fail.
        match.Runtime.Screen.Resize(width, height);
        var camera = Camera.Main!;
        // OrthographicSize is half the view's height; multiplying by the aspect ratio gives half
        // its width.
        var halfWidth = camera.OrthographicSize * width / height;
        var walls = match.Runtime.Scenes.FindObject("Boundaries")!.GetComponent<Boundaries>()!;

        Assert.Equal(-halfWidth, InnerFace(walls.left!, +1f), 3);
        Assert.Equal(halfWidth, InnerFace(walls.right!, -1f), 3);
    }

    /// <summary>
    /// Half the wall's width from its centre, toward the court: +1 for the left wall, -1 for the
    /// right.
    /// </summary>
    private static float InnerFace(BoxCollider wall, float inward) =>
        wall.Transform.Position.X + inward * wall.Size.X / 2f;
}
