using LifeWeeks.Engine;

namespace LifeWeeks.Tests.Render;

/// <summary>Installs a recording log while a test draws; puts the previous log back when disposed.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly IDebugLog _previous = Platform.Log;

    public LogCapture() => Platform.Log = Log;

    public RecordingLog Log { get; } = new();

    public void Dispose() => Platform.Log = _previous;
}
