namespace LifeWeeks.Game;

/// <summary>
/// The player's net worth as the game measures it: money, holdings at their average buying price, owned houses
/// at their current price, and each business's cash and valuation. Deposits, loans and unpaid channel revenue do
/// not count. Targets, loan offers and the diamond conversion all read it here.
/// </summary>
public static class Wealth
{
    /// <summary>The sum in single precision, added in the order the record lists things.</summary>
    public static float Of(DataBase db)
    {
        var wealth = db.playerStats.money;
        foreach (var stock in db.MyStockList)
            wealth += stock.stockAvaragePrice * stock.stockAmount;
        foreach (var house in db.MyHouseList)
            wealth += house.houseCurrentPrice;
        foreach (var business in db.MyBusinesses)
            wealth += business.currentBudget + business.businessSellingPrice;
        return wealth;
    }

    /// <summary>
    /// A wealth as a whole-number counter: truncated toward zero, held at the int bounds beyond them; a damaged
    /// record's NaN counts as nothing.
    /// </summary>
    public static int ToCounter(float wealth)
    {
        if (float.IsNaN(wealth))
            return 0;
        if (wealth >= int.MaxValue)
            return int.MaxValue;
        if (wealth <= int.MinValue)
            return int.MinValue;
        return (int)wealth;
    }
}
