/*
 * Pins the estate string table: its keys and their order, the exact English of each key, and two
 * wording rules that hold in the languages of the shared code list. Data flows from
 * EstateStringsTable.Entries through MarketStringsChecks.Entry, which picks the row for a key, to
 * EN or TextFor(code). The tests share only the constant key list, so they can run in any order.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class EstateStringsTests
{
    private static readonly string[] Keys =
    [
        "strApartment", "strDetached", "strVilla", "strConditionOld", "strConditionNormal", "strConditionNew",
        "strLocationBad", "strLocationNormal", "strLocationGood", "strHouseDetail", "strBuy", "strListings",
        "strSearchHouse", "strCost", "strCondition", "strLocation", "strRent", "strValue", "strOffer", "strOfferQuestion",
        "strAvgRent", "strNoMoney",
    ];

    [Fact]
    public void KeysAreTheListInOrder()
    {
        // Counts the expected list itself: a key dropped from both this list and the table would
        // still pass the comparison below.
        Assert.Equal(22, Keys.Length);
        Assert.Equal(Keys, EstateStringsTable.Entries.Select(e => e.Key));
    }

    [Fact]
    public void HasNoSellTextOfItsOwn() =>
        // The owned-house rows take "strSell" from the trade texts.
        Assert.DoesNotContain(EstateStringsTable.Entries, e => e.Key == "strSell");

    /// <summary>
    /// Has a row for each of the 22 keys, so a new key needs a row here too. Equal texts under
    /// different keys are allowed: strListings and strSearchHouse both read "Listings".
    /// </summary>
    [Theory]
    [InlineData("strApartment", "Apartment")]
    [InlineData("strDetached", "Detached House")]
    [InlineData("strVilla", "Villa")]
    [InlineData("strConditionOld", "Old")]
    [InlineData("strConditionNormal", "Normal")]
    [InlineData("strConditionNew", "New")]
    [InlineData("strLocationBad", "Bad")]
    [InlineData("strLocationNormal", "Normal")]
    [InlineData("strLocationGood", "Good")]
    [InlineData("strHouseDetail", "House Detail")]
    [InlineData("strBuy", "Buy")]
    [InlineData("strListings", "Listings")]
    [InlineData("strSearchHouse", "Listings")]
    [InlineData("strCost", "Cost")]
    [InlineData("strCondition", "Condition")]
    [InlineData("strLocation", "Location")]
    [InlineData("strRent", "Rent")]
    [InlineData("strValue", "Value")]
    [InlineData("strOffer", "Offer")]
    [InlineData("strOfferQuestion", "Are you sure you want to sell the house for this price?")]
    [InlineData("strAvgRent", "Avg. Rent Income")]
    [InlineData("strNoMoney", "Insufficient funds.")]
    public void EnglishTextIsExact(string key, string english) =>
        Assert.Equal(english, MarketStringsChecks.Entry(EstateStringsTable.Entries, key).EN);

    [Theory]
    [MemberData(nameof(MarketStringsChecks.LanguageCodes), MemberType = typeof(MarketStringsChecks))]
    public void EachCodeGroupNamesThreeDifferentThings(string code)
    {
        // Type, condition and location are shown by code 1 to 3; two codes of one group must not read alike.
        string[][] groups =
        [
            ["strApartment", "strDetached", "strVilla"],
            ["strConditionOld", "strConditionNormal", "strConditionNew"],
            ["strLocationBad", "strLocationNormal", "strLocationGood"],
        ];
        foreach (var group in groups)
        {
            // Groups are judged apart, so English may use "Normal" for both a condition and a
            // location. Within a group, "Old", "Normal", "New" gives 3 distinct texts; a repeat
            // would leave 2 and fail.
            var texts = group.Select(k => MarketStringsChecks.Entry(EstateStringsTable.Entries, k).TextFor(code));
            Assert.Equal(3, texts.Distinct().Count());
        }
    }

    [Theory]
    [MemberData(nameof(MarketStringsChecks.LanguageCodes), MemberType = typeof(MarketStringsChecks))]
    public void OfferTitleHasNoClosingMark(string code)
    {
        // The sell question's title is shown as it is, without the "!" of error titles.
        var title = MarketStringsChecks.Entry(EstateStringsTable.Entries, "strOffer").TextFor(code);
        // Looks at each character, not just the last, so the Spanish opening mark is caught as
        // well.
        Assert.DoesNotContain(title, c => c is '!' or '¡' or '.' or ':');
    }
}
