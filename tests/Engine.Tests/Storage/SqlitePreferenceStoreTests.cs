/*
 * Exercises the SQLite preference store against real files: commits that fail, are interrupted or
 * find the file locked, rows and files that are damaged, and the rolling backups used for
 * recovery. Tests write through the store, then check the disk with ReadFile, which uses a
 * connection of its own and so does not see the store's memory. WriteSavePoint and AssertSavePoint
 * form a pair that tells a whole save point from a mixture of two. Log lines are captured as well,
 * because the store reports these failures there and does not throw.
 */
using Microsoft.Data.Sqlite;
using Quenzil.Engine.Storage;

namespace Quenzil.Engine.Tests.Storage;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel with each other;
/// PreferenceStoreTests belongs to this one too.
/// </summary>
[Collection("GameState")]
public sealed class SqlitePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// Number of "row" keys in save point 2. With the "savePoint" key the commit writes 401 rows,
    /// so a hook waiting for row 400 fires near the end of the transaction.
    /// </summary>
    private const int SavePointTwoKeys = 400;

    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    private string StorePath => _folder.File(SqlitePreferenceStore.FileName);

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Committed_values_read_back_after_reopening()
    {
        using (var store = Open())
        {
            store.SetInt("level", 12);
            store.SetFloat("musicV", 0.1f);
            store.SetString("playerName", "Ana");
            store.Commit();
        }

        using var reopened = Open();
        Assert.Equal(12, reopened.GetInt("level", 0));
        Assert.Equal(0.1f, reopened.GetFloat("musicV", 0));
        Assert.Equal("Ana", reopened.GetString("playerName", ""));
        Assert.False(reopened.HasPendingChanges);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Disposing_commits_what_is_pending()
    {
        // No Commit here: leaving the using block is what has to write the value.
        using (var store = Open())
            store.SetString("playerName", "Bo");

        using var reopened = Open();
        Assert.Equal("Bo", reopened.GetString("playerName", ""));
    }

    [Fact]
    public void A_commit_that_fails_midway_stores_nothing_of_it_and_is_retried_next_commit()
    {
        using var store = Open();
        WriteSavePoint(store, 1);
        store.Commit();
        WriteSavePoint(store, 2);
        // The hook runs inside the commit, so throwing here breaks it with some rows already
        // written and most still to come.
        store.RowWritten = row => { if (row == 3) throw new IOException("disk pulled"); };

        store.Commit();

        Assert.True(store.HasPendingChanges);
        Assert.Single(_log.Lines, line => line.Contains("disk pulled"));
        // The file must hold the 11 rows of save point 1 and none of the rows written before the
        // exception, which shows the transaction was rolled back.
        AssertSavePoint(ReadFile(StorePath), 1);

        // Nothing is set again before the second commit, so save point 2 can reach the file only
        // if the store kept its pending changes after the failure.
        store.RowWritten = null;
        store.Commit();
        Assert.False(store.HasPendingChanges);
        AssertSavePoint(ReadFile(StorePath), 2);
    }

    [Fact]
    public void A_process_killed_during_a_commit_leaves_the_previous_save_point_on_disk()
    {
        var crashFolder = Directory.CreateDirectory(_folder.File("crash")).FullName;
        var crashCopy = Path.Combine(crashFolder, SqlitePreferenceStore.FileName);
        using var store = Open();
        WriteSavePoint(store, 1);
        store.Commit();
        // Kept for comparison, to prove later that the copied database file had already been
        // changed by the unfinished transaction.
        var savePointOneBytes = File.ReadAllBytes(StorePath);
        WriteSavePoint(store, 2);
        // What a kill leaves behind: the files exactly as they are in the middle of the transaction.
        store.RowWritten = row => { if (row == SavePointTwoKeys) CopyStoreFiles(crashFolder); };

        store.Commit();

        // These two checks guard the test itself. Without a journal and a partly rewritten
        // database file, the copy would simply be save point 1 and the recovery below would prove
        // nothing.
        Assert.True(File.Exists(crashCopy + "-journal"), "the commit should have had a journal open");
        Assert.NotEqual(savePointOneBytes, File.ReadAllBytes(crashCopy));
        // Opening the copy makes SQLite find the leftover journal and roll the half-written pages
        // back, hence save point 1. The live store was not interrupted and ends at save point 2.
        AssertSavePoint(ReadFile(crashCopy), 1);
        AssertSavePoint(ReadFile(StorePath), 2);
    }

    [Fact]
    public void A_commit_that_finds_the_file_held_by_another_process_gives_up_and_is_retried()
    {
        using var store = Open();
        WriteSavePoint(store, 1);
        store.Commit();
        WriteSavePoint(store, 2);
        using (var other = OpenRaw(StorePath))
        {
            using var hold = other.CreateCommand();
            // An exclusive transaction keeps other connections from writing. It lasts until the
            // connection is closed at the end of the using block, after which the retry can
            // succeed.
            hold.CommandText = "BEGIN EXCLUSIVE";
            hold.ExecuteNonQuery();

            store.Commit();

            Assert.True(store.HasPendingChanges);
            Assert.Single(_log.Lines, line => line.Contains("locked"));
        }

        store.Commit();
        Assert.False(store.HasPendingChanges);
        AssertSavePoint(ReadFile(StorePath), 2);
    }

    [Fact]
    public void Delete_all_erases_the_file_at_commit()
    {
        using (var store = Open())
        {
            WriteSavePoint(store, 1);
            store.Commit();
            // The erase and the new key are both still pending when the store is disposed, so they
            // reach the file together. The 11 rows of save point 1 must be gone and "init" alone
            // remain.
            store.DeleteAll();
            store.SetInt("init", 0);
        }

        Assert.Equal(["init"], ReadFile(StorePath).Keys);
    }

    /// <summary>
    /// Each entry spoils a healthy, closed store file in place. The first three damage the bytes;
    /// the last two leave a file SQLite can open, one whose prefs table has other columns and one
    /// where only the stored table definition is rewritten while the data pages stay as they were.
    /// </summary>
    public static TheoryData<string, Action<string>> DamagedFiles => new()
    {
        { "garbage bytes", path => File.WriteAllBytes(path, Enumerable.Range(0, 5000).Select(i => (byte)(i * 37 % 251)).ToArray()) },
        { "truncated to half", path => Truncate(path, 0.5) },
        { "truncated inside the header", path => Truncate(path, 0.005) },
        { "a foreign table", path => ExecuteOn(path, "DROP TABLE prefs; CREATE TABLE prefs (id INTEGER, name TEXT)") },
        { "a failing integrity check", path => ExecuteOn(path, "PRAGMA writable_schema = ON; UPDATE sqlite_schema SET sql = 'CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID' WHERE name = 'prefs'") },
    };

    /// <summary>
    /// Each statement spoils row7 alone, through its value, its kind or its key, and leaves the
    /// file a valid database. Kind 0 marks an int, so the fourth entry puts that mark on a text
    /// value.
    /// </summary>
    public static TheoryData<string, string> BadRows => new()
    {
        { "a NULL value", "UPDATE prefs SET value = NULL WHERE key = 'row7'" },
        { "a BLOB value", "UPDATE prefs SET value = x'00ff' WHERE key = 'row7'" },
        { "a string kind holding a number", "UPDATE prefs SET value = 12 WHERE key = 'row7'" },
        { "an int kind holding text", "UPDATE prefs SET kind = 0 WHERE key = 'row7'" },
        { "a value of unknown kind", "UPDATE prefs SET kind = 9 WHERE key = 'row7'" },
        { "a BLOB key", "UPDATE prefs SET key = CAST('row7' AS BLOB) WHERE key = 'row7'" },
    };

    [Theory]
    [MemberData(nameof(BadRows))]
    public void A_row_that_cannot_be_read_costs_that_value_alone(string damage, string sql)
    {
        CreateStoreWithManyRows();
        ExecuteOn(StorePath, sql);

        using var store = Open();

        Assert.False(store.HasKey("row7"), damage);
        Assert.Equal("default", store.GetString("row7", "default"));
        // The other 199 rows must come through unharmed, and the missing ".damaged-" file below
        // shows that one bad row does not condemn the whole file.
        Assert.All(Enumerable.Range(0, 200).Where(i => i != 7), i => Assert.Equal(new string('r', 100), store.GetString("row" + i)));
        var log = Assert.Single(_log.Lines);
        Assert.Contains("row7", log);
        Assert.Empty(Directory.GetFiles(_folder.Path, SqlitePreferenceStore.FileName + ".damaged-*"));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_replaced_by_the_newest_readable_backup()
    {
        using (var store = Open())
        {
            foreach (var savePoint in new[] { 1, 2, 3 })
            {
                store.SetInt("savePoint", savePoint);
                store.RequestBackup();
                store.Commit();
            }
            // Committed on dispose without a backup request, so value 4 exists only in the main
            // file and is lost when that file is overwritten.
            store.SetInt("savePoint", 4);
        }
        var backups = Directory.GetFiles(_folder.Path, SqlitePreferenceStore.FileName + ".backup-*").Order().ToArray();
        Assert.Equal(3, backups.Length);
        // Backups hold 1, 2 and 3, and their names sort from oldest to newest. Spoiling the last
        // one and the main file leaves 2 as the newest readable value, which is what the reopened
        // store must return.
        File.WriteAllBytes(backups[^1], new byte[4096]);
        File.WriteAllBytes(StorePath, Enumerable.Repeat((byte)0x5a, 8192).ToArray());

        using (var restored = Open())
            Assert.Equal(2, restored.GetInt("savePoint"));

        Assert.Contains(_log.Lines, line => line.Contains("damaged"));
        Assert.Contains(_log.Lines, line => line.Contains("not readable") && line.Contains(Path.GetFileName(backups[^1])));
        Assert.Contains(_log.Lines, line => line.Contains("restored") && line.Contains(Path.GetFileName(backups[^2])));
    }

    [Fact]
    public void Backups_roll_keeping_the_newest_few()
    {
        using var store = Open();
        for (var savePoint = 1; savePoint <= 5; savePoint++)
        {
            store.SetInt("savePoint", savePoint);
            store.RequestBackup();
            Assert.True(store.HasPendingChanges);
            store.Commit();
            Assert.False(store.HasPendingChanges);
        }

        var backups = Directory.GetFiles(_folder.Path, SqlitePreferenceStore.FileName + ".backup-*").Order().ToArray();
        // Five backups are requested and three kept, so 1 and 2 are gone. Each backup is opened as
        // a database in its own right; SQLite hands integers back as long, hence the conversion.
        Assert.Equal([3, 4, 5], backups.Select(path => Convert.ToInt32(ReadFile(path)["savePoint"])));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_moved_aside_and_the_store_starts_empty_and_works(string damage, Action<string> spoil)
    {
        CreateStoreWithManyRows();
        spoil(StorePath);
        // Read after the damage and before the store opens the file, so the comparison below
        // proves that the file was moved aside byte for byte.
        var damagedBytes = File.ReadAllBytes(StorePath);

        using (var store = Open())
        {
            Assert.False(store.HasKey("row0"), damage);
            store.SetInt("fresh", 1);
        }

        var log = Assert.Single(_log.Lines);
        Assert.Contains("damaged", log);
        var movedAside = Assert.Single(Directory.GetFiles(_folder.Path, SqlitePreferenceStore.FileName + ".damaged-*"));
        Assert.Matches(@"prefs\.db\.damaged-\d{8}T\d{6}Z$", movedAside);
        Assert.Equal(damagedBytes, File.ReadAllBytes(movedAside));
        using var reopened = Open();
        Assert.Equal(1, reopened.GetInt("fresh", 0));
        // Still the one line from the first opening: the replacement file must open without a new
        // complaint.
        Assert.Single(_log.Lines);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_leaves_a_working_store_in_memory()
    {
        // The parent folders do not exist, so SQLite cannot create the file. The store must still
        // accept, commit and return values, with the log line as the only sign of trouble.
        using var store = new SqlitePreferenceStore(_folder.File("no/such/folder/prefs.db"));

        store.SetInt("level", 3);
        store.Commit();

        Assert.Equal(3, store.GetInt("level", 0));
        Assert.False(store.HasPendingChanges);
        Assert.Single(_log.Lines, line => line.Contains("memory only"));
    }

    private SqlitePreferenceStore Open() => new(StorePath);

    // Save point 1 holds the keys of every save point; save point 2 rewrites them and adds enough data
    // to overflow SQLite's page cache, so its transaction reaches the database file before it commits.
    private static void WriteSavePoint(IPreferenceStore store, int savePoint)
    {
        // Save point 1 gives 10 rows of ten 'b' characters. Save point 2 gives 400 rows of 8000
        // 'c' characters, about 3.2 MB against SQLite's default page cache of about 2 MB.
        // Shrinking these sizes would keep the changes in memory and defeat the crash test.
        var keys = savePoint == 1 ? 10 : SavePointTwoKeys;
        for (var i = 0; i < keys; i++)
            store.SetString("row" + i, new string((char)('a' + savePoint), savePoint == 1 ? 10 : 8000));
        store.SetInt("savePoint", savePoint);
    }

    private static void AssertSavePoint(Dictionary<string, object> rows, int savePoint)
    {
        // Expects 11 rows for save point 1 and 401 for save point 2, counting the "savePoint" key.
        // The first letter of each other value must be 'b' or 'c' to match, so a leftover from the
        // other save point fails the check.
        Assert.Equal(savePoint, Convert.ToInt32(rows["savePoint"]));
        Assert.Equal(savePoint == 1 ? 11 : SavePointTwoKeys + 1, rows.Count);
        Assert.All(rows.Where(row => row.Key != "savePoint"),
            row => Assert.Equal((char)('a' + savePoint), ((string)row.Value)[0]));
    }

    private void CreateStoreWithManyRows()
    {
        // Disposal at the end of the method commits the rows and closes the file, so callers can
        // spoil it straight away.
        using var store = Open();
        for (var i = 0; i < 200; i++)
            store.SetString("row" + i, new string('r', 100));
    }

    private void CopyStoreFiles(string target)
    {
        // The trailing wildcard brings the journal along with the database; without it the copy
        // could not be rolled back. Only the top folder is searched, so the crash folder below it
        // is not copied into itself.
        foreach (var file in Directory.GetFiles(_folder.Path, SqlitePreferenceStore.FileName + "*"))
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
    }

    private static Dictionary<string, object> ReadFile(string path)
    {
        // Opened for writing as well as reading, which lets SQLite complete a rollback from a
        // leftover journal before the rows are read.
        using var connection = OpenRaw(path);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var reader = command.ExecuteReader();
        var rows = new Dictionary<string, object>();
        while (reader.Read())
            rows[reader.GetString(0)] = reader.GetValue(1);
        return rows;
    }

    private static void ExecuteOn(string path, string sql)
    {
        using var connection = OpenRaw(path);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static SqliteConnection OpenRaw(string path)
    {
        // Pooling is off so that disposing the connection really closes the file. A pooled handle
        // could keep the file open while a test overwrites, moves or deletes it. The caller owns
        // the returned connection.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static void Truncate(string path, double fraction)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..(int)(bytes.Length * fraction)]);
    }
}
