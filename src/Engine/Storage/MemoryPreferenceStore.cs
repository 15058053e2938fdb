namespace Quenzil.Engine.Storage;

/// <summary>A store that lives only as long as the object: for tests and for runs without a data folder.</summary>
public sealed class MemoryPreferenceStore : BufferedPreferenceStore
{
    private protected override bool WriteChanges(PreferenceChanges changes) => true;
}
