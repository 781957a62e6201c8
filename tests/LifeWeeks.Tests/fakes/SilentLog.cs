using LifeWeeks.Engine;

namespace LifeWeeks.Tests;

/// <summary>Keeps the debug log's lines for the test to read.</summary>
public sealed class SilentLog : IDebugLog
{
    public List<string> Lines { get; } = new();

    public void Log(string message) => Lines.Add(message);

    public void LogWarning(string message) => Lines.Add(message);

    public void LogError(string message) => Lines.Add(message);
}
