namespace QuenzilGames.Art;

/// <summary>
/// Names of the 24 head attachments: faces 0-2 are female ("female_head_1_1" ...), faces 3-5 male
/// ("male_head_1_1" ...); the last number is the hair style.
/// </summary>
public static class HeadNames
{
    public const int Faces = 6;
    public const int HairStyles = 4;
    public const int Count = Faces * HairStyles;

    public static bool IsFemaleFace(int face) => face < Faces / 2;

    public static string AttachmentName(int head)
    {
        var face = head / HairStyles;
        var hair = head % HairStyles;
        return IsFemaleFace(face)
            ? $"female_head_{face + 1}_{hair + 1}"
            : $"male_head_{face - Faces / 2 + 1}_{hair + 1}";
    }

    public static IEnumerable<string> All() => Enumerable.Range(0, Count).Select(AttachmentName);
}
