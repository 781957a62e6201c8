namespace LifeWeeks.Game;

/// <summary>How paying diamonds in place of a video ended.</summary>
public enum DiamondPayment
{
    /// <summary>The boost was applied and the diamonds taken.</summary>
    Paid,

    /// <summary>Fewer diamonds than the price: nothing applied, and the player is told.</summary>
    TooFew,

    /// <summary>What the offer was for is gone: nothing applied, nothing charged.</summary>
    NothingToBuy,
}
