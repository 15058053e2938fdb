namespace Quenzil.Tools.TextTable;

/// <summary>One text identifier with its texts, in the order of the table's languages.</summary>
public sealed record TextEntry(string Identifier, IReadOnlyList<string> Texts);
