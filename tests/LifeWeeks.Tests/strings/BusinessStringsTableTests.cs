/*
 * Checks the company texts in BusinessStringsTable: key order, selected English wording, and
 * properties that must hold across languages. Those are whether the singular and plural of manager
 * differ, that ratings and investment levels stay distinct, and that no text contains a digit. The
 * tests look texts up by key through StringTableCatalog, while the digit test walks the entries
 * themselves.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class BusinessStringsTableTests
{
    /// <summary>
    /// Holds all 41 keys in table order. The two shorter lists below pick out the keys that form
    /// scales.
    /// </summary>
    private static readonly string[] Keys =
    [
        "strCreateBusiness", "strSectors", "strBusinessDetail", "strSectorDetail", "strCase", "strInvest", "strManager",
        "strManagers", "strManage", "strNoManagerText", "strCancel", "strManagerWage", "strCost", "strFireManager",
        "strCompensationAmount", "strDeposit", "strWithdraw", "strSell", "strDepositMoney", "strWithdrawMoney",
        "strOffer", "strOfferText", "strNoMoney", "strBusinessNoMoney", "strSectorProfitRate", "strSectorStability",
        "strEnterBusinessName", "strPleaseEnter", "strCreationError", "strVeryLow", "strLow", "strNormal", "strHigh",
        "strVeryHigh", "strExpert", "strInvestID1", "strInvestID2", "strInvestID3", "strInvestID4", "strInvestID5",
        "strInvestID6",
    ];

    /// <summary>
    /// Runs from the lowest rating to the highest.
    /// </summary>
    private static readonly string[] RatingKeys =
        ["strVeryLow", "strLow", "strNormal", "strHigh", "strVeryHigh", "strExpert"];

    private static readonly string[] LevelKeys =
        ["strInvestID1", "strInvestID2", "strInvestID3", "strInvestID4", "strInvestID5", "strInvestID6"];

    [Fact]
    public void Keys_are_in_table_order() => TableAssert.KeysAre(BusinessStringsTable.Entries, Keys, 41);

    /// <summary>
    /// Pins 24 of the 41 keys; a changed English text for another key, such as strSectors, is not
    /// noticed here.
    /// </summary>
    [Theory]
    [InlineData("strInvest", "Investment")]
    [InlineData("strEnterBusinessName", "Company Name")]
    [InlineData("strNoMoney", "Insufficient funds.")]
    [InlineData("strCreationError", "You cannot create a company while managing another company.")]
    [InlineData("strPleaseEnter", "Please enter company name.")]
    [InlineData("strNoManagerText",
        "You currently don't have a manager in your company because you are currently employed.")]
    [InlineData("strCase", "Budget")]
    [InlineData("strManagerWage", "Manager Wage")]
    [InlineData("strFireManager", "Fire")]
    [InlineData("strCompensationAmount", "Compensation amount required to fire the manager")]
    [InlineData("strBusinessNoMoney", "Insufficient company budget.")]
    [InlineData("strOfferText", "Offer for your company")]
    [InlineData("strVeryLow", "Very Low")]
    [InlineData("strLow", "Low")]
    [InlineData("strNormal", "Normal")]
    [InlineData("strHigh", "High")]
    [InlineData("strVeryHigh", "Very High")]
    [InlineData("strExpert", "Expert")]
    [InlineData("strInvestID1", "Start-Up")]
    [InlineData("strInvestID2", "Small Business")]
    [InlineData("strInvestID3", "Medium Business")]
    [InlineData("strInvestID4", "Advanced Business")]
    [InlineData("strInvestID5", "Large Investment")]
    [InlineData("strInvestID6", "International Investment")]
    public void English_texts_are_exact(string key, string english) =>
        Assert.Equal(english, StringTableCatalog.Text(BusinessStringsTable.Entries, key, "EN"));

    /// <summary>
    /// The flag works both ways: German and Hindi must use one word for both keys, and the other
    /// languages must use two. The languages are listed by hand, so a new one needs its own row.
    /// </summary>
    [Theory]
    [InlineData("DE", true)]
    [InlineData("IN", true)]
    [InlineData("TR", false)]
    [InlineData("EN", false)]
    [InlineData("ES", false)]
    [InlineData("FR", false)]
    [InlineData("PT", false)]
    [InlineData("NL", false)]
    [InlineData("IT", false)]
    [InlineData("RU", false)]
    [InlineData("PL", false)]
    [InlineData("ID", false)]
    [InlineData("AR", false)]
    public void Manager_and_managers_read_alike_only_in_german_and_hindi(string language, bool alike)
    {
        var one = StringTableCatalog.Text(BusinessStringsTable.Entries, "strManager", language);
        var many = StringTableCatalog.Text(BusinessStringsTable.Entries, "strManagers", language);
        Assert.Equal(alike, one == many);
    }

    // The rating words and the level names fill lists indexed by position; two equal entries would hide a step.
    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void Rating_words_and_investment_levels_are_six_distinct_steps(string language)
    {
        // Ratings and levels are compared only within their own group, so a rating may share its
        // wording with a level.
        var ratings = RatingKeys.Select(k => StringTableCatalog.Text(BusinessStringsTable.Entries, k, language));
        var levels = LevelKeys.Select(k => StringTableCatalog.Text(BusinessStringsTable.Entries, k, language));
        // Distinct compares exact characters: if "High" also stood for strVeryHigh, only 5 would
        // remain. Texts differing just in letter case count as different.
        Assert.Equal(6, ratings.Distinct().Count());
        Assert.Equal(6, levels.Distinct().Count());
    }

    /// <summary>
    /// The number of a level appears in its key only: strInvestID3 reads "Medium Business".
    /// char.IsDigit also recognises digits of other scripts, such as Arabic ones, and the message
    /// names the key and language that failed.
    /// </summary>
    [Fact]
    public void No_business_text_carries_a_number() =>
        Assert.All(BusinessStringsTable.Entries, e => Assert.All(StringTableCatalog.Languages,
            language => Assert.False(e.TextFor(language).Any(char.IsDigit), $"{e.Key} [{language}]")));

    /// <summary>
    /// Feeds the scale test from the catalog's languages, unlike the hand-written rows for manager
    /// and managers.
    /// </summary>
    public static TheoryData<string> LanguageCodes() => new(StringTableCatalog.Languages);
}
