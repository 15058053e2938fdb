using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Resources;
using Quenzil.Engine.Storage;
using QuenzilGames;

namespace Quenzil.Tools.CrashTest;

/// <summary>
/// Save point k of a career, written through the game's own save operations: the player (name, experience, stats),
/// every statistic and every achievement's progress (enciphered) at k, and enough bulk rows that a commit spans many
/// pages of the file, so a kill can land in the middle of one. Every value tells which save point wrote it.
/// </summary>
internal static class CareerSavePoint
{
    private const string SavePointKey = "CrashTest_savePoint";
    private const int BulkRows = 300;
    private const int BulkLength = 2000;
    private const int BackupEvery = 7;

    /// <summary>Stores save points k, k + 1, … in the folder, printing each number once committed, until killed.</summary>
    public static int WriteUntilKilled(string folder)
    {
        using var store = OpenCareer(folder);
        Console.WriteLine("ready");
        for (var savePoint = Prefs.GetInt(SavePointKey) + 1; ; savePoint++)
        {
            Write(savePoint);
            if (savePoint % BackupEvery == 0)
                store.RequestBackup();
            store.Commit();
            Console.WriteLine(savePoint);
        }
    }

    /// <summary>Prints "ok K" for a folder holding exactly save point K (0 before the first), or "fault: …"; exit code 0 or 1.</summary>
    public static int Check(string folder)
    {
        var problems = new List<string>();
        var log = new Logger();
        log.LineWritten += line =>
        {
            if (line.StartsWith("Preferences", StringComparison.Ordinal))
                problems.Add(line);
        };
        Log.Current = log;
        int savePoint;
        using (OpenCareer(folder))
        {
            savePoint = Prefs.GetInt(SavePointKey);
            problems.AddRange(Differences(savePoint));
        }
        if (Directory.GetFiles(folder, SqlitePreferenceStore.FileName + ".damaged-*").Length > 0)
            problems.Add("a store file was moved aside as damaged");
        Console.WriteLine(problems.Count == 0 ? $"ok {savePoint}" : "fault: " + string.Join("; ", problems));
        return problems.Count == 0 ? 0 : 1;
    }

    private static SqlitePreferenceStore OpenCareer(string folder)
    {
        var store = SqlitePreferenceStore.OpenIn(new DataFolder(folder));
        // The career's load reaches the sound manager, which lives in a runtime: a headless one, with the same log.
        new GameRuntime(Log.Current) { Preferences = store, Resources = new ResourceStore(Path.Combine(AppContext.BaseDirectory, "Resources")) }.Bind();
        UserCareer.Load();
        return store;
    }

    private static void Write(int savePoint)
    {
        Prefs.SetInt(SavePointKey, savePoint);
        UserCareer.playerName = PlayerName(savePoint);
        UserCareer.playerNameChanged = true;
        UserCareer.experiance = savePoint;
        UserCareer.SavePlayerStats();
        Statistics.Reset();
        foreach (var type in Enum.GetValues<Statistics.Type>())
            Statistics.AddValue(type, savePoint);
        Statistics.Save();
        foreach (var achievement in Achievements.achievements)
            achievement.currentValue = savePoint;
        UserCareer.SaveAchi();
        for (var row = 0; row < BulkRows; row++)
            Prefs.SetString("CrashTest_row" + row, Bulk(savePoint));
    }

    /// <summary>Every value of the loaded career that is not the one save point <paramref name="savePoint"/> wrote.</summary>
    private static IEnumerable<string> Differences(int savePoint)
    {
        if (savePoint == 0)
        {
            if (Prefs.HasKey("CrashTest_row0"))
                yield return "rows without a save point";
            yield break;
        }
        if (UserCareer.experiance != savePoint || UserCareer.playerName != PlayerName(savePoint))
            yield return $"player {UserCareer.playerName} with {UserCareer.experiance} experience at save point {savePoint}";
        foreach (var type in Enum.GetValues<Statistics.Type>().Where(type => Statistics.GetValue(type) != savePoint))
            yield return $"statistic {type} is {Statistics.GetValue(type)} at save point {savePoint}";
        foreach (var achievement in Achievements.achievements.Where(achievement => achievement.currentValue != savePoint))
            yield return $"achievement {achievement.type} is {achievement.currentValue} at save point {savePoint}";
        var torn = Enumerable.Range(0, BulkRows).Count(row => Prefs.GetString("CrashTest_row" + row) != Bulk(savePoint));
        if (torn > 0)
            yield return $"{torn} rows are not of save point {savePoint}";
    }

    private static string PlayerName(int savePoint) => "Player " + savePoint;

    private static string Bulk(int savePoint) => savePoint + new string((char)('a' + savePoint % 26), BulkLength);
}
