namespace QuenzilGames.Art;

/// <summary>A bone's change from its setup pose: degrees counter-clockwise, a move, and a scale factor.</summary>
public readonly record struct BoneOffset(float Rotation = 0f, float X = 0f, float Y = 0f, float ScaleX = 1f, float ScaleY = 1f)
{
    public static BoneOffset None => new(0f);

    public static BoneOffset Lerp(BoneOffset a, BoneOffset b, float t) => new(
        a.Rotation + (b.Rotation - a.Rotation) * t,
        a.X + (b.X - a.X) * t,
        a.Y + (b.Y - a.Y) * t,
        a.ScaleX + (b.ScaleX - a.ScaleX) * t,
        a.ScaleY + (b.ScaleY - a.ScaleY) * t);
}
