using Microsoft.Data.Sqlite;
using Quenzil.Engine.Logging;

namespace Quenzil.Engine.Storage;

/// <summary>
/// The persistent store: a SQLite file, by default <see cref="FileName"/> in the data folder. All values are read
/// into memory when it opens; set calls change memory only, and <see cref="BufferedPreferenceStore.Commit"/> writes
/// everything pending in one transaction. A file that is not a sound store (garbage, corrupt, a foreign table) is
/// moved aside to "prefs.db.damaged-&lt;UTC time&gt;" with one log line and the store starts empty. When the file
/// cannot be opened at all (no permission, locked) the store keeps its values in memory for this run.
/// A failed commit is logged and its changes are offered again at the next commit. Disposing commits what is pending.
/// </summary>
public sealed class SqlitePreferenceStore : BufferedPreferenceStore, IDisposable
{
    public const string FileName = "prefs.db";

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly string _filePath;
    private PreferenceDatabase? _database;
    private bool _lastCommitFailed;

    public SqlitePreferenceStore(string filePath)
    {
        _filePath = Path.GetFullPath(filePath);
        _database = OpenOrRecover();
    }

    public static SqlitePreferenceStore OpenIn(DataFolder folder) => new(folder.ResolveInside(FileName));

    /// <summary>Called inside a commit's transaction after each written row with the row count: lets tests cut a commit short.</summary>
    internal Action<int>? RowWritten { get; set; }

    public void Dispose()
    {
        Commit();
        _database?.Dispose();
        _database = null;
    }

    private protected override bool WriteChanges(PreferenceChanges changes)
    {
        if (_database == null)
            return true;
        try
        {
            _database.Write(changes, RowWritten);
            _lastCommitFailed = false;
            return true;
        }
        catch (Exception e) when (e is SqliteException or IOException)
        {
            // One line per run of failures: a full disk would otherwise log every frame.
            if (!_lastCommitFailed)
                Log.Write("Preferences could not be saved: " + e.Message);
            _lastCommitFailed = true;
            return false;
        }
    }

    private PreferenceDatabase? OpenOrRecover()
    {
        try
        {
            return OpenAndLoad();
        }
        catch (Exception e) when (IsDamage(e))
        {
            return TryMoveAside(e) ? OpenEmpty() : null;
        }
        catch (SqliteException e)
        {
            KeepInMemory(e);
            return null;
        }
    }

    private PreferenceDatabase? OpenEmpty()
    {
        try
        {
            return PreferenceDatabase.Open(_filePath);
        }
        catch (SqliteException e)
        {
            KeepInMemory(e);
            return null;
        }
    }

    private PreferenceDatabase OpenAndLoad()
    {
        var database = PreferenceDatabase.Open(_filePath);
        try
        {
            LoadCommitted(database.ReadAll());
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    private static bool IsDamage(Exception e) =>
        e is InvalidDataException
        || e is SqliteException { SqliteErrorCode: var code } && (code & 0xFF) is SqliteCorrupt or SqliteNotADatabase;

    private bool TryMoveAside(Exception damage)
    {
        var target = DamagedFilePath();
        try
        {
            File.Move(_filePath, target);
            // A journal left by the damaged file must not be applied to the new one.
            MoveIfPresent(_filePath + "-journal", target + "-journal");
            MoveIfPresent(_filePath + "-wal", target + "-wal");
            Log.Write($"Preferences file was damaged ({damage.Message}); moved it to {target} and started empty.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Preferences file is damaged ({damage.Message}) and could not be moved aside ({e.Message}); keeping preferences in memory only.");
            return false;
        }
    }

    private string DamagedFilePath()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var path = $"{_filePath}.damaged-{stamp}";
        for (var copy = 2; File.Exists(path); copy++)
            path = $"{_filePath}.damaged-{stamp}-{copy}";
        return path;
    }

    private static void MoveIfPresent(string source, string target)
    {
        if (File.Exists(source))
            File.Move(source, target);
    }

    private void KeepInMemory(SqliteException e) =>
        Log.Write($"Preferences file {_filePath} cannot be opened ({e.Message}); keeping preferences in memory only.");
}
