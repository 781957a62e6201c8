namespace LifeWeeks.Game;

/// <summary>Which box the player update asks for; the health warning replaces the depression box.</summary>
public enum WeekBox
{
    None,
    Depression,
    HealthWarning,
}
