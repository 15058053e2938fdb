/*
 * Resolves a skeleton description into shared data in dependency order: bones first, then the
 * slots and springs that refer to them, then the skin, the events and the animations. A bone's or
 * slot's position in its list becomes its index, which the skin, the timelines and the live
 * skeleton use in place of names. Broken structure, such as a missing parent, slot bone, leader or
 * spring bone, throws InvalidDataException and stops the build. Missing regions and unknown
 * animation targets are only logged and skipped.
 */
using Quenzil.Engine.Logging;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Skeletal;

/// <summary>
/// Makes skeleton data from a description, a list of atlases and a scale: names become references, regions are
/// looked up in the atlases (the first atlas that has the region wins) and lengths are multiplied by the scale.
/// Attachments whose region is missing and timelines of missing bones or slots are left out and logged.
/// </summary>
public static class SkeletonBuilder
{
    public static SkeletonData Build(SkeletonDescription description, IReadOnlyList<Atlas> atlases, float scale = 1f)
    {
        var bones = BuildBones(description, scale);
        var slots = BuildSlots(description, bones);
        var springs = BuildSprings(description, bones);
        var skin = BuildSkin(description, slots, atlases, scale);
        // Made into a list so that the animation keys and the skeleton data share the same
        // EventData objects; a lazy query would create new ones on each enumeration. Two events
        // with one name make ToDictionary throw.
        var events = description.Events.Select(e => new EventData(e.Name) { Int = e.Int, Float = e.Float, String = e.String }).ToList();
        var eventsByName = events.ToDictionary(e => e.Name, StringComparer.Ordinal);
        var animations = description.Animations.Select(a => BuildAnimation(a, bones, slots, eventsByName, scale)).ToList();
        var data = new SkeletonData(description, atlases, scale, bones, slots, springs, skin, events, animations);
        // The skeleton data creates its own mixes, so they can only be filled in once it exists.
        data.Mixes.DefaultMix = description.DefaultMix;
        foreach (var mix in description.Mixes)
            data.Mixes.Set(mix.From, mix.To, mix.Duration);
        return data;
    }

    /// <summary>
    /// Makes one pass and looks up each parent among the bones already made, so a parent listed
    /// later is an error. The resulting parents-first order is what the live skeleton needs to link
    /// bones and to compute world transforms in a single loop.
    /// </summary>
    private static List<BoneData> BuildBones(SkeletonDescription description, float scale)
    {
        var bones = new List<BoneData>();
        var byName = new Dictionary<string, BoneData>(StringComparer.Ordinal);
        foreach (var bone in description.Bones)
        {
            BoneData? parent = null;
            if (bone.Parent != null && !byName.TryGetValue(bone.Parent, out parent))
                throw new InvalidDataException($"Bone '{bone.Name}' names the parent '{bone.Parent}', which does not come before it.");
            // The count before adding is the bone's index, so the third bone gets 2. Only position
            // and length are distances and take the scale; rotation and the scale factors are
            // ratios or angles and stay as described.
            var data = new BoneData(bones.Count, bone.Name, parent)
            {
                X = bone.X * scale,
                Y = bone.Y * scale,
                Rotation = bone.Rotation,
                ScaleX = bone.ScaleX,
                ScaleY = bone.ScaleY,
                Length = bone.Length * scale,
            };
            bones.Add(data);
            byName[bone.Name] = data;
        }
        return bones;
    }

    /// <summary>
    /// Keeps the description's order, since the index doubles as the draw order, back to front.
    /// </summary>
    private static List<SlotData> BuildSlots(SkeletonDescription description, List<BoneData> bones)
    {
        var slots = new List<SlotData>();
        foreach (var slot in description.Slots)
        {
            var bone = bones.FirstOrDefault(b => b.Name == slot.Bone)
                ?? throw new InvalidDataException($"Slot '{slot.Name}' names the missing bone '{slot.Bone}'.");
            slots.Add(new SlotData(slots.Count, slot.Name, bone)
            {
                AttachmentName = slot.Attachment,
                Color = slot.Color == null ? Color4.White : Color4.FromHex(slot.Color),
            });
        }
        // A leader may come later in draw order (hair behind the head follows the head), so link once all exist.
        foreach (var (slot, follower) in description.Slots.Zip(slots).Where(pair => pair.First.Follows != null))
            follower.Leader = slots.FirstOrDefault(s => s.Name == slot.Follows)
                ?? throw new InvalidDataException($"Slot '{slot.Name}' follows the missing slot '{slot.Follows}'.");
        return slots;
    }

