/*
 * Stores preferences as boxed objects in one dictionary, so a value keeps the type it was set with
 * and the getters test for that type.
 */
using LifeWeeks.Engine;

namespace LifeWeeks.Tests;

/// <summary>A preference store in memory whose values a test can read and plant.</summary>
public sealed class DictionaryPreferences : IPreferenceStore
{
    public Dictionary<string, object> Values { get; } = new();

    /// <summary>
    /// Counts calls, not changes: setting an equal value or deleting a missing key adds one, while
    /// planting directly in Values adds nothing.
    /// </summary>
    public int Writes { get; private set; }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;

    /// <summary>
    /// Nothing is converted: after SetFloat with 3, this returns the default, although HasKey is
    /// true.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var value) && value is float number ? number : defaultValue;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void DeleteKey(string key)
    {
        Values.Remove(key);
        Writes++;
    }

    private void Set(string key, object value)
    {
        Values[key] = value;
        Writes++;
    }
}
