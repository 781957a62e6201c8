/*
 * Checks that FolderFlush.Flush returns true for an existing folder on Linux, false for it
 * elsewhere, and false for a missing one.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Storage;

public sealed class FolderFlushTests
{
    [Fact]
    public void AFolderIsFlushedAndAMissingOneIsRefusedWithoutThrowing()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("data"));

        Assert.Equal(OperatingSystem.IsLinux(), FolderFlush.Flush(folder.File("data")));
        Assert.False(FolderFlush.Flush(folder.File("missing")));
    }
}
