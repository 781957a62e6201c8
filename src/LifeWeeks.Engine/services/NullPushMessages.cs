namespace LifeWeeks.Engine;

/// <summary>No push-message service: the check succeeds and no token or message ever arrives.</summary>
public sealed class NullPushMessages : IPushMessages
{
    public ServiceApp DefaultApp { get; } = new(Platform.Product.Name);

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public event EventHandler<PushTokenEventArgs>? TokenReceived { add { } remove { } }

    public event EventHandler<PushMessageEventArgs>? MessageReceived { add { } remove { } }
}
