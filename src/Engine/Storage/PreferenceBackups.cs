using System.Globalization;

namespace Quenzil.Engine.Storage;

/// <summary>
/// The rolling copies of the store beside it: "prefs.db.backup-&lt;number&gt;", the highest number the newest, at most
/// <see cref="Kept"/> of them. A copy is written under a temporary name and renamed when complete, so a crash while
/// backing up never leaves a half copy under a backup's name.
/// </summary>
internal sealed class PreferenceBackups(string storePath)
{
    public const int Kept = 3;

    private readonly string _prefix = storePath + ".backup-";

    public string TemporaryPath => storePath + ".backup.tmp";

    /// <summary>The backups, newest first.</summary>
    public IReadOnlyList<string> NewestFirst() =>
        Numbered().OrderByDescending(backup => backup.Number).Select(backup => backup.Path).ToList();

    /// <summary>Moves a finished copy at <see cref="TemporaryPath"/> into place as the newest backup and drops the oldest beyond <see cref="Kept"/>.</summary>
    public string Publish()
    {
        var next = Numbered().Select(backup => backup.Number).DefaultIfEmpty(0).Max() + 1;
        var path = _prefix + next.ToString("D6", CultureInfo.InvariantCulture);
        File.Move(TemporaryPath, path, overwrite: true);
        foreach (var old in NewestFirst().Skip(Kept))
            File.Delete(old);
        return path;
    }

    private IEnumerable<(string Path, int Number)> Numbered()
    {
        var folder = Path.GetDirectoryName(_prefix) ?? ".";
        if (!Directory.Exists(folder))
            yield break;
        foreach (var path in Directory.GetFiles(folder, Path.GetFileName(_prefix) + "*"))
        {
            if (int.TryParse(path.AsSpan(_prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                yield return (path, number);
        }
    }
}
