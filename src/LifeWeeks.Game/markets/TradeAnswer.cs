namespace LifeWeeks.Game;

/// <summary>What a trade came to: done, or the reason it changed nothing.</summary>
public enum TradeAnswer
{
    Done,
    /// <summary>The asset is no longer in the record.</summary>
    Gone,
    /// <summary>The amount is below one unit.</summary>
    EnterAmount,
    /// <summary>The money does not cover the cost.</summary>
    NoMoney,
    /// <summary>The asset was never bought.</summary>
    NoneStock,
    /// <summary>More units than are held, or than a holding can hold.</summary>
    HighAmount,
}
