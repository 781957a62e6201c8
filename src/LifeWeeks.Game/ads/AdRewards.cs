using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The terms of the rewarded offers: which kinds open the offer box, the weeks each draws, the diamonds a video
/// pays and the price of paying diamonds instead. What a speed-up or promotion does is the feature's own rule.
/// </summary>
internal static class AdRewards
{
    public const int DiamondPrice = 10;
    public const int SupportDiamonds = 10;
    public const int ExtraDiamonds = 20;

    /// <summary>True for the kinds that open the offer box: speed-ups and promotions.</summary>
    public static bool HasOfferBox(string adId) => adId is "edu" or "course" or "freelance" or AdOffer.Business;

    /// <summary>
    /// The weeks of a speed-up or promotion, drawn now; a speed-up offers at most the weeks its slot has left,
    /// and never fewer than 0.
    /// </summary>
    public static int DrawWeeks(string adId, int? weeksLeft)
    {
        var draw = adId switch
        {
            "edu" => Platform.Random.Range(10, 15),
            "course" => Platform.Random.Range(4, 7),
            "freelance" => Platform.Random.Range(3, 6),
            AdOffer.Business => Platform.Random.Range(10, 16),
            _ => 0,
        };
        return weeksLeft is { } left ? Math.Max(0, Math.Min(draw, left)) : draw;
    }

    /// <summary>The diamonds a watched video of a diamond kind pays; 0 for the other kinds.</summary>
    public static int DiamondsOf(string adId) => adId switch
    {
        "support" => SupportDiamonds,
        "extra" => ExtraDiamonds,
        _ => 0,
    };

    /// <summary>Adds diamonds without running past the largest count; always a change to save.</summary>
    public static bool AddDiamonds(DataBase db, int amount)
    {
        db.Diamonds = (int)Math.Clamp((long)db.Diamonds + amount, int.MinValue, int.MaxValue);
        return true;
    }

    /// <summary>
    /// Buys the boost for the diamond price: refused while the diamonds are fewer, and nothing is charged when
    /// the boost found nothing to apply to.
    /// </summary>
    public static DiamondPayment PayDiamonds(DataBase db, Func<DataBase, bool> boost)
    {
        if (db.Diamonds < DiamondPrice)
            return DiamondPayment.TooFew;
        if (!boost(db))
            return DiamondPayment.NothingToBuy;
        db.Diamonds -= DiamondPrice;
        return DiamondPayment.Paid;
    }
}
