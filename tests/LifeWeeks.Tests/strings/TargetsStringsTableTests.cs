/*
 * Pins the string table of the player's targets: its key order, its exact English titles and what
 * the translations must keep. Key and number checks go through TableAssert, and the other tests
 * read texts through StringTableCatalog by key and language code. Theories fed by LanguageCodes
 * run once per language, so a failing case names the language at fault.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class TargetsStringsTableTests
{
    /// <summary>
    /// The two button labels come first, then the titles numbered 1 to 7, nine keys in all.
    /// </summary>
    private static readonly string[] Keys =
    [
        "strCollect", "strCollected", "strTask1", "strTask2", "strTask3", "strTask4", "strTask5", "strTask6",
        "strTask7",
    ];

    [Fact]
    public void Keys_are_in_table_order() => TableAssert.KeysAre(TargetsStringsTable.Entries, Keys, 9);

    [Theory]
    [InlineData("strTask1", "Make your first trade on the stock market.")]
    [InlineData("strTask2", "Acquire 5 skills.")]
    [InlineData("strTask3", "Buy your first car.")]
    [InlineData("strTask4", "Buy your first house.")]
    [InlineData("strTask5", "Start your first company.")]
    [InlineData("strTask6", "Become a millionaire before age 25.")]
    [InlineData("strTask7", "Become a billionaire before age 50.")]
    public void English_titles_are_exact(string key, string english) =>
        Assert.Equal(english, StringTableCatalog.Text(TargetsStringsTable.Entries, key, "EN"));

    // The targets' requirements: 5 skills, a million before 25, a billion before 50.
    [Theory]
    [InlineData("strTask1")]
    [InlineData("strTask2", "5")]
    [InlineData("strTask3")]
    [InlineData("strTask4")]
    [InlineData("strTask5")]
    [InlineData("strTask6", "25")]
    [InlineData("strTask7", "50")]
    public void Titles_carry_the_requirement_numbers_in_every_language(string key, params string[] numbers) =>
        TableAssert.CarriesNumbersInEveryLanguage(TargetsStringsTable.Entries, key, numbers);

    // Hindi counts large sums in lakh and crore; the first big target is a million, not a crore (ten million).
    [Fact]
    public void Hindi_millionaire_target_means_a_million()
    {
        var text = StringTableCatalog.Text(TargetsStringsTable.Entries, "strTask6", "IN");
        // The word for million has to appear literally, so a rewording that spells the sum another
        // way fails here.
        Assert.Contains("मिलियन", text, StringComparison.Ordinal);
        Assert.DoesNotContain("करोड़", text, StringComparison.Ordinal);
        // This word means the owner of a lakh, a hundred thousand, which would put the goal ten
        // times too low.
        Assert.DoesNotContain("लखपति", text, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void Collect_and_collected_are_two_labels(string language) =>
        Assert.NotEqual(
            StringTableCatalog.Text(TargetsStringsTable.Entries, "strCollect", language),
            StringTableCatalog.Text(TargetsStringsTable.Entries, "strCollected", language));

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void The_seven_targets_have_seven_titles(string language)
    {
        // Builds strTask1 to strTask7; two targets sharing a title would leave six distinct texts
        // and fail the count.
        var titles = Enumerable.Range(1, 7)
            .Select(n => StringTableCatalog.Text(TargetsStringsTable.Entries, "strTask" + n, language)).ToArray();
        Assert.Equal(7, titles.Distinct().Count());
    }

    public static TheoryData<string> LanguageCodes() => new(StringTableCatalog.Languages);
}
