/*
 * Compares sampled rows of the asset and news lists that NewGame.Record builds with literal
 * expected values. xUnit creates the class anew for each test case, so a new game is recorded into
 * _db before it and the platform scope is disposed after it. Two theories take their rows from the
 * static Assets and News tables, and a fact ties the assets' names and sectors to the keys of
 * TradeStringsTable.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Markets;

/// <summary>Sample rows of the market catalogues, as a new game stores them, against the balance tables.</summary>
public class MarketCatalogueTests : IDisposable
{
    private readonly PlatformScope _platform = new();
    private readonly DataBase _db;

    /// <summary>
    /// The initialiser of _platform runs before this body, so the scope is already in place when
    /// the game is recorded.
    /// </summary>
    public MarketCatalogueTests() => _db = NewGame.Record(_platform);

    public void Dispose() => _platform.Dispose();

    // id, ticker, type, sector, starting price, max price, min price
    public static TheoryData<int, string, int, int, float, float, float> Assets => new()
    {
        { 1, "AFFL", 2, 1, 182f, 546f, 60.67f },
        { 6, "NVD", 2, 1, 726f, 2178f, 242f },
        { 22, "FLL", 2, 9, 63f, 189f, 21f },
        { 23, "GOLD", 1, 10, 2025f, 6075f, 675f },
        { 25, "PLATINIUM", 1, 10, 914f, 2742f, 304.67f },
        { 27, "NTRLGAS", 1, 9, 1.61f, 4.83f, 0.54f },
        { 35, "SUGAR", 1, 12, 22.59f, 67.77f, 7.53f },
        { 36, "RICE", 1, 12, 18.32f, 54.96f, 6.11f },
        { 37, "BTC", 3, 13, 52364f, 157092f, 17454.67f },
        { 51, "AAVE", 3, 13, 97.95f, 293.85f, 32.65f },
        { 61, "AR", 3, 13, 12.8f, 38.4f, 4.27f },
    };

    // id, ticker moved, case, weeks, largest weekly move in percent
    public static TheoryData<int, string, string, int, int> News => new()
    {
        { 1, "AFFL", "P", 5, 10 },
        { 22, "FLL", "P", 5, 10 },
        { 23, "AFFL", "N", 5, 10 },
        { 44, "FLL", "N", 5, 10 },
        { 45, "GOLD", "P", 8, 4 },
        { 46, "SILVER", "P", 6, 8 },
        { 58, "RICE", "P", 6, 8 },
        { 59, "GOLD", "N", 7, 5 },
        { 60, "SILVER", "N", 6, 8 },
        { 72, "RICE", "N", 6, 8 },
        { 73, "BTC", "P", 4, 20 },
        { 97, "AR", "P", 4, 20 },
        { 98, "BTC", "N", 4, 20 },
        { 122, "AR", "N", 4, 20 },
    };

    [Theory]
    [MemberData(nameof(Assets))]
    public void AssetRowsAreAsTheTableGivesThem(int id, string ticker, int type, int sector, float start, float max, float min)
    {
        // Ids start at 1 and the list is in id order, so id 23 is read at index 22. Comparing the
        // id below catches a row that was inserted or moved.
        var asset = _db.AllStockList[id - 1];

        Assert.Equal((id, type, sector), (asset.stockID, asset.stockType, asset.stockSector));
        Assert.Equal(("str" + ticker, ticker), (asset.stockName, asset.stockShort));
        // In the sampled rows the maximum is three times the start and the minimum a third of it,
        // to two decimals: 182 gives 546 and 60.67.
        Assert.Equal((start, max, min, start), (asset.startingPrice, asset.maxPrice, asset.minPrice, asset.currentPrice));
        Assert.Equal((0f, 0f), (asset.priceChangeAmount, asset.effectPrice));
        Assert.Equal([start], asset.stockLastPrices.LastPriceList);
        Assert.Equal([1], asset.stockLastPrices.priceWeek);
    }

    [Theory]
    [MemberData(nameof(News))]
    public void NewsRowsAreAsTheBlocksGiveThem(int id, string ticker, string effectCase, int weeks, int percent)
    {
        var news = _db.AllNewsList[id - 1];

        Assert.Equal((id, "strNews" + id, 0), (news.newsID, news.newsTitle, news.newsFutureDuration));
        // Single fails on no effect as well as on two, and hands back the one it found.
        var effect = Assert.Single(news.newsEffects);
        Assert.Equal((ticker, effectCase, weeks, percent), (effect.shortName, effect.effectCase, effect.effectDuration, effect.effectPrice));
    }

    [Fact]
    public void EveryAssetKeyIsInTheTradeStrings()
    {
        var keys = TradeStringsTable.Entries.Select(e => e.Key).ToHashSet();

        Assert.All(_db.AllStockList, asset =>
        {
            // The name is itself a string key, while the sector's key is built from its number:
            // sector 13 needs strSector13.
            Assert.Contains(asset.stockName, keys);
            Assert.Contains("strSector" + asset.stockSector, keys);
        });
    }
}
