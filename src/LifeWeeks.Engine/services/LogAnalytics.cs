namespace LifeWeeks.Engine;

/// <summary>Analytics with no service behind it: each event becomes a line in the debug log.</summary>
public sealed class LogAnalytics : IAnalytics
{
    private readonly IDebugLog? _log;

    public LogAnalytics(IDebugLog? log = null) => _log = log;

    public ServiceApp DefaultApp { get; } = new(Platform.Product.Name);

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name) => (_log ?? Platform.Log).Log($"Analytics event: {name}");
}
