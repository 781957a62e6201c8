/*
 * Stands in for a push service by raising its events only when a test calls a deliver method,
 * while the dependency check is answered separately through Check.
 */
namespace LifeWeeks.Engine;

/// <summary>A push-message service for tests: delivers the tokens and messages the test sends.</summary>
public sealed class RecordingPushMessages : IPushMessages
{
    public ScriptedDependencyCheck Check { get; } = new();

    public ServiceApp DefaultApp { get; } = new("push-test-app");

    public bool HasTokenHandler => TokenReceived is not null;

    public bool HasMessageHandler => MessageReceived is not null;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Check.Request();

    /// <summary>
    /// Handlers run before this returns; with none attached the token is dropped, not kept for a
    /// later subscriber.
    /// </summary>
    public void DeliverToken(string token) => TokenReceived?.Invoke(this, new PushTokenEventArgs(token));

    public void DeliverMessage(string from) => MessageReceived?.Invoke(this, new PushMessageEventArgs(from));

    public event EventHandler<PushTokenEventArgs>? TokenReceived;

    public event EventHandler<PushMessageEventArgs>? MessageReceived;
}
