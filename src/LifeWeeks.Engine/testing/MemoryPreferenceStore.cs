namespace LifeWeeks.Engine;

/// <summary>
/// Preferences held in memory only: the fake for tests and the headless host, and the working copy of the file
/// store. A value keeps its type; reading it as another type gives the default, as the file store does.
/// </summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _values;

    public MemoryPreferenceStore()
        : this(new Dictionary<string, object>())
    {
    }

    internal MemoryPreferenceStore(Dictionary<string, object> values) => _values = values;

    /// <summary>Every key with its value (a string, int or float), in no particular order.</summary>
    public IReadOnlyDictionary<string, object> Values => _values;

    /// <summary>How many times something was set or deleted, so a test can tell that nothing was stored.</summary>
    public int Writes { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public void SetString(string key, string value) => Write(key, value ?? "");

    public void SetInt(string key, int value) => Write(key, value);

    public void SetFloat(string key, float value) => Write(key, value);

    public void DeleteKey(string key)
    {
        _values.Remove(key);
        Writes++;
    }

    public void DeleteAll()
    {
        _values.Clear();
        Writes++;
    }

    private void Write(string key, object value)
    {
        _values[key] = value;
        Writes++;
    }

    private T Get<T>(string key, T defaultValue) =>
        _values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;
}
