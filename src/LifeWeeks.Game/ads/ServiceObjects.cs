using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The scene objects of the analytics and push-message adapters, each on an object of its own.</summary>
public static class ServiceObjects
{
    public static void Build(Scene scene, AnalyticsControl analytics)
    {
        var analyticsObject = scene.CreateRoot("AnalyticsManager");
        analyticsObject.AddComponent<AnalyticsManager>();
        analytics.analyticsObject = analyticsObject;
        scene.CreateRoot("PushManager").AddComponent<PushManager>();
    }
}
