/*
 * Plays the founding of a business on a headless host by tapping the buttons a player would, then
 * checks both the stored record and what the screen shows. OpenSector walks from the business
 * panel to the detail of one sector, and Found goes on from there through the name entry to the OK
 * tap. A founding draws three manager candidates, so ScriptCandidates has to queue their numbers
 * before that last tap. The wage and icon rules are tested without a screen, by calling
 * BusinessRules.CreateManagers inside a PlatformScope.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Career.BusinessScene;

namespace LifeWeeks.Tests.Career;

/// <summary>The road to a new business, driven as a player: sectors, a level, a name, the founding.</summary>
public class BusinessFoundingTests
{
    /// <summary>The three candidates' draws: the wage factor, the name's place, the icon.</summary>
    private static void ScriptCandidates(ScriptedRandom random, int k = 150, int name = 0)
    {
        // The queue must follow the order of the draws, which is wage factor, name and icon for
        // one candidate before the next. Icons 1, 2 and 3 differ, so no icon is drawn a second
        // time and nine numbers are enough.
        for (var icon = 1; icon <= 3; icon++)
            random.AddInt(150, 200, k).AddInt(0, 28, name).AddInt(1, 8, icon);
    }

    /// <summary>
    /// Both row and level count from 0, while the stored IDs count from 1: row 2 is saved as
    /// businessSectorID 3 and level 5 as investID 6. The level list is touched just when it shows
    /// another value than the one wanted.
    /// </summary>
    private static void OpenSector(HeadlessHost host, int row = 0, int level = 0)
    {
        Open(host);
        host.Tap(CreateButton);
        host.Tap(Sectors + "/SectorTemplate" + row);
        if (level != SectorCard(host).Levels.Value)
            ChooseLevel(host, level);
    }

    /// <summary>
    /// Taps OK whatever the outcome, so a test of a refusal can use it too and look at the message
    /// box afterwards.
    /// </summary>
    private static void Found(HeadlessHost host, string name = "Lemonade", int row = 0, int level = 0)
    {
        OpenSector(host, row, level);
        host.Tap(SectorCard(host).Create);
        NameEntry(host).Field.Content = name;
        host.Tap(NameEntry(host).Ok);
    }

    [Fact]
    public void MoneyEqualToThePriceFoundsABusinessAndLeavesNothing()
    {
        // The lowest level costs 50,000, so this is the boundary: having exactly the price is
        // enough.
        using var host = Start(db => db.playerStats.money = 50_000);
        ScriptCandidates(host.Fakes.Random);

        Found(host, "Lemonade", row: 2);

        host.Fakes.Random.VerifyAllDrawn();
        var db = Stored(host);
        var shop = Assert.Single(db.MyBusinesses);
        // Row 2 gives sector 3 and level 0 gives investID 1. Half of the price becomes the opening
        // cash, 50,000 / 2 = 25,000. A closingDuration of -1 means that no countdown to closing is
        // running.
        Assert.Equal((1, 3, 1, "Lemonade", 50_000f, 25_000f, -1, 0), (shop.businessID, shop.businessSectorID, shop.investID,
            shop.businessName, shop.startingBudget, shop.currentBudget, shop.closingDuration, shop.businessWeek));
        Assert.Equal(0f, db.playerStats.money);
        // Manager 0 is the player himself. The record holds this twice, in the business and in
        // ManagedBusinessID, and the two have to agree.
        Assert.Equal((0, 1), (shop.businessManager.managerID, db.ManagedBusinessID));
        Assert.False(host.Find(SectorList).ActiveSelf);
        Assert.False(host.Find(SelectedSector).ActiveSelf);
        Assert.True(host.Find(Panel).ActiveSelf);
        Assert.Equal(["Lemonade"], Titles(host));
        Assert.Equal("$0", Label(host, "Canvas/StatusBar/txtMoney"));
        Assert.False(BoxShown);
    }

    // money, runs a business -> the message
    [Theory]
    [InlineData(49_999.99f, false, "strNoMoney")]
    [InlineData(10f, true, "strNoMoney")]
    [InlineData(1_000_000f, true, "strCreationError")]
    public void FoundingIsRefusedForMoneyFirstThenForABusinessThePlayerRuns(float money, bool runsOne, string message)
    {
        // The second case fails both conditions, with 10 in money and a business to run, and its
        // message shows that money is checked first. A cent below 50,000 is already too little,
        // while 1,000,000 passes the money check and meets the second refusal.
        using var host = Start(db =>
        {
            db.playerStats.money = money;
            if (runsOne)
                Own(db, Business(1));
        });
        var before = Stored(host);

        OpenSector(host);
        host.Tap(SectorCard(host).Create);

        Assert.True(BoxShown);
        Assert.Equal((General(host, "strError") + "!", Biz(host, message)), (BoxTitle, BoxMessage));
        Assert.False(host.Find(NamePanel).ActiveSelf);
        // Compared with the count from before the tap, because two of the cases start with one
        // business and the other with none.
        Assert.Equal(before.MyBusinesses.Count, Stored(host).MyBusinesses.Count);
    }

    [Fact]
    public void AFounderWithAJobGetsNoManagerAndIsToldSo()
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 60_000;
            GiveJob(db);
        });
        // The candidates are drawn for a founder with a job as well, although none of them is
        // hired.
        ScriptCandidates(host.Fakes.Random);

        Found(host);

        var db = Stored(host);
        // Manager -1 with no wage and an empty name stands for nobody. The founding itself
        // succeeds, and the box is a warning rather than an error.
        Assert.Equal((-1, 0f, ""), (db.MyBusinesses[0].businessManager.managerID, db.MyBusinesses[0].businessManager.managerSalary,
            db.MyBusinesses[0].businessManager.managerName));
        Assert.Equal(0, db.ManagedBusinessID);
        Assert.True(BoxShown);
        Assert.Equal((General(host, "strWarning") + "!", Biz(host, "strNoManagerText")), (BoxTitle, BoxMessage));
    }

    [Fact]
    public void TheNextIdIsOneAboveTheLargestOwned()
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 60_000;
            // Both owned businesses are run by nobody, which leaves the player free. If he ran one
            // of them, the founding would be refused.
            Own(db, Business(1, manager: BusinessRules.Nobody()));
            Own(db, Business(3, manager: BusinessRules.Nobody()));
        });
        ScriptCandidates(host.Fakes.Random);

        Found(host);

        // The gap at 2 is not filled: with 1 and 3 owned the next ID is 3 + 1 = 4. With nothing
        // owned it is 1.
        Assert.Equal([1, 3, 4], Stored(host).MyBusinesses.Select(b => b.businessID));
        Assert.Equal(4, Stored(host).ManagedBusinessID);
        Assert.Equal(1, BusinessRules.NextId(new DataBase()));
    }

    [Fact]
    public void TheTopLevelCostsAQuarterOfABillionAndStartsWithHalfOfIt()
    {
        using var host = Start(db => db.playerStats.money = 300_000_000);
        ScriptCandidates(host.Fakes.Random);

        OpenSector(host, level: 5);
        Assert.Equal(Biz(host, "strCost") + ": $250,000,000", SectorCard(host).Cost.Content);
        host.Tap(SectorCard(host).Create);
        // No name is typed here, so the name the entry opened with is the one saved. The price
        // leaves 300,000,000 - 250,000,000 = 50,000,000.
        host.Tap(NameEntry(host).Ok);

        var shop = Stored(host).MyBusinesses[0];
        Assert.Equal((6, 250_000_000f, 125_000_000f, BusinessControl.DefaultName), (shop.investID, shop.startingBudget, shop.currentBudget,
            shop.businessName));
        Assert.Equal(50_000_000f, Stored(host).playerStats.money);
    }

    // level, wage factor drawn -> the wages of one, two and three stars
    [Theory]
    [InlineData(3, 150, 450, 900, 1350)]
    [InlineData(3, 199, 597, 1194, 1791)]
    [InlineData(1, 199, 199, 398, 597)]
    public void CandidatesEarnTheirStarsTimesTheLevelTimesTheirFactor(int level, int k, float one, float two, float three)
    {
        // CreateManagers takes the level counted from 1. With level 3 and factor 199 the wages are
        // 1 x 3 x 199 = 597, 2 x 3 x 199 = 1194 and 3 x 3 x 199 = 1791.
        using var platform = new PlatformScope();
        ScriptCandidates(platform.Random, k, name: 27);

        var candidates = BusinessRules.CreateManagers(level);

        Assert.Equal([one, two, three], candidates.Select(c => c.managerSalary));
        Assert.Equal([1, 2, 3], candidates.Select(c => c.managerID));
        Assert.All(candidates, c => Assert.Equal("Tom Mendoza", c.managerName));
    }

    [Fact]
    public void ACandidatesIconIsDrawnAgainUntilNoEarlierOneHasIt()
    {
        using var platform = new PlatformScope();
        // The second candidate draws 7, which is taken, and then 2. The third draws 2 and 7, both
        // taken, and then 1. Just the icon is repeated; the wage factor and the name are drawn
        // once per candidate, and names may be equal.
        platform.Random.AddInt(150, 200, 160).AddInt(0, 28, 3).AddInt(1, 8, 7)
            .AddInt(150, 200, 160).AddInt(0, 28, 3).AddInt(1, 8, 7).AddInt(1, 8, 2)
            .AddInt(150, 200, 160).AddInt(0, 28, 3).AddInt(1, 8, 2).AddInt(1, 8, 7).AddInt(1, 8, 1);

        var candidates = BusinessRules.CreateManagers(1);

        platform.Random.VerifyAllDrawn();
        Assert.Equal([7, 2, 1], candidates.Select(c => c.managerIconID));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void AnEmptyOrBlankNameIsRefusedAndTheEntryStaysOpen(string name)
    {
        // There is money enough and no business to run, so the name is the one thing left to
        // refuse. Spaces alone count as no name.
        using var host = Start(db => db.playerStats.money = 60_000);

        Found(host, name);

        Assert.True(BoxShown);
        Assert.Equal((General(host, "strError") + "!", Biz(host, "strPleaseEnter")), (BoxTitle, BoxMessage));
        Assert.True(host.Find(NamePanel).ActiveInHierarchy);
        Assert.Empty(Stored(host).MyBusinesses);
    }

    [Fact]
    public void TheNameIsShownAsTyped()
    {
        using var host = Start(db => db.playerStats.money = 60_000);
        ScriptCandidates(host.Fakes.Random);

        Found(host, "<color=#FF0000FF>Red</color> & <b>Co</b>");

        var title = RowAt(host, 0).Title;
        Assert.Equal("<color=#FF0000FF>Red</color> & <b>Co</b>", title.Content);
        // With rich text off, the tags a player types stay visible characters and can't colour or
        // restyle the label. The list row and the detail card each need this setting.
        Assert.False(title.RichText);
        host.Tap(Row(0));
        Assert.Equal("<color=#FF0000FF>Red</color> & <b>Co</b>", Card(host).Title.Content);
        Assert.False(Card(host).Title.RichText);
    }

    [Fact]
    public void TheNameEntryOpensWithTheDefaultNameAndClosesOnATapBesideIt()
    {
        using var host = Start(db => db.playerStats.money = 60_000);
        OpenSector(host);
        host.Tap(SectorCard(host).Create);

        Assert.Equal(BusinessControl.DefaultName, NameEntry(host).Field.Content);
        Assert.Equal(Biz(host, "strEnterBusinessName"), Label(host, NamePanel + "/BG/Header/HeaderTxt"));
        Assert.Equal(General(host, "strOk"), NameEntry(host).OkLabel.Content);
        // A point near the corner of the screen, beside the entry's card. The tap closes the entry
        // alone and leaves the sector detail beneath it open.
        host.TapAt(new System.Numerics.Vector2(40, 40));
        Assert.False(host.Find(NamePanel).ActiveSelf);
        Assert.True(host.Find(SelectedSector).ActiveSelf);
    }

    [Fact]
    public void TheSectorDetailShowsTheRatingsAndKeepsTheLevelFromOneSectorToTheNext()
    {
        using var host = Start(db =>
        {
            db.AllSectorList[0].sectorProfitRate = 5;
            db.AllSectorList[0].sectorStability = 2;
            // 99.75 must still read as very high and 100 as expert, so the value is not rounded up
            // before its word is chosen. The ratings 5 and 2 read as very high and low.
            db.AllSectorList[0].sectorExp = 99.75f;
            db.AllSectorList[1].sectorExp = 100;
        });
        OpenSector(host, 0, level: 3);

        var sectorName = Lang(host).SectorStrings[Stored(host).AllSectorList[0].sectorName];
        var card = SectorCard(host);
        Assert.Equal(sectorName, card.Title.Content);
        Assert.Equal(Biz(host, "strSectorDetail"), Label(host, SelectedSector + "/BG/Header/HeaderTxt"));
        Assert.Equal(General(host, "strExperience") + ": " + Biz(host, "strVeryHigh"), card.Experience.Content);
        Assert.Equal(Biz(host, "strSectorProfitRate") + ": " + Biz(host, "strVeryHigh") + "\n" + Biz(host, "strSectorStability") + ": "
            + Biz(host, "strLow"), card.Description.Content);
        Assert.Equal(Biz(host, "strCost") + ": $10,000,000", card.Cost.Content);
        Assert.Equal(Biz(host, "strInvestID4"), card.Levels.CaptionText!.Content);

        // The same card is filled again for the next sector, so the level list keeps position 3,
        // and the cost has to match that level rather than fall back to the first one.
        host.Tap(SelectedSector + "/BG/Header/CloseBtn");
        host.Tap(Sectors + "/SectorTemplate1");
        Assert.Equal(3, card.Levels.Value);
        Assert.Equal(General(host, "strExperience") + ": " + Biz(host, "strExpert"), card.Experience.Content);
        Assert.Equal(Biz(host, "strCost") + ": $10,000,000", card.Cost.Content);
    }

    [Fact]
    public void TheSectorListShowsEverySectorOnceHoweverOftenItOpens()
    {
        using var host = Start();
        Open(host);
        host.Tap(CreateButton);
        host.Tap(SectorList + "/BG/Header/CloseBtn");
        host.Tap(CreateButton);

        var rows = Parts.Shown<SectorRow>(host, Sectors);
        Assert.Equal(19, rows.Count);
        // One child more than the 19 rows shown. The count would grow if the second opening cloned
        // the rows again.
        Assert.Equal(20, host.Find(Sectors).ChildCount);
        var sectors = Stored(host).AllSectorList;
        Assert.Equal(sectors.Select(s => Lang(host).SectorStrings[s.sectorName]), rows.Select(r => r.Title.Content));
        Assert.Equal("BusinessIcons/" + sectors[4].sectorIcon, SectorAt(host, 4).Icon.Sprite);
        Assert.Equal(Biz(host, "strSectors"), Label(host, SectorList + "/BG/Header/HeaderTxt"));
    }

    [Fact]
    public void MoneySpentElsewhereWhileTheNameIsTypedStopsTheFounding()
    {
        using var host = Start(db => db.playerStats.money = 60_000);
        OpenSector(host);
        host.Tap(SectorCard(host).Create);
        // Lowers the stored money after the first check was passed and the name entry opened. The
        // OK tap must therefore read the record and compare the price again.
        Change(host, db => db.playerStats.money = 100);

        host.Tap(NameEntry(host).Ok);

        Assert.Equal(Biz(host, "strNoMoney"), BoxMessage);
        Assert.Empty(Stored(host).MyBusinesses);
        Assert.Equal(100f, Stored(host).playerStats.money);
    }

    [Fact]
    public void TheLastSectorIsReachedByScrollingAndFoundsInItsOwnSector()
    {
        using var host = Start(db => db.playerStats.money = 60_000);
        ScriptCandidates(host.Fakes.Random);
        Open(host);
        host.Tap(CreateButton);

        // Row 18 has to be scrolled into view before it can be tapped. Rows count from 0, so the
        // sector saved is 18 + 1 = 19.
        host.Wheel(SectorList + "/BG/Body/Sectors", -100);
        host.Tap(Sectors + "/SectorTemplate18");
        host.Tap(SectorCard(host).Create);
        host.Tap(NameEntry(host).Ok);

        Assert.Equal(19, Stored(host).MyBusinesses[0].businessSectorID);
    }
}
