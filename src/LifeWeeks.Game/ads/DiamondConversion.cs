namespace LifeWeeks.Game;

/// <summary>What converting the entered diamonds came to.</summary>
public enum DiamondConversion
{
    /// <summary>The diamonds became money.</summary>
    Converted,

    /// <summary>The entry is no whole, positive number of diamonds: nothing changed.</summary>
    NoEntry,

    /// <summary>The balance holds fewer diamonds than entered: nothing changed.</summary>
    TooFew,
}
