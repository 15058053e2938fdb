namespace Quenzil.Engine.Storage;

/// <summary>What a commit must write: an optional erase of everything first, then the keys set and deleted since.</summary>
internal sealed record PreferenceChanges(
    bool EraseAll,
    IReadOnlyList<KeyValuePair<string, PreferenceValue>> Sets,
    IReadOnlyList<string> Deletes);
