using LifeWeeks.Engine;

namespace LifeWeeks.Tests.Render;

/// <summary>Catches what the engine logs while installed; puts the previous log back when disposed.</summary>
internal sealed class RecordingLog : IDebugLog, IDisposable
{
    private readonly IDebugLog _previous;

    public RecordingLog()
    {
        _previous = Platform.Log;
        Platform.Log = this;
    }

    public List<string> Lines { get; } = new();

    public void Log(string message) => Lines.Add(message);

    public void LogWarning(string message) => Lines.Add(message);

    public void LogError(string message) => Lines.Add(message);

    public void Dispose() => Platform.Log = _previous;
}
