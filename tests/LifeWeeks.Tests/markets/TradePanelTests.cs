/*
 * Drives the trade panel through taps and typed text on a headless game, then compares the screen
 * with the stored record. At prepares a save with one share's price, the money and perhaps a
 * holding; the tests open the asset, enter an amount, tap a trade button and read the record back
 * with Stored. For refusals, many tests keep the stored text from before the tap and compare it
 * whole, so a save with any changed value would fail. ShownBox tells which message box is open,
 * and AssertError also closes it, which lets a test go on tapping.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;
using static LifeWeeks.Tests.Markets.MarketScene;

namespace LifeWeeks.Tests.Markets;

/// <summary>The trade panel driven as a player does: the filter, an asset's detail, buying and selling.</summary>
public class TradePanelTests
{
    private const int Share = 1;

    /// <summary>A saved game with the share at a price it has held for a week, and the given money and holding.</summary>
    private static HeadlessHost At(float price, float money, MyStock? holding = null) => Start(db =>
    {
        // The price is the same in both weeks, so the weekly change is zero and only the trade
        // itself moves the figures.
        var stock = Stock(db, Share);
        stock.currentPrice = price;
        stock.stockLastPrices = new StockLastPrice([price, price], [1, 2]);
        db.playerStats.money = money;
        if (holding != null)
            db.MyStockList.Add(holding);
    });

    /// <summary>
    /// Writes to the store behind the open panel, without telling it, so the screen still shows the
    /// old price at the next tap.
    /// </summary>
    private static void ChangePrice(HeadlessHost host, float price)
    {
        var db = Stored(host);
        Stock(db, Share).currentPrice = price;
        Store(host, db);
    }

    /// <summary>
    /// Checks title and message together, then taps OK. Call it while the box is open and before
    /// further taps on the panel, as the box lies over it.
    /// </summary>
    private static void AssertError(HeadlessHost host, string key)
    {
        var lang = Lang(host);
        Assert.Equal((lang.GeneralStrings["strError"] + "!", lang.TradeStrings[key]), ShownBox);
        host.Tap(BoxOk);
    }

    // money, typed amount -> refusal (or none), money after, units held after
    [Theory]
    [InlineData(999.99f, "10", "strNoMoney", 999.99f, 0)]
    [InlineData(1000f, "10", null, 0f, 10)]
    [InlineData(1000f, "0", "strEnterAmount", 1000f, 0)]
    [InlineData(1000f, "-3", "strEnterAmount", 1000f, 0)]
    [InlineData(1000f, "99999999999", "strEnterAmount", 1000f, 0)]
    public void BuyingTakesExactlyTheCostOrRefusesAndSavesNothing(float money, string typed, string? refusal, float moneyAfter, int held)
    {
        using var host = At(100, money);
        OpenStock(host, Share);
        // Taken after the detail is open, so anything opening it might save is not counted against
        // the trade.
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        Enter(host, typed, Buy);

        if (refusal != null)
        {
            AssertError(host, refusal);
            Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
            // The field holds at most ten characters: of 99999999999 it keeps 9999999999, still
            // above int.MaxValue, so it is refused as no amount. A refusal leaves the text for the
            // player to correct.
            Assert.Equal(typed[..Math.Min(typed.Length, 10)], Field(host));
        }
        var db = Stored(host);
        Assert.Equal(moneyAfter, db.playerStats.money);
        // A refused first purchase must not leave a holding behind; no entry counts as 0 units
        // here.
        Assert.Equal(held, db.MyStockList.SingleOrDefault()?.stockAmount ?? 0);
        if (refusal == null)
        {
            // A purchase that went through resets the field to 0 and redraws the money in the
            // status bar at once.
            Assert.Equal("0", Field(host));
            Assert.Equal(NumberFormat.Money(moneyAfter), Text(host, "Canvas/StatusBar/txtMoney"));
        }
    }

    // typed -> the total beside the field, then what Buy does with it (null: buys, else its refusal)
    [Theory]
    [InlineData("12", "$3,600.00", null)]
    [InlineData("-3", "$-900.00", "strEnterAmount")]
    [InlineData("+5", "$1,500.00", null)]
    [InlineData("0", "$0.00", "strEnterAmount")]
    [InlineData("", "$0.00", "strEnterAmount")]
    public void TheTotalFollowsTheTypedWholeNumberWithItsSign(string typed, string total, string? refusal)
    {
        using var host = At(300, 10_000);
        OpenStock(host, Share);
        Assert.Equal("$0.00", Total(host));
        Enter(host, typed, Amount);
        // The total is units times price with the sign kept: 12 x 300 is 3,600 and -3 x 300 is
        // -900. An empty field counts as 0.
        Assert.Equal(total, Total(host));

        host.Tap(Buy);
        if (refusal != null)
        {
            AssertError(host, refusal);
            // The refusal changes neither the amount nor its total.
            Assert.Equal(total, Total(host));
            return;
        }
        Assert.Null(ShownBox);
        var units = int.Parse(typed, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(units, Stored(host).MyStockList.Single().stockAmount);
    }

    // the text the amount field holds -> units it reads as (0: none)
    [Theory]
    [InlineData("+5", 5)]
    [InlineData(" 7 ", 7)]
    [InlineData("-3", -3)]
    [InlineData("--3", 0)]
    [InlineData("+-3", 0)]
    [InlineData("5.0", 0)]
    [InlineData("1,000", 0)]
    [InlineData("1e3", 0)]
    [InlineData("abc", 0)]
    [InlineData("2147483648", 0)]
    public void TheFieldsTextIsReadAsAWholeNumberWithAnOptionalSign(string text, int units)
    {
        // Ten units are held, so the readable amounts 5 and 7 can be sold and leave 5 and 3.
        using var host = At(2, 10_000, new MyStock(Share, 10, 2, 2));
        OpenStock(host, Share);
        // Put there as the MAX buttons put their figure: a trade reads whatever the field holds.
        Card(host).Amount.Content = text;
        host.Tap(Sell);

        // A negative number is readable but is refused with the same message as unreadable text.
        // 2147483648 is one above int.MaxValue and counts as unreadable.
        if (units < 1)
        {
            AssertError(host, "strEnterAmount");
            Assert.Equal(10, Stored(host).MyStockList.Single().stockAmount);
            return;
        }
        Assert.Null(ShownBox);
        Assert.Equal(10 - units, Stored(host).MyStockList.Single().stockAmount);
    }

    [Fact]
    public void SellingANegativeAmountIsRefusedAsBuyingIs()
    {
        using var host = At(300, 10_000, new MyStock(Share, 10, 90, 80));
        OpenStock(host, Share);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        Enter(host, "-3", Sell);
        AssertError(host, "strEnterAmount");
        // If a sale of -3 went through, it would add units and take money, so the record must be
        // the same text as before.
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.Equal("$-900.00", Total(host));
    }

    // money, price -> what "Buy max" writes
    [Theory]
    [InlineData(1000f, 300f, "3")]
    [InlineData(0f, 300f, "0")]
    [InlineData(-50f, 300f, "0")]
    [InlineData(0.3f, 0.1f, "3")]
    // The quotient in floats: 0.70 / 0.10 is 7, as buying 7 at 0.10 costs 0.70 in floats.
    [InlineData(0.7f, 0.1f, "7")]
    [InlineData(0.13f, 0.01f, "13")]
    // The quotient in floats says 9, but 9 x 0.05 costs more than 0.45 in floats: Max stays at what Buy takes.
    [InlineData(0.45f, 0.05f, "8")]
    public void BuyMaxWritesWhatTheMoneyBuysAndThatAmountBuys(float money, float price, string written)
    {
        using var host = At(price, money);
        OpenStock(host, Share);
        host.Tap(BuyMax);
        // Money is divided by price and rounded down: 1000 / 300 gives 3. Negative money gives 0,
        // not a negative amount.
        Assert.Equal(written, Field(host));
        Assert.Null(ShownBox);

        // The written figure is bought straight away, which proves that Max and Buy agree on what
        // the money covers, down to float rounding.
        host.Tap(Buy);
        if (written == "0")
        {
            AssertError(host, "strEnterAmount");
            return;
        }
        Assert.Null(ShownBox);
        var stored = Stored(host);
        // Even when Max spends everything, rounding must not push the money below zero.
        Assert.True(stored.playerStats.money >= 0);
        Assert.Equal(written, stored.MyStockList.Single().stockAmount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void BuyMaxStopsWhereTheHoldingIsFullAndSaysSo()
    {
        // The money would buy far more, so the limit is the room left in the holding: an int count
        // that is 5 short of its maximum.
        using var host = At(1, 1e12f, new MyStock(Share, int.MaxValue - 5, 1, 1));
        OpenStock(host, Share);
        host.Tap(BuyMax);
        var lang = Lang(host);
        Assert.Equal("5", Field(host));
        // This box is a warning, not an error, so AssertError with its error title doesn't fit.
        // The 5 is written all the same.
        Assert.Equal((lang.GeneralStrings["strWarning"] + "!", lang.TradeStrings["strHighAmount"]), ShownBox);
        host.Tap(BoxOk);

        // Six units would overflow the count and are refused; five fill it to exactly
        // int.MaxValue.
        Enter(host, "6", Buy);
        AssertError(host, "strHighAmount");
        Enter(host, "5", Buy);
        Assert.Equal(int.MaxValue, Stored(host).MyStockList.Single().stockAmount);
    }

    [Fact]
    public void TwoPurchasesAtTwoPricesAverageByUnitsAtThePriceOfTheTap()
    {
        using var host = At(100, 10_000);
        OpenStock(host, Share);
        Enter(host, "10", Buy);
        // Another save moves the price while the detail still shows the old one: the tap pays the new price.
        ChangePrice(host, 200);
        Enter(host, "10", Buy);

        var db = Stored(host);
        var h = db.MyStockList.Single();
        // 10 units at 100 and 10 at 200 cost 3,000, which over 20 units averages 150. The buying
        // price is that of the latest purchase.
        Assert.Equal((20, 150f, 200f), (h.stockAmount, h.stockAvaragePrice, h.stockBuyingPrice));
        Assert.Equal(7000, db.playerStats.money);
        // Units, average, latest buying price, cost 20 x 150, value 20 x 200, and the gain in
        // percent: 1,000 on 3,000 is 33.33.
        Assert.Equal(["20", "150", "200", "3000", "4000", "33.33"], TableValues(host));
    }

    [Fact]
    public void SellingOutKeepsAnEmptyHoldingAndALaterPurchaseStartsAfresh()
    {
        // The constructor takes asset, units, buying price and average price in that order, so
        // this holding was last bought at 90 and averages 80.
        using var host = At(120, 0, new MyStock(Share, 10, 90, 80));
        OpenStock(host, Share);
        host.Tap(SellMax);
        Assert.Equal("10", Field(host));
        host.Tap(Sell);

        var db = Stored(host);
        // The entry stays with 0 units and its old prices. The table shows zeros for it, so old
        // prices don't reach the screen.
        Assert.Equal((0, 80f, 90f), (db.MyStockList.Single().stockAmount, db.MyStockList.Single().stockAvaragePrice,
            db.MyStockList.Single().stockBuyingPrice));
        Assert.Equal(1200, db.playerStats.money);
        Assert.Equal(["0", "0", "0", "0", "0", "0"], TableValues(host));
        host.Tap(SellMax);
        Assert.Equal("0", Field(host));

        Enter(host, "5", Buy);
        var h = Stored(host).MyStockList.Single();
        // The old average of 80 has no weight once the units are 0: five units at 120 average 120.
        Assert.Equal((5, 120f, 120f), (h.stockAmount, h.stockAvaragePrice, h.stockBuyingPrice));
    }

    // holding, typed amount -> refusal
    [Theory]
    [InlineData(false, "1", "strNoneStock")]
    [InlineData(true, "11", "strHighAmount")]
    [InlineData(true, "0", "strEnterAmount")]
    [InlineData(true, "", "strEnterAmount")]
    public void SellingWhatIsNotHeldIsRefused(bool held, string typed, string refusal)
    {
        using var host = At(120, 0, held ? new MyStock(Share, 10, 90, 80) : null);
        OpenStock(host, Share);
        if (!held)
        {
            // With nothing held, Max writes 0 instead of failing on the missing entry.
            host.Tap(SellMax);
            Assert.Equal("0", Field(host));
        }
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        Enter(host, typed, Sell);
        AssertError(host, refusal);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
    }

    // filter option -> rows shown
    [Theory]
    [InlineData(0, 61)]
    [InlineData(1, 14)]
    [InlineData(2, 22)]
    [InlineData(3, 25)]
    [InlineData(4, 2)]
    public void TheFilterShowsOneKindOrTheAssetsHeld(int option, int shown)
    {
        // The third holding has 0 units, as after selling out, and must not count as held: option
        // 4 shows two rows, not three.
        using var host = Start(db => db.MyStockList =
            [new MyStock(5, 1, 10, 10), new MyStock(40, 3, 10, 10), new MyStock(23, 0, 10, 10)]);
        host.Tap(TradeButton);
        host.ChooseOption(Filter, option);

        // Hidden rows stay in the list as inactive children, so only active ones count as shown.
        var rows = host.Find(List).Children.Where(c => c.ActiveSelf).ToList();
        Assert.Equal(shown, rows.Count);
        // Options 1 to 3 equal the stockType they show. The row's name is "Stock" and the asset's
        // ID, so cutting five characters leaves the ID. The three kinds, 14 + 22 + 25, make up the
        // 61 rows of option 0.
        if (option is >= 1 and <= 3)
            Assert.All(rows, r => Assert.Equal(option, Stock(Stored(host), int.Parse(r.Name[5..])).stockType));
        if (option == 4)
            Assert.Equal(["Stock5", "Stock40"], rows.Select(r => r.Name));
    }

    [Fact]
    public void RowsAreMadeOnceAndEachKeepsOneHandlerThroughFilterChanges()
    {
        using var host = Start(_ => { });
        host.Tap(TradeButton);
        for (var option = 1; option <= 4; option++)
            host.ChooseOption(Filter, option);
        host.ChooseOption(Filter, 0);
        host.Tap(Trade + "/BG/Header/CloseBtn");
        host.Tap(TradeButton);

        var rows = host.Find(List).Children.Where(c => c.Name != "StockTemplate").ToList();
        Assert.Equal(61, rows.Count);
        // A second handler on a row would run its action twice for one tap, and a missing one
        // would leave the row dead.
        Assert.All(rows, r => Assert.Equal(1, r.GetComponent<Button>()!.OnClick.CodeBoundCount));
        // A tap must still open the row's own asset after the filtering and reopening.
        OpenStock(host, 37);
        Assert.Equal("BTC", Text(host, Detail + "/BG/Header/HeaderTxt"));
    }

    // last week's price, this week's -> list text, detail text, colour (a green or red figure sits on its dark chip)
    [Theory]
    [InlineData(null, 100f, "%0", "(%0.00)", "black")]
    [InlineData(100f, 100f, "%0", "(%0.00)", "black")]
    [InlineData(100f, 102.5f, "%2.5", "(%2.50)", "green")]
    [InlineData(100f, 90f, "%-10", "(%-10.00)", "red")]
    public void TheWeeklyChangeIsColouredByItsSign(float? last, float price, string listed, string detailed, string colour)
    {
        using var host = Start(db =>
        {
            var stock = Stock(db, Share);
            stock.currentPrice = price;
            // With a single price there is no earlier week to compare with, and the change reads
            // as 0 rather than failing.
            stock.stockLastPrices = last is { } l ? new StockLastPrice([l, price], [1, 2]) : new StockLastPrice([price], [1]);
        });
        host.Tap(TradeButton);
        var expected = colour switch
        {
            "green" => new Color(0.2602675f, 0.9433962f, 0, 1),
            "red" => new Color(1, 0, 0, 1),
            _ => new Color(0, 0, 0, 1),
        };
        var chip = colour != "black";
        var row = Row(host, Share);
        // The list trims the figure, 2.5, while the detail keeps two decimals, 2.50. The percent
        // sign comes first in both.
        Assert.Equal((listed, expected, chip), (row.Rate.Content, row.Rate.Color, row.RateChip.Enabled));

        OpenStock(host, Share);
        var lang = Lang(host);
        var card = Card(host);
        Assert.Equal((detailed, expected, chip), (card.PriceRate.Content, card.PriceRate.Color, card.PriceRateChip.Enabled));
        Assert.Equal(lang.TradeStrings["strSector"] + ": " + lang.TradeStrings["strSector1"], card.Sector.Content);
        Assert.Equal(lang.TradeStrings["strAFFL"], card.Title.Content);
    }

    [Fact]
    public void AHoldingBoughtInThePanelReachesItsTargetInTheNextTurn()
    {
        using var host = At(100, 1000);
        OpenStock(host, Share);
        Enter(host, "1", Buy);
        // The detail lies over the trade panel, so it is closed first; both must be gone before
        // the next-week button can be reached.
        host.Tap(Detail + "/BG/Header/CloseBtn");
        host.Tap(Trade + "/BG/Header/CloseBtn");
        NextWeek(host);

        Assert.True(Stored(host).Tasks.Single(t => t.TaskName == "strTask1").isSuccess);
    }

    [Fact]
    public void HoldingsCountInTheSupportPanelsWealthAtTheirAveragePrice()
    {
        using var host = At(100, 150_000);
        OpenStock(host, Share);
        Enter(host, "1000", Buy);
        host.Tap(Detail + "/BG/Header/CloseBtn");
        host.Tap(Trade + "/BG/Header/CloseBtn");
        // The turn may move the share's price, but the holding counts at its average of 100, so
        // the expected wealth stays the same.
        NextWeek(host);
        host.Tap(Ads.AdsScene.SupportButton);

        // 50,000 in money and 100,000 in shares: the rate of a wealth above 100,000.
        Assert.Equal("$150", Text(host, Ads.AdsScene.MoneyText));
    }

    [Fact]
    public void ATradeOnAnUnreadableRecordShowsTheErrorAndKeepsTheText()
    {
        using var host = At(100, 1000);
        OpenStock(host, Share);
        // The record breaks only after the detail is open, so the purchase itself has to meet the
        // damaged text.
        host.Fakes.Preferences.SetString(RecordStore.Key, "{\"playerStats\":");
        Enter(host, "1", Buy);

        var lang = Lang(host);
        Assert.Equal((lang.GeneralStrings["strError"] + "!", lang.MenuStrings["strSaveDamaged"]), ShownBox);
        // Saving over the damaged text would destroy what is left of the record, so it must stay
        // as it was.
        Assert.Equal("{\"playerStats\":", host.Fakes.Preferences.GetString(RecordStore.Key));
    }

    [Fact]
    public void EachPanelReportsItsOpeningAndEscapeClosesTheTopmostFirst()
    {
        using var host = Start(_ => { });
        host.Tap(NewsButton);
        host.Press(Key.Escape);
        Assert.False(host.Find(NewsCard).ActiveSelf);
        OpenStock(host, Share);
        // One event for the news and one for the whole way through the trade panel to the detail;
        // Escape adds none.
        Assert.Equal(["screen_event", "screen_event"], host.Fakes.Analytics.Events);

        // While the detail is open the trade panel's BG is hidden. The first Escape closes the
        // detail and brings it back, the second closes the trade panel.
        Assert.False(host.Find(Trade + "/BG").ActiveSelf);
        host.Press(Key.Escape);
        Assert.False(host.Find(Detail).ActiveSelf);
        Assert.True(host.Find(Trade + "/BG").ActiveInHierarchy);
        host.Press(Key.Escape);
        Assert.False(host.Find(Trade).ActiveSelf);
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    public void TheFilterArrowPointsDownInEitherDirection(string langId)
    {
        using var host = Start(_ => { }, langId);
        var arrow = host.Find(Filter + "/Arrow").RectTransform;
        // Turns the arrow's own X axis into its parent's space. TransformNormal leaves out the
        // position, so only rotation and scale, including a mirrored layout, affect the direction.
        var pointing = System.Numerics.Vector2.TransformNormal(System.Numerics.Vector2.UnitX, arrow.LocalToParent);
        Assert.Equal(0, pointing.X, 3);
        Assert.True(pointing.Y < -0.99f);
    }
}
