namespace Quenzil.Engine.Storage;

/// <summary>The type of a stored value; the numbers are written to the store file and must not change.</summary>
internal enum PreferenceKind
{
    Int = 0,
    Float = 1,
    String = 2,
}
