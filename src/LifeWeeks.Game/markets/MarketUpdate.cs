namespace LifeWeeks.Game;

/// <summary>The weekly asset prices, on the turn's record: running news first, then every other asset's step.</summary>
public static class MarketUpdate
{
    /// <summary>Moves every asset once and records the week's price in its history.</summary>
    public static void ChangeStockPrice(DataBase db)
    {
        CheckNewsEffect(db);
        var week = db.playerStats.week;
        foreach (var stock in db.AllStockList)
            stock.ChangePrice(week);
    }

    /// <summary>Each running news pushes the first asset of its ticker, in the order the news were drawn.</summary>
    public static void CheckNewsEffect(DataBase db)
    {
        foreach (var news in db.ActiveNewsList)
        {
            if (news.newsEffects.Count == 0)
                continue;
            var effect = news.newsEffects[0];
            db.AllStockList.FirstOrDefault(s => s.stockShort == effect.shortName)?.CheckNewsEffect(effect);
        }
    }
}
