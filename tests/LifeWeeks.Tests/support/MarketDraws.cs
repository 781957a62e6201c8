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
}
