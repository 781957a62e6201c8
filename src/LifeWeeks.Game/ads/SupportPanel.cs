using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Builds the support panel and binds the support button to it.</summary>
public static class SupportPanel
{
    public static void Build(GameObject canvas, SupportControl support, Button openButton)
    {
    }
}
