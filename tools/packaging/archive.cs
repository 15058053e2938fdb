// Zips a folder (the Windows package) or lists what a zip holds, one entry a line, for the package checks.
// Usage: dotnet run archive.cs -- zip FOLDER ARCHIVE | list ARCHIVE
using System.IO.Compression;

switch (args)
{
    case ["zip", var folder, var archive]:
        File.Delete(archive);
        ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
        return 0;
    case ["list", var archive]:
        using (var zip = ZipFile.OpenRead(archive))
            foreach (var entry in zip.Entries)
                Console.WriteLine(entry.FullName);
        return 0;
    default:
        Console.Error.WriteLine("usage: archive zip FOLDER ARCHIVE | archive list ARCHIVE");
        return 1;
}
