namespace Quenzil.Engine.Skeletal;

/// <summary>Keys of one bone property; translation values are scaled with the skeleton.</summary>
public sealed record BoneTimelineDescription(string Bone, BoneProperty Property, List<BoneKey> Keys);
