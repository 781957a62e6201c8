/*
 * Drives the support panel through taps and key presses and checks both what it shows and what it
 * stores. Wealth sets the money one diamond buys, and the Convert button trades the entered number
 * of diamonds at that rate. Tests that expect no conversion compare the whole stored text before
 * and after, so a change to any part of the record would show. The others cover the ways into and
 * out of the panel and its rewarded ad. The helpers at the end read the card's parts and type into
 * its entry field.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;
using static LifeWeeks.Tests.Ads.AdsScene;

namespace LifeWeeks.Tests.Ads;

public class SupportPanelTests
{
    /// <summary>
    /// Money is the only wealth prepared here. Exactly 100,000 still buys $100, while 1,000,000 and
    /// 10,000,000 already take the higher rate. Between those two the cases fit $100 per whole
    /// million with a floor of $200: 1,999,999 gives $200, 5,500,000 gives $500 and 9,999,999 gives
    /// $900. The case just under 100 million is 99,999,990 because a float cannot hold 99,999,999;
    /// it would round up to 100,000,000 and land in the next bracket.
    /// </summary>
    [Theory]
    [InlineData(-2500f, "$100")]
    [InlineData(0f, "$100")]
    [InlineData(100_000f, "$100")]
    [InlineData(100_001f, "$150")]
    [InlineData(999_999.5f, "$150")]
    [InlineData(1_000_000f, "$200")]
    [InlineData(1_999_999f, "$200")]
    [InlineData(2_000_000f, "$200")]
    [InlineData(2_000_001f, "$200")]
    [InlineData(5_500_000f, "$500")]
    [InlineData(9_999_999f, "$900")]
    [InlineData(10_000_000f, "$1,500")]
    [InlineData(10_000_001f, "$1,500")]
    [InlineData(20_000_000f, "$2,000")]
    [InlineData(30_000_000f, "$2,500")]
    [InlineData(50_000_000f, "$3,000")]
    [InlineData(99_999_990f, "$3,000")]
    [InlineData(100_000_000f, "$3,500")]
    [InlineData(3e9f, "$3,500")]
    public void OneDiamondBuysTheRateOfTheWealthsBracketTheUpperOneAtABoundary(float money, string shown)
    {
        using var host = Start(db => db.playerStats.money = money);
        host.Tap(SupportButton);

        Assert.Equal("1", Parts(host).Entry.Content);
        Assert.Equal(shown, Money(host));
    }

    /// <summary>
    /// The sums are chosen so that a wrong part changes the rate. Cash 50,000, ten shares at 5,000
    /// and a house at 400,000 make 500,000, hence $150; pricing the shares at 99,999 would pass a
    /// million and show $200. The business adds 250,000 twice and reaches exactly 1,000,000, hence
    /// $200, which fails if any part is left out or the house counts at its starting price of 1.
    /// The loan must not count at all.
    /// </summary>
    [Theory]
    [InlineData(false, "$150")]
    [InlineData(true, "$200")]
    public void WealthCountsHoldingsAtTheirAveragePriceHousesAtTheirPriceAndBusinessesAtCashAndValue(bool business, string shown)
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 50_000;
            db.MyStockList.Add(new MyStock(3, 10, 99_999, 5_000));
            db.MyHouseList.Add(new HouseModal { houseID = 1, houseStartingPrice = 1, houseCurrentPrice = 400_000 });
            db.Bank.currentLoan = new CreditModal { creditPrice = 5_000_000, creditPaidAmount = 6_000_000 };
            if (business)
                db.MyBusinesses.Add(new BusinessModal { businessID = 1, currentBudget = 250_000, businessSellingPrice = 250_000 });
        });
        host.Tap(SupportButton);

        Assert.Equal(shown, Money(host));
    }

    [Fact]
    public void ConvertingThreeDiamondsAtHalfAMillion()
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 500_000;
            db.Diamonds = 5;
        });
        host.Tap(SupportButton);
        EnterDiamonds(host, "3");
        Assert.Equal("$450", Money(host));

        host.Tap(Parts(host).Convert);

        var record = Stored(host);
        Assert.Equal((2, 500_450f), (record.Diamonds, record.playerStats.money));
        Assert.Equal("1", Parts(host).Entry.Content);
        // The entry is back at 1, so this is the rate for a single diamond again: 3 x 150 was paid
        // out, and 500,450 is still in the $150 bracket.
        Assert.Equal("$150", Money(host));
        Assert.Equal("2", Diamonds(host));
        Assert.Equal("$500,450", host.Get<Text>("Canvas/StatusBar/txtMoney").Content);
        Assert.False(MessageBox.Instance!.IsShown);
    }

    /// <summary>
    /// Five diamonds at $150 add $750 and leave none. Asking for six of five is refused as a whole
    /// rather than cut down to five.
    /// </summary>
    [Theory]
    [InlineData("5", 0, 500_750f)]
    [InlineData("6", 5, 500_000f)]
    public void AllTheDiamondsConvertButOneMoreIsRefused(string entry, int diamondsAfter, float moneyAfter)
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 500_000;
            db.Diamonds = 5;
        });
        host.Tap(SupportButton);
        EnterDiamonds(host, entry);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);

        host.Tap(Parts(host).Convert);

        var record = Stored(host);
        Assert.Equal((diamondsAfter, moneyAfter), (record.Diamonds, record.playerStats.money));
        // Only the refused row leaves all five diamonds, so the expected count also tells the two
        // outcomes apart.
        var refused = diamondsAfter == 5;
        Assert.Equal(refused, MessageBox.Instance!.IsShown);
        if (!refused)
            return;
        Assert.Equal(("Error", "Insufficient diamonds."), (MessageBox.Instance.ShownTitle, MessageBox.Instance.ShownMessage));
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        // A refused entry stays in the field, unlike a converted one, which goes back to 1.
        Assert.Equal(entry, Parts(host).Entry.Content);
    }

    /// <summary>
    /// Converted as it stands, -2 would add two diamonds and take $300. Such entries show $0, and
    /// pressing Convert puts the entry back to 1 without a message.
    /// </summary>
    [Theory]
    [InlineData("-2")]
    [InlineData("")]
    [InlineData("0")]
    public void ANegativeEmptyOrZeroEntryConvertsNothing(string entry)
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 500_000;
            db.Diamonds = 5;
        });
        host.Tap(SupportButton);
        EnterDiamonds(host, entry);
        Assert.Equal(entry, Parts(host).Entry.Content);
        Assert.Equal("$0", Money(host));
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);

        host.Tap(Parts(host).Convert);

        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.Equal("1", Parts(host).Entry.Content);
        Assert.Equal("$150", Money(host));
        Assert.False(MessageBox.Instance!.IsShown);
    }

    [Fact]
    public void ConvertingWorksFromTheRecordAsStoredWhenTheButtonIsPressed()
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 500_000;
            db.Diamonds = 5;
        });
        host.Tap(SupportButton);
        Assert.Equal("$150", Money(host));
        // The panel stays open and still shows $150 when the record changes beneath it. The
        // expected result is 7 - 1 diamonds and 2,000,000 + 200, so balance, diamonds and rate
        // must all come from the stored record; paying the amount on display would give 2,000,150.
        Change(host, db =>
        {
            db.playerStats.money = 2_000_000;
            db.Diamonds = 7;
        });

        host.Tap(Parts(host).Convert);

        var record = Stored(host);
        Assert.Equal((6, 2_000_200f), (record.Diamonds, record.playerStats.money));
        Assert.Equal("6", Diamonds(host));
    }

    [Fact]
    public void TheBankruptcyQuestionsSupportAnswerOpensThePanel()
    {
        using var host = Start(db => db.playerStats.money = -1);
        GameSceneFixture.NextWeek(host);
        Assert.Equal("Your current balance is negative, you cannot proceed without fixing this.", MessageBox.Instance!.ShownMessage);

        host.Tap(BoxYes);

        Assert.True(host.Find(Panel).ActiveSelf);
        Assert.Equal("Support", host.Get<Text>(Card + "/Header/HeaderTxt").Content);
        Assert.Equal("10", Diamonds(host));
        Assert.Equal(("1", "$100"), (Parts(host).Entry.Content, Money(host)));
        Assert.Equal(["screen_event"], host.Fakes.Analytics.Events);
        // The turn stops at the question before any weekly update, so the week has not moved on.
        Assert.Equal(1, Stored(host).playerStats.week);
    }

    [Fact]
    public void WatchingAnAdInThePanelAddsTenDiamonds()
    {
        using var host = Start();
        // The video is made ready before the tap, so the ad can play without a wait for loading.
        host.Fakes.Ads.MakeRewardedVideoAvailable();
        host.Tap(SupportButton);

        host.Tap(Parts(host).WatchAds);
        host.Frame(2);

        Assert.Equal(["rewarded_support"], host.Fakes.Ads.RewardedShows);
        Assert.Equal((20, "20"), (Stored(host).Diamonds, Diamonds(host)));
        Assert.Equal(["screen_event", "ad_event"], host.Fakes.Analytics.Events);
    }

    [Fact]
    public void TheCloseButtonAndEscapeCloseThePanel()
    {
        using var host = Start();
        host.Tap(SupportButton);
        host.Tap(Card + "/Header/CloseBtn");
        Assert.False(host.Find(Panel).ActiveSelf);

        // Opened again, so that Escape is tried on an open panel.
        host.Tap(SupportButton);
        host.Press(Key.Escape);
        Assert.False(host.Find(Panel).ActiveSelf);
    }

    // The panel's card carries the parts its control fills and reads.
    private static SupportCard Parts(HeadlessHost host) => host.Get<SupportCard>(Card);

    private static void EnterDiamonds(HeadlessHost host, string text)
    {
        // The field already holds text, normally "1", so it is emptied before typing. The tap has
        // to come first: without focus the Backspace presses would not shorten the text and the
        // loop would not end.
        var field = Parts(host).Entry;
        host.Tap(field);
        while (field.Content.Length > 0)
            host.Press(Key.Backspace);
        host.Type(text);
        host.Press(Key.Enter);
    }

    /// <summary>
    /// What the entered diamonds would buy, not the player's balance; that is read from the status
    /// bar.
    /// </summary>
    private static string Money(HeadlessHost host) => Parts(host).Money.Content;

    private static string Diamonds(HeadlessHost host) => Parts(host).Diamonds.Content;
}
