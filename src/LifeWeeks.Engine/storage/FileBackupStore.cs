namespace LifeWeeks.Engine;

/// <summary>Keeps text in a new file of the data folder's "backups" folder, named by its label and the UTC time.</summary>
public sealed class FileBackupStore : IBackupStore
{
    private readonly TimeProvider _time;

    public FileBackupStore(string dataFolder, TimeProvider? time = null)
    {
        DataFolder = Path.GetFullPath(dataFolder);
        _time = time ?? TimeProvider.System;
    }

    public string DataFolder { get; }

    /// <summary>Throws <see cref="IOException"/> when the file cannot be written; the caller must then keep the original.</summary>
    public string Keep(string label, string text)
    {
        var path = BackupPath.Next(DataFolder, label, ".txt", _time.GetUtcNow());
        AtomicFile.CreateNew(path, text);
        return path;
    }
}
