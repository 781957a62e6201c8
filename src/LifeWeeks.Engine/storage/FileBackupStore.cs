namespace LifeWeeks.Engine;

/// <summary>Keeps text in a new file of the data folder's "backups" folder, named by its label and the UTC time.</summary>
public sealed class FileBackupStore : IBackupStore
{
    private readonly TimeProvider _time;

    public FileBackupStore(string dataFolder, TimeProvider? time = null)
    {
        Folder = Path.GetFullPath(dataFolder);
        _time = time ?? TimeProvider.System;
    }

    /// <summary>The data folder, as a full path.</summary>
    public string Folder { get; }

    public string Keep(string label, string text)
    {
        var path = BackupPath.Next(Folder, label, ".txt", _time.GetUtcNow());
        AtomicFile.CreateNew(path, text);
        return path;
    }
}
