namespace Quenzil.Tools.TextTable;

/// <summary>A language table in memory: the language names and, for each identifier, one text per language in the same order.</summary>
public sealed record LanguageTable(IReadOnlyList<string> Languages, IReadOnlyList<TextEntry> Entries);
