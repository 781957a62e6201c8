using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Loads and saves the game record under the preference "DataBase". Every component's GetData and SetData go
/// through here, so the JSON is read and written in one place. A stored text that cannot be read never crashes
/// the game: it is reported to the caller and kept aside before anything overwrites or deletes it.
/// </summary>
public static class RecordStore
{
    public const string Key = "DataBase";

    // Readability depends on the text alone, so a text known to read is remembered by content.
    private static string? _readableText;
    // The last text kept aside, and in which backup store, so that it is kept only once.
    private static (IBackupStore Store, string Text, string Path)? _kept;

    public static bool Exists => Platform.Preferences.HasKey(Key);

    public static RecordLoad Load()
    {
        var preferences = Platform.Preferences;
        if (!preferences.HasKey(Key))
            return new RecordLoad(RecordStatus.Missing);

        var text = preferences.GetString(Key);
        try
        {
            var record = RecordJson.FromJson<DataBase>(text);
            _readableText = text;
            return new RecordLoad(RecordStatus.Loaded, record);
        }
        catch (RecordFormatException e)
        {
            return new RecordLoad(RecordStatus.Unreadable, BackupPath: KeepAside(text, e.Message));
        }
    }

    /// <summary>Stores the record and returns a new record read back from the stored text.</summary>
    public static DataBase Save(DataBase record) => RecordJson.FromJson<DataBase>(Store(record));

    /// <summary>Stores the record without reading it back; returns the stored text.</summary>
    public static string Store(DataBase record)
    {
        var text = RecordJson.ToJson(record);
        KeepUnreadableText();
        Platform.Preferences.SetString(Key, text);
        _readableText = text;
        return text;
    }

    /// <summary>Deletes the stored record, as a new game from the menu does.</summary>
    public static void Delete()
    {
        KeepUnreadableText();
        Platform.Preferences.DeleteKey(Key);
    }

    // Before the stored text is replaced: a text this store has not seen read is checked, and kept if unreadable.
    private static void KeepUnreadableText()
    {
        var preferences = Platform.Preferences;
        if (!preferences.HasKey(Key))
            return;
        var current = preferences.GetString(Key);
        if (string.Equals(current, _readableText, StringComparison.Ordinal) || IsKept(current))
            return;
        try
        {
            RecordJson.FromJson<DataBase>(current);
            _readableText = current;
        }
        catch (RecordFormatException e)
        {
            // Overwriting is refused when the text could not be kept: the player's game is worth more than a save.
            if (KeepAside(current, e.Message) == null)
                throw new IOException("The unreadable saved game could not be kept aside; it is left in place.");
        }
    }

    private static bool IsKept(string text) =>
        _kept is { } kept && kept.Store == Platform.Backups && string.Equals(kept.Text, text, StringComparison.Ordinal);

    /// <summary>Keeps the text in a backup once; returns the backup's path, or null when it could not be kept.</summary>
    private static string? KeepAside(string text, string reason)
    {
        if (_kept is { } kept && IsKept(text))
            return kept.Path;
        try
        {
            var path = Platform.Backups.Keep(Key, text);
            _kept = (Platform.Backups, text, path);
            Platform.Log.LogWarning($"The saved game cannot be read ({reason}); it was kept in {path}.");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Platform.Log.LogError($"The saved game cannot be read ({reason}) and could not be kept aside: {e.Message}");
            return null;
        }
    }
}
