using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Starts the push-message service and writes what arrives to the debug log; the game does nothing else with
/// push messages. A registration token is private to the device and is never written anywhere.
/// </summary>
public sealed class PushManager : Component
{
    // The service whose events this component listens to, so it lets go of that same one.
    private IPushMessages? _push;

    protected override void Start()
    {
        var push = Platform.Push;
        var log = Platform.Log;
        try
        {
            // The answer may come on any thread: it touches no game state, only the log.
            push.CheckAndFixDependenciesAsync().ContinueWith(check =>
            {
                if (check.IsCompletedSuccessfully && check.Result == DependencyStatus.Available)
                    _ = push.DefaultApp;
                else
                    log.LogError("Could not resolve all push-message dependencies: " + AnalyticsManager.StatusOf(check));
            }, TaskContinuationOptions.ExecuteSynchronously);
        }
        catch (Exception e)
        {
            log.LogError("Could not check the push-message service's dependencies: " + e.Message);
        }
        _push = push;
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived += OnMessageReceived;
    }

    protected override void OnDestroy()
    {
        if (_push == null)
            return;
        _push.TokenReceived -= OnTokenReceived;
        _push.MessageReceived -= OnMessageReceived;
        _push = null;
    }

    public void OnTokenReceived(object? sender, PushTokenEventArgs token) => Platform.Log.Log("Received Registration Token");

    public void OnMessageReceived(object? sender, PushMessageEventArgs e) =>
        Platform.Log.Log("Received a new message from: " + e.From);
}
