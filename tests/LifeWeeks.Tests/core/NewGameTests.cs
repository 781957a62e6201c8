/*
 * Checks the content of a freshly built game, both as the JSON text kept in preferences and as the
 * objects in memory. Each test opens a PlatformScope before it touches the game, then asks the
 * NewGame helper for stored text, a record or a manager and compares that with literal values. The
 * text tests pin key names and their order along with the values, while the object tests pin
 * counts, defaults and shared references. The later tests tie the two forms together: what a build
 * writes, how often it writes, and that loading the text draws no random number and writes
 * nothing.
 */
using System.Text.Json;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Core;

public class NewGameTests
{
    /// <summary>
    /// Order counts as much as spelling: the list is compared item by item with the root
    /// properties, so adding, renaming or moving a stored member of the record means changing this
    /// array in the same place.
    /// </summary>
    private static readonly string[] RecordKeys =
    [
        "playerStats", "lifeStats", "AllSkillList", "ActiveOnlineCourseList", "ActiveFormalCourseList",
        "ActiveEduCourseList", "AvailableSkills", "CurrentCourse", "CurrentEdu", "AllJobList", "ActiveFTJobList",
        "ActiveFreelanceJobList", "CurrentJob", "AllNewsList", "ActiveNewsList", "AllStockList", "MyStockList",
        "AllSectorList", "MyBusinesses", "ManagedBusinessID", "LangID", "isCourseCreate", "isJobCreate", "MyHouseList",
        "HousesForSaleList", "HousesMarketValue", "Bank", "Tasks", "Diamonds", "ShowTuts", "GameOver", "Tube",
    ];

