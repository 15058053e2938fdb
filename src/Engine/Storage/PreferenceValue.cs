namespace Quenzil.Engine.Storage;

/// <summary>A stored value with its type: an <see cref="int"/>, a <see cref="float"/> or a <see cref="string"/>.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, object Value);
