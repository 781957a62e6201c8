using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Reports panel openings and ad payouts to the analytics service.</summary>
public sealed class AnalyticsControl : Component
{
    public void SetEvent(string strType, string strEvent = "")
    {
    }
}
