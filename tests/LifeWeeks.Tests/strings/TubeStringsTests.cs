/*
 * Pins the string table of the video channel: key order, quoted English texts and the rules its
 * translations must keep. Most language rules are written the same way: gather the codes or keys
 * that break the rule into a list, then assert that the list is empty, so one failure shows the
 * offenders together. Entry finds a row by key, and NumbersIn pulls the digits out of a text. The
 * class keeps its own Languages list, so a new language must be added here to be checked.
 */
using System.Text.RegularExpressions;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class TubeStringsTests
{
    private static readonly string[] Languages =
        ["TR", "EN", "ES", "FR", "DE", "PT", "NL", "IT", "RU", "PL", "IN", "ID", "AR"];

    // Category id n is the n-th key; the channel's catalogue stores these keys.
    private static readonly string[] CategoryKeys =
    [
        "strVlog", "strGame", "strTravel", "strEducation", "strTechnology", "strFinance", "strEntertainment",
        "strCooking", "strSport",
    ];

    /// <summary>
    /// The categories are spread in first because a category's id is its place in the table; a key
    /// put before or among them would shift the ids. The 9 categories and 34 other keys make 43.
    /// </summary>
    private static readonly string[] Keys =
    [
        .. CategoryKeys,
        "strSubs", "strTotalRevenue", "strViews", "strYou", "strAmateur", "strPro", "strExpert", "strPhone",
        "strCamera", "strProCamera", "strPopularity", "strMaxVideo", "strNoMoney", "strNoDiamonds",
        "strChannelNameError", "strWithdrawMoney", "strMoneyWithdraw", "strMoneyError", "strNoSponsorOffer",
        "strCurrentSponsor", "strSponsorOffer", "strDuration", "strEditName", "strCreateVideo", "strCreate",
        "strPromo", "strSubject", "strEditor", "strEquipment", "strQuality", "strCost", "strSponsorship",
        "strWithdraw", "strInfo",
    ];

    /// <summary>
    /// Single throws when the key is missing and also when it occurs twice, so each lookup guards
    /// against duplicate keys.
    /// </summary>
    private static LangEntry Entry(string key) => TubeStringsTable.Entries.Single(e => e.Key == key);

    [Fact]
    public void KeysAreTheCategoryListInOrder()
    {
        Assert.Equal(43, Keys.Length);
        Assert.Equal(Keys, TubeStringsTable.Entries.Select(e => e.Key));
    }

    [Theory]
    [InlineData("strVlog", "Vlog")]
    [InlineData("strGame", "Game")]
    [InlineData("strTravel", "Travel")]
    [InlineData("strEducation", "Education")]
    [InlineData("strTechnology", "Technology")]
    [InlineData("strFinance", "Finance")]
    [InlineData("strEntertainment", "Entertainment")]
    [InlineData("strCooking", "Cooking")]
    [InlineData("strSport", "Sport")]
    [InlineData("strYou", "You")]
    [InlineData("strAmateur", "Amateur")]
    [InlineData("strPro", "Professional")]
    [InlineData("strExpert", "Expert")]
    [InlineData("strPhone", "Phone Camera")]
    [InlineData("strCamera", "Camera")]
    [InlineData("strProCamera", "Pro Camera")]
    [InlineData("strSubs", "Subscribers")]
    [InlineData("strSubject", "Subject")]
    [InlineData("strNoMoney", "Your available funds are insufficient for this transaction.")]
    [InlineData("strMaxVideo",
        "You can create a maximum of 2 videos per week. Do you want to create a new video by paying 50 Diamonds?")]
    [InlineData("strPromo", "Promotion")]
    [InlineData("strEditName", "Edit Name")]
    [InlineData("strChannelNameError", "Profile name is too short or too long.")]
    [InlineData("strMoneyError", "The value you enter cannot be more than your current money.")]
    [InlineData("strMoneyWithdraw", "You withdrew money")]
    [InlineData("strNoSponsorOffer", "There are no sponsorship offers.")]
    [InlineData("strCurrentSponsor", "Current Agreement")]
    [InlineData("strSponsorOffer", "Sponsorship Offer")]
    [InlineData("strInfo", "Complete these educations to level up your video editing skills: ")]
    public void QuotedEnglishTextsAreExact(string key, string english) =>
        Assert.Equal(english, Entry(key).EN);

    // The question names the channel's weekly limit (2) and the price of one more video (50 diamonds).
    // Arabic says "two videos" with the dual form, so only the 50 stands in digits there.
    [Fact]
    public void MaxVideoCarriesTheChannelNumbersInEveryLanguage()
    {
        var entry = Entry("strMaxVideo");
        // Numbers are compared in the order they stand in the text, so a translation that names
        // the price before the limit gives 50, 2 and fails.
        var wrong = Languages
            .Where(code => !NumbersIn(entry.TextFor(code)).SequenceEqual(code == "AR" ? ["50"] : ["2", "50"]))
            .ToList();

        Assert.Empty(wrong);
    }

    [Fact]
    public void NoOtherTextCarriesADigit()
    {
        // Each offender is listed as key/code, such as "strViews/FR". The strMaxVideo row is
        // skipped because its numbers have their own test.
        var withDigits = TubeStringsTable.Entries
            .Where(e => e.Key != "strMaxVideo")
            .SelectMany(e => Languages.Where(code => NumbersIn(e.TextFor(code)).Length > 0).Select(c => $"{e.Key}/{c}"))
            .ToList();

        Assert.Empty(withDigits);
    }

    // The skill info box appends the first course name straight after the text.
    [Fact]
    public void InfoEndsWithItsColonAndOnlyTurkishAndEnglishAddABlank()
    {
        var entry = Entry("strInfo");
        var wrong = Languages.Where(code =>
        {
            var text = entry.TextFor(code);
            // Turkish and English must end in a colon and a blank. The others must end in the
            // colon itself, so a trailing blank fails them, and French also needs a blank before
            // the colon.
            return code is "TR" or "EN"
                ? !text.EndsWith(": ", StringComparison.Ordinal)
                : !text.EndsWith(':') || (code == "FR" && !text.EndsWith(" :", StringComparison.Ordinal));
        }).ToList();

        Assert.Empty(wrong);
    }

    // These labels are followed by ": " or " : " and a value in code; a colon of their own would double it.
    [Theory]
    [InlineData("strTotalRevenue")]
    [InlineData("strPopularity")]
    [InlineData("strDuration")]
    [InlineData("strMoneyWithdraw")]
    public void LabelsThatCodeCompletesCarryNoColon(string key)
    {
        var entry = Entry(key);
        // TrimEnd comes first so that a colon hidden behind a trailing blank is still caught.
        var wrong = Languages.Where(code => entry.TextFor(code).TrimEnd().EndsWith(':')).ToList();

        Assert.Empty(wrong);
    }

    // Two equal options would leave the player unable to tell the editors or the equipment apart.
    [Theory]
    [InlineData("strYou", "strAmateur", "strPro", "strExpert")]
    [InlineData("strPhone", "strCamera", "strProCamera")]
    public void DropdownOptionsAreDistinctInEveryLanguage(params string[] optionKeys)
    {
        // The option count comes from the row, so the same check serves the four editors and the
        // three cameras.
        var wrong = Languages
            .Where(code => optionKeys.Select(k => Entry(k).TextFor(code)).Distinct().Count() != optionKeys.Length)
            .ToList();

        Assert.Empty(wrong);
    }

    // Hindi uses one word for games and sport; every other pair of categories must read differently.
    [Fact]
    public void CategoryNamesAreDistinctExceptHindiGameAndSport()
    {
        // GroupBy keeps the order of CategoryKeys, so the Hindi pair always reads "IN: strGame,
        // strSport" and matches the exemption exactly. A third category with the same word would
        // change that string and fail. The exemption allows the shared word but doesn't demand it.
        var duplicates = Languages
            .SelectMany(code => CategoryKeys
                .GroupBy(k => Entry(k).TextFor(code))
                .Where(g => g.Count() > 1)
                .Select(g => $"{code}: {string.Join(", ", g)}"))
            .Where(d => d != "IN: strGame, strSport")
            .ToList();

        Assert.Empty(duplicates);
    }

    /// <summary>
    /// In .NET \d also matches decimal digits of other scripts, so Arabic or Devanagari digits are
    /// found too, but they don't equal "50".
    /// </summary>
    private static string[] NumbersIn(string text) =>
        [.. Regex.Matches(text, @"\d+").Select(m => m.Value)];
}
