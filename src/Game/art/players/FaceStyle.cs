using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>What makes one of the six faces itself: head shape, eyes, brows, mouth and small marks.</summary>
public sealed record FaceStyle(
    string Name,
    int SkinTone,
    SKPoint[] Outline,
    float EyeSize,
    bool AlmondEyes,
    float BrowWeight,
    float BrowArch,
    MouthShape Mouth,
    float NoseSize,
    FaceMark Marks,
    SKColor BrowColor,
    SKColor IrisColor);
