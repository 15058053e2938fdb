namespace Quenzil.Tools.TextTable;

/// <summary>
/// <c>TextTableBuilder &lt;source.json&gt;… &lt;output&gt;</c>: checks the JSON sources of the language table and writes one binary table.
/// Exit code 0 on success, 1 when the source is refused or a file cannot be used, 2 on a wrong command line.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: TextTableBuilder <source.json>... <output>");
            return 2;
        }
        var (sources, output) = (args[..^1], args[^1]);
        var source = sources[0];
        try
        {
            var tables = new List<LanguageTable>();
            foreach (var file in sources)
            {
                source = file;
                tables.Add(TextSource.Load(file));
            }
            var table = TextSource.Merge(tables);
            Save(table, output);
            Console.WriteLine($"{output}: {table.Entries.Count} texts in {table.Languages.Count} languages");
            return 0;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The "file: error CODE: text" form makes the build show the line as an error.
            Console.Error.WriteLine($"{source}: error TEXTS1: {e.Message}");
            return 1;
        }
    }

    private static void Save(LanguageTable table, string output)
    {
        // Written in one go once the whole table is built, so a failed run never leaves a fresh-looking partial file.
        using var bytes = new MemoryStream();
        new TextTableWriter(bytes).Write(table);
        var folder = Path.GetDirectoryName(Path.GetFullPath(output));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        File.WriteAllBytes(output, bytes.ToArray());
    }
}
