/*
 * Runs one set of expectations against both IPreferenceStore implementations, so that callers can
 * swap them. Each theory takes a kind from Stores and gets its store from Create, which remembers
 * the SQLite ones for Dispose. The tests follow one cycle: a change is readable at once, is
 * reported as pending, and stops being pending after Commit.
 */
using Quenzil.Engine.Storage;

namespace Quenzil.Engine.Tests.Storage;

/// <summary>The behaviour both stores share; the file store is run from a fresh temporary file.</summary>
[Collection("GameState")]
public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Holds only the SQLite stores; the memory store is not registered for disposal.
    /// </summary>
    private readonly List<IDisposable> _opened = [];

    public static TheoryData<string> Stores => ["memory", "sqlite"];

    [Theory]
    [MemberData(nameof(Stores))]
    public void Absent_keys_give_the_default(string kind)
    {
        var store = Create(kind);

        Assert.Equal(7, store.GetInt("missing", 7));
        Assert.Equal(0.25f, store.GetFloat("missing", 0.25f));
        Assert.Equal("none", store.GetString("missing", "none"));
        Assert.False(store.HasKey("missing"));
        Assert.False(store.HasPendingChanges);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Values_read_back_with_their_type_before_and_after_commit(string kind)
    {
        var store = Create(kind);
        store.SetInt("int", -42);
        store.SetFloat("float", 0.1f);
        store.SetString("text", "Ünïcødé ✓");

        // The same values are checked on both sides of the commit, so reads must see uncommitted
        // changes and committing must not alter a value or its type.
        AssertValues(store);
        Assert.True(store.HasPendingChanges);
        store.Commit();
        Assert.False(store.HasPendingChanges);
        AssertValues(store);

        static void AssertValues(IPreferenceStore store)
        {
            Assert.Equal(-42, store.GetInt("int", 0));
            Assert.Equal(0.1f, store.GetFloat("float", 0));
            Assert.Equal("Ünïcødé ✓", store.GetString("text", ""));
        }
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Reading_a_key_as_another_type_gives_the_default(string kind)
    {
        var store = Create(kind);
        store.SetInt("key", 5);

        // No conversion takes place: the stored 5 does not come back as 5.0 or "5", but as the
        // caller's default.
        Assert.Equal(1.5f, store.GetFloat("key", 1.5f));
        Assert.Equal("d", store.GetString("key", "d"));

        // Writing a key with another type replaces the old value, so the key then reads as text
        // and no longer as an int.
        store.SetString("key", "now text");
        Assert.Equal(-1, store.GetInt("key", -1));
        Assert.Equal("now text", store.GetString("key", ""));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Delete_key_and_delete_all_take_effect_at_once_and_are_pending(string kind)
    {
        var store = Create(kind);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.Commit();

        store.DeleteKey("a");
        Assert.False(store.HasKey("a"));
        Assert.True(store.HasPendingChanges);
        store.Commit();

        store.DeleteAll();
        Assert.False(store.HasKey("b"));
        Assert.True(store.HasPendingChanges);
        // Set between DeleteAll and Commit: the pending erase must apply only to what came before
        // it, so this value has to survive.
        store.SetInt("after", 3);
        store.Commit();
        Assert.False(store.HasPendingChanges);
        Assert.Equal(3, store.GetInt("after", 0));
    }

    [Fact]
    public void Deleting_an_absent_key_changes_nothing()
    {
        var store = Create("memory");

        store.DeleteKey("never set");

        Assert.False(store.HasPendingChanges);
    }

    public void Dispose()
    {
        // Stores go before the folder, since disposing one commits its pending changes to the file
        // and an open file can block the folder's deletion on some systems.
        foreach (var store in _opened)
            store.Dispose();
        _folder.Dispose();
    }

    private IPreferenceStore Create(string kind)
    {
        if (kind == "memory")
            return new MemoryPreferenceStore();
        var store = new SqlitePreferenceStore(_folder.File(SqlitePreferenceStore.FileName));
        _opened.Add(store);
        return store;
    }
}
