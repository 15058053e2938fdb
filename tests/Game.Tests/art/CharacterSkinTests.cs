/*
 * Tests that CharacterSkin gives a figure skeleton data of its own, with some atlases replaced and
 * some slots set, when its object becomes active. The blank pages carry pack and index in their
 * names, which shows the atlas used for each part.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Art;

public class CharacterSkinTests
{
    [Fact]
    public void Rebuild_swaps_atlases_by_name_keeps_the_rest_and_sets_the_listed_slots()
    {
        var runtime = new GameRuntime();
        var body = BlankPlayerArt.Body();
        var shirts = BlankPlayerArt.Shirts();
        var defaults = new[] { body[0], shirts[0], BlankPlayerArt.Shorts()[0], BlankPlayerArt.Shoes()[0], BlankPlayerArt.Balls()[0] };
        var data = PlayerSkeleton.Build(defaults);
        data.Mixes.Set("idle_without_ball", "idle_with_ball", 0.3f);
        var gameObject = new GameObject(runtime, "figure");
        // Kept inactive until the skin's fields are filled in, so that it does not start with
        // empty ones.
        gameObject.SetActive(false);
        var figure = gameObject.AddComponent<SkeletonFigure>();
        figure.Initialize(data);
        var skin = gameObject.AddComponent<CharacterSkin>();
        skin.mainCharacter = data;
        // The null entry is skipped, and shirts[12] replaces the atlas of the same name whatever
        // its position in the list.
        skin.atlas = [null, shirts[12]];
        // Slots and attachments pair up by index: the empty slot name drops "ignored", and the
        // empty attachment clears the jersey.
        skin.slots = [PlayerRig.HeadsSlot, "", PlayerRig.JerseySlot];
        skin.attachments = ["male_head_2_3", "ignored", ""];

        gameObject.SetActive(true);
        runtime.Step();

        Assert.NotSame(data, figure.Data);
        Assert.Equal(["body_0", "tshirts_12", "shorts_0", "shoes_0", "ball_0"], figure.Data!.Atlases.Select(a => a.Pages[0].Name));
        Assert.Equal(0.3f, figure.Data.Mixes.Get(data.FindAnimation("idle_without_ball")!, data.FindAnimation("idle_with_ball")!));
        Assert.Equal("male_head_2_3", figure.FindSlot(PlayerRig.HeadsSlot)!.Attachment?.Name);
        Assert.Null(figure.FindSlot(PlayerRig.JerseySlot)!.Attachment);
    }
}
