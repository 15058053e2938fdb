using System.Diagnostics;
using Quenzil.Engine.Storage;

namespace Quenzil.Tools.CrashTest;

/// <summary>
/// Runs save-point cycles on one data folder: a child process stores save point after save point and is killed
/// (SIGKILL) at a random moment, mostly while it commits and sometimes while it opens the store; then a second child
/// reopens the career, which must hold exactly the last save point the writer reported, or the one it was committing.
/// </summary>
internal static class CrashHarness
{
    private const int MaxKillDelayMs = 250;
    private const int KillAtStartEvery = 5;

    public static int Run(int cycles)
    {
        var folder = Path.Combine(Path.GetTempPath(), "court-duel-crash-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var random = new Random();
        var failures = 0;
        var committed = 0;
        var insideCommit = 0;
        try
        {
            for (var cycle = 1; cycle <= cycles; cycle++)
            {
                var reported = KillWriter(folder, random, killAtStart: cycle % KillAtStartEvery == 0);
                // A journal left behind means the kill landed inside a commit's transaction.
                if (File.Exists(Path.Combine(folder, SqlitePreferenceStore.FileName + "-journal")))
                    insideCommit++;
                var (held, verdict) = CheckCareer(folder);
                var expected = Math.Max(reported, committed);
                if (held is not { } savePoint || savePoint < expected || savePoint > expected + 1)
                {
                    failures++;
                    Console.WriteLine($"cycle {cycle}: expected save point {expected} or {expected + 1}, found {verdict}");
                }
                committed = held ?? committed;
                if (cycle % 100 == 0)
                    Console.WriteLine($"{cycle} cycles, {failures} failures, {insideCommit} kills inside a commit, save point {committed}");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        Console.WriteLine($"{cycles} kill -9 cycles ({insideCommit} inside a commit), {failures} failures");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Starts a writer, kills it, and gives the last save point it reported as committed (0 for none).</summary>
    private static int KillWriter(string folder, Random random, bool killAtStart)
    {
        using var writer = Start("write", folder);
        var reported = 0;
        var ready = new ManualResetEventSlim();
        writer.OutputDataReceived += (_, line) =>
        {
            if (line.Data == "ready")
                ready.Set();
            else if (int.TryParse(line.Data, out var savePoint))
                reported = savePoint;
        };
        writer.BeginOutputReadLine();
        if (!killAtStart)
            ready.Wait(TimeSpan.FromSeconds(30));
        Thread.Sleep(random.Next(MaxKillDelayMs));
        writer.Kill();
        writer.WaitForExit();
        return reported;
    }

    private static (int? SavePoint, string Verdict) CheckCareer(string folder)
    {
        using var checker = Start("check", folder);
        var verdict = checker.StandardOutput.ReadToEnd().Trim();
        checker.WaitForExit();
        return verdict.StartsWith("ok ", StringComparison.Ordinal) && int.TryParse(verdict[3..], out var savePoint)
            ? (savePoint, verdict)
            : (null, verdict);
    }

    private static Process Start(string mode, string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Run as "dotnet CrashTest.dll", the children need the program's path too.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(CrashHarness).Assembly.Location);
        start.ArgumentList.Add(mode);
        start.ArgumentList.Add(folder);
        return Process.Start(start) ?? throw new InvalidOperationException("The child process did not start.");
    }
}
