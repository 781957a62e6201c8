using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Tests;

/// <summary>The random draws of the market's weekly steps, written down for a turn.</summary>
public static class MarketDraws
{
    /// <summary>
    /// A week in which the news step makes no draw attempt and no asset moves: what a turn draws when no news
    /// runs. Tests that are not about the market script this for every turn.
    /// </summary>
    public static ScriptedRandom QuietWeek(this ScriptedRandom random)
    {
        random.AddInt(0, 4, 0);
        for (var i = 0; i < MarketCatalogue.Stocks().Count; i++)
            random.AddFloat(0);
        return random;
    }

    /// <summary>
    /// Every asset's random step in id order: those listed draw their scripted range and value, the others 0;
    /// the assets news moved this week take no step and are left out.
    /// </summary>
    public static ScriptedRandom Steps(this ScriptedRandom random, IReadOnlyCollection<int>? movedByNews,
        params (int StockID, float Min, float Max, float Value)[] steps)
    {
        foreach (var stock in MarketCatalogue.Stocks())
        {
            if (movedByNews?.Contains(stock.stockID) == true)
                continue;
            var step = steps.FirstOrDefault(s => s.StockID == stock.stockID);
            if (step.StockID == 0)
                random.AddFloat(0);
            else
                random.AddFloat(step.Min, step.Max, step.Value);
        }
        return random;
    }
}
