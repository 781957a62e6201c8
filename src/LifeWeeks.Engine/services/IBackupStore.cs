namespace LifeWeeks.Engine;

/// <summary>Keeps unreadable stored text aside, in a new file beside the preferences, before anything overwrites it.</summary>
public interface IBackupStore
{
    /// <summary>Writes the text to a new backup file whose name starts with the label; returns the file's path.</summary>
    string Keep(string label, string text);
}