    private static List<SpringData> BuildSprings(SkeletonDescription description, List<BoneData> bones)
    {
        // The live skeleton keeps one spring per bone index, so a second spring on a bone could
        // not be stepped with it.
        if (description.Springs.GroupBy(s => s.Bone).FirstOrDefault(g => g.Count() > 1) is { } twice)
            throw new InvalidDataException($"Bone '{twice.Key}' has more than one spring.");
        // Sorting by bone index puts parents first whatever order the description uses. SpringData
        // rejects a bone without a positive length, so such a spring also stops the build.
        return description.Springs
            .Select(spring => new SpringData(
                bones.FirstOrDefault(b => b.Name == spring.Bone)
                    ?? throw new InvalidDataException($"Spring names the missing bone '{spring.Bone}'."),
                spring.Frequency, spring.Damping, spring.Drag, spring.MaxAngle))
            .OrderBy(spring => spring.Bone.Index)
            .ToList();
    }

    private static Skin BuildSkin(SkeletonDescription description, List<SlotData> slots, IReadOnlyList<Atlas> atlases, float scale)
    {
        var skin = new Skin("default");
        foreach (var attachment in description.Attachments)
        {
            var slot = slots.FirstOrDefault(s => s.Name == attachment.Slot);
            // An attachment that names no region uses the region with its own name.
            var regionName = attachment.Region ?? attachment.Name;
            // When no atlas has the region, FirstOrDefault gives a tuple of two nulls, which the
            // check below catches through Region.
            var found = atlases.Select(a => (Atlas: a, Region: a.FindRegion(regionName))).FirstOrDefault(f => f.Region != null);
            if (slot == null || found.Region == null)
            {
                Log.Write($"Skeleton '{description.Name}': attachment '{attachment.Name}' left out (slot '{attachment.Slot}', region '{regionName}').");
                continue;
            }
            skin.Add(slot.Index, new RegionAttachment(attachment.Name, found.Atlas, found.Region)
            {
                X = attachment.X * scale,
                Y = attachment.Y * scale,
                Rotation = attachment.Rotation,
                Width = attachment.Width * scale,
                Height = attachment.Height * scale,
                Color = attachment.Color == null ? Color4.White : Color4.FromHex(attachment.Color),
            });
        }
        return skin;
    }

    /// <summary>
    /// Looks targets up by name and stores their index in the timelines; a timeline without keys is
    /// skipped like one whose target is missing.
    /// </summary>
    private static Animation BuildAnimation(
        AnimationDescription description, List<BoneData> bones, List<SlotData> slots,
        Dictionary<string, EventData> events, float scale)
    {
        var timelines = new List<Timeline>();
        foreach (var timeline in description.Bones)
        {
            var bone = bones.FirstOrDefault(b => b.Name == timeline.Bone);
            if (bone == null || timeline.Keys.Count == 0)
            {
                Log.Write($"Animation '{description.Name}': timeline of bone '{timeline.Bone}' left out.");
                continue;
            }
            // Only translate keys hold lengths: with a scale of 0.5, a key of (10, 4) becomes (5,
            // 2). The with expression copies each key, so the description keeps its unscaled
            // values and can be built again.
            var keys = timeline.Property == BoneProperty.Translate
                ? timeline.Keys.Select(k => k with { A = k.A * scale, B = k.B * scale })
                : timeline.Keys;
            timelines.Add(new BoneTimeline(bone.Index, timeline.Property, keys));
        }
        foreach (var timeline in description.Slots)
        {
            var slot = slots.FirstOrDefault(s => s.Name == timeline.Slot);
            if (slot == null || timeline.Keys.Count == 0)
            {
                Log.Write($"Animation '{description.Name}': timeline of slot '{timeline.Slot}' left out.");
                continue;
            }
            timelines.Add(new AttachmentTimeline(slot.Index, timeline.Keys));
        }
        var keyedEvents = new List<SkeletonEvent>();
        foreach (var key in description.Events)
        {
            if (!events.TryGetValue(key.Name, out var data))
            {
                Log.Write($"Animation '{description.Name}': unknown event '{key.Name}' left out.");
                continue;
            }
            // A value on the key wins, even 0; only null falls back to the event's own value.
            keyedEvents.Add(new SkeletonEvent(data, key.Time)
            {
                Int = key.Int ?? data.Int,
                Float = key.Float ?? data.Float,
                String = key.String ?? data.String,
            });
        }
        if (keyedEvents.Count > 0)
            timelines.Add(new EventTimeline(keyedEvents));
        // A stated duration wins even over later keys. Otherwise the latest end counts, so
        // timelines ending at 0.8 and 1.2 give 1.2; the empty case is split off because Max throws
        // on an empty list.
        var duration = description.Duration ?? (timelines.Count == 0 ? 0f : timelines.Max(t => t.EndTime));
        return new Animation(description.Name, timelines, duration);
    }
}
