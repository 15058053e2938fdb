using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>The pictures of each of the court player's atlases, for one variant (skin tone, shirt, shorts, shoes, ball).</summary>
public static class PlayerParts
{
    public static IEnumerable<PartPicture> Body(int skinTone)
    {
        var skin = Palette.Skin[skinTone];
        foreach (var part in BodyPainter.Parts(skin))
            yield return part;
        for (var head = 0; head < HeadNames.Count; head++)
        {
            var name = HeadNames.AttachmentName(head);
            // Heads are numbered face by face: with four hair styles to a face, head 9 is face 9 /
            // 4 = 2 and hair 9 % 4 = 1, the heart face with LongWavy hair in auburn.
            var face = HeadStyles.Faces[head / HeadNames.HairStyles];
            var (cut, color) = HeadStyles.Hair[head / HeadNames.HairStyles][head % HeadNames.HairStyles];
            // Hanging hair is left out here because it gets pictures of its own below, each with
            // its own pivot. The callback captures variables declared inside the loop, so it keeps
            // this head's face and hair however late it runs.
            yield return new PartPicture(name, HeadPainter.Bounds, -90f, c => HeadPainter.Paint(c, face, cut, color, skin, hangingHair: false));
            if (HairPainter.Hangs(cut))
                yield return PartPicture.Hanging(PartNames.HairBack(name), HairPainter.HangingBackBounds, PlayerRig.HairBackPivot,
                    c => HairPainter.PaintHangingBack(c, cut, color));
            // Separate from the test above, so a cut may add a back picture, front locks, both or
            // neither; the set depends on the cut, not on the skin tone.
            if (HairPainter.HasFrontLocks(cut))
                yield return PartPicture.Hanging(PartNames.HairFront(name), HairPainter.HangingFrontBounds, PlayerRig.HairFrontPivot,
                    c => HairPainter.PaintHangingFront(c, cut, color));
        }
    }

    /// <summary>
    /// The page of the body atlas a part goes on: the first holds the body, each head has a page of its own with its
    /// hanging hair, so a figure's card holds its own head, not all of them.
    /// </summary>
    public static int BodyPageOf(string part)
    {
        for (var head = 0; head < HeadNames.Count; head++)
        {
            var name = HeadNames.AttachmentName(head);
            if (part == name || part == PartNames.HairBack(name) || part == PartNames.HairFront(name))
                return head + 1;
        }
        return 0;
    }

    /// <summary>A shirt's atlas; <paramref name="femaleCut"/> shapes the waist and the hem, the chest has both cuts.</summary>
    public static IEnumerable<PartPicture> Shirt(ShirtDesign design, bool femaleCut)
    {
        // Both chests go into every shirt variant, so female and male variants list the same names
        // and fit one layout.
        yield return new PartPicture(PartNames.JerseyFemale, JerseyPainter.ChestBounds, -90f, c => JerseyPainter.PaintChest(c, design, female: true));
        yield return new PartPicture(PartNames.JerseyMale, JerseyPainter.ChestBounds, -90f, c => JerseyPainter.PaintChest(c, design, female: false));
        yield return new PartPicture(PartNames.JerseyWaist, JerseyPainter.WaistBounds, -90f, c => JerseyPainter.PaintWaist(c, design, femaleCut));
        yield return PartPicture.Hanging(PartNames.JerseyHem, JerseyPainter.HemBounds, PlayerRig.HemPivot, c => JerseyPainter.PaintHem(c, design, femaleCut));
    }

    public static IEnumerable<PartPicture> Shorts(KitDesign design)
    {
        yield return new PartPicture(PartNames.ShortsHips, ShortsPainter.HipsBounds, c => ShortsPainter.PaintHips(c, design));
        yield return new PartPicture(PartNames.ShortsLeg, ShortsPainter.LegBounds, c => ShortsPainter.PaintLeg(c, design));
    }

    public static IEnumerable<PartPicture> Shoes(KitDesign design)
    {
        yield return new PartPicture(PartNames.Shoe, ShoePainter.ShoeBounds, c => ShoePainter.PaintShoe(c, design));
        yield return new PartPicture(PartNames.Sock, ShoePainter.SockBounds, c => ShoePainter.PaintSock(c, design));
    }

    public static IEnumerable<PartPicture> Ball(BallDesign design)
    {
        yield return new PartPicture(PartNames.Ball, BallPainter.Bounds, c => BallPainter.Paint(c, design));
    }

    /// <summary>Every picture the skeleton's attachments use, by name (extents and turns are the same in every variant).</summary>
    public static IReadOnlyDictionary<string, PartPicture> Catalogue { get; } =
        Body(0).Concat(Shirt(ShirtDesign.All[0], true)).Concat(Shorts(KitDesign.Shorts[0]))
            .Concat(Shoes(KitDesign.Shoes[0])).Concat(Ball(BallDesign.All[0]))
            .ToDictionary(p => p.Name, StringComparer.Ordinal);

}
