using Microsoft.Data.Sqlite;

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

    private readonly SqliteConnection _connection;

    private PreferenceDatabase(SqliteConnection connection)
    {
        _connection = connection;
    }

    /// <summary>Opens or creates the file and checks it. Throws <see cref="SqliteException"/> or, for a foreign table layout, <see cref="InvalidDataException"/>.</summary>
    public static PreferenceDatabase Open(string filePath)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = filePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Pooled connections would keep the file open after Dispose, and a damaged file must be movable.
            Pooling = false,
        }.ToString();
        var connection = new SqliteConnection(connectionString);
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

    /// <summary>Every stored row. Throws <see cref="InvalidDataException"/> for a row of unknown kind or wrong value type.</summary>
    public List<KeyValuePair<string, PreferenceValue>> ReadAll()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = command.ExecuteReader();
        var rows = new List<KeyValuePair<string, PreferenceValue>>();
        while (reader.Read())
            rows.Add(new(reader.GetString(0), ToValue(reader.GetInt64(1), reader.GetValue(2))));
        return rows;
    }

    /// <summary>Writes the changes in one transaction. <paramref name="rowWritten"/> is told the count after each row (tests cut the commit there).</summary>
    public void Write(PreferenceChanges changes, Action<int>? rowWritten)
    {
        using var transaction = _connection.BeginTransaction();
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
        transaction.Commit();
    }

    public void Dispose() => _connection.Dispose();

    private void Prepare()
    {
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

    private static PreferenceValue ToValue(long kind, object value) => ((PreferenceKind)kind, value) switch
    {
        (PreferenceKind.Int, long number) when number is >= int.MinValue and <= int.MaxValue =>
            new(PreferenceKind.Int, (int)number),
        (PreferenceKind.Float, double number) => new(PreferenceKind.Float, (float)number),
        (PreferenceKind.Float, long number) => new(PreferenceKind.Float, (float)number),
        (PreferenceKind.String, string text) => new(PreferenceKind.String, text),
        _ => throw new InvalidDataException($"A stored value of kind {kind} holds a {value.GetType().Name}."),
    };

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
