namespace LifeWeeks.Game;

/// <summary>
/// Buying and selling whole units at the current price, over the record. Cost and proceeds are the price times
/// the units in 32-bit floats; there are no fees, and a holding stays in the list when it is sold out.
/// </summary>
public static class TradeRules
{
    /// <summary>Buys n units: the holding's average is weighted by units, its last price is this one.</summary>
    public static TradeAnswer Buy(DataBase db, int id, int n)
    {
        if (Stock(db, id) is not { } stock)
            return TradeAnswer.Gone;
        if (n < 1)
            return TradeAnswer.EnterAmount;
        var h = Holding(db, id);
        if (h != null && n > int.MaxValue - h.stockAmount)
            return TradeAnswer.HighAmount;
        var price = stock.currentPrice;
        var money = db.playerStats.money;
        if (!Covers(money, price, n))
            return TradeAnswer.NoMoney;
        if (h != null)
        {
            h.stockBuyingPrice = price;
            h.stockAvaragePrice = (price * n + h.stockAvaragePrice * h.stockAmount) / (h.stockAmount + n);
            h.stockAmount += n;
        }
        else
        {
            db.MyStockList.Add(new MyStock(id, n, price, price));
        }
        db.playerStats.money = money - price * n;
        return TradeAnswer.Done;
    }

    /// <summary>Sells n units at the price; the average and the last purchase price stay.</summary>
    public static TradeAnswer Sell(DataBase db, int id, int n)
    {
        if (Stock(db, id) is not { } stock)
            return TradeAnswer.Gone;
        if (n < 1)
            return TradeAnswer.EnterAmount;
        if (Holding(db, id) is not { } h)
            return TradeAnswer.NoneStock;
        if (h.stockAmount < n)
            return TradeAnswer.HighAmount;
        h.stockAmount -= n;
        db.playerStats.money += stock.currentPrice * n;
        return TradeAnswer.Done;
    }

    /// <summary>
    /// The most units the money buys at the price, found as <see cref="Buy"/> checks a cost, so that buying them
    /// is accepted; never more than the holding can still take (<c>HoldingFull</c> then says so).
    /// </summary>
    public static (int Units, bool HoldingFull) MaxBuy(DataBase db, int id)
    {
        var money = db.playerStats.money;
        if (Stock(db, id) is not { currentPrice: var price } || !(money > 0) || !float.IsFinite(money) || !(price > 0)
            || !float.IsFinite(price))
            return (0, false);
        var room = int.MaxValue - Math.Max(0, Holding(db, id)?.stockAmount ?? 0);
        // In floats, as the money and the price are: 0.70 at 0.10 buys 7, as the cost 0.10 x 7 shows.
        var affordable = MathF.Floor(money / price);
        var full = affordable > (double)room;
        var units = full ? room : (int)affordable;
        while (units > 0 && !Covers(money, price, units))
            units--;
        return (units, full);
    }

    public static StockModal? Stock(DataBase db, int id) => db.AllStockList.FirstOrDefault(s => s.stockID == id);

    /// <summary>The holding of an asset: at most one, kept at 0 units once sold out.</summary>
    public static MyStock? Holding(DataBase db, int id) => db.MyStockList.FirstOrDefault(h => h.stockID == id);

    // The cost of units is the price times their number in floats; money equal to it is enough.
    private static bool Covers(float money, float price, int units) => money >= price * units;
}
