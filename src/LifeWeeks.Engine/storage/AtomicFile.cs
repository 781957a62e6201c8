using System.Text;

namespace LifeWeeks.Engine;

/// <summary>
/// Replaces a file so that a reader, or the game after a crash, sees either the old content or the new, never a
/// mix: the text goes to a temporary file in the same folder, is flushed to disk, and is renamed over the old one;
/// then the folder is flushed too, so that the rename itself survives a power cut.
/// </summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static void WriteAllText(string path, string text)
    {
        var temporary = path + ".tmp";
        try
        {
            WriteFlushed(temporary, text);
            File.Move(temporary, path, overwrite: true);
            FolderFlush.Flush(FolderOf(path));
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Writes a file that must not exist yet; throws <see cref="IOException"/> when it does.</summary>
    public static void CreateNew(string path, string text)
    {
        var temporary = path + ".tmp";
        try
        {
            WriteFlushed(temporary, text);
            File.Move(temporary, path, overwrite: false);
            FolderFlush.Flush(FolderOf(path));
        }
        finally
        {
            TryDelete(temporary);
        }
    }

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    private static void WriteFlushed(string path, string text)
    {
        Directory.CreateDirectory(FolderOf(path));
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        var bytes = Utf8.GetBytes(text);
        stream.Write(bytes, 0, bytes.Length);
        stream.Flush(flushToDisk: true);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
