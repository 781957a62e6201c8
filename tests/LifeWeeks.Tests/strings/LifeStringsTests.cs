/*
 * Pins the way-of-living string table: key order, exact English, and rules on how texts relate
 * within a language. The Text helper reads one key in one language straight from
 * LifeStringsTable.Entries, and LanguageCodes runs a theory once per language. Option keys end in
 * a number, which lets the tests build them from ranges. French has two exceptions, a separate
 * feminine "none" and one shared car title, and each is asserted as well as allowed for.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class LifeStringsTests
{
    private static readonly string[] Languages = ["TR", "EN", "ES", "FR", "DE", "PT", "NL", "IT", "RU", "PL", "IN", "ID", "AR"];

    /// <summary>
    /// Option numbering is uneven: cars run from 0 to 10, while houses, foods, insurances and maids
    /// start at 1. The "none" option is therefore strCar0 but strInsurance1 and strMaid1.
    /// </summary>
    private static readonly string[] Keys =
    [
        "strHouse", "strCar", "strFood", "strInsurance", "strMaid", "strTotal", "strWeek", "strAge", "strSelect",
        "strSelected", "strNoMoney", "strNewItem0", "strNewItem1", "strHouse1", "strHouse2", "strHouse3", "strHouse4",
        "strHouse5", "strHouse6", "strHouse7", "strHouse8", "strHouse9", "strHouse10", "strCar0", "strCar1", "strCar2",
        "strCar3", "strCar4", "strCar5", "strCar6", "strCar7", "strCar8", "strCar9", "strCar10", "strFood1",
        "strFood2", "strFood3", "strFood4", "strFood5", "strInsurance1", "strInsurance2", "strInsurance3", "strMaid1",
        "strMaid2", "strMaid3",
    ];

    /// <summary>
    /// Single throws on a missing or repeated key, so a misspelt key in a test fails at once.
    /// </summary>
    private static string Text(string key, string lang) =>
        LifeStringsTable.Entries.Single(e => e.Key == key).TextFor(lang);

    [Fact]
    public void KeysAreTheWayOfLivingKeysInOrder()
    {
        var keys = LifeStringsTable.Entries.Select(e => e.Key).ToArray();

        Assert.Equal(45, keys.Length);
        Assert.Equal(Keys, keys);
    }

    [Theory]
    [InlineData("strHouse", "House"), InlineData("strCar", "Car"), InlineData("strFood", "Food")]
    [InlineData("strInsurance", "Insurance"), InlineData("strMaid", "Maid")]
    [InlineData("strNoMoney", "You don't have enough money for")]
    [InlineData("strNewItem0", "Your new home"), InlineData("strNewItem1", "Your new car")]
    [InlineData("strHouse1", "Starter Home"), InlineData("strHouse2", "Simple Studio Apartment")]
    [InlineData("strHouse3", "Plain Apartment"), InlineData("strHouse4", "Traditional Family Home")]
    [InlineData("strHouse5", "Peaceful Neighborhood Residence"), InlineData("strHouse6", "Modern Comfort Home")]
    [InlineData("strHouse7", "Modern Family Home"), InlineData("strHouse8", "Family Villa")]
    [InlineData("strHouse9", "Modern Villa"), InlineData("strHouse10", "Luxury Mansion")]
    [InlineData("strCar0", "None"), InlineData("strCar1", "Micro"), InlineData("strCar2", "Hatchback")]
    [InlineData("strCar3", "Minivan"), InlineData("strCar4", "Sedan"), InlineData("strCar5", "Crossover")]
    [InlineData("strCar6", "SUV"), InlineData("strCar7", "Coupe"), InlineData("strCar8", "Cabriolet")]
    [InlineData("strCar9", "Roadstar"), InlineData("strCar10", "Supercar")]
    [InlineData("strFood1", "Cheap Foods"), InlineData("strFood2", "Semi-Processed Foods")]
    [InlineData("strFood3", "Fast Food"), InlineData("strFood4", "Restaurant"), InlineData("strFood5", "Luxury Restaurant")]
    [InlineData("strInsurance1", "None"), InlineData("strInsurance2", "Public Health Insurance")]
    [InlineData("strInsurance3", "Private Health Insurance")]
    [InlineData("strMaid1", "None"), InlineData("strMaid2", "Part-time Maid"), InlineData("strMaid3", "Full-time Maid")]
    public void QuotedEnglishTextsAreExact(string key, string text)
    {
        Assert.Equal(text, Text(key, "EN"));
    }

    /// <summary>
    /// Uses the car text as the reference word. The French branch demands a difference instead of
    /// skipping the check, so replacing the feminine form with the common word fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void NoCarNoInsuranceAndNoMaidShareOneWordExceptTheFrenchFeminineMaid(string lang)
    {
        var none = Text("strCar0", lang);

        Assert.Equal(none, Text("strInsurance1", lang));
        if (lang == "FR")
            Assert.NotEqual(none, Text("strMaid1", lang));
        else
            Assert.Equal(none, Text("strMaid1", lang));
    }

    /// <summary>
    /// Backs up the French exception in the distinct-titles test. If the two titles are ever told
    /// apart, this fails, and the filter on strCar4 there can go at the same time.
    /// </summary>
    [Fact]
    public void FrenchCallsHatchbackAndSedanAlike()
    {
        Assert.Equal(Text("strCar2", "FR"), Text("strCar4", "FR"));
    }

    // The chooser lists a category's options by title alone, so two equal titles could not be told apart.
    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void OptionsOfOneCategoryHaveDistinctTitles(string lang)
    {
        // The second argument of Range is a count: Range(0, 11) gives strCar0 to strCar10. For
        // French strCar4 is left out because it repeats strCar2, which leaves 10 car titles to
        // compare; the other languages compare all 11.
        string[][] categories =
        [
            [.. Enumerable.Range(1, 10).Select(n => $"strHouse{n}")],
            [.. Enumerable.Range(0, 11).Select(n => $"strCar{n}").Where(k => lang != "FR" || k != "strCar4")],
            [.. Enumerable.Range(1, 5).Select(n => $"strFood{n}")],
            ["strInsurance1", "strInsurance2", "strInsurance3"],
            ["strMaid1", "strMaid2", "strMaid3"],
        ];

        foreach (var keys in categories)
        {
            var titles = keys.Select(k => Text(k, lang)).ToList();
            // Titles are compared within one category only. "None" may therefore stand for a car,
            // an insurance and a maid at once, yet not twice among the cars.
            Assert.Equal(titles.Count, titles.Distinct().Count());
        }
    }

    // These are followed by ": " and a title, or by ":" and a value, so they must not bring their own colon.
    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void TextsThatCodeCompletesEndWithoutColonOrStop(string lang)
    {
        // Names the five keys held to this rule. Only the last character is examined, so a colon
        // inside a text passes, but one before a trailing space would slip by.
        foreach (var key in new[] { "strNoMoney", "strNewItem0", "strNewItem1", "strTotal", "strAge" })
        {
            var text = Text(key, lang);
            Assert.False(text.EndsWith(':') || text.EndsWith('.'), $"{lang} {key}: {text}");
        }
    }

    [Fact]
    public void NoTextCarriesANumber()
    {
        // Checks 45 keys in 13 languages and reports language and key for each fault. IsDigit also
        // matches the decimal digits of other scripts, so Arabic and Hindi numerals count as
        // numbers. The digits in keys such as strHouse10 don't matter, since only the texts are
        // tested.
        var withDigits = LifeStringsTable.Entries
            .SelectMany(e => Languages.Select(l => (e.Key, l, Text: e.TextFor(l))))
            .Where(t => t.Text.Any(char.IsDigit))
            .Select(t => $"{t.l} {t.Key}")
            .ToList();

        Assert.Empty(withDigits);
    }

    public static TheoryData<string> LanguageCodes() => [.. Languages];
}
