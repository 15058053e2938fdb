namespace Quenzil.Engine.Storage;

/// <summary>
/// Keeps one game at a time on a data folder: an exclusive lock on <see cref="FileName"/> inside it, held until
/// disposed. The operating system drops the lock when the process ends, however it ends, so a crash leaves no stale
/// lock behind (the file itself stays and is simply locked again by the next start).
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "court-duel.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file)
    {
        _file = file;
    }

    /// <summary>The lock, or null when another process holds it.</summary>
    public static DataFolderLock? TryAcquire(DataFolder folder)
    {
        try
        {
            // FileShare.None takes an exclusive advisory lock on Unix and a sharing lock on Windows.
            var file = new FileStream(folder.ResolveInside(FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            WriteOwner(file);
            return new DataFolderLock(file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();

    // Only for a person looking into the folder: which process holds it.
    private static void WriteOwner(FileStream file)
    {
        file.SetLength(0);
        var owner = System.Text.Encoding.UTF8.GetBytes(Environment.ProcessId + Environment.NewLine);
        file.Write(owner);
        file.Flush();
    }
}
