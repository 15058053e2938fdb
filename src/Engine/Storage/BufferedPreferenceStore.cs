namespace Quenzil.Engine.Storage;

/// <summary>
/// Holds every value in memory, so reads never touch the disk and always see the latest set calls, and
/// remembers what changed since the last successful commit. Subclasses decide where a commit goes.
/// Reading a key as another type than it was stored with gives the caller's default, as a typed store would.
/// </summary>
public abstract class BufferedPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _changedKeys = new(StringComparer.Ordinal);
    private bool _eraseAllPending;
    private bool _backupRequested;

    private protected BufferedPreferenceStore()
    {
    }

    public bool HasPendingChanges => _eraseAllPending || _changedKeys.Count > 0 || _backupRequested;

    public int GetInt(string key, int defaultValue = 0) => Read(key, PreferenceKind.Int, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Read(key, PreferenceKind.Float, defaultValue);

    public string GetString(string key, string defaultValue = "") => Read(key, PreferenceKind.String, defaultValue);

    public void SetInt(string key, int value) => Write(key, new PreferenceValue(PreferenceKind.Int, value));

    public void SetFloat(string key, float value) => Write(key, new PreferenceValue(PreferenceKind.Float, value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, new PreferenceValue(PreferenceKind.String, value));
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            _changedKeys.Add(key);
    }

    public void DeleteAll()
    {
        _values.Clear();
        _changedKeys.Clear();
        _eraseAllPending = true;
    }

    public void Commit()
    {
        if (_eraseAllPending || _changedKeys.Count > 0)
        {
            if (!WriteChanges(CollectChanges()))
                return;
            _changedKeys.Clear();
            _eraseAllPending = false;
        }
        if (_backupRequested)
        {
            _backupRequested = false;
            WriteBackup();
        }
    }

    public void RequestBackup() => _backupRequested = true;

    /// <summary>Stores the changes; false when they could not be written and must be offered again next commit.</summary>
    private protected abstract bool WriteChanges(PreferenceChanges changes);

    /// <summary>Copies what is committed aside; a store without a file has nothing to copy.</summary>
    private protected virtual void WriteBackup()
    {
    }

    /// <summary>Takes values that are already stored (read at open), without marking them as changed.</summary>
    private protected void LoadCommitted(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        foreach (var (key, value) in values)
            _values[key] = value;
    }

    private T Read<T>(string key, PreferenceKind kind, T defaultValue) =>
        _values.TryGetValue(key, out var stored) && stored.Kind == kind ? (T)stored.Value : defaultValue;

    private void Write(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        _changedKeys.Add(key);
    }

    private PreferenceChanges CollectChanges()
    {
        var sets = new List<KeyValuePair<string, PreferenceValue>>();
        var deletes = new List<string>();
        foreach (var key in _changedKeys)
        {
            if (_values.TryGetValue(key, out var value))
                sets.Add(new(key, value));
            else
                deletes.Add(key);
        }
        return new PreferenceChanges(_eraseAllPending, sets, deletes);
    }
}
