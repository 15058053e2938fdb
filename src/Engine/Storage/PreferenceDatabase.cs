using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quenzil.Engine.Storage;

/// <summary>
/// The SQLite file behind <see cref="SqlitePreferenceStore"/>: one table of (key, kind, value).
/// Uses the rollback journal with full sync, so a commit cut off by a crash is undone when the file is next opened.
/// Every statement is parameterised.
/// </summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private static readonly string[] ExpectedColumns = ["key", "kind", "value"];

    private const string UpsertSql =
        "INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) " +
        "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    /// <summary>How long a commit waits for a file another process holds: a frame must not wait longer.</summary>
    public const int BusyTimeoutMilliseconds = 5;

    public const int SqliteBusy = 5;

    private readonly SqliteConnection _connection;

    private PreferenceDatabase(SqliteConnection connection)
    {
        _connection = connection;
    }

    /// <summary>Opens or creates the file and checks it. Throws <see cref="SqliteException"/> or, for a foreign table layout, <see cref="InvalidDataException"/>.</summary>
    public static PreferenceDatabase Open(string filePath)
    {
        var connection = new SqliteConnection(ConnectionString(filePath));
        try
        {
            connection.Open();
            var database = new PreferenceDatabase(connection);
            database.Prepare();
            return database;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Every readable row. A row whose key, kind or value cannot be read (NULL, a BLOB, a type its kind does not
    /// allow) is left out and reported through <paramref name="unreadable"/> with its key and why: one damaged value
    /// must not cost the rest of the career.
    /// </summary>
    public List<KeyValuePair<string, PreferenceValue>> ReadAll(Action<string, string> unreadable)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = command.ExecuteReader();
        var rows = new List<KeyValuePair<string, PreferenceValue>>();
        while (reader.Read())
        {
            var key = reader.GetValue(0);
            var value = ToValue(reader.GetValue(1), reader.GetValue(2));
            if (key is string text && value is { } readable)
                rows.Add(new(text, readable));
            else
                unreadable(DescribeKey(key), key is string ? DescribeValue(reader.GetValue(1), reader.GetValue(2)) : "the key is not text");
        }
        return rows;
    }

    /// <summary>Copies the committed file into <paramref name="targetPath"/> with SQLite's online backup.</summary>
    public void BackupTo(string targetPath)
    {
        using var target = new SqliteConnection(ConnectionString(targetPath));
        target.Open();
        _connection.BackupDatabase(target);
    }

    /// <summary>
    /// Writes the changes in one transaction. <paramref name="rowWritten"/> is told the count after each row (tests
    /// cut the commit there). Throws <see cref="SqliteException"/> with <see cref="SqliteBusy"/> when another process
    /// holds the file past <see cref="BusyTimeoutMilliseconds"/>; nothing of the changes is then stored.
    /// </summary>
    public void Write(PreferenceChanges changes, Action<int>? rowWritten)
    {
        // The transaction is begun and ended natively: the library's own transactions retry a busy file for a second
        // at least, on the main thread, where the native busy timeout gives up after a few milliseconds.
        ExecuteNative("BEGIN IMMEDIATE");
        try
        {
            WriteRows(changes, rowWritten);
            ExecuteNative("COMMIT");
        }
        catch
        {
            ExecuteNative("ROLLBACK");
            throw;
        }
    }

    private void WriteRows(PreferenceChanges changes, Action<int>? rowWritten)
    {
        if (changes.EraseAll)
            Execute("DELETE FROM prefs");

        var rows = 0;
        using var delete = CreateCommand("DELETE FROM prefs WHERE key = $key", "$key");
        foreach (var key in changes.Deletes)
        {
            delete.Parameters["$key"].Value = key;
            delete.ExecuteNonQuery();
            rowWritten?.Invoke(++rows);
        }

        using var upsert = CreateCommand(UpsertSql, "$key", "$kind", "$value");
        foreach (var (key, value) in changes.Sets)
        {
            upsert.Parameters["$key"].Value = key;
            upsert.Parameters["$kind"].Value = (int)value.Kind;
            upsert.Parameters["$value"].Value = value.Value;
            upsert.ExecuteNonQuery();
            rowWritten?.Invoke(++rows);
        }
    }

    private void ExecuteNative(string sql)
    {
        var result = raw.sqlite3_exec(_connection.Handle, sql);
        // A ROLLBACK after a failed COMMIT or BEGIN finds no transaction: that is not a second fault.
        if (result != raw.SQLITE_OK && sql != "ROLLBACK")
            throw new SqliteException($"SQLite Error {result}: '{raw.sqlite3_errmsg(_connection.Handle).utf8_to_string()}'.", result);
    }

    public void Dispose() => _connection.Dispose();

    private static string ConnectionString(string filePath) => new SqliteConnectionStringBuilder
    {
        DataSource = filePath,
        Mode = SqliteOpenMode.ReadWriteCreate,
        // Pooled connections would keep the file open after Dispose, and a damaged file must be movable.
        Pooling = false,
        // The library's retry for a busy file at open, in seconds; the smallest it takes.
        DefaultTimeout = 1,
    }.ToString();

    private void Prepare()
    {
        raw.sqlite3_busy_timeout(_connection.Handle, BusyTimeoutMilliseconds);
        Execute("PRAGMA synchronous = FULL");
        Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value)");
        CheckColumns();
        CheckIntegrity();
    }

    private void CheckColumns()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT name FROM pragma_table_info('prefs') ORDER BY cid";
        using var reader = command.ExecuteReader();
        var columns = new List<string>();
        while (reader.Read())
            columns.Add(reader.GetString(0));
        if (!columns.SequenceEqual(ExpectedColumns, StringComparer.OrdinalIgnoreCase))
            throw new InvalidDataException("The prefs table has the columns (" + string.Join(", ", columns) + ").");
    }

    private void CheckIntegrity()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        var result = command.ExecuteScalar() as string;
        if (result != "ok")
            throw new InvalidDataException("The integrity check failed: " + result);
    }

    private static PreferenceValue? ToValue(object kind, object value) => (kind, value) switch
    {
        ((long)PreferenceKind.Int, long number) when number is >= int.MinValue and <= int.MaxValue =>
            new PreferenceValue(PreferenceKind.Int, (int)number),
        ((long)PreferenceKind.Float, double number) => new PreferenceValue(PreferenceKind.Float, (float)number),
        ((long)PreferenceKind.Float, long number) => new PreferenceValue(PreferenceKind.Float, (float)number),
        ((long)PreferenceKind.String, string text) => new PreferenceValue(PreferenceKind.String, text),
        _ => null,
    };

    private static string DescribeKey(object key) => key switch
    {
        string text => text,
        byte[] bytes => $"a BLOB of {bytes.Length} bytes reading {System.Text.Encoding.UTF8.GetString(bytes)}",
        DBNull => "NULL",
        _ => Convert.ToString(key, System.Globalization.CultureInfo.InvariantCulture) ?? "?",
    };

    private static string DescribeValue(object kind, object value) =>
        $"kind {DescribeKey(kind)} holds {(value is DBNull ? "NULL" : "a " + value.GetType().Name)}";

    private void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand CreateCommand(string sql, params string[] parameterNames)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameterNames)
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        return command;
    }
}
