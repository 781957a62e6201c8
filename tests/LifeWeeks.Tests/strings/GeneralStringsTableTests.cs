/*
 * Pins the general string table: key order, exact English for selected messages, numbers that must
 * appear in each translation, and how some words relate to those of other tables.
 * StringTableCatalog.Text looks up a text by entries, key and language code, while TableAssert
 * holds the checks on whole tables. LanguageCodes feeds the catalogue's languages to the theories
 * that run once per language. Two theories read a second table, LifeStringsTable or
 * JobStringsTable, so an edit there can fail a test here.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class GeneralStringsTableTests
{
    /// <summary>
    /// Order matters as well as content, so a new key goes at the same position here as in the
    /// table, and the count of 45 passed with this list rises with it.
    /// </summary>
    private static readonly string[] Keys =
    [
        "strCongrats", "strError", "strWarning", "strOk", "strYes", "strNo", "strWeek", "strWeekShort", "strFullTime",
        "strNone", "strYou", "strCompleted", "strCancel", "strComplete", "strSkillMissing", "strSuccess", "strApprove",
        "strSearch", "strResign", "strInfo", "strExperience", "strIncome", "strExpense", "strProfit", "strReject",
        "strNoDiamonds", "strSpeedUp", "strNoMoney", "strBusinessBankrupt", "strBusinessSelling", "strDepression",
        "strGameOver", "strDepressionDesc", "strGameOverDesc", "strBankrupt", "strSupport", "strLoadMenu",
        "strRateUsQuestion", "strNoneSkill", "strHealthDesc", "strExtraDiamond", "strCancelEdu", "strCancelJob",
        "strSuitable", "strDCQuestion",
    ];

    [Fact]
    public void Keys_are_in_table_order() => TableAssert.KeysAre(GeneralStringsTable.Entries, Keys, 45);

    /// <summary>
    /// Quotes 17 of the 45 keys, chiefly whole messages. The comparison is exact, down to case and
    /// the final stop, so a reworded English text must be changed here in the same step.
    /// </summary>
    [Theory]
    [InlineData("strSkillMissing", "Missing Skills")]
    [InlineData("strSuccess", "Successful")]
    [InlineData("strNoDiamonds", "You don't have enough diamonds.")]
    [InlineData("strNoMoney", "Your current balance is negative, you cannot proceed without fixing this.")]
    [InlineData("strBusinessBankrupt",
        "Your business's budget is negative, if not fixed within 3 weeks, the business will be sold.")]
    [InlineData("strBusinessSelling", "Your business has been sold due to unpaid debts.")]
    [InlineData("strDepressionDesc",
        "You fell into depression because your morale dropped, which also affects your income.")]
    [InlineData("strGameOverDesc", "The game is over because you couldn't maintain your health.")]
    [InlineData("strHealthDesc", "Your health is decreasing, if you cannot maintain your health, the game is over.")]
    [InlineData("strLoadMenu", "Are you sure you want to return to the main menu?")]
    [InlineData("strRateUsQuestion", "Would you like to earn 50 Diamonds by rate us?")]
    [InlineData("strDCQuestion", "Do you want to earn 50 Diamonds by joining Discord?")]
    [InlineData("strExtraDiamond", "Do you want to earn 20 Diamonds by watching ads?")]
    [InlineData("strNoneSkill", "Skill not available.")]
    [InlineData("strCancelEdu", "Are you sure you want to cancel the education?")]
    [InlineData("strCancelJob", "Are you sure you want to resign?")]
    [InlineData("strFullTime", "Full-time")]
    public void English_texts_are_exact(string key, string english) =>
        Assert.Equal(english, StringTableCatalog.Text(GeneralStringsTable.Entries, key, "EN"));

    // The rewards and the countdown that these texts promise are paid and run by code; every language must agree.
    [Theory]
    [InlineData("strRateUsQuestion", "50")]
    [InlineData("strDCQuestion", "50")]
    [InlineData("strExtraDiamond", "20")]
    [InlineData("strBusinessBankrupt", "3")]
    public void Promised_numbers_are_the_same_in_every_language(string key, string number) =>
        TableAssert.CarriesNumbersInEveryLanguage(GeneralStringsTable.Entries, key, number);

    /// <summary>
    /// The one-letter rule is stricter than it looks in scripts with combining signs, as the next
    /// check shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void The_short_week_word_is_one_letter(string language)
    {
        // Length counts UTF-16 units, so a base letter followed by a separate vowel sign has
        // length 2 and fails even though it is drawn as one shape. A digit or a dot has length 1
        // but fails IsLetter. The language and text go into the message because a bare false would
        // not show the faulty value.
        var text = StringTableCatalog.Text(GeneralStringsTable.Entries, "strWeekShort", language);
        Assert.True(text.Length == 1 && char.IsLetter(text[0]), $"[{language}] \"{text}\"");
    }

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void Yes_and_no_differ(string language) =>
        Assert.NotEqual(
            StringTableCatalog.Text(GeneralStringsTable.Entries, "strYes", language),
            StringTableCatalog.Text(GeneralStringsTable.Entries, "strNo", language));

    // The way-of-living panel shows the general week word where its own table has one; both must read alike.
    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void The_week_word_matches_the_way_of_living_week_word(string language) =>
        Assert.Equal(
            StringTableCatalog.Text(LifeStringsTable.Entries, "strWeek", language),
            StringTableCatalog.Text(GeneralStringsTable.Entries, "strWeek", language));

    /// <summary>
    /// Lists each of the 13 languages once and states whether the two tables agree there. English
    /// is false because the general text is "Full-time" and the job header is "Full-Time". A false
    /// row is a requirement too: making both texts alike in that language fails the test until its
    /// row is changed to true.
    /// </summary>
    [Theory]
    [InlineData("TR", true)]
    [InlineData("FR", true)]
    [InlineData("DE", true)]
    [InlineData("RU", true)]
    [InlineData("PL", true)]
    [InlineData("AR", true)]
    [InlineData("EN", false)]
    [InlineData("ES", false)]
    [InlineData("PT", false)]
    [InlineData("NL", false)]
    [InlineData("IT", false)]
    [InlineData("IN", false)]
    [InlineData("ID", false)]
    public void Full_time_equals_the_job_list_header_only_where_the_languages_write_it_alike(string language, bool equal)
    {
        var general = StringTableCatalog.Text(GeneralStringsTable.Entries, "strFullTime", language);
        var job = StringTableCatalog.Text(JobStringsTable.Entries, "strFullTime", language);
        // The == on strings is ordinal, so a difference in case alone counts as different.
        Assert.Equal(equal, general == job);
    }

    /// <summary>
    /// Must stay public and static, since MemberData finds it by name. Taking the codes from the
    /// catalogue means a language added there is tested here without further edits.
    /// </summary>
    public static TheoryData<string> LanguageCodes() => new(StringTableCatalog.Languages);
}
