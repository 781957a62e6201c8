namespace LifeWeeks.Engine;

/// <summary>Keeps unreadable stored text aside, in a new file of the data folder's backups, before anything overwrites it.</summary>
public interface IBackupStore
{
    /// <summary>
    /// Writes the text to a new backup file whose name starts with the label; returns the file's path. Throws
    /// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot: the caller must then
    /// leave the original text where it is.
    /// </summary>
    string Keep(string label, string text);
}
