namespace Quenzil.Engine.Storage;

/// <summary>
/// The persistent key-value store of the game. Each key holds one int, float or string; setting a key with
/// another type replaces its value and type. Changes are buffered until <see cref="Commit"/>.
/// </summary>
public interface IPreferenceStore
{
    /// <summary>True when there are set, delete or erase calls, or a backup, that <see cref="Commit"/> has not done yet.</summary>
    bool HasPendingChanges { get; }

    /// <summary>The int under the key; the default when the key is absent or holds another type.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>The float under the key; the default when the key is absent or holds another type.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>The string under the key; the default when the key is absent or holds another type.</summary>
    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Erases every key.</summary>
    void DeleteAll();

    /// <summary>Writes all buffered changes at once, so a save point is stored completely or not at all.</summary>
    void Commit();

    /// <summary>Asks for a copy of the store, made by the next <see cref="Commit"/> once its save point is written.</summary>
    void RequestBackup();
}
