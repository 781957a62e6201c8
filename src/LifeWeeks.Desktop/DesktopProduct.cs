using LifeWeeks.Engine;

namespace LifeWeeks.Desktop;

/// <summary>The names the desktop game goes by: the engine is handed them at start and writes none itself.</summary>
public static class DesktopProduct
{
    public static ProductIdentity Identity { get; } = new("LifeWeeks", "lifeweeks", "LIFEWEEKS_DATA_DIR");
}
