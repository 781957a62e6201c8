namespace LifeWeeks.Engine;

/// <summary>The analytics service: named events without parameters.</summary>
public interface IAnalytics
{
    ServiceApp DefaultApp { get; }

    /// <summary>Checks, and repairs where it can, what the service needs; the answer may come on another thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Logs an event; the service takes it whether or not its check has answered yet.</summary>
    void LogEvent(string name);
}
