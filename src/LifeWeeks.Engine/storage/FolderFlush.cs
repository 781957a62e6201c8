using System.Runtime.InteropServices;

namespace LifeWeeks.Engine;

/// <summary>
/// Flushes a folder's own entry list to disk. A rename is durable only once its folder is flushed: without it
/// a power cut can bring back the file the rename replaced.
/// </summary>
public static partial class FolderFlush
{
    private const int ReadOnly = 0;
    private const int Directory = 0x10000;

    /// <summary>True when the folder's entries reached the disk; false where that cannot be asked for.</summary>
    public static bool Flush(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        var handle = open(folder, ReadOnly | Directory);
        if (handle < 0)
            return false;
        try
        {
            return fsync(handle) == 0;
        }
        finally
        {
            close(handle);
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
