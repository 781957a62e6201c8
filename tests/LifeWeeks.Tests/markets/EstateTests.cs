/*
 * Checks the housing rules through a headless run of the game: what a house is worth, how rents,
 * values and listings move in a turn, and how buying and selling change the saved record. Most
 * tests start a host with a prepared DataBase, tap buttons by their scene path, then read back the
 * stored record and the texts on screen. Where the game needs random numbers, the test queues them
 * before the tap that uses them, and VerifyAllDrawn then checks that none is left over. A record
 * changed by a test reaches the game only through Store.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Markets;

public class EstateTests
{
    /// <summary>
    /// The panel paths build on one another, so an object renamed in the scene needs its one
    /// constant here changed to match.
    /// </summary>
    private const string OpenButton = "Canvas/FeatureGrid/btnRealEstate";
    private const string Panel = "Canvas/Panels/RealEstatePanel";
    private const string Owned = Panel + "/BG/Body/MyHouses/MyHouseGridList";
    private const string SearchButton = Panel + "/BG/Body/SearchHouse";
    private const string Search = Panel + "/SearchHousePanel";
    private const string Listings = Search + "/BG/Body/Listings/HouseGridList";
    private const string Detail = Search + "/SelectedHousePanel";

    /// <summary>
    /// The paid amount is read back as houseStartingPrice and the value as houseCurrentPrice, which
    /// is what a sale pays. Type, condition and location are codes from 1 to 3.
    /// </summary>
    private static HouseModal House(int id, int type, int condition, int location, float paid, float value, float rent) =>
        new(id, type, condition, location, paid, value, rent);

    /// <summary>
    /// The number is the row's place on screen, counted from 0, and not a house id. The newest
    /// house comes first, so the last entry of MyHouseList is row 0.
    /// </summary>
    private static string OwnedRow(int i) => Owned + "/MyHouseTemplate" + i;

    /// <summary>
    /// Listings keep their stored order, so row 1 shows the second entry of HousesForSaleList.
    /// </summary>
    private static string ListingRow(int i) => Listings + "/HouseTemplate" + i;

    private static string TextAt(HeadlessHost host, string path) => host.Get<Text>(path).Content;

    private static string Caption(HeadlessHost host, string button) => Ui.CaptionOf(host.Get<Button>(button)).Content;

    private static OwnedHouseRow OwnedParts(HeadlessHost host, int i) => RowList.PartsOf<OwnedHouseRow>(host.Find(OwnedRow(i)));

    private static ListingRow Listing(HeadlessHost host, int i) => RowList.PartsOf<ListingRow>(host.Find(ListingRow(i)));

    /// <summary>
    /// Inactive objects are searched too, so the card is found even while its panel is closed.
    /// </summary>
    private static HouseDetail Card(HeadlessHost host) => host.Scene.FindObjectOfType<HouseDetail>(includeInactive: true)!;

    /// <summary>
    /// Must start with the estate panels closed, since it opens them in turn. It leaves the detail
    /// card of that row open, ready for a tap on Buy.
    /// </summary>
    private static void OpenListing(HeadlessHost host, int row)
    {
        host.Tap(OpenButton);
        host.Tap(SearchButton);
        host.Tap(ListingRow(row));
    }

    // Money untouched by the way of living, so a turn's money is the houses' alone.
    private static void NoLivingCost(DataBase db) => db.playerStats.totalMoneyExp = 0;

    // ---- values and listings ----

    [Theory]
    [InlineData(1, 1, 1, 76_500f)]
    [InlineData(2, 2, 2, 160_000f)]
    [InlineData(3, 3, 3, 632_500f)]
    // A damaged record's code beyond 1 to 3 counts as the nearest, never a crash.
    [InlineData(9, 0, 2, 450_000f)]
    public void AtAnIndexOfOneHundredThousandAHouseIsWorthTheIndexTimesItsMultipliers(int type, int condition, int location,
        float expected) =>
        Assert.Equal(expected, EstateRules.HouseValue(new DataBase { HousesMarketValue = 100_000 }, type, condition, location));

    /// <summary>
    /// The two cases take both ends of each range: a rise of 1.001 with 8 houses and 1.002 with 11.
    /// The index starts at 100,000, so the first case stores about 100,100.
    /// </summary>
    [Theory]
    [InlineData(1.001f, 8)]
    [InlineData(1.002f, 11)]
    public void ANewGameRaisesTheIndexAndListsEightToElevenHouses(float rise, int count)
    {
        using var host = Start(newGameDraws: random =>
        {
            // The upper bound of an integer draw is exclusive: 8 to 12 gives at most 11 houses,
            // and 1 to 4 gives the codes 1, 2 and 3.
            random.AddFloat(1.001f, 1.002f, rise).AddInt(8, 12, count);
            // Each house takes four draws, in the order type, condition, location, rent rate. The
            // codes rotate so that they differ within a house: for i = 4 they are 2, 3 and 1. Even
            // rows get the lowest rent rate and odd rows the highest.
            for (var i = 0; i < count; i++)
                random.AddInt(1, 4, i % 3 + 1).AddInt(1, 4, (i + 1) % 3 + 1).AddInt(1, 4, (i + 2) % 3 + 1)
                    .AddFloat(0.0095f, 0.01f, i % 2 == 0 ? 0.0095f : 0.01f);
            TurnDraws.BankOffers(random, 5000);
        });
        var stored = Stored(host);
        host.Fakes.Random.VerifyAllDrawn();

        Assert.Equal(100_000f * rise, stored.HousesMarketValue);
        Assert.Equal(count, stored.HousesForSaleList.Count);
        for (var i = 0; i < count; i++)
        {
            var house = stored.HousesForSaleList[i];
            // Priced from the stored index, which already holds the rise, so this also proves that
            // the index is raised before the houses are listed.
            var price = EstateRules.HouseValue(stored, i % 3 + 1, (i + 1) % 3 + 1, (i + 2) % 3 + 1);
            Assert.Equal((i, i % 3 + 1, (i + 1) % 3 + 1, (i + 2) % 3 + 1), (house.houseID, house.houseType, house.houseCondition, house.houseLocation));
            Assert.Equal((price, price), (house.houseStartingPrice, house.houseCurrentPrice));
            Assert.Equal(price * (i % 2 == 0 ? 0.0095f : 0.01f), house.houseRentIncome);
        }
    }

    // ---- the weekly step ----

    [Fact]
    public void InWeekOneAHousePaysItsOldRentThenIsReRatedFromItsValue()
    {
        using var host = Start(db =>
        {
            NoLivingCost(db);
            // The turn goes from week 52 to week 1, the week in which rents are set anew.
            db.playerStats.week = 52;
            db.MyHouseList = [House(1, 2, 2, 2, 150_000, 200_000, 1234.5f)];
        });
        var before = Stored(host);
        EarlierSteps(host);
        // The first draw is the rise of the index and the second the rent rate of the one house
        // owned.
        host.Fakes.Random.AddFloat(1.001f, 1.002f, 1.002f).AddFloat(0.0095f, 0.01f, 0.01f);
        host.Tap(NextButton);

        var stored = Stored(host);
        host.Fakes.Random.VerifyAllDrawn();
        Assert.Equal(1, stored.playerStats.week);
        // The rent paid is still the old 1,234.5. The new one, 200,000 * 0.01 = 2,000, is first
        // paid a week later.
        Assert.Equal(before.playerStats.money + 1234.5f, stored.playerStats.money);
        Assert.Equal(200_000f * 0.01f, stored.MyHouseList[0].houseRentIncome);
        // The index rose, yet the house keeps its value: only the rent is renewed in this week.
        Assert.Equal(200_000f, stored.MyHouseList[0].houseCurrentPrice);
        Assert.Equal(before.HousesMarketValue * 1.002f, stored.HousesMarketValue);
    }

    /// <summary>
    /// The turns land in weeks 12, 24 and 48. All three are multiples of twelve, but only 24 and 48
    /// are also multiples of eight, when the listings are drawn anew.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(23, true)]
    [InlineData(47, true)]
    public void EveryTwelfthWeekTheValueFollowsTheIndexAloneAndTheRentStays(int week, bool listingsToo)
    {
        using var host = Start(db =>
        {
            NoLivingCost(db);
            db.playerStats.week = week;
            db.HousesMarketValue = 50_000;
            db.MyHouseList = [House(1, 2, 3, 1, 300_000, 310_000, 2000), House(2, 1, 1, 3, 40_000, 41_000, 300)];
        });
        var before = Stored(host);
        EarlierSteps(host);
        TurnDraws.Houses(host.Fakes.Random, listingsToo, reRated: 0);
        // The wealth given here is last week's plus the two rents, 2,000 + 300, because the rents
        // come in before the bank works out its offers.
        TurnDraws.BankOffers(host.Fakes.Random, Wealth.Of(before) + 2300);
        host.Tap(NextButton);

        var stored = Stored(host);
        host.Fakes.Random.VerifyAllDrawn();
        // The index becomes 50,075. House 1 is then worth 50,075 * 1.6 * 1.1 * 0.85, about 74,912,
        // and house 2 is worth 50,075 * 0.9 * 1.15, about 51,828. Their former values of 310,000
        // and 41,000 play no part.
        var index = 50_000f * 1.0015f;
        Assert.Equal(index * 1.6f * 1.1f * 0.85f, stored.MyHouseList[0].houseCurrentPrice);
        Assert.Equal(index * 1f * 0.9f * 1.15f, stored.MyHouseList[1].houseCurrentPrice);
        // Below what was paid: the index, not the price paid, sets the value.
        Assert.True(stored.MyHouseList[0].houseCurrentPrice < 300_000);
        Assert.Equal((300_000f, 2000f), (stored.MyHouseList[0].houseStartingPrice, stored.MyHouseList[0].houseRentIncome));
        Assert.Equal(before.playerStats.money + 2000f + 300f, stored.playerStats.money);
        // Prices stand for the whole list here: they must differ when new listings are due and be
        // the same, in the same order, when they are not.
        Assert.Equal(listingsToo, !stored.HousesForSaleList.Select(h => h.houseCurrentPrice).SequenceEqual(
            before.HousesForSaleList.Select(h => h.houseCurrentPrice)));
    }

    // ---- buying ----

    [Fact]
    public void MoneyEqualToThePriceBuysTheHouseWithTheNextIdAndLeavesNothing()
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 120_000;
            // The ids 3 and 7 leave a gap on purpose: the next id must be 8, the highest plus one,
            // and neither the count plus one nor the id of the listing.
            db.MyHouseList = [House(3, 1, 1, 1, 1, 1, 1), House(7, 1, 1, 1, 1, 1, 1)];
            db.HousesForSaleList = [House(0, 1, 2, 2, 50_000, 50_000, 480), House(1, 2, 3, 3, 120_000, 120_000, 1150)];
        });
        host.Tap(OpenButton);
        Assert.Equal("Listings", TextAt(host, SearchButton + "/txtTitle"));
        host.Tap(SearchButton);
        Assert.Equal("Listings", TextAt(host, Search + "/BG/Header/HeaderTxt"));
        Assert.Equal(["Apartment", "Detached House"], [Listing(host, 0).Title.Content, Listing(host, 1).Title.Content]);
        Assert.Equal("120,000.00", Listing(host, 1).Price.Content);

        host.Tap(ListingRow(1));
        Assert.Equal("House Detail", TextAt(host, Detail + "/BG/Header/HeaderTxt"));
        var card = Card(host);
        Assert.Equal(["Detached House", "Condition: New", "Location: Good", "Avg. Rent Income: 1,150.00", "Cost: 120,000.00", "Buy"],
            new[] { card.Title, card.Condition, card.Location, card.AvgRent, card.Cost, card.BuyLabel }.Select(t => t.Content));
        // The rent of a bought house is drawn within 2 per cent of the advertised one: 1,150 *
        // 1.02 = 1,173, which the owned row shows below.
        host.Fakes.Random.AddFloat(0.98f, 1.02f, 1.02f);
        host.Tap(Card(host).Buy);

        var stored = Stored(host);
        host.Fakes.Random.VerifyAllDrawn();
        Assert.Equal(0f, stored.playerStats.money);
        Assert.Equal([3, 7, 8], stored.MyHouseList.Select(h => h.houseID));
        Assert.Equal(1150f * 1.02f, stored.MyHouseList[2].houseRentIncome);
        Assert.Equal((120_000f, 120_000f), (stored.MyHouseList[2].houseStartingPrice, stored.MyHouseList[2].houseCurrentPrice));
        // Just the bought listing goes; the other one keeps its id of 0.
        Assert.Equal([0], stored.HousesForSaleList.Select(h => h.houseID));
        Assert.False(host.Find(Search).ActiveSelf);
        // Newest first: the house just bought heads the list.
        var owned = OwnedParts(host, 0);
        Assert.Equal(["Detached House", "Cost: 120,000.00", "Condition: New", "Location: Good", "Rent: 1,173.00/w", "Value: 120,000.00", "Sell"],
            new[] { owned.Title, owned.BuyingPrice, owned.Condition, owned.Location, owned.RentPrice, owned.MarketValue, owned.SellLabel }
                .Select(t => t.Content));
        Assert.Equal("$0", host.Get<Text>("Canvas/StatusBar/txtMoney").Content);
    }

    [Fact]
    public void ShortMoneyShowsTheErrorAndChangesNothing()
    {
        using var host = Start(db =>
        {
            // One cent short. A float of this size still tells the amount from 120,000, so the
            // comparison with the price is really tested at its edge.
            db.playerStats.money = 119_999.99f;
            db.HousesForSaleList = [House(0, 2, 3, 3, 120_000, 120_000, 1150)];
        });
        // The saved text is compared as a whole, so a change to any stored field would be noticed,
        // not just one to money or houses.
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        OpenListing(host, 0);
        host.Tap(Card(host).Buy);

        Assert.Equal("Error!", MessageBox.Instance!.ShownTitle);
        Assert.Equal(Lang(host).EstateStrings["strNoMoney"], MessageBox.Instance.ShownMessage);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.True(host.Find(Detail).ActiveSelf);
    }

    [Fact]
    public void BuyingEveryListingRenewsThemInTheNextWeekEvenOffTheEighth()
    {
        using var host = Start(db =>
        {
            // The next turn lands in week 6, which is no multiple of eight, so new listings can
            // come only from the list being empty.
            db.playerStats.week = 5;
            db.playerStats.money = 100_000;
            db.HousesForSaleList = [House(4, 1, 1, 1, 60_000, 60_000, 500)];
        });
        OpenListing(host, 0);
        host.Fakes.Random.AddFloat(0.98f, 1.02f, 1f);
        host.Tap(Card(host).Buy);
        Assert.Empty(Stored(host).HousesForSaleList);
        // With no house owned before, the ids start at 1.
        Assert.Equal([1], Stored(host).MyHouseList.Select(h => h.houseID));
        host.Tap(Panel + "/BG/Header/CloseBtn");

        NextWeek(host);
        host.Fakes.Random.VerifyAllDrawn();
        Assert.Equal(TurnDraws.Listings, Stored(host).HousesForSaleList.Count);
    }

    [Fact]
    public void AListingBoughtOrReplacedSinceTheRowWasShownIsNotBought()
    {
        using var host = Start(db =>
        {
            // Enough for either house, so a lack of money cannot be what stops the purchase.
            db.playerStats.money = 500_000;
            db.HousesForSaleList = [House(0, 3, 3, 3, 400_000, 400_000, 4000)];
        });
        OpenListing(host, 0);
        // New listings were drawn meanwhile: listing 0 is now another house.
        var other = Stored(host);
        // The id stays 0 while the house behind it changes, so a check of the id alone would buy
        // the wrong house.
        other.HousesForSaleList = [House(0, 1, 1, 1, 70_000, 70_000, 700)];
        Store(host, other);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(Card(host).Buy);

        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.False(host.Find(Detail).ActiveSelf);
        // The refused purchase also refreshes the rows, which now show the house that is really
        // for sale.
        Assert.Equal("70,000.00", Listing(host, 0).Price.Content);
    }

    // ---- selling ----

    [Fact]
    public void ASaleAsksFirstAndPaysTheValueOfTheHouseAsItIsNow()
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 1000;
            // Price paid and present value differ for both houses, so paying out the wrong one
            // would show. The villa is stored last and therefore heads the list.
            db.MyHouseList = [House(1, 1, 2, 2, 90_000, 95_000, 900), House(2, 3, 3, 3, 600_000, 650_000.5f, 6000)];
        });
        host.Tap(OpenButton);
        Assert.Equal("Villa", OwnedParts(host, 0).Title.Content);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(OwnedParts(host, 0).Sell);

        var box = MessageBox.Instance!;
        Assert.Equal("Offer", box.ShownTitle);
        Assert.Equal(Lang(host).EstateStrings["strOfferQuestion"] + "\n$650,000.50", box.ShownMessage);
        Assert.Equal(["Yes", "No"], [Caption(host, Box + "/yesBtn"), Caption(host, Box + "/noBtn")]);
        host.Tap(Box + "/noBtn");
        // Answering No must leave the record as it was, and the same row can then be sold with a
        // second tap.
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));

        host.Tap(OwnedParts(host, 0).Sell);
        host.Tap(Box + "/yesBtn");
        var stored = Stored(host);
        // 1,000 + 650,000.5 = 651,000.5, a sum a float holds exactly, so the comparison needs no
        // tolerance.
        Assert.Equal(1000f + 650_000.5f, stored.playerStats.money);
        Assert.Equal([1], stored.MyHouseList.Select(h => h.houseID));
        Assert.Equal("Apartment", OwnedParts(host, 0).Title.Content);
        // One house is left, so it moves up to row 0 and the second row is hidden.
        Assert.False(host.Find(OwnedRow(1)).ActiveSelf);
    }

    [Fact]
    public void AHouseSoldElsewhereBeforeTheYesIsNotSoldTwice()
    {
        using var host = Start(db => db.MyHouseList = [House(1, 1, 2, 2, 90_000, 95_000, 900)]);
        host.Tap(OpenButton);
        host.Tap(OwnedParts(host, 0).Sell);
        var other = Stored(host);
        other.MyHouseList = [];
        // An unusual amount shows both that the newer record is kept and that nothing is added: a
        // second sale would give 12,345 + 95,000 = 107,345.
        other.playerStats.money = 12_345;
        Store(host, other);
        host.Tap(Box + "/yesBtn");

        Assert.Equal(12_345f, Stored(host).playerStats.money);
        Assert.False(host.Find(OwnedRow(0)).ActiveSelf);
    }

    // ---- the lists ----

    [Fact]
    public void EveryListingHasARowAndRowsLeftFromALongerListAreHidden()
    {
        // Eleven is the most a draw of listings can give, and each price follows from its place,
        // so row 10 must show 11,000.
        var eleven = Enumerable.Range(0, 11).Select(i => House(i, i % 3 + 1, 2, 2, 1000 * (i + 1), 1000 * (i + 1), 10)).ToList();
        using var host = Start(db => db.HousesForSaleList = eleven);
        host.Tap(OpenButton);
        host.Tap(SearchButton);
        Assert.All(Enumerable.Range(0, 11), i => Assert.True(host.Find(ListingRow(i)).ActiveSelf));
        Assert.Equal("11,000.00", Listing(host, 10).Price.Content);
        host.Tap(Search + "/BG/Header/CloseBtn");
        host.Tap(Panel + "/BG/Header/CloseBtn");

        var other = Stored(host);
        // With eight listings, rows 0 to 7 stay visible and rows 8 to 10 are switched off.
        other.HousesForSaleList = eleven.Take(8).ToList();
        Store(host, other);
        host.Tap(OpenButton);
        host.Tap(SearchButton);
        Assert.Equal(Enumerable.Range(0, 11).Select(i => i < 8), Enumerable.Range(0, 11).Select(i => host.Find(ListingRow(i)).ActiveSelf));
        // The rows are reused: after the second opening there are still eleven besides the
        // template they are copied from, not nineteen.
        Assert.Equal(11, host.Find(Listings).Children.Count(c => c.Name != "HouseTemplate"));
    }

    // ---- targets ----

    [Fact]
    public void AHouseBoughtCountsForTheHouseTargetAndTheWealthInTheNextTurn()
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 200_000;
            db.HousesForSaleList = [House(0, 2, 2, 2, 150_000, 150_000, 1500)];
        });
        OpenListing(host, 0);
        // A factor of 1 keeps the advertised rent unchanged.
        host.Fakes.Random.AddFloat(0.98f, 1.02f, 1f);
        host.Tap(Card(host).Buy);
        host.Tap(Panel + "/BG/Header/CloseBtn");
        NextWeek(host);

        var stored = Stored(host);
        // The target is judged during the turn, which is why a week is played before looking.
        Assert.True(stored.Tasks.Single(t => t.TaskName == "strTask4").isSuccess);
        // The house counts at its present value, still the 150,000 paid, on top of the money left.
        Assert.Equal(stored.playerStats.money + 150_000f, Wealth.Of(stored));
    }
}
