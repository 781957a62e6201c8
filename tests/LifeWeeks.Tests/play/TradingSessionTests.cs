/*
 * Buys shares for about half of 20,000, plays 26 turns and sells them all, comparing the stored
 * money and holding with prices taken from the stored record. Each price is read from a record
 * loaded before its trade, so the expected sums do not depend on what the trade itself writes.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;
using static LifeWeeks.Tests.Markets.MarketScene;

namespace LifeWeeks.Tests.Playing;

/// <summary>A player who buys shares for half their money, lives through half a year of news, and sells everything.</summary>
public class TradingSessionTests
{
    [Theory]
    [InlineData("EN", 1, 5)]
    [InlineData("DE", 7, 30)]
    [InlineData("AR", 44, 52)]
    public void BuyingForHalfTheMoneyAndSellingEverythingMonthsLaterPaysTheNewPrice(string langId, int stockID, int seed)
    {
        using var host = Start(db => db.playerStats.money = 20_000, langId);
        OpenStock(host, stockID);
        var price = Stock(Stored(host), stockID).currentPrice;
        // The cast drops the fraction, so the cost stays within 10,000: a price of 300 gives 33
        // units for 9,900.
        var units = (int)(10_000 / price);
        Enter(host, units.ToString(System.Globalization.CultureInfo.InvariantCulture), Buy);
        Assert.Null(ShownBox);
        var bought = Stored(host);
        Assert.Equal(units, bought.MyStockList.Single(h => h.stockID == stockID).stockAmount);
        Assert.Equal(20_000 - price * units, bought.playerStats.money, 0.01f);
        host.Tap(Detail + "/BG/Header/CloseBtn");
        host.Tap(Trade + "/BG/Header/CloseBtn");

        Play(host, 26, seed);
        var before = Stored(host);
        // Counting from week 1, 26 turns lead to week 27.
        Assert.Equal(27, before.playerStats.week);
        OpenStock(host, stockID);
        host.Tap(SellMax);
        Assert.Equal(units.ToString(System.Globalization.CultureInfo.InvariantCulture), Field(host));
        host.Tap(Sell);

        var sold = Stored(host);
        var now = Stock(before, stockID).currentPrice;
        Assert.Equal(before.playerStats.money + now * units, sold.playerStats.money, 0.01f);
        // Single also requires the sold-out holding to stay listed with amount zero rather than
        // disappear.
        Assert.Equal(0, sold.MyStockList.Single(h => h.stockID == stockID).stockAmount);
        Assert.Equal("0", Field(host));
    }
}
