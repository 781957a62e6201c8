using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Reports panel openings and ad payouts to the analytics service.</summary>
public sealed class AnalyticsControl : Component
{
    /// <summary>The object that carries the <see cref="AnalyticsManager"/>.</summary>
    public GameObject? analyticsObject;

    /// <summary>Logs the event <paramref name="strType"/> + "_event"; the panel's name stays with the caller.</summary>
    public void SetEvent(string strType, string strEvent = "")
    {
        var manager = analyticsObject?.GetComponent<AnalyticsManager>();
        if (manager == null)
        {
            Platform.Log.LogWarning($"No analytics object for the event '{strType}_event'.");
            return;
        }
        manager.SetEvent(strType + "_event");
    }
}
