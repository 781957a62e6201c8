using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Starts the analytics service and logs events with it. Events never wait for the start-up check.</summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>The service's app instance, once its dependency check has said it is available.</summary>
    public ServiceApp? app;

    public void SetEvent(string strEvent)
    {
        try
        {
            Platform.Analytics.LogEvent(strEvent);
        }
        catch (Exception e)
        {
            Platform.Log.LogWarning("Analytics failed: " + e.Message);
        }
    }

    protected override void Start()
    {
        var analytics = Platform.Analytics;
        Task<DependencyStatus> check;
        try
        {
            check = analytics.CheckAndFixDependenciesAsync();
        }
        catch (Exception e)
        {
            Platform.Log.LogError("Could not check the analytics service's dependencies: " + e.Message);
            return;
        }
        // The answer may come on another thread; it is taken up on the main thread, in a frame.
        StartCoroutine(AfterCheck(check, analytics));
    }

    private System.Collections.IEnumerator AfterCheck(Task<DependencyStatus> check, IAnalytics analytics)
    {
        yield return new WaitUntil(() => check.IsCompleted);
        if (check.IsCompletedSuccessfully && check.Result == DependencyStatus.Available)
            app = analytics.DefaultApp;
        else
            Platform.Log.LogError("Could not resolve all analytics dependencies: " + StatusOf(check));
    }

    internal static string StatusOf(Task<DependencyStatus> check) =>
        check.IsCompletedSuccessfully ? check.Result.ToString() : check.Exception?.GetBaseException().Message ?? "cancelled";
}
