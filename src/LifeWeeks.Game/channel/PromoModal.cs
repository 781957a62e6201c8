namespace LifeWeeks.Game;

/// <summary>A package of subscribers bought with diamonds; never stored.</summary>
public sealed class PromoModal
{
    /// <summary>The smallest gain.</summary>
    public int MinSub;
    /// <summary>The gain is drawn below this.</summary>
    public int MaxSub;
    /// <summary>The price in diamonds.</summary>
    public int Diamond;

    public PromoModal(int minSub, int maxSub, int diamond)
    {
        MinSub = minSub;
        MaxSub = maxSub;
        Diamond = diamond;
    }
}
