/*
 * Covers choosing a way of living: what the panel and its choosers list, what a purchase costs,
 * and how the choice is stored. StartWith prepares a saved game, using Choose to put a consistent
 * earlier choice in the record. Tests then tap through the panel and compare the stored record,
 * the message box and the labels. Several change the record behind an open chooser, to check that
 * a purchase works on what is stored at the moment of the tap.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;
using static LifeWeeks.Tests.Core.LifeScene;

namespace LifeWeeks.Tests.Core;

public class LifePanelTests
{
    /// <summary>
    /// The tint of the button that belongs to the current choice.
    /// </summary>
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>A saved game with the given money and, optionally, a house or car other than the first.</summary>
    private static HeadlessHost StartWith(float money, int category = House, int row = 0, Action<DataBase>? more = null) =>
        Start(db =>
        {
            db.playerStats.money = money;
            Choose(db, category, row);
            // Runs last, so a test's own changes win over the money and choice set above.
            more?.Invoke(db);
        });

    /// <summary>
    /// Writes a choice straight into the record without paying for it. The entry has to match the
    /// catalogue row in full, and the weekly total is summed again afterwards, because a record
    /// with only one of them changed would contradict itself.
    /// </summary>
    private static void Choose(DataBase db, int category, int row)
    {
        var o = LifeOptionCatalogue.Options()[category][row];
        db.lifeStats[category] = new LifeStats(o.OptionTitle, row, o.Health, o.Morale, o.OptionCost);
        db.playerStats.totalMoneyExp = db.lifeStats.Sum(s => s.moneyExp);
    }

    private static string Label(HeadlessHost host, string path) => host.Get<Text>(path).Content;

    private static string ButtonLabel(HeadlessHost host, int category, int row) => Option(host, category, row).ControlLabel.Content;

    private static LangTable LifeStrings(HeadlessHost host) => Lang(host).LifeStrings;

    private static string General(HeadlessHost host, string key) => Lang(host).GeneralStrings[key];

    [Fact]
    public void ThePanelShowsTheFiveCategoriesTheirCostsTheAgeAndTheTotal()
    {
        using var host = StartWith(5000);
        var life = LifeStrings(host);
        Assert.False(host.Find(Panel).ActiveSelf);
        host.Tap(LifeButton);

        Assert.True(host.Find(Panel).ActiveInHierarchy);
        Assert.False(host.Find(Chooser).ActiveSelf);
        Assert.Equal(Lang(host).UIStrings["txtLife"], Label(host, Panel + "/BG/Header/HeaderTxt"));
        Assert.Equal(life["strAge"] + ":", Label(host, Panel + "/BG/Body/AgeObject/txtAgeCaption"));
        Assert.Equal("18", Label(host, Panel + "/BG/Body/AgeObject/txtAge"));

        var list = host.Find(Categories);
        // Five category rows and the hidden template they are made from.
        Assert.Equal(6, list.ChildCount);
        Assert.False(host.Find(Categories + "/OptionTemplate").ActiveSelf);
        var names = new[] { "strHouse", "strCar", "strFood", "strInsurance", "strMaid" };
        // These add up to the weekly total of $170 checked below.
        var costs = new[] { "$100", "$0", "$70", "$0", "$0" };
        for (var i = 0; i < 5; i++)
        {
            var row = Category(host, i);
            Assert.Equal(life[names[i]], row.Title.Content);
            Assert.Equal(costs[i], row.Cost.Content);
            Assert.Equal(life["strSelect"], row.ControlLabel.Content);
        }
        Assert.Equal("LifeIcons/Houses/0", Category(host, House).Icon.Sprite);
        Assert.Equal(life["strTotal"] + ":", Label(host, Panel + "/BG/Body/TotalCost/totalCostStr"));
        Assert.Equal("$170/" + General(host, "strWeek"), Label(host, Panel + "/BG/Body/TotalCost/totalCostTxt"));
    }

    [Fact]
    public void ReopeningThePanelListsTheCategoriesOnce()
    {
        using var host = StartWith(5000);
        host.Tap(LifeButton);
        host.Tap(Panel + "/BG/Header/CloseBtn");
        host.Tap(LifeButton);
        // Rows added a second time on top of the first five would make this 11.
        Assert.Equal(6, host.Find(Categories).ChildCount);
    }

    [Fact]
    public void TheHouseChooserShowsEveryHouseWithItsPriceAndCost()
    {
        using var host = StartWith(5000);
        var life = LifeStrings(host);
        OpenChooser(host, House);

        Assert.True(host.Find(DetailList).ActiveInHierarchy);
        Assert.False(host.Find(SimpleList).ActiveInHierarchy);
        Assert.Equal(life["strHouse"], Label(host, Chooser + "/BG/Header/HeaderTxt"));
        // Ten houses and the template, so row 9 is the last and dearest house.
        Assert.Equal(11, host.Find(DetailList).ChildCount);
        var row = Option(host, House, 1);
        Assert.Equal("LifeIcons/Houses/1", row.Icon.Sprite);
        Assert.Equal(life["strHouse2"], row.Title.Content);
        Assert.Equal("$250/" + General(host, "strWeek"), row.Cost.Content);
        Assert.Equal("$50,000", row.Price!.Content);
        Assert.Equal("$25,000,000", Option(host, House, 9).Price!.Content);
    }

    [Fact]
    public void TheFoodChooserListsWithoutPrices()
    {
        using var host = StartWith(5000);
        OpenChooser(host, Food);

        // The chooser has two lists, one with prices and one without. Food has nothing to pay up
        // front, so only the simple one may show.
        Assert.True(host.Find(SimpleList).ActiveInHierarchy);
        Assert.False(host.Find(Chooser + "/BG/Body/OptionDetailPanel").ActiveSelf);
        Assert.Equal(6, host.Find(SimpleList).ChildCount);
        var row = Option(host, Food, 4);
        Assert.Equal("LifeIcons/LuxRestaurant", row.Icon.Sprite);
        Assert.Equal("$3,000/" + General(host, "strWeek"), row.Cost.Content);
        // No price tag: the picture is alone in its disc.
        Assert.Null(row.Price);
        Assert.Equal(1, row.Icon.GameObject.Parent!.ChildCount);
    }

    [Fact]
    public void TheCurrentChoiceReadsSelectedOnAGreyButtonAndCannotBeChosenAgain()
    {
        // With this much money the tap below cannot fail for lack of funds. If nothing happens, it
        // is because the row is already chosen.
        using var host = StartWith(1_000_000, Car, 3);
        var life = LifeStrings(host);
        OpenChooser(host, Car);
        var selected = Option(host, Car, 3);
        var other = Option(host, Car, 1);

        Assert.Equal(life["strSelected"], selected.ControlLabel.Content);
        Assert.Equal(Grey, selected.Control.TargetGraphic!.Color);
        // The button has no handler at all, so the tap is harmless by construction and not through
        // a later check.
        Assert.Equal(0, selected.Control.OnClick.CodeBoundCount);
        Assert.Equal(life["strSelect"], other.ControlLabel.Content);
        Assert.NotEqual(Grey, other.Control.TargetGraphic!.Color);

        // The raw stored text is compared, so a change to any part of the record would show.
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(selected.Control);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.False(MessageBox.Instance!.IsShown);
    }

    /// <summary>
    /// The columns are name, money, category, row given up, row bought and money afterwards. For
    /// the best house traded for the first: 10,000 - 10,000 + 0.75 x 25,000,000 = 18,750,000.
    /// Coming from no car, nothing is traded in and the result is 0.
    /// </summary>
    public static TheoryData<string, float, int, int, int, float> Purchases => new()
    {
        // The new price alone must be covered; 75 % of the option given up comes back afterwards.
        { "second house with exactly its price", 50_000, House, 0, 1, 7_500 },
        { "from the best house to the first", 10_000, House, 9, 0, 18_750_000 },
        { "a better car", 150_000, Car, 2, 4, 37_500 },
        { "back to no car with nothing", 0, Car, 3, 0, 56_250 },
        { "a first car", 10_000, Car, 0, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void BuyingAHouseOrCarPaysThePriceAndTradesInTheOneGivenUp(string name, float money, int category, int from, int to, float expected)
    {
        using var host = StartWith(money, category, from);
        var life = LifeStrings(host);
        Pick(host, category, to);

        var db = Stored(host);
        var option = LifeOptionCatalogue.Options()[category][to];
        // Assert.True is used in place of Assert.Equal so that the case's name appears in the
        // failure. The comparison is exact, as these amounts are whole and fit a float.
        Assert.True(expected == db.playerStats.money, name);
        var entry = db.lifeStats[category];
        // The entry keeps its own copy of the option's effects and cost, so each of them has to
        // follow the new row and not only the id.
        Assert.Equal((option.OptionTitle, to, option.Health, option.Morale, option.OptionCost),
            (entry.selectedName, entry.selectedID, entry.healthEffect, entry.moraleEffect, entry.moneyExp));
        Assert.Equal(db.lifeStats.Sum(s => s.moneyExp), db.playerStats.totalMoneyExp);

        Assert.True(MessageBox.Instance!.IsShown);
        Assert.Equal(General(host, "strCongrats") + "!", MessageBox.Instance.ShownTitle);
        Assert.Equal(life["strNewItem" + category] + ": " + life[option.OptionTitle], MessageBox.Instance.ShownMessage);
        Assert.Equal(NumberFormat.Money(expected), Label(host, "Canvas/StatusBar/txtMoney"));

        // The box is dismissed before the labels are read: the chooser behind it must already show
        // the new row as selected and the old one as available again.
        host.Tap(Box + "/okBtn");
        Assert.Equal(life["strSelected"], ButtonLabel(host, category, to));
        Assert.Equal(life["strSelect"], ButtonLabel(host, category, from));
        Assert.Equal("$" + option.OptionCost, Category(host, category).Cost.Content);
    }

    /// <summary>
    /// The columns are name, money, category, current row and wanted row. The last case shows that
    /// a price of 0 is still compared with the money: -0.01 does not cover it.
    /// </summary>
    public static TheoryData<string, float, int, int, int> Refusals => new()
    {
        // The trade-in of 7,500 would cover the last dollar, but it is not counted before the purchase.
        { "second house a dollar short", 49_999, House, 0, 1 },
        { "first house from the best one a dollar short", 9_999, House, 9, 0 },
        { "no car while in debt", -0.01f, Car, 3, 0 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void APurchaseTheMoneyDoesNotCoverIsRefusedWithTheBox(string name, float money, int category, int from, int to)
    {
        using var host = StartWith(money, category, from);
        var life = LifeStrings(host);
        // Kept for the weekly total, which a refused purchase must leave as it was.
        var before = Stored(host);
        Pick(host, category, to);

        var db = Stored(host);
        Assert.True(money == db.playerStats.money, name);
        Assert.Equal(from, db.lifeStats[category].selectedID);
        Assert.Equal(before.playerStats.totalMoneyExp, db.playerStats.totalMoneyExp);
        Assert.True(MessageBox.Instance!.IsShown);
        Assert.Equal(General(host, "strError") + "!", MessageBox.Instance.ShownTitle);
        var title = life[LifeOptionCatalogue.Options()[category][to].OptionTitle];
        Assert.Equal(life["strNoMoney"] + ": " + title, MessageBox.Instance.ShownMessage);

        host.Tap(Box + "/okBtn");
        // The refusal must not move the marking to the row that was tapped.
        Assert.Equal(life["strSelected"], ButtonLabel(host, category, from));
    }

    [Fact]
    public void FoodIsFreeAndTheWeeklyTotalFollowsFromTheNextTurn()
    {
        using var host = StartWith(5000);
        Pick(host, Food, 4);

        Assert.False(MessageBox.Instance!.IsShown);
        var db = Stored(host);
        Assert.Equal(5000f, db.playerStats.money);
        // The new food costs 3,000 in place of 70, so the total of 170 grows by 2,930 to 3,100.
        Assert.Equal(170f + 2930f, db.playerStats.totalMoneyExp);
        Assert.Equal(("strFood5", 4, 10f, 20f, 3000f),
            (db.lifeStats[Food].selectedName, db.lifeStats[Food].selectedID, db.lifeStats[Food].healthEffect,
                db.lifeStats[Food].moraleEffect, db.lifeStats[Food].moneyExp));
        // The panel writes its costs without a thousands separator, unlike the chooser, which
        // shows the same food as $3,000.
        Assert.Equal("$3100/" + General(host, "strWeek"), Label(host, Panel + "/BG/Body/TotalCost/totalCostTxt"));
        Assert.Equal("$3000", Category(host, Food).Cost.Content);

        // Both panels are closed, the chooser first, before the next-week button is pressed.
        host.Tap(Chooser + "/BG/Header/CloseBtn");
        host.Tap(Panel + "/BG/Header/CloseBtn");
        NextWeek(host);
        // The choice itself cost nothing; the turn takes the weekly total, 5000 - 3100 = 1900.
        var p = Stored(host).playerStats;
        // Morale 100 - 5 (first house) + 20 (food) + 7 clamps at 100; health 100 + 10 clamps too.
        Assert.Equal((1900f, 100f, 100f), (p.money, p.morale, p.health));
    }

    [Fact]
    public void InsuranceIsFreeAndShowsNoBox()
    {
        // Having no money proves that the choice is free: its 2,500 is charged by the week and
        // only raises the total.
        using var host = StartWith(0);
        Pick(host, Insurance, 2);

        Assert.False(MessageBox.Instance!.IsShown);
        var db = Stored(host);
        Assert.Equal((0f, 2, 170f + 2500f), (db.playerStats.money, db.lifeStats[Insurance].selectedID, db.playerStats.totalMoneyExp));
    }

    [Fact]
    public void AChoiceKeepsWhatWasSavedElsewhereSinceThePanelOpened()
    {
        using var host = StartWith(5000);
        OpenChooser(host, House);

        // Saved by another part of the game while the chooser is open.
        var elsewhere = Stored(host);
        elsewhere.playerStats.money = 60_000;
        elsewhere.Diamonds = 99;
        Store(host, elsewhere);
        // The tap has to read the record again. From the stored 60,000 it leaves 60,000 - 50,000 +
        // 7,500 = 17,500, and the 99 diamonds survive. Working on the record from when the panel
        // opened would lose both changes.
        host.Tap(Option(host, House, 1).Control);

        var db = Stored(host);
        Assert.Equal((17_500f, 99, 1), (db.playerStats.money, db.Diamonds, db.lifeStats[House].selectedID));
    }

    [Fact]
    public void AnOptionChosenElsewhereSinceTheListingIsNotBoughtTwice()
    {
        using var host = StartWith(200_000);
        OpenChooser(host, House);

        var elsewhere = Stored(host);
        Choose(elsewhere, House, 1);
        // What buying the second house with 200,000 leaves: 200,000 - 50,000 + 7,500.
        elsewhere.playerStats.money = 157_500;
        Store(host, elsewhere);
        // The listing still offers this house although the record already has it. Buying it again
        // would pay 50,000, return 37,500 and leave 145,000.
        host.Tap(Option(host, House, 1).Control);

        var db = Stored(host);
        Assert.Equal((157_500f, 1), (db.playerStats.money, db.lifeStats[House].selectedID));
        Assert.False(MessageBox.Instance!.IsShown);
        // Although nothing is bought, the tap brings the outdated label into line with the record.
        Assert.Equal(LifeStrings(host)["strSelected"], ButtonLabel(host, House, 1));
    }

    [Fact]
    public void AChoiceOnARecordThatCannotBeReadChangesNothing()
    {
        using var host = StartWith(50_000);
        OpenChooser(host, House);
        // Replaced while the chooser is open, so the failure happens at the purchase and not when
        // the list is built.
        host.Fakes.Preferences.SetString(RecordStore.Key, "{ not a record");
        host.Tap(Option(host, House, 1).Control);

        // The unreadable text must stay as it is. Saving a fresh record over it would destroy
        // whatever the player still had there.
        Assert.Equal("{ not a record", host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.True(MessageBox.Instance!.IsShown);
        Assert.Equal(General(host, "strError") + "!", MessageBox.Instance.ShownTitle);
    }

    [Fact]
    public void ADamagedWayOfLivingOpensAndBuysWithoutATradeIn()
    {
        // A house row the catalogue lacks and no entries past the car.
        using var host = Start(db =>
        {
            db.playerStats.money = 50_000;
            db.lifeStats[House].selectedID = 99;
            // Leaves only the entries for house and car; food, insurance and maid have none.
            db.lifeStats.RemoveRange(2, 3);
        });
        host.Tap(LifeButton);
        // A category without an entry is listed at no cost instead of stopping the panel from
        // opening.
        Assert.Equal("$0", Category(host, Maid).Cost.Content);

        host.Tap(Category(host, Food).Control);
        // With no entry for food there is no current choice, so no row may be marked as selected.
        Assert.DoesNotContain(Options(host, Food), row => row.ControlLabel.Content == LifeStrings(host)["strSelected"]);
        host.Tap(Option(host, Food, 1).Control);
        // Choosing a food does not add the missing entry: the list still holds two.
        Assert.Equal(2, Stored(host).lifeStats.Count);
        host.Tap(Chooser + "/BG/Header/CloseBtn");

        host.Tap(Category(host, House).Control);
        host.Tap(Option(host, House, 1).Control);
        // Row 99 has no price in the catalogue, so nothing comes back for it: 50,000 - 50,000 = 0.
        // The purchase also replaces the bad id with a valid one.
        Assert.Equal((0f, 1), (Stored(host).playerStats.money, Stored(host).lifeStats[House].selectedID));
    }

    [Fact]
    public void EscapeClosesTheBoxThenTheChooserThenThePanel()
    {
        using var host = StartWith(50_000);
        // The purchase leaves three layers open: the congratulation box, the chooser and the
        // panel. Each press of Escape must close just the topmost.
        Pick(host, House, 1);
        Assert.True(MessageBox.Instance!.IsShown);

        host.Press(Key.Escape);
        Assert.False(MessageBox.Instance.IsShown);
        Assert.True(host.Find(Chooser).ActiveInHierarchy);

        host.Press(Key.Escape);
        Assert.False(host.Find(Chooser).ActiveSelf);
        Assert.True(host.Find(Panel).ActiveSelf);

        host.Press(Key.Escape);
        Assert.False(host.Find(Panel).ActiveSelf);
    }

    [Fact]
    public void TheCloseButtonsHideTheChooserAndThePanel()
    {
        using var host = StartWith(5000);
        OpenChooser(host, Car);
        host.Tap(Chooser + "/BG/Header/CloseBtn");
        Assert.False(host.Find(Chooser).ActiveSelf);
        // Both lists are switched off with the chooser, so the next category shows only the list
        // it needs and not the one left from before.
        Assert.False(host.Find(Chooser + "/BG/Body/OptionDetailPanel").ActiveSelf);
        Assert.False(host.Find(SimpleList).ActiveSelf);

        host.Tap(Category(host, Insurance).Control);
        Assert.True(host.Find(SimpleList).ActiveInHierarchy);
        // Three kinds of insurance and the template.
        Assert.Equal(4, host.Find(SimpleList).ChildCount);
        host.Tap(Chooser + "/BG/Header/CloseBtn");
        host.Tap(Panel + "/BG/Header/CloseBtn");
        Assert.False(host.Find(Panel).ActiveSelf);
        // The draws are scripted from the stored record before the tap, since the turn uses them
        // at once.
        TurnDraws.Week(host.Fakes.Random, Stored(host));
        // A result from the tap is taken as the sign that the button was reached, with no closed
        // panel left in its way.
        Assert.NotNull(host.Tap(NextButton));
    }

    [Fact]
    public void PricesFollowTheDisplayLanguage()
    {
        using var host = Start(db => db.playerStats.money = 5000, langId: "DE");
        OpenChooser(host, House);
        // German groups thousands with a dot, so the price of the second house reads differently
        // from the $50,000 shown in English.
        Assert.Equal("$50.000", Option(host, House, 1).Price!.Content);
    }
}
