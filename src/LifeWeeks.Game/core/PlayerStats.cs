namespace LifeWeeks.Game;

/// <summary>The player's counters.</summary>
public sealed class PlayerStats
{
    public int age;
    public int week;
    public float money;
    public float morale;
    public float health;
    /// <summary>The weekly cost of the way of living: the sum of the five chosen options.</summary>
    public float totalMoneyExp;
}
