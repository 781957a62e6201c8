/*
 * Checks the advertisement texts in AdsStringsTable: the key order, the exact English wording, the
 * 25 in the promotion offer and how a message built from parts reads. Texts are looked up through
 * StringTableCatalog by key and language code.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class AdsStringsTableTests
{
    /// <summary>
    /// The order matters, as the list is compared with the table's own order; a new key needs its
    /// place here and a higher count below.
    /// </summary>
    private static readonly string[] Keys =
    [
        "strEduSpeedUp", "strJobSpeedUp", "strBusinessPromo", "strPromo", "strAdvert", "strSupport", "strNoDiamond",
        "strNoConnection", "strAdsLoading", "strBoost",
    ];

    [Fact]
    public void Keys_are_in_table_order() => TableAssert.KeysAre(AdsStringsTable.Entries, Keys, 10);

    [Theory]
    [InlineData("strBoost", "Boost")]
    [InlineData("strEduSpeedUp", "Speed up education")]
    [InlineData("strJobSpeedUp", "Speed up work")]
    [InlineData("strBusinessPromo", "Increase income by 25%")]
    [InlineData("strPromo", "Promotion")]
    [InlineData("strAdvert", "Advertisement")]
    [InlineData("strSupport", "Support")]
    [InlineData("strNoDiamond", "Insufficient diamonds.")]
    [InlineData("strNoConnection", "Network connection failed, please check your internet connection.")]
    [InlineData("strAdsLoading", "Loading advertisement...")]
    public void English_texts_are_exact(string key, string english) =>
        Assert.Equal(english, StringTableCatalog.Text(AdsStringsTable.Entries, key, "EN"));

    // A promotion adds a quarter to the business's income; the offer says so in every language.
    [Fact]
    public void The_promotion_offer_names_its_25_percent_everywhere() =>
        TableAssert.CarriesNumbersInEveryLanguage(AdsStringsTable.Entries, "strBusinessPromo", "25");

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void The_offer_message_reads_as_the_english_example_is_built(string language)
    {
        // "{0}: {1} {2}" with the message text, the weeks and the week word.
        var message = string.Format("{0}: {1} {2}",
            StringTableCatalog.Text(AdsStringsTable.Entries, "strEduSpeedUp", language), 12,
            StringTableCatalog.Text(GeneralStringsTable.Entries, "strWeek", language));
        // The format adds its own colon, so a text ending in one would give ":: ", as in "Speed up
        // education:: 12 Week".
        Assert.DoesNotContain(":: ", message, StringComparison.Ordinal);
        if (language == "EN")
        {
            Assert.Equal("Speed up education: 12 Week", message);
        }
    }

    /// <summary>
    /// Takes the codes from the catalog, so a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> LanguageCodes() => new(StringTableCatalog.Languages);
}
