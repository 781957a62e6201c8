/*
 * Checks that RecordJson carries a whole record to text and back without loss, and that incomplete
 * text still gives usable objects. FilledRecord supplies a game with values in parts that a new
 * game leaves empty, and the round trip is judged by writing the record again and comparing the
 * two texts. The remaining tests cover separate copies of shared objects, and missing or null
 * members that must come back as empty lists and default records.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Core;

public class RecordRoundTripTests
{
    /// <summary>
    /// Packs the characters that escaping or encoding could damage into one name: both kinds of
    /// quotes, one real backslash, a line break, an accented letter, and Cyrillic and Arabic
    /// script.
    /// </summary>
    private const string PlayerName = "Ali's \"Best\" Café \\ Шаурма شاورما\n2";

    /// <summary>A new game with something in every part of the record.</summary>
    private static DataBase FilledRecord(PlatformScope platform)
    {
        var db = NewGame.Build(platform).db;
        // Values such as 1234.56 and 33.333332 have no exact binary form, so they come back equal
        // only if enough digits are written.
        db.playerStats.money = 1234.56f;
        db.playerStats.morale = 33.333332f;
        db.AvailableSkills.AddRange([1, 18]);
        db.CurrentCourse = db.AllSkillList[2];
        db.ActiveFTJobList.Add(db.AllJobList[10]);
        // Adds the catalogue object itself, not a copy. The test on news in two lists relies on
        // this sharing and on index 4.
        db.ActiveNewsList.Add(db.AllNewsList[4]);
        db.MyStockList.Add(new MyStock(3, 12, 169.5f, 170.25f));
        db.MyHouseList.Add(new HouseModal(1, 2, 3, 1, 250_000.5f, 260_000.25f, 1_250.75f));
        db.HousesForSaleList.Add(new HouseModal(0, 3, 1, 2, 1_000_000, 1_000_000, 5000));
        db.MyBusinesses.Add(new BusinessModal
        {
            businessID = 1, businessSectorID = 4, investID = 2, businessName = PlayerName, startingBudget = 200_000,
            currentBudget = -0.1f, closingDuration = 3, managerList = [new ManagerModal(2, 1500, "Deniz", 5)],
            businessManager = new ManagerModal(-1, 0, "", 1),
        });
        db.Bank.LoanOffers.Add(new CreditModal { creditPrice = 10_000, creditPaidAmount = 11_500, creditInterestRate = 15, creditInstallmentAmount = 287.5f });
        db.Tube.ChannelName = PlayerName;
        // Has 13 significant digits, more than a float can hold, so the value survives only while
        // the member is a double from end to end.
        db.Tube.TotalRevenue = 12345678901.25;
        db.Tube.VideoList.Add(new VideoModal { VideoID = 1, VideoTitle = PlayerName, VideoCategory = 3, VideoQuality = 5, VideoWeek = 20, VideoView = 0.1f });
        db.Tube.SponsorOffer = new SponsorModal { SponsorName = "SkyWorks", SponsorDuration = 12, SponsorPrice = 4999.99f };
        // Set to true so that the round trip can show the flag is not stored: it must come back
        // false.
        db.AllStockList[0].IsEffected = true;
        return db;
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void AWholeRecordReadsBackEqualUnderForeignCultures(string culture)
    {
        using var platform = new PlatformScope();
        // Opened before the text is made, so that both writing and reading run under a culture
        // whose decimal separator is a comma.
        using var scope = new CultureScope(culture);
        var text = RecordJson.ToJson(FilledRecord(platform));

        var back = RecordJson.FromJson<DataBase>(text);

        // Comparing texts stands in for a deep comparison of the objects. It can't reveal a member
        // that is never written, which is why some values are also checked one by one below.
        Assert.Equal(text, RecordJson.ToJson(back));
        Assert.DoesNotContain("null", text);
        Assert.DoesNotContain("isEffected", text);
        Assert.Contains("\"money\":1234.56,", text);
        Assert.Contains("\"TotalRevenue\":12345678901.25,", text);
        Assert.Equal(PlayerName, back.MyBusinesses[0].businessName);
        Assert.Equal(PlayerName, back.Tube.VideoList[0].VideoTitle);
        Assert.Equal(33.333332f, back.playerStats.morale);
        Assert.False(back.AllStockList[0].IsEffected);
    }

    [Fact]
    public void ANewsInTwoListsIsTwoIndependentObjectsAfterASave()
    {
        using var platform = new PlatformScope();
        var db = FilledRecord(platform);
        // Confirms the starting point: before saving, both lists hold one and the same object, so
        // the independence seen below comes from the round trip.
        Assert.Same(db.AllNewsList[4], db.ActiveNewsList[0]);

        var back = RecordJson.FromJson<DataBase>(RecordJson.ToJson(db));
        back.ActiveNewsList[0].newsFutureDuration = 9;
        back.ActiveNewsList[0].newsEffects[0].effectDuration = 1;

        // The text holds the news once per list, so reading makes two objects. Setting 9 and 1 on
        // the active one leaves the catalogue's 0 and 5 alone, nested effects included.
        Assert.Equal(0, back.AllNewsList[4].newsFutureDuration);
        Assert.Equal(5, back.AllNewsList[4].newsEffects[0].effectDuration);
    }

    /// <summary>
    /// Each snippet takes one comma along so that the rest stays valid JSON. LoanOffers is the last
    /// key of its object, so its comma is the one in front.
    /// </summary>
    [Theory]
    [InlineData("\"MyHouseList\":[],")]
    [InlineData("\"AvailableSkills\":[],")]
    [InlineData(",\"LoanOffers\":[]")]
    [InlineData("\"VideoList\":[],")]
    public void ATextMissingAListKeyReadsBackAnEmptyList(string removed)
    {
        using var platform = new PlatformScope();
        var text = NewGame.StoredText(platform);
        // Without this check a snippet that no longer matches would remove nothing, and the test
        // would pass on the full text.
        Assert.Contains(removed, text);

        var back = RecordJson.FromJson<DataBase>(text.Replace(removed, ""));

        Assert.Empty(back.MyHouseList);
        Assert.Empty(back.AvailableSkills);
        Assert.Empty(back.Bank.LoanOffers);
        Assert.Empty(back.Tube.VideoList);
    }

    [Fact]
    public void ATextMissingNestedRecordsReadsBackEmptyOnes()
    {
        // Everything but Diamonds is absent, so the values below come from the defaults of the
        // classes. The -1 shows that these are the same defaults as in a new game, not plain
        // zeros.
        var back = RecordJson.FromJson<DataBase>("{\"Diamonds\":3}");

        Assert.Equal(3, back.Diamonds);
        Assert.Equal(-1, back.Bank.currentLoan.creditDuration);
        Assert.Equal("", back.Tube.Sponsor.SponsorName);
        Assert.Equal("", back.CurrentJob.jobIcon);
        Assert.Empty(back.AllStockList);
    }

    [Fact]
    public void AStockHistoryOfNullListsReadsBackEmpty()
    {
        // An explicit null differs from a missing key: it can overwrite the list a class creates
        // for itself, so it has to be turned into an empty list while reading.
        var back = RecordJson.FromJson<DataBase>(
            "{\"AllStockList\":[{\"stockID\":1,\"stockLastPrices\":{\"LastPriceList\":null,\"priceWeek\":null}}]}");

        Assert.Empty(back.AllStockList[0].stockLastPrices.LastPriceList);
        Assert.Empty(back.AllStockList[0].stockLastPrices.priceWeek);
    }
}
