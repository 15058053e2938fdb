/*
 * Holds a callback until AnimationState drains its queue; Event is non-null only for the Event
 * kind.
 */
namespace Quenzil.Engine.Skeletal;

internal readonly record struct AnimationNotice(AnimationNoticeKind Kind, TrackEntry Entry, SkeletonEvent? Event = null);
