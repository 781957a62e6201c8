namespace LifeWeeks.Engine;

/// <summary>The push-message service. Messages are only received; its events may come on another thread.</summary>
public interface IPushMessages
{
    ServiceApp DefaultApp { get; }

    /// <summary>Checks, and repairs where it can, what the service needs; the answer may come on another thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    event EventHandler<PushTokenEventArgs>? TokenReceived;

    event EventHandler<PushMessageEventArgs>? MessageReceived;
}
