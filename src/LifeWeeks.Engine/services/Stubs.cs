/*
 * Supplies small service implementations that keep their state in memory or do nothing.
 * Preferences and backups last only as long as the object holding them, and log messages go
 * straight to standard error. The device gives fixed answers, while the random source and the
 * clock wrap the platform's own. The classes share no state and need no set-up calls.
 */
namespace LifeWeeks.Engine;

public interface IAdNetwork { }
public interface IAnalytics { }
public interface IPushMessages { }
internal sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = new();
    public bool HasKey(string key) => _values.ContainsKey(key);
    /// <summary>
    /// A value comes back only through the getter of its stored type: after SetInt("a", 3),
    /// GetString("a") gives the default although HasKey("a") is true.
    /// </summary>
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public void SetString(string key, string value) => _values[key] = value;
    public void SetInt(string key, int value) => _values[key] = value;
    public void SetFloat(string key, float value) => _values[key] = value;
    public void DeleteKey(string key) => _values.Remove(key);
}
internal sealed class SystemRandom : IRandom
{
    private readonly Random _r = new();
    /// <summary>
    /// Random.Next throws when the lower bound exceeds the upper, so an empty or reversed range
    /// returns the lower bound: (5, 2) gives 5.
    /// </summary>
    public int Range(int minInclusive, int maxExclusive) => maxExclusive <= minInclusive ? minInclusive : _r.Next(minInclusive, maxExclusive);
    /// <summary>
    /// Reversed bounds work too: from 10 to 0, a draw of 0.25 gives 7.5.
    /// </summary>
    public float Range(float minInclusive, float maxInclusive) => minInclusive + (float)_r.NextDouble() * (maxInclusive - minInclusive);
}
internal sealed class StopwatchClock : IClock
{
    private readonly System.Diagnostics.Stopwatch _w = System.Diagnostics.Stopwatch.StartNew();
    public double RealtimeSinceStartup => _w.Elapsed.TotalSeconds;
    public void Sleep(TimeSpan duration) => Thread.Sleep(duration);
}
internal sealed class SystemDevice : IDevice
{
    public string SystemLanguage => "English";
    public bool IsNetworkReachable => true;
}
internal sealed class StderrLog : IDebugLog
{
    public void Log(string message) => Console.Error.WriteLine(message);
    public void LogWarning(string message) => Console.Error.WriteLine(message);
    public void LogError(string message) => Console.Error.WriteLine(message);
}
internal sealed class SystemBrowser : IBrowser { public bool OpenUrl(string url) => false; }
internal sealed class NullAdNetwork : IAdNetwork { }
internal sealed class LogAnalytics : IAnalytics { }
internal sealed class NullPushMessages : IPushMessages { }
internal sealed class MemoryBackupStore : IBackupStore
{
    public List<(string Label, string Text)> Kept { get; } = new();
    /// <summary>
    /// Repeated labels add entries in call order, replacing none, and the returned label is
    /// therefore not a unique key.
    /// </summary>
    public string Keep(string label, string text) { Kept.Add((label, text)); return label; }
}
