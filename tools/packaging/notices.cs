// Writes THIRD-PARTY-NOTICES for a published build: every package whose files the build for RID really ships
// (read from the restore's assets file), with its version, licence and project address from its nuspec, then
// the .NET runtime and the font, and at the end the full text of each licence named (LICENCE.txt in LICENCES_DIR).
// Usage: dotnet run notices.cs -- ASSETS_JSON RID VERSION LICENCES_DIR OUTPUT
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

if (args.Length != 5)
{
    Console.Error.WriteLine("usage: notices ASSETS_JSON RID VERSION LICENCES_DIR OUTPUT");
    return 1;
}
var (assetsPath, rid, version, licenceFolder, output) = (args[0], args[1], args[2], args[3], args[4]);
using var assets = JsonDocument.Parse(File.ReadAllText(assetsPath));
var root = assets.RootElement;
var packageFolder = root.GetProperty("packageFolders").EnumerateObject().First().Name;
if (!root.GetProperty("targets").TryGetProperty("net10.0/" + rid, out var target))
{
    Console.Error.WriteLine($"notices: the assets file has no target for {rid}; publish for it first");
    return 1;
}

var licences = new SortedSet<string>(StringComparer.Ordinal) { "MIT" };
var text = new StringBuilder();
text.AppendLine($"Court Duel {version}: third-party notices");
text.AppendLine();
text.AppendLine("Court Duel is made by Quenzil Games. This build ships the components below, each under its own licence.");
text.AppendLine();
foreach (var library in target.EnumerateObject().OrderBy(l => l.Name, StringComparer.OrdinalIgnoreCase))
{
    if (library.Value.GetProperty("type").GetString() != "package" || !ShipsFiles(library.Value))
        continue;
    var path = root.GetProperty("libraries").GetProperty(library.Name).GetProperty("path").GetString()!;
    var id = library.Name[..library.Name.IndexOf('/')];
    if (AppendPackage(text, Path.Combine(packageFolder, path, id.ToLowerInvariant() + ".nuspec")) is { } licence)
        licences.Add(licence);
}
text.AppendLine($".NET runtime {Environment.Version}");
text.AppendLine("  Licence: MIT");
text.AppendLine("  Project: https://github.com/dotnet/runtime");
text.AppendLine("  Copyright: .NET Foundation and Contributors");
text.AppendLine();
text.AppendLine("DejaVu fonts");
text.AppendLine("  Licence: Bitstream Vera Fonts licence with the DejaVu changes (see Resources/Fonts/LICENSE-DejaVu.txt)");
text.AppendLine("  Project: https://dejavu-fonts.github.io");
foreach (var licence in licences)
{
    var file = Path.Combine(licenceFolder, licence + ".txt");
    if (!File.Exists(file))
    {
        Console.Error.WriteLine($"notices: no text for the licence {licence}; add {licence}.txt to {licenceFolder}");
        return 1;
    }
    text.AppendLine().AppendLine(new string('-', 78)).AppendLine().Append(File.ReadAllText(file));
}
File.WriteAllText(output, text.ToString());
return 0;

// A package ships files when it brings code or a native library; "_._" marks an empty folder.
static bool ShipsFiles(JsonElement library) =>
    new[] { "runtime", "native", "runtimeTargets" }.Any(kind =>
        library.TryGetProperty(kind, out var files) && files.EnumerateObject().Any(file => !file.Name.EndsWith("_._")));

// Returns the package's licence when it is named by an expression.
static string? AppendPackage(StringBuilder text, string nuspecPath)
{
    var metadata = XDocument.Load(nuspecPath).Root!.Elements().First(e => e.Name.LocalName == "metadata");
    string? Field(string name) => metadata.Elements().FirstOrDefault(e => e.Name.LocalName == name)?.Value.Trim();
    text.AppendLine($"{Field("id")} {Field("version")}");
    text.AppendLine($"  Licence: {Field("license") ?? Field("licenseUrl") ?? "see the project"}");
    if (Field("projectUrl") is { Length: > 0 } project)
        text.AppendLine($"  Project: {project}");
    if (Field("copyright") is { Length: > 0 } copyright)
        text.AppendLine($"  Copyright: {copyright}");
    else if (Field("authors") is { Length: > 0 } authors)
        text.AppendLine($"  Authors: {authors}");
    text.AppendLine();
    return metadata.Elements().FirstOrDefault(e => e.Name.LocalName == "license" && (string?)e.Attribute("type") == "expression")?.Value.Trim();
}
