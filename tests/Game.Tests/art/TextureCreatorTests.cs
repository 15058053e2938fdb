/*
 * Tests that TextureCreator bakes the scenery into one sprite at low detail, bakes nothing with
 * detail on, and stops animators when animations are off. Each test gets a runtime with a small
 * screen, an off-centre camera and its own temporary data folder. It writes the settings first,
 * then builds scenery and creator, and steps one frame so that the creator does its work. The
 * settings are static, which is why the class belongs to the GameState collection and Dispose sets
 * them to 0.
 */
using System.Numerics;
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Audio;

namespace QuenzilGames.Tests.Art;

[Collection("GameState")]
public sealed class TextureCreatorTests : IDisposable
{
    /// <summary>
    /// The GUID keeps a saved bake of one test out of the next one's folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "court-duel-bake-" + Guid.NewGuid().ToString("N"));
    private readonly GameRuntime _runtime;
    private readonly Camera _camera;

    public TextureCreatorTests()
    {
        _runtime = new GameRuntime { DataFolder = new DataFolder(_folder) }.Bind();
        _runtime.Screen.Resize(64, 36);
        UserCareer.courtLook = new CourtLook();
        var camera = new GameObject(_runtime, "Camera");
        // Away from the origin, so a picture left at the origin would fail the position check.
        camera.Transform.LocalPosition = new Vector3(0.5f, 1.9f, 0f);
        _camera = camera.AddComponent<Camera>();
    }

    public void Dispose()
    {
        UserCareer.settings["detailsL"] = 0f;
        UserCareer.settings["animations"] = 0f;
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void At_low_detail_the_scenery_is_baked_into_one_picture_covering_the_view_and_saved()
    {
        UserCareer.settings["detailsL"] = 0f;
        UserCareer.settings["animations"] = 1f;
        var manager = Scenery();
        var hud = new GameObject(_runtime, "HUD");
        var hudAnimator = hud.AddComponent<Animator>();

        var creator = Creator(manager, [hud]);
        _runtime.Step();

        var sprite = creator.GetComponent<SpriteRenderer>()!.Sprite!;
        Assert.Equal((64 + 65, 36 + 36), (sprite.Texture.Width, sprite.Texture.Height));
        // The picture covers the view height, twice the orthographic size, plus 2 percent; the
        // width follows from the 64:36 screen. A size of 5 would give 10.2 by about 18.13 units.
        Assert.Equal(2f * _camera.OrthographicSize * 1.02f, sprite.WorldSize.Y * creator.Transform.LocalScale.Y, 4);
        Assert.Equal(2f * _camera.OrthographicSize * 1.02f * 64f / 36f, sprite.WorldSize.X * creator.Transform.LocalScale.X, 4);
        Assert.Equal(new Vector2(0.5f, 1.9f), new Vector2(creator.Transform.Position.X, creator.Transform.Position.Y));
        Assert.Null(manager.background);
        Assert.True(File.Exists(Path.Combine(_folder, "Save", "sprite3d")));
        Assert.True(hud.ActiveSelf && hudAnimator.Enabled);
        // The scenery's red square shows in the middle of the picture.
        var middle = (sprite.Texture.Height / 2 * sprite.Texture.Width + sprite.Texture.Width / 2) * 4;
        // The index counts bytes, four to a pixel: at 129 by 72 it is (36 × 129 + 64) × 4 = 18832,
        // the red byte of that pixel.
        Assert.Equal(255, sprite.Texture.Pixels[middle]);
    }

    [Fact]
    public void With_detail_on_nothing_is_baked_and_with_animations_off_animators_only_stop()
    {
        UserCareer.settings["detailsL"] = 1f;
        UserCareer.settings["animations"] = 0f;
        var manager = Scenery();
        // The flag is not in the gui list, which is empty here, so nothing exempts it from the
        // animations setting.
        var decoration = new GameObject(_runtime, "flag").AddComponent<Animator>();

        var creator = Creator(manager, []);
        _runtime.Step();

        Assert.Null(creator.GetComponent<SpriteRenderer>()?.Sprite);
        Assert.NotNull(manager.background);
        Assert.True(decoration.GameObject.ActiveSelf);
        // Only the component is switched off; its object stays active, so the decoration remains
        // in view without moving.
        Assert.False(decoration.Enabled);
    }

    /// <summary>A background that is one red square over the middle of the view.</summary>
    private BackgroundManager Scenery()
    {
        // One pixel at one pixel per unit makes a square of one world unit, placed at the camera's
        // own x and y.
        var red = Texture.FromPixels(1, 1, [255, 0, 0, 255]);
        var background = new Template("square", go =>
        {
            var square = SceneryFixture.Child(go, "square");
            square.Transform.LocalPosition = new Vector3(0.5f, 1.9f, 0f);
            square.AddComponent<SpriteRenderer>().Sprite = new Sprite(red, pixelsPerUnit: 1f);
        });
        return SceneryFixture.Manager(_runtime, [background], SceneryFixture.Spectators(1));
    }

    private TextureCreator Creator(BackgroundManager manager, GameObject[] gui)
    {
        var go = new GameObject(_runtime, "TextureCreator");
        // The fields are filled while the object is inactive and activation comes last, so the
        // creator starts with its camera, manager and gui in place.
        go.SetActive(false);
        var creator = go.AddComponent<TextureCreator>();
        creator.mainCamera = _camera;
        creator.bgManager = manager;
        creator.gui = gui;
        go.SetActive(true);
        return creator;
    }
}
