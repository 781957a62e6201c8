/*
 * Pins the sector table: the key order, the exact English names, and that no two sector names
 * coincide within a language. The key list here is the reference for the table, and the name
 * comparison relies on the order it fixes, with the general label first and the 19 sectors after
 * it.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class SectorStringsTests
{
    /// <summary>
    /// Order counts, because the list is compared with the table position by position.
    /// </summary>
    private static readonly string[] Keys =
    [
        "strSector", "strSectorID_1", "strSectorID_2", "strSectorID_3", "strSectorID_4", "strSectorID_5", "strSectorID_6",
        "strSectorID_7", "strSectorID_8", "strSectorID_9", "strSectorID_10", "strSectorID_11", "strSectorID_12",
        "strSectorID_13", "strSectorID_14", "strSectorID_15", "strSectorID_16", "strSectorID_17", "strSectorID_18",
        "strSectorID_19",
    ];

    [Fact]
    public void KeysAreTheListInOrder()
    {
        // One label plus 19 sectors. This checks the list in the test itself, so a key dropped
        // from both the list and the table still fails.
        Assert.Equal(20, Keys.Length);
        Assert.Equal(Keys, SectorStringsTable.Entries.Select(e => e.Key));
    }

    [Theory]
    [InlineData("strSector", "Sector")]
    [InlineData("strSectorID_1", "Software")]
    [InlineData("strSectorID_2", "Data Science")]
    [InlineData("strSectorID_3", "Finance")]
    [InlineData("strSectorID_4", "Design")]
    [InlineData("strSectorID_5", "Marketing")]
    [InlineData("strSectorID_6", "Media")]
    [InlineData("strSectorID_7", "Sports")]
    [InlineData("strSectorID_8", "Food & Beverage")]
    [InlineData("strSectorID_9", "Agriculture")]
    [InlineData("strSectorID_10", "Technology")]
    [InlineData("strSectorID_11", "Beauty & Esthetics")]
    [InlineData("strSectorID_12", "Pets")]
    [InlineData("strSectorID_13", "Manufacturing")]
    [InlineData("strSectorID_14", "Construction")]
    [InlineData("strSectorID_15", "Education")]
    [InlineData("strSectorID_16", "Health")]
    [InlineData("strSectorID_17", "Tourism")]
    [InlineData("strSectorID_18", "Logistics")]
    [InlineData("strSectorID_19", "Retail")]
    public void EnglishTextIsExact(string key, string english) =>
        Assert.Equal(english, MarketStringsChecks.Entry(SectorStringsTable.Entries, key).EN);

    /// <summary>
    /// Skip(1) drops the strSector label so that only sector names are compared. If the label moved
    /// from first place, a sector would be skipped in its stead.
    /// </summary>
    [Theory]
    [MemberData(nameof(MarketStringsChecks.LanguageCodes), MemberType = typeof(MarketStringsChecks))]
    public void SectorNamesDifferFromEachOther(string code)
    {
        // The sector list shows the names one under another; two alike would be two sectors the player cannot tell apart.
        var names = SectorStringsTable.Entries.Skip(1).Select(e => e.TextFor(code)).ToList();
        // All 19 must survive Distinct; one repeated name leaves 18 and fails that language.
        Assert.Equal(19, names.Distinct().Count());
    }
}
