using System.Globalization;

namespace LifeWeeks.Engine;

/// <summary>Names for files kept aside: the data folder's "backups" folder, a label and a UTC time stamp.</summary>
internal static class BackupPath
{
    public const string FolderName = "backups";

    /// <summary>A path that does not exist yet, such as backups/DataBase-20270101T120000123Z.txt.</summary>
    public static string Next(string dataFolder, string label, string extension, DateTimeOffset now)
    {
        var folder = Path.Combine(dataFolder, FolderName);
        var stem = $"{SafeLabel(label)}-{now.UtcDateTime.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture)}";
        var path = Path.Combine(folder, stem + extension);
        for (var copy = 2; File.Exists(path) || File.Exists(path + ".tmp"); copy++)
            path = Path.Combine(folder, $"{stem}-{copy}{extension}");
        return path;
    }

    // A label names a file: anything but letters, digits, '-' and '_' becomes '_', so it cannot leave the folder.
    private static string SafeLabel(string label)
    {
        var chars = label.Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_').ToArray();
        return chars.Length == 0 ? "backup" : new string(chars);
    }
}
