/*
 * Forwards each static call to whichever store Current holds at that moment, so callers need no
 * reference of their own and every reader and writer shares one set of values.
 */
namespace Quenzil.Engine.Storage;

/// <summary>The preferences store of the running game. The runtime binds its store here; until then values live in memory.</summary>
public static class Prefs
{
    /// <summary>
    /// Replacing the store copies nothing across: values set earlier stay behind in the old
    /// instance, so bind the new one before the first read or write.
    /// </summary>
    public static IPreferenceStore Current { get; set; } = new MemoryPreferenceStore();

    public static int GetInt(string key, int defaultValue = 0) => Current.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Current.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Current.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Current.SetInt(key, value);

    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);

    public static void SetString(string key, string value) => Current.SetString(key, value);

    public static bool HasKey(string key) => Current.HasKey(key);

    public static void DeleteKey(string key) => Current.DeleteKey(key);

    public static void DeleteAll() => Current.DeleteAll();

    public static void RequestBackup() => Current.RequestBackup();
}
