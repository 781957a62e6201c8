/*
 * Plays weeks through the game scene and checks the asset prices that end up in the stored data. A
 * turn test edits the database in the Start callback, queues the random draws the week should
 * make, taps the next button and reads the result back through Stored. The draws must be queued
 * before the tap, and VerifyAllDrawn then checks that none is left over.
 */
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;
using static LifeWeeks.Tests.Markets.MarketScene;

namespace LifeWeeks.Tests.Markets;

/// <summary>The weekly price moves, through the turn: the step ranges, news pushes and the ten-week history.</summary>
public class AssetPriceTests
{
    private const int Share = 1;
    private const int Commodity = 23;
    private const int Crypto = 37;

    /// <summary>
    /// Gives the asset a band of 50 to 200 and a history of one price in week 20. Callers set the
    /// game to week 20 as well, so that the turn adds week 21.
    /// </summary>
    private static void Band(DataBase db, int id, float price)
    {
        var stock = Stock(db, id);
        (stock.currentPrice, stock.minPrice, stock.maxPrice) = (price, 50, 200);
        stock.stockLastPrices = new StockLastPrice([price], [20]);
    }

    // asset, price, rate, lower end of the draw as a share of the step, upper end as a share of the step
    [Theory]
    [InlineData(Share, 100f, 0.05f, -1f, 1f)]
    [InlineData(Share, 50f, 0.05f, -0.2f, 1f)]
    [InlineData(Share, 40f, 0.05f, -0.2f, 1f)]
    [InlineData(Share, 200f, 0.05f, -1f, 1f)]
    [InlineData(Share, 250f, 0.05f, -1f, 0.2f)]
    [InlineData(Commodity, 100f, 0.025f, -1f, 1f)]
    [InlineData(Crypto, 100f, 0.075f, -1f, 1f)]
    public void AStepIsSizedByTypeAndLeansBackIntoTheBand(int id, float price, float rate, float low, float high)
    {
        using var host = Start(db =>
        {
            db.playerStats.week = 20;
            Band(db, id, price);
        });
        // A share at 100 has a step of 5 and draws from -5 to 5. At 50, the lower edge, the step
        // is 2.5 and the draw runs from -0.5 to 2.5; at 250 it is 12.5, from -12.5 to 2.5. The
        // edges differ: a price at the minimum already leans back, one at the maximum does not
        // yet.
        var a = price * rate;
        var (min, max) = (low < -0.5f ? -a : -a / 5, high > 0.5f ? a : a / 5);
        host.Fakes.Random.AddInt(0, 4, 0);
        host.Fakes.Random.Steps(null, (id, min, max, max));
        host.Tap(NextButton);

        var stock = Stock(Stored(host), id);
        Assert.Equal(price + max, stock.currentPrice);
        // The full step is stored, even where one side of the draw was cut to a fifth.
        Assert.Equal(a, stock.priceChangeAmount);
        Assert.Equal([price, price + max], stock.stockLastPrices.LastPriceList);
        Assert.Equal([20, 21], stock.stockLastPrices.priceWeek);
        host.Fakes.Random.VerifyAllDrawn();
    }

    [Fact]
    public void TwoNewsOnOneAssetBothPushInDrawOrderAndItTakesNoStep()
    {
        using var host = Start(db =>
        {
            db.playerStats.week = 20;
            Band(db, Share, 100);
            // A step would overwrite this with 5, so finding 7 afterwards shows that none was
            // taken.
            Stock(db, Share).priceChangeAmount = 7;
            db.ActiveNewsList =
            [
                new News(1, "strNews1", [new NewsEffect("AFFL", "P", 5, 10)], 13),
                new News(23, "strNews23", [new NewsEffect("AFFL", "N", 5, 10)], 13),
            ];
        });
        host.Fakes.Random.AddInt(0, 4, 0);
        host.Fakes.Random.AddFloat(0, 100f / 100 * 10, 10);
        // The second range is 10 percent of the price already pushed from 100 to 110, so it ends
        // at 11. The draw of 4 is then taken off, which leaves 106.
        host.Fakes.Random.AddFloat(0, 110f / 100 * 10, 4);
        host.Fakes.Random.Steps([Share]);
        host.Tap(NextButton);

        var db = Stored(host);
        var stock = Stock(db, Share);
        Assert.Equal(106, stock.currentPrice);
        Assert.Equal(7, stock.priceChangeAmount);
        Assert.Equal(106, stock.stockLastPrices.LastPriceList[^1]);
        Assert.All(db.ActiveNewsList, n => Assert.Equal(4, n.newsEffects[0].effectDuration));
        host.Fakes.Random.VerifyAllDrawn();
    }

    [Fact]
    public void ANewsNamingNoAssetMovesNothing()
    {
        // The name differs from "AFFL" in letter case alone, so matching is case-sensitive. An
        // effect that finds no asset also keeps its duration of 5.
        using var host = Start(db => db.ActiveNewsList = [new News(1, "strNews1", [new NewsEffect("afFL", "P", 5, 10)], 13)]);
        host.Fakes.Random.QuietWeek();
        host.Tap(NextButton);

        Assert.Equal(5, Stored(host).ActiveNewsList[0].newsEffects[0].effectDuration);
        host.Fakes.Random.VerifyAllDrawn();
    }

    [Fact]
    public void TheHistoryKeepsTenPricesAcrossTheTurnOfTheYear()
    {
        using var host = Start(db =>
        {
            db.playerStats.week = 52;
            // Fills the history to its limit: prices 10 to 100 for weeks 43 to 52.
            Stock(db, Share).stockLastPrices = new StockLastPrice(
                Enumerable.Range(1, 10).Select(i => (float)i * 10).ToList(), Enumerable.Range(43, 10).ToList());
            Stock(db, Share).currentPrice = 100;
        });
        OffersDue(host);
        host.Fakes.Random.QuietWeek();
        host.Tap(NextButton);

        var history = Stock(Stored(host), Share).stockLastPrices;
        // The price stays at 100 in this quiet week, so 10 drops off the front and a second 100
        // joins the end, with week 1 following 52.
        Assert.Equal([20, 30, 40, 50, 60, 70, 80, 90, 100, 100], history.LastPriceList);
        Assert.Equal([44, 45, 46, 47, 48, 49, 50, 51, 52, 1], history.priceWeek);
    }

    [Fact]
    public void ANewGameHoldsTheStartingPriceAndTheFirstStepBothInWeekOne()
    {
        using var host = Start();
        Assert.All(Stored(host).AllStockList, s =>
        {
            // Two equal entries are expected because the first step leaves the price where it
            // started.
            Assert.Equal([s.startingPrice, s.startingPrice], s.stockLastPrices.LastPriceList);
            Assert.Equal([1, 1], s.stockLastPrices.priceWeek);
        });
    }
}
