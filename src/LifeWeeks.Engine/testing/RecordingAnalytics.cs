namespace LifeWeeks.Engine;

/// <summary>Analytics for tests: keeps the events logged; the dependency check answers when the test says.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    private readonly List<string> _events = new();

    public IReadOnlyList<string> Events => _events;

    public ScriptedDependencyCheck Check { get; } = new();

    public ServiceApp DefaultApp { get; } = new("analytics-test-app");

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Check.Request();

    public void LogEvent(string name) => _events.Add(name);
}