    [Fact]
    public void TheFirstStoredTextHasExactlyThe32KeysInDeclaredOrder()
    {
        using var platform = new PlatformScope();

        using var document = JsonDocument.Parse(NewGame.StoredText(platform));

        // EnumerateObject yields properties in the order they stand in the text and repeats
        // duplicates, so a key written twice would fail here too.
        Assert.Equal(RecordKeys, document.RootElement.EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void ThePlayerStartsAt18InWeek1WithTheCheapestWayOfLiving()
    {
        using var platform = new PlatformScope();

        using var document = JsonDocument.Parse(NewGame.StoredText(platform));
        var root = document.RootElement;

        var player = root.GetProperty("playerStats");
        Assert.Equal(["age", "week", "money", "morale", "health", "totalMoneyExp"], Keys(player));
        // The values follow the key order asserted just above. Reading them all as double lets
        // whole and fractional members share one list.
        Assert.Equal([18, 1, 5000, 100, 100, 170], player.EnumerateObject().Select(p => p.Value.GetDouble()));

        var life = root.GetProperty("lifeStats").EnumerateArray().ToList();
        Assert.Equal(5, life.Count);
        Assert.Equal(["selectedName", "selectedID", "healthEffect", "moraleEffect", "moneyExp"], Keys(life[0]));
        // The position in the list carries the meaning: the cost and morale arrays below line up
        // with these five names, so the house costs 100 and takes 5 morale, and the food costs 70.
        Assert.Equal(["strHouse1", "strCar0", "strFood1", "strInsurance1", "strMaid1"],
            life.Select(e => e.GetProperty("selectedName").GetString()));
        // The ID is 0 even where the name ends in 1, so the digit in a name can't be used as the
        // ID.
        Assert.All(life, e => Assert.Equal(0, e.GetProperty("selectedID").GetInt32()));
        Assert.Equal([100, 0, 70, 0, 0], life.Select(e => e.GetProperty("moneyExp").GetSingle()));
        Assert.Equal([-5, 0, 0, 0, 0], life.Select(e => e.GetProperty("moraleEffect").GetSingle()));
        Assert.All(life, e => Assert.Equal(0, e.GetProperty("healthEffect").GetSingle()));
    }

    [Fact]
    public void TheCataloguesHaveTheirCounts()
    {
        using var platform = new PlatformScope();

        var db = NewGame.Record(platform);

        // Exact counts, so adding or dropping one catalogue entry fails here until the number is
        // changed with it.
        Assert.Equal(63, db.AllSkillList.Count);
        Assert.Equal(76, db.AllJobList.Count);
        Assert.Equal(122, db.AllNewsList.Count);
        Assert.Equal(61, db.AllStockList.Count);
        Assert.Equal(19, db.AllSectorList.Count);
        Assert.Equal(7, db.Tasks.Count);
    }

    [Theory]
    [InlineData("ActiveOnlineCourseList")]
    [InlineData("ActiveFormalCourseList")]
    [InlineData("ActiveEduCourseList")]
    [InlineData("AvailableSkills")]
    [InlineData("ActiveFTJobList")]
    [InlineData("ActiveFreelanceJobList")]
    [InlineData("ActiveNewsList")]
    [InlineData("MyStockList")]
    [InlineData("MyBusinesses")]
    [InlineData("MyHouseList")]
    [InlineData("HousesForSaleList")]
    public void OffersAndPossessionsStartEmpty(string key)
    {
        using var platform = new PlatformScope();

        using var document = JsonDocument.Parse(NewGame.StoredText(platform));

        // Checking the kind first tells an empty list from a null one. A key that is absent
        // altogether already fails in GetProperty, which throws.
        Assert.Equal(JsonValueKind.Array, document.RootElement.GetProperty(key).ValueKind);
        Assert.Equal(0, document.RootElement.GetProperty(key).GetArrayLength());
    }

    [Fact]
    public void TheCourseSlotsAndTheJobAreEmptyAndReadBackWithEmptyTexts()
    {
        using var platform = new PlatformScope();

        var db = NewGame.Record(platform);

        // An unused slot is an object with zeros and empty texts, not null, so code that looks for
        // "no course" has to test the values and not the reference.
        foreach (var slot in new[] { db.CurrentCourse, db.CurrentEdu })
        {
            Assert.Equal((0, "", "", "", ""), (slot.skillID, slot.skillName, slot.skillDesc, slot.skillType, slot.skillIcon));
            Assert.Equal((0, 0, 0, 0f, 0f), (slot.skillDuration, slot.skillSectorID, slot.skillPublisher, slot.skillPrice, slot.sectorExpPoint));
            // The requirement list of an empty slot holds a single 0 and is not empty, so a loop
            // over it runs once.
            Assert.Equal([0], slot.skillRequirement);
        }
        var job = db.CurrentJob;
        Assert.Equal(("", "", ""), (job.jobName, job.jobDesc, job.jobIcon));
        Assert.Equal((0, 0, 0, 0f, false), (job.jobDuration, job.jobSectorID, job.jobAdvertiser, job.estIncome, job.isFreelance));
        Assert.Equal([0], job.jobRequirement);
        Assert.Equal(0, db.ManagedBusinessID);
    }

    [Fact]
    public void TheBankHasCreditScore40AndThreeEmptySlots()
    {
        using var platform = new PlatformScope();

        using var document = JsonDocument.Parse(NewGame.StoredText(platform));
        var bank = document.RootElement.GetProperty("Bank");

        Assert.Equal(["CreditScore", "currentLoan", "currentInterest", "InterestOffer", "LoanOffers"], Keys(bank));
        Assert.Equal(40, bank.GetProperty("CreditScore").GetSingle());
        foreach (var slot in new[] { "currentLoan", "currentInterest", "InterestOffer" })
        {
            var credit = bank.GetProperty(slot);
            Assert.Equal(
                ["creditPrice", "creditPaidAmount", "creditInterestRate", "creditInstallmentAmount", "creditStartingDuration", "creditDuration"],
                Keys(credit));
            // The numbers follow the key order just asserted: five zeros, then -1 for
            // creditDuration. An empty credit slot is therefore not all zeros, and
            // creditStartingDuration stays 0 beside it.
            Assert.Equal([0, 0, 0, 0, 0, -1], credit.EnumerateObject().Select(p => p.Value.GetDouble()));
        }
        Assert.Equal(0, bank.GetProperty("LoanOffers").GetArrayLength());
    }

    [Fact]
    public void TheFlagsLanguageAndHouseIndexHaveTheirNewGameValues()
    {
        using var platform = new PlatformScope();

        using var document = JsonDocument.Parse(NewGame.StoredText(platform));
        var root = document.RootElement;

        Assert.Equal(10, root.GetProperty("Diamonds").GetInt32());
        Assert.True(root.GetProperty("ShowTuts").GetBoolean());
        Assert.False(root.GetProperty("GameOver").GetBoolean());
        Assert.Equal("TR", root.GetProperty("LangID").GetString());
        Assert.False(root.GetProperty("isCourseCreate").GetBoolean());
        Assert.False(root.GetProperty("isJobCreate").GetBoolean());
        Assert.Equal(100000, root.GetProperty("HousesMarketValue").GetSingle());
    }

    /// <summary>
    /// The draw comes from [50, 100), so 50 and 99 are its two ends and 73 lies between them.
    /// </summary>
    [Theory]
    [InlineData(50)]
    [InlineData(73)]
    [InlineData(99)]
    public void TheChannelStartsWithTheDrawnSubscribersAndNothingElse(int subscribers)
    {
        using var platform = new PlatformScope();

        using var document = JsonDocument.Parse(NewGame.StoredText(platform, subscribers));
        var tube = document.RootElement.GetProperty("Tube");

        Assert.Equal(["ChannelName", "SubsCount", "VideoCount", "TotalRevenue", "VideoList", "Sponsor", "SponsorOffer"], Keys(tube));
        Assert.Equal("My Channel", tube.GetProperty("ChannelName").GetString());
        // The scripted number must arrive unchanged: a draw of 73 gives a SubsCount of 73, with no
        // scaling or offset on the way.
        Assert.Equal(subscribers, tube.GetProperty("SubsCount").GetDouble());
        Assert.Equal(0, tube.GetProperty("VideoCount").GetInt32());
        Assert.Equal(0, tube.GetProperty("TotalRevenue").GetDouble());
        Assert.Equal(0, tube.GetProperty("VideoList").GetArrayLength());
        // Both sponsor slots are written as full objects with an empty name, so readers of the
        // text meet no null here.
        foreach (var sponsor in new[] { tube.GetProperty("Sponsor"), tube.GetProperty("SponsorOffer") })
        {
            Assert.Equal(["SponsorName", "SponsorDuration", "SponsorPrice"], Keys(sponsor));
            Assert.Equal("", sponsor.GetProperty("SponsorName").GetString());
            Assert.Equal(0, sponsor.GetProperty("SponsorDuration").GetInt32());
            Assert.Equal(0, sponsor.GetProperty("SponsorPrice").GetSingle());
        }
    }

    [Fact]
    public void TheSubscriberDrawIsTheOnlyDrawAndExcludes100()
    {
        using var platform = new PlatformScope();

        // The scripted draw fails the test on any other draw, or on a range other than [50, 100).
        NewGame.Build(platform);

        // Nothing remaining means the queued draw was really used. Without this check a build that
        // never drew at all would pass.
        Assert.Equal(0, platform.Random.Remaining);
    }

    [Fact]
    public void TheStoredTextIsTheInMemoryRecordBeforeItsFirstWeeklyUpdate()
    {
        using var platform = new PlatformScope();

        // Comparing the manager's record with the stored text works only if nothing changed the
        // record after it was written. A weekly update run during the build, after the write,
        // would show up as a difference.
        var manager = NewGame.Build(platform);

        Assert.Equal(RecordJson.ToJson(manager.db), platform.Preferences.GetString(RecordStore.Key));
        // A second write would mean the build saved again after storing the first text. The shared
        // price list checked next also shows that this record was not read back from text, since
        // reading creates a separate list for each sector.
        Assert.Equal(1, platform.Preferences.Writes);
        // In memory the sectors still share their one list of level prices.
        Assert.Same(manager.db.AllSectorList[0].sectorPrices, manager.db.AllSectorList[18].sectorPrices);
    }

    [Fact]
    public void TheWeeklyTotalIsTheSumOfTheFiveCosts()
    {
        using var platform = new PlatformScope();

        var db = NewGame.Build(platform).db;

        // The costs 100 + 0 + 70 + 0 + 0 give 170. The total is stored apart from the five
        // entries, so changing a starting cost means changing both.
        Assert.Equal(170, db.playerStats.totalMoneyExp);
        Assert.Equal(-5, db.lifeStats.Sum(l => l.moraleEffect));
        Assert.Equal(0, db.lifeStats.Sum(l => l.healthEffect));
    }

    [Fact]
    public void TwoNewGamesAreIdenticalButForTheSubscriberDraw()
    {
        // The first text is taken before the second scope opens, so each game is built while its
        // own platform is the latest one.
        using var first = new PlatformScope();
        var one = NewGame.StoredText(first, 61);
        using var second = new PlatformScope();
        var other = NewGame.StoredText(second, 88);

        // Guards the next check: if the draw were ignored, both texts would be equal and the
        // replacement would prove nothing.
        Assert.NotEqual(one, other);
        // The key, colon and trailing comma are part of the search text so that a 61 elsewhere in
        // the record is left alone. After the swap to 88 the texts must match character for
        // character, which rules out any other variation between games.
        Assert.Equal(one.Replace("\"SubsCount\":61,", "\"SubsCount\":88,"), other);
    }

    [Fact]
    public void LoadingAStoredRecordDrawsNothingAndBuildsNothing()
    {
        using var platform = new PlatformScope();
        var text = NewGame.StoredText(platform);
        // Counted after the build, because the build writes too. Only writes made by the load
        // would change the number.
        var writes = platform.Preferences.Writes;

        // A new manager is needed, since one that built the game would already hold the record and
        // the comparison would say nothing about loading. The only queued draw was used by the
        // build, so a draw during GetData would fail the test.
        var manager = NewGame.Manager();
        var status = manager.GetData();

        Assert.Equal(RecordStatus.Loaded, status);
        Assert.Equal(text, RecordJson.ToJson(manager.db));
        Assert.Equal(writes, platform.Preferences.Writes);
    }

    /// <summary>
    /// Evaluated lazily: the names are read while the assertion runs through them, so the
    /// JsonDocument must still be open at that point.
    /// </summary>
    private static IEnumerable<string> Keys(JsonElement element) => element.EnumerateObject().Select(p => p.Name);
}
