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

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public void SetString(string key, string value) => _values[key] = value ?? "";

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    private T Get<T>(string key, T defaultValue) =>
        _values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;
}
