/*
 * Pins the string table of the trading screen: labels, list filters, sector names and asset names.
 * The Keys list fixes the whole order, and Tickers ties the tail of that order to the assets,
 * because each asset's name key is built from its ticker. Several tests cut both lists by
 * position, so adding, removing or moving an entry means changing the lists, the Skip and Take
 * numbers and the stated counts together. Lookups by key go through MarketStringsChecks.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class TradeStringsTests
{
    /// <summary>
    /// The order is 18 labels and filters, 13 sectors, then 61 assets: 22 shares, 14 commodities
    /// and 25 crypto assets.
    /// </summary>
    private static readonly string[] Keys =
    [
        "strNoMoney", "strEnterAmount", "strHighAmount", "strNoneStock", "strBuy", "strSell", "strSector", "strPiece",
        "strAvgPrice", "strLastPrice", "strPaidPrice", "strTotalPrice", "strPriceRate", "strListAll", "strListStocks",
        "strListCommodities", "strListCryptocurrencies", "strListPurchased", "strSector1", "strSector2", "strSector3",
        "strSector4", "strSector5", "strSector6", "strSector7", "strSector8", "strSector9", "strSector10", "strSector11",
        "strSector12", "strSector13", "strAFFL", "strMH", "strAMZ", "strGGL", "strTSL", "strNVD", "strCPM", "strWMT",
        "strDIC", "strFZR", "strCO", "strVZ", "strFC", "strNFPS", "strINF", "strMJD", "strORC", "strSTB", "strFNB",
        "strABD", "strBET", "strFLL", "strGOLD", "strSILVER", "strPLATINIUM", "strOIL", "strNTRLGAS", "strALUMINUM",
        "strCOPPER", "strWHEAT", "strCORN", "strCOTTON", "strCOCOA", "strCOFFEE", "strSUGAR", "strRICE", "strBTC",
        "strETH", "strBNB", "strSOL", "strADA", "strXRP", "strDOT", "strAVAX", "strLINK", "strLTC", "strUNI", "strATOM",
        "strXTZ", "strFTT", "strAAVE", "strMKR", "strSUSHI", "strCOMP", "strSTX", "strFIL", "strXMR", "strHNT", "strQNT",
        "strNEO", "strAR",
    ];

    // The asset catalogue's tickers in stockID order; each asset's name key is "str" + ticker.
    private static readonly string[] Tickers =
    [
        "AFFL", "MH", "AMZ", "GGL", "TSL", "NVD", "CPM", "WMT", "DIC", "FZR", "CO", "VZ", "FC", "NFPS", "INF", "MJD",
        "ORC", "STB", "FNB", "ABD", "BET", "FLL", "GOLD", "SILVER", "PLATINIUM", "OIL", "NTRLGAS", "ALUMINUM", "COPPER",
        "WHEAT", "CORN", "COTTON", "COCOA", "COFFEE", "SUGAR", "RICE", "BTC", "ETH", "BNB", "SOL", "ADA", "XRP", "DOT",
        "AVAX", "LINK", "LTC", "UNI", "ATOM", "XTZ", "FTT", "AAVE", "MKR", "SUSHI", "COMP", "STX", "FIL", "XMR", "HNT",
        "QNT", "NEO", "AR",
    ];

    [Fact]
    public void KeysAreTheListInOrder()
    {
        // The count is stated apart from the list, so an entry dropped from both the table and
        // Keys still fails.
        Assert.Equal(92, Keys.Length);
        Assert.Equal(Keys, TradeStringsTable.Entries.Select(e => e.Key));
    }

    [Fact]
    public void EveryAssetOfTheCatalogueHasItsNameKey()
    {
        var keys = TradeStringsTable.Entries.Select(e => e.Key).ToList();
        Assert.Equal(61, Tickers.Length);
        // The first 31 keys are the 18 labels and 13 sectors, so index 31 is strAFFL, the first
        // ticker's key. The whole tail is compared, so an extra key after strAR or two swapped
        // assets also fails.
        Assert.Equal(Tickers.Select(t => "str" + t), keys.Skip(31));
    }

    [Fact]
    public void EveryAssetSectorNumberHasItsName()
    {
        var keys = TradeStringsTable.Entries.Select(e => e.Key).ToHashSet();
        // Sector names are looked up by number from 1, with no sector 0; a fourteenth sector needs
        // this bound raised.
        for (var sector = 1; sector <= 13; sector++)
            Assert.Contains("strSector" + sector, keys);
    }

    /// <summary>
    /// The rows run through strRICE; crypto names are held by the copying and distinctness tests
    /// instead. A key keeps its ticker's spelling even where the text differs: strPLATINIUM reads
    /// "Platinum", and respelling only the key would break its match with Tickers.
    /// </summary>
    [Theory]
    [InlineData("strNoMoney", "Insufficient funds for this transaction.")]
    [InlineData("strEnterAmount", "Enter the amount.")]
    [InlineData("strHighAmount", "The entered amount is higher than the available amount.")]
    [InlineData("strNoneStock", "Asset not available.")]
    [InlineData("strBuy", "Buy")]
    [InlineData("strSell", "Sell")]
    [InlineData("strSector", "Sector")]
    [InlineData("strPiece", "Quantity")]
    [InlineData("strAvgPrice", "Avg. Price")]
    [InlineData("strLastPrice", "Last Price")]
    [InlineData("strPaidPrice", "Paid Price")]
    [InlineData("strTotalPrice", "Total Price")]
    [InlineData("strPriceRate", "Change (%)")]
    [InlineData("strListAll", "All")]
    [InlineData("strListStocks", "Stocks")]
    [InlineData("strListCommodities", "Commodities")]
    [InlineData("strListCryptocurrencies", "Cryptocurrencies")]
    [InlineData("strListPurchased", "Assets")]
    [InlineData("strSector1", "Technology")]
    [InlineData("strSector2", "Automotive")]
    [InlineData("strSector3", "Financial Services")]
    [InlineData("strSector4", "Retail")]
    [InlineData("strSector5", "Entertainment")]
    [InlineData("strSector6", "Healthcare")]
    [InlineData("strSector7", "Food and Beverage")]
    [InlineData("strSector8", "Consumer Services")]
    [InlineData("strSector9", "Energy and Petroleum")]
    [InlineData("strSector10", "Precious Metals")]
    [InlineData("strSector11", "Commodities")]
    [InlineData("strSector12", "Agriculture")]
    [InlineData("strSector13", "Cryptocurrency")]
    [InlineData("strAFFL", "Affle")]
    [InlineData("strMH", "Macrohard")]
    [InlineData("strAMZ", "Amazine")]
    [InlineData("strGGL", "Gaagle")]
    [InlineData("strTSL", "Taslo")]
    [InlineData("strNVD", "Nvide")]
    [InlineData("strCPM", "CPMargin")]
    [InlineData("strWMT", "Wellmarkt")]
    [InlineData("strDIC", "Dicmep")]
    [InlineData("strFZR", "Fizyer")]
    [InlineData("strCO", "CaCola")]
    [InlineData("strVZ", "Viyze")]
    [InlineData("strFC", "Fastercard")]
    [InlineData("strNFPS", "Nextflips")]
    [InlineData("strINF", "Infell")]
    [InlineData("strMJD", "Mjdomolds")]
    [InlineData("strORC", "Orocla")]
    [InlineData("strSTB", "Sterbox")]
    [InlineData("strFNB", "Faircnb")]
    [InlineData("strABD", "Abade")]
    [InlineData("strBET", "BetaTech")]
    [InlineData("strFLL", "Fhall")]
    [InlineData("strGOLD", "Gold")]
    [InlineData("strSILVER", "Silver")]
    [InlineData("strPLATINIUM", "Platinum")]
    [InlineData("strOIL", "Oil")]
    [InlineData("strNTRLGAS", "Natural Gas")]
    [InlineData("strALUMINUM", "Aluminum")]
    [InlineData("strCOPPER", "Copper")]
    [InlineData("strWHEAT", "Wheat")]
    [InlineData("strCORN", "Corn")]
    [InlineData("strCOTTON", "Cotton")]
    [InlineData("strCOCOA", "Cocoa")]
    [InlineData("strCOFFEE", "Coffee")]
    [InlineData("strSUGAR", "Sugar")]
    [InlineData("strRICE", "Rice")]
    public void EnglishTextIsExact(string key, string english) =>
        Assert.Equal(english, MarketStringsChecks.Entry(TradeStringsTable.Entries, key).EN);

    public static TheoryData<string> CopiedNames()
    {
        // The 22 shares and the 25 crypto assets keep one name in every language but Arabic.
        var data = new TheoryData<string>();
        // Take(22) ends at FLL and Skip(36) starts at BTC, since 22 shares and 14 commodities come
        // before it. The commodities between them are left out because their names may be
        // translated. This gives 22 + 25 = 47 cases.
        foreach (var ticker in Tickers.Take(22).Concat(Tickers.Skip(36)))
            data.Add("str" + ticker);
        return data;
    }

    [Theory]
    [MemberData(nameof(CopiedNames))]
    public void ShareAndCryptoNamesAreCopiedAndWrittenInArabicScriptInArabic(string key)
    {
        var entry = MarketStringsChecks.Entry(TradeStringsTable.Entries, key);
        // English is the reference, so a changed English name must be changed in each of these
        // languages too.
        foreach (var code in MarketStringsChecks.Languages.Where(c => c != "AR"))
            Assert.Equal(entry.EN, entry.TextFor(code));
        // Only basic Latin letters are barred; digits, blanks and punctuation may stay in the
        // Arabic name.
        Assert.DoesNotContain(entry.AR, c => c is >= 'A' and <= 'Z' or >= 'a' and <= 'z');
        // One character from the Arabic block is enough, which rules out an empty name or one made
        // only of digits.
        Assert.Contains(entry.AR, c => c is >= '\u0600' and <= '\u06FF');
    }

    [Fact]
    public void CryptoNamesAreDistinct()
    {
        // Comparing the English names covers the other languages except Arabic, because the
        // copying test holds those equal to English.
        var names = Tickers.Skip(36).Select(t => MarketStringsChecks.Entry(TradeStringsTable.Entries, "str" + t).EN).ToList();
        // The fixed 25 also checks the split: 61 tickers less the 36 before BTC.
        Assert.Equal(25, names.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(MarketStringsChecks.LanguageCodes), MemberType = typeof(MarketStringsChecks))]
    public void FilterOptionsDifferFromEachOther(string code)
    {
        // The dropdown would show two options that look alike.
        string[] options = ["strListAll", "strListCommodities", "strListStocks", "strListCryptocurrencies", "strListPurchased"];
        // The comparison is exact, so two options that differ only in letter case would count as
        // different.
        var texts = options.Select(k => MarketStringsChecks.Entry(TradeStringsTable.Entries, k).TextFor(code)).ToList();
        Assert.Equal(texts.Count, texts.Distinct().Count());
    }
}
