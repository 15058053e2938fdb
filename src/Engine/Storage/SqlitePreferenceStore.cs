using Microsoft.Data.Sqlite;
using Quenzil.Engine.Logging;

namespace Quenzil.Engine.Storage;

/// <summary>
/// The persistent store: a SQLite file, by default <see cref="FileName"/> in the data folder. All values are read
/// into memory when it opens; set calls change memory only, and <see cref="BufferedPreferenceStore.Commit"/> writes
/// everything pending in one transaction. A row that cannot be read (NULL, a BLOB, a value its kind does not allow)
/// is skipped with a log line naming its key, so that key reads as absent and everything else loads. A file that is
/// not a sound store (garbage, corrupt, failing its integrity check, a foreign table) is moved aside to
/// "prefs.db.damaged-&lt;UTC time&gt;" and the newest readable backup takes its place (see <see cref="WriteBackup"/>);
/// without one the store starts empty. When the file cannot be opened at all (no permission, no folder) the store
/// keeps its values in memory for this run. A failed commit (a full disk, a file another process holds) is logged
/// and its changes are offered again at the next commit. Disposing commits what is pending.
/// </summary>
public sealed class SqlitePreferenceStore : BufferedPreferenceStore, IDisposable
{
    public const string FileName = "prefs.db";

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly string _filePath;
    private readonly PreferenceBackups _backups;
    private PreferenceDatabase? _database;
    private bool _lastCommitFailed;

    public SqlitePreferenceStore(string filePath)
    {
        _filePath = Path.GetFullPath(filePath);
        _backups = new PreferenceBackups(_filePath);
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

    /// <summary>
    /// Copies the committed store beside it with SQLite's online backup, keeping the newest
    /// <see cref="PreferenceBackups.Kept"/> copies. A backup that fails is logged and costs nothing else.
    /// </summary>
    private protected override void WriteBackup()
    {
        if (_database == null)
            return;
        try
        {
            File.Delete(_backups.TemporaryPath);
            _database.BackupTo(_backups.TemporaryPath);
            _backups.Publish();
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Write("Preferences could not be backed up: " + e.Message);
        }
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
            return TryMoveAside(e) ? RestoreNewestBackup() ?? OpenEmpty() : null;
        }
        catch (SqliteException e)
        {
            KeepInMemory(e);
            return null;
        }
    }

    private PreferenceDatabase? RestoreNewestBackup()
    {
        foreach (var backup in _backups.NewestFirst())
        {
            try
            {
                File.Copy(backup, _filePath, overwrite: true);
                var database = OpenAndLoad();
                Log.Write($"Preferences restored from the backup {backup}.");
                return database;
            }
            catch (Exception e) when (IsDamage(e) || e is IOException or UnauthorizedAccessException)
            {
                Log.Write($"The backup {backup} is not readable either ({e.Message}).");
                TryDelete(_filePath);
            }
        }
        return null;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Could not remove {path}: {e.Message}");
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
            LoadCommitted(database.ReadAll(
                (key, why) => Log.Write($"Preferences: the value under \"{key}\" cannot be read ({why}); its default applies.")));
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
            Log.Write($"Preferences file was damaged ({damage.Message}); moved it to {target}.");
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
