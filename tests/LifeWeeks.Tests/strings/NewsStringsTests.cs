/*
 * Checks the 122 news headlines in 13 languages. AllTexts flattens the table into one row per
 * language and headline, with the id parsed from the key, and most tests filter those rows down to
 * the offenders and assert that none remain. The id carries meaning: its range decides which
 * share, crypto asset or commodity a headline is about, so moving a headline to another id breaks
 * the name checks.
 */
using System.Text.RegularExpressions;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class NewsStringsTests
{
    private static readonly string[] Languages = ["TR", "EN", "ES", "FR", "DE", "PT", "NL", "IT", "RU", "PL", "IN", "ID", "AR"];

    // The shares and crypto assets in catalogue order; their names stay in Latin letters in every language but Arabic.
    private static readonly string[] ShareNames =
    [
        "Affle", "Macrohard", "Amazine", "Gaagle", "Taslo", "Nvide", "CPMargin", "Wellmarkt", "Dicmep", "Fizyer",
        "CaCola", "Viyze", "Fastercard", "Nextflips", "Infell", "Mjdomolds", "Orocla", "Sterbox", "Faircnb", "Abade",
        "BetaTech", "Fhall",
    ];

    /// <summary>
    /// AssetNameOf indexes this list by id, so position matters: the 25 names serve ids 73 to 97
    /// and again 98 to 122.
    /// </summary>
    private static readonly string[] CryptoNames =
    [
        "Bitcoin", "Ethereum", "Binance Coin", "Solana", "Cardano", "Ripple", "Polkadot", "Avalanche", "Chainlink", "Litecoin",
        "Uniswap", "Cosmos", "Tezos", "FTX Token", "Aave", "Maker", "SushiSwap", "Compound", "Stacks", "Filecoin", "Monero",
        "Helium", "Quant", "Neo", "Arweave",
    ];

    /// <summary>
    /// Yields 122 × 13 = 1586 rows when the table is complete. It is lazy, so each test that
    /// enumerates it reads the table anew.
    /// </summary>
    private static IEnumerable<(string Lang, int Id, string Text)> AllTexts() =>
        NewsStringsTable.Entries.SelectMany(e => Languages.Select(l => (l, IdOf(e.Key), e.TextFor(l))));

    /// <summary>
    /// Cuts the seven characters of "strNews" and parses the rest, so "strNews45" gives 45. A key
    /// with a non-numeric tail throws a FormatException and fails the calling test.
    /// </summary>
    private static int IdOf(string key) => int.Parse(key["strNews".Length..]);

    private static string EnglishText(int id) => NewsStringsTable.Entries.Single(e => e.Key == $"strNews{id}").EN;

    [Fact]
    public void KeysAreOnePerCatalogueRowInIdOrder()
    {
        // The expected keys run from strNews1 to strNews122 without a gap, and the comparison
        // below is by position, so a swapped pair fails too.
        var expected = Enumerable.Range(1, 122).Select(id => $"strNews{id}").ToArray();

        var keys = NewsStringsTable.Entries.Select(e => e.Key).ToArray();

        Assert.Equal(122, keys.Length);
        Assert.Equal(expected, keys);
    }

    [Theory]
    [InlineData(9, "Dicmep expanded its market share and increased its revenues with a new product launch.")]
    [InlineData(27, "Taslo did not receive the expected interest in its new product launch.")]
    [InlineData(45, "Gold continues to be in demand as a safe haven due to global economic uncertainties.")]
    [InlineData(59, "A new and more efficient method for gold mining has been discovered.")]
    [InlineData(64, "Aluminum supply is increasing with a new factory.")]
    [InlineData(73, "Bitcoin is gaining more acceptance worldwide.")]
    [InlineData(101, "The Solana network is losing users due to a recent security vulnerability.")]
    public void QuotedEnglishHeadlinesAreExact(int id, string text)
    {
        Assert.Equal(text, EnglishText(id));
    }

    [Fact]
    public void EveryShareAndCryptoHeadlineNamesItsAssetOutsideArabic()
    {
        // Ids 45 to 72 have no asset name, so the "is { } name" pattern skips them. Elsewhere the
        // offset picks the name: id 27 gives ShareNames[4], "Taslo", and id 101 gives
        // CryptoNames[3], "Solana". The match is ordinal and case-sensitive, which is why id 43
        // needs its own arm ahead of the "<= 44" range; that range would yield "BetaTech".
        var missing = AllTexts()
            .Where(t => t.Lang != "AR" && AssetNameOf(t.Id) is { } name && !t.Text.Contains(name, StringComparison.Ordinal))
            .Select(t => $"{t.Lang} strNews{t.Id}: {AssetNameOf(t.Id)}")
            .ToList();

        Assert.Empty(missing);
    }

    // Row 43 spells the share "Betatech" in its headline.
    private static string? AssetNameOf(int id) => id switch
    {
        43 => "Betatech",
        <= 22 => ShareNames[id - 1],
        <= 44 => ShareNames[id - 23],
        <= 72 => null,
        <= 97 => CryptoNames[id - 73],
        _ => CryptoNames[id - 98],
    };

    [Theory]
    [InlineData(45, "gold"), InlineData(46, "silver"), InlineData(47, "platinum"), InlineData(48, "oil")]
    [InlineData(49, "natural gas"), InlineData(50, "aluminum"), InlineData(51, "copper"), InlineData(52, "wheat")]
    [InlineData(53, "corn"), InlineData(54, "cotton"), InlineData(55, "cocoa"), InlineData(56, "coffee")]
    [InlineData(57, "sugar"), InlineData(58, "rice")]
    public void EnglishCommodityHeadlinesNameTheirCommodityInBothDirections(int upId, string commodity)
    {
        Assert.Contains(commodity, EnglishText(upId), StringComparison.OrdinalIgnoreCase);
        // The second headline for a commodity sits 14 ids after the first: gold is 45 and 59, rice
        // is 58 and 72.
        Assert.Contains(commodity, EnglishText(upId + 14), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void OnlyTheRevenueLossHeadlineCarriesANumberAndItIsFifteen()
    {
        // Whole digit runs are compared in order, so id 23 needs exactly one run, "15"; "1 5"
        // would give two runs and fail. \d also matches digits of other scripts, which then differ
        // from the ASCII "15".
        var wrong = AllTexts()
            .Where(t => !Regex.Matches(t.Text, @"\d+").Select(m => m.Value).SequenceEqual(t.Id == 23 ? ["15"] : []))
            .Select(t => $"{t.Lang} strNews{t.Id}")
            .ToList();

        Assert.Empty(wrong);
    }

    [Fact]
    public void ArabicHeadlinesWriteEveryNameInArabicScript()
    {
        // A single Latin letter is enough to report a headline. Ids suffice in the result because
        // the language is fixed.
        var latin = AllTexts().Where(t => t.Lang == "AR" && Regex.IsMatch(t.Text, "[A-Za-z]")).Select(t => t.Id).ToList();

        Assert.Empty(latin);
    }

    [Fact]
    public void NoTwoHeadlinesOfOneLanguageAreEqual()
    {
        // The language is part of the group key, so the same text in two languages is no
        // duplicate.
        var duplicates = AllTexts()
            .GroupBy(t => (t.Lang, t.Text))
            .Where(g => g.Count() > 1)
            .Select(g => $"{g.Key.Lang}: {string.Join(", ", g.Select(t => t.Id))}")
            .ToList();

        Assert.Empty(duplicates);
    }

    [Fact]
    public void EveryHeadlineIsOneWholeSentence()
    {
        // A headline must end in a full stop or a danda, and must have no sentence mark followed
        // by white space, which would mean a second sentence. An abbreviation with a dot and a
        // blank inside the text is therefore reported as well.
        var broken = AllTexts()
            .Where(t => !Regex.IsMatch(t.Text, "[.।]$") || Regex.IsMatch(t.Text, @"[.।!?]\s"))
            .Select(t => $"{t.Lang} strNews{t.Id}")
            .ToList();

        Assert.Empty(broken);
    }
}
