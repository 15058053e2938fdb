using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Tests.Rendering;

public class WorldRendererTests
{
    private readonly GameRuntime _runtime = new();

    /// <summary>An object asked to go draws nothing in the frame it goes, nor does what hangs under it, unless taken out first.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void What_hangs_under_an_object_that_goes_draws_no_more_unless_taken_out(bool takenOut, int drawn)
    {
        var parent = new GameObject(_runtime, "parent");
        var child = new GameObject(_runtime, "child");
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<SpriteRenderer>().Sprite = new Sprite(Texture.White, pixelsPerUnit: 1f);
        _runtime.Step();
        Assert.Single(_runtime.DrawList.World);

        GameObject.Destroy(parent);
        if (takenOut)
            child.Transform.SetParent(null);
        _runtime.Step();

        Assert.Equal(drawn, _runtime.DrawList.World.Count);
    }
}
