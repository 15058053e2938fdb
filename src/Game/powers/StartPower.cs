namespace QuenzilGames;

/// <summary>A super power the command line fires once play starts: its id and whether the opponent fires it.</summary>
public sealed record StartPower(int Id, bool Enemy)
{
    private const string EnemyPrefix = "enemy:";

    /// <summary>"ID" or "enemy:ID" with an id of the catalogue; null for anything else.</summary>
    public static StartPower? Parse(string text)
    {
        var enemy = text.StartsWith(EnemyPrefix, StringComparison.Ordinal);
        var number = enemy ? text[EnemyPrefix.Length..] : text;
        return int.TryParse(number, out var id) && id is >= 0 and < SuperPowerManager.POWER_COUNT ? new StartPower(id, enemy) : null;
    }
}
