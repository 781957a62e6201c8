namespace LifeWeeks.Game;

/// <summary>What a news item does to one asset's price.</summary>
public sealed class NewsEffect
{
    /// <summary>The ticker of the asset.</summary>
    public string shortName = "";
    /// <summary>"P" pushes the price up; any other value pushes it down.</summary>
    public string effectCase = "";
    /// <summary>Weekly applications left.</summary>
    public int effectDuration;
    /// <summary>The largest weekly move, in percent of the current price.</summary>
    public int effectPrice;

    public NewsEffect()
    {
    }

    public NewsEffect(string shortName, string effectCase, int effectDuration, int effectPrice)
    {
        this.shortName = shortName;
        this.effectCase = effectCase;
        this.effectDuration = effectDuration;
        this.effectPrice = effectPrice;
    }
}
