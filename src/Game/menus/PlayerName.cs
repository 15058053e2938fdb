using System.Text;

/// <summary>The rules of a player's name as typed into the creator.</summary>
public static class PlayerName
{
    /// <summary>Long enough for a first and last name, short enough for every name plate.</summary>
    public const int MAX_LENGTH = 16;

    /// <summary>
    /// The typed text as a name: control characters dropped, runs of spaces made one, no spaces at the ends, at most
    /// <see cref="MAX_LENGTH"/> characters. Empty when nothing printable is left.
    /// </summary>
    public static string Clean(string? text)
    {
        var name = new StringBuilder();
        foreach (var c in text ?? "")
        {
            if (char.IsControl(c) || char.IsSurrogate(c))
                continue;
            var space = char.IsWhiteSpace(c);
            if (space && (name.Length == 0 || name[^1] == ' '))
                continue;
            name.Append(space ? ' ' : c);
        }
        var cleaned = name.ToString().TrimEnd();
        return cleaned.Length <= MAX_LENGTH ? cleaned : cleaned[..MAX_LENGTH].TrimEnd();
    }
}
