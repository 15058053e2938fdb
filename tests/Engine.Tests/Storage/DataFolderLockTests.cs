/*
 * Checks that a DataFolderLock shuts out a second holder of the same folder, leaves other folders
 * free and can be taken again once disposed.
 */
using Quenzil.Engine.Storage;

namespace Quenzil.Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_lock_on_a_folder_in_use_is_refused_until_the_first_is_released()
    {
        var folder = new DataFolder(_folder.Path);
        var first = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(first);

        Assert.Null(DataFolderLock.TryAcquire(folder));
        using (var other = DataFolderLock.TryAcquire(new DataFolder(_folder.File("other"))))
            Assert.NotNull(other);

        // Released by hand, because the next attempt must come after the release within the same
        // test.
        first.Dispose();
        using var again = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(again);
    }
}
