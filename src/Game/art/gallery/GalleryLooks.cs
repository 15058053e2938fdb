/*
 * Builds player skeletons with chosen parts and brings them to a moment of an animation, ready to
 * be drawn. Dressed creates a Figure, which pairs a skeleton with a table of texture pages to
 * swap. Pose or Play then changes that skeleton in place, and Quads turns its current state into a
 * list for a sheet. A figure can be posed again and again, but its quads must be taken before the
 * next pose replaces the last.
 */
using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;

namespace QuenzilGames.Art;

/// <summary>Dresses and poses skeletons for the gallery, the way the character manager dresses figures in the game.</summary>
public sealed class GalleryLooks
{
    /// <summary>
    /// Length of one step of Play, in seconds.
    /// </summary>
    private const float Frame = 1f / 60f;

    private readonly SkeletonData _data;
    private readonly PlayerArtPacks _packs;

    public GalleryLooks(SkeletonData data, PlayerArtPacks packs)
    {
        _data = data;
        _packs = packs;
    }

    /// <summary>
    /// Overrides maps pages of the shared skeleton data to the pages drawn in their place, so
    /// figures can differ without changing that data.
    /// </summary>
    public sealed record Figure(Skeleton Skeleton, Dictionary<AtlasPage, AtlasPage> Overrides);

    public Figure Dressed(int head, int shirt, int shorts, int shoes, int ball = 0)
    {
        var skeleton = new Skeleton(_data);
        // A head number combines face and hair style: consecutive runs of HairStyles heads share
        // one face, and integer division finds it.
        var face = head / HeadNames.HairStyles;
        var female = HeadNames.IsFemaleFace(face);
        var overrides = new Dictionary<AtlasPage, AtlasPage>();
        void Use(Atlas variant)
        {
            // Atlases are matched by name, and First throws if none fits. Pages are paired by
            // index, so a variant needs at least as many pages as the atlas it replaces.
            var original = _data.Atlases.First(a => a.Name == variant.Name);
            for (var i = 0; i < original.Pages.Count; i++)
                overrides[original.Pages[i]] = variant.Pages[i];
        }
        Use(_packs.Body[HeadStyles.Faces[face].SkinTone]);
        // The pack lists all shirts of the female cut, then all of the male cut. With 8 designs,
        // shirt 3 is entry 3 for a female face and 11 for a male one.
        Use(_packs.Shirts[(female ? 0 : ShirtDesign.All.Length) + shirt]);
        Use(_packs.Shorts[shorts]);
        Use(_packs.Shoes[shoes]);
        Use(_packs.Balls[ball]);
        // The jersey shape must follow the same choice as the shirt atlas above, as each cut has
        // its own attachment.
        skeleton.SetAttachment(PlayerRig.JerseySlot, female ? PartNames.JerseyFemale : PartNames.JerseyMale);
        skeleton.SetAttachment(PlayerRig.HeadsSlot, HeadNames.AttachmentName(head));
        return new Figure(skeleton, overrides);
    }

    public void Pose(Figure figure, string animation, float time)
    {
        var skeleton = figure.Skeleton;
        // Clears the bones of the previous pose first. An unknown animation name raises no error
        // and leaves the figure in its setup pose.
        skeleton.SetBonesToSetupPose();
        _data.FindAnimation(animation)?.Apply(skeleton, time, 1f);
        skeleton.UpdateWorldTransform();
    }

    /// <summary>
    /// Plays the animation from its start to <paramref name="time"/> in game frames with the springs swinging, the
    /// figure moving forward at <paramref name="speed"/> units a second, as a match would show that moment.
    /// </summary>
    public void Play(Figure figure, string animation, float time, float speed = 0f)
    {
        var skeleton = figure.Skeleton;
        // Drops the swing left by an earlier call, so the result depends on the arguments alone.
        skeleton.ResetSprings();
        // Rounded to whole steps: 0.27 seconds gives 16, and the loop makes 17 passes because it
        // also shows step 0.
        var frames = (int)MathF.Round(time / Frame);
        for (var i = 0; i <= frames; i++)
        {
            skeleton.SetBonesToSetupPose();
            // The cap matters when rounding goes up: 0.28 seconds gives 17 steps, or 0.283, which
            // is held at 0.28.
            _data.FindAnimation(animation)?.Apply(skeleton, Math.Min(i * Frame, time), 1f);
            // The first pass has no elapsed time, as nothing precedes it. Later ones move the
            // figure on, by 4 * 16 / 60, about 1.07 units, at step 16 and speed 4.
            skeleton.UpdateWorldTransform(i == 0 ? 0f : Frame, Matrix3x2.CreateTranslation(speed * i * Frame, 0f));
        }
    }

    public List<Quad> Quads(Figure figure, Matrix3x2? transform = null)
    {
        var quads = new List<Quad>();
        SkeletonDrawing.AddQuads(figure.Skeleton, transform ?? Matrix3x2.Identity, Color4.White, figure.Overrides, quads);
        return quads;
    }
}
