using System.Text;

namespace LifeWeeks.Engine;

/// <summary>
/// Preferences kept in one readable JSON file in the data folder. Every change rewrites the file atomically,
/// so a crash at any moment leaves the old file or the new one. A file that cannot be read is moved into the
/// backups folder and logged, and the store starts empty; it is never overwritten in place.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    public const string FileName = "prefs.json";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly object _gate = new();
    private readonly IDebugLog? _log;
    private readonly TimeProvider _time;
    private readonly MemoryPreferenceStore _values;

    // Set when an unreadable file could not be moved aside: this session then never writes over it.
    private bool _keepFileUntouched;

    public FilePreferenceStore(string dataFolder, IDebugLog? log = null, TimeProvider? time = null)
    {
        Folder = Path.GetFullPath(dataFolder);
        FilePath = Path.Combine(Folder, FileName);
        _log = log;
        _time = time ?? TimeProvider.System;
        _values = new MemoryPreferenceStore(Load());
    }

    /// <summary>The data folder, as a full path.</summary>
    public string Folder { get; }

    public string FilePath { get; }

    private IDebugLog Log => _log ?? Platform.Log;

    public bool HasKey(string key)
    {
        lock (_gate)
            return _values.HasKey(key);
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (_gate)
            return _values.GetString(key, defaultValue);
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate)
            return _values.GetInt(key, defaultValue);
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (_gate)
            return _values.GetFloat(key, defaultValue);
    }

    public void SetString(string key, string value) => Change(() => _values.SetString(key, value));

    public void SetInt(string key, int value) => Change(() => _values.SetInt(key, value));

    public void SetFloat(string key, float value) => Change(() => _values.SetFloat(key, value));

    public void DeleteKey(string key)
    {
        lock (_gate)
        {
            if (_values.HasKey(key))
                Change(() => _values.DeleteKey(key));
        }
    }

    private void Change(Action change)
    {
        lock (_gate)
        {
            change();
            Save();
        }
    }

    private void Save()
    {
        if (_keepFileUntouched)
            return;
        try
        {
            AtomicFile.WriteAllText(FilePath, PreferenceFile.Write(_values.Values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.LogError($"Could not save the preferences to {FilePath}: {error.Message}");
        }
    }

    private Dictionary<string, object> Load()
    {
        if (!File.Exists(FilePath))
            return new Dictionary<string, object>();
        try
        {
            return PreferenceFile.Read(File.ReadAllText(FilePath, StrictUtf8));
        }
        // Whatever the reason the file cannot be taken, the game starts: the file goes aside, never in the way.
        catch (Exception error) when (error is FormatException or ArgumentException or InvalidOperationException
                                          or IOException or UnauthorizedAccessException)
        {
            MoveAside(error.Message);
            return new Dictionary<string, object>();
        }
    }

    private void MoveAside(string reason)
    {
        try
        {
            var backup = BackupPath.Next(Folder, "prefs-unreadable", ".json", _time.GetUtcNow());
            Directory.CreateDirectory(Path.GetDirectoryName(backup)!);
            File.Move(FilePath, backup, overwrite: false);
            Log.LogError($"The preferences file {FilePath} could not be read ({reason}). "
                         + $"It was moved to {backup} and the game starts with empty preferences.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _keepFileUntouched = true;
            Log.LogError($"The preferences file {FilePath} could not be read ({reason}) nor moved aside "
                         + $"({error.Message}). It is left as it is, and changes made now are not saved.");
        }
    }
}
