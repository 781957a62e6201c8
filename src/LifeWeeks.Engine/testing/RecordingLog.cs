namespace LifeWeeks.Engine;

/// <summary>A debug log that keeps its lines for a test to read. Safe to write from a service's own thread.</summary>
public sealed class RecordingLog : IDebugLog
{
    private readonly object _gate = new();
    private readonly List<LogEntry> _entries = new();

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
                return _entries.ToArray();
        }
    }

    public IEnumerable<string> Messages => Entries.Select(entry => entry.Message);

    public IEnumerable<string> Errors => Of(LogLevel.Error);

    public IEnumerable<string> Warnings => Of(LogLevel.Warning);

    public void Log(string message) => Add(LogLevel.Info, message);

    public void LogWarning(string message) => Add(LogLevel.Warning, message);

    public void LogError(string message) => Add(LogLevel.Error, message);

    /// <summary>Whether any line holds the text.</summary>
    public bool Contains(string text) => Messages.Any(message => message.Contains(text, StringComparison.Ordinal));

    public void Clear()
    {
        lock (_gate)
            _entries.Clear();
    }

    private void Add(LogLevel level, string message)
    {
        lock (_gate)
            _entries.Add(new LogEntry(level, message));
    }

    private IEnumerable<string> Of(LogLevel level) =>
        Entries.Where(entry => entry.Level == level).Select(entry => entry.Message);
}
