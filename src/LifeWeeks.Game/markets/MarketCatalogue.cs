namespace LifeWeeks.Game;

/// <summary>The market catalogues of a new game: 61 tradable assets and 122 market news.</summary>
public static class MarketCatalogue
{
    public const int NewsCount = 122;

    // Bands as the game has always stored them: three times and a third of the start, the third rounded to
    // two decimals. "PLATINIUM" is spelt so: tickers are stored in saved records.
    private static readonly (string Ticker, int Type, int Sector, float Start, float Max, float Min)[] Assets =
    [
        ("AFFL", 2, 1, 182, 546, 60.67f), // 1
        ("MH", 2, 1, 404, 1212, 134.67f), // 2
        ("AMZ", 2, 1, 169, 507, 56.33f), // 3
        ("GGL", 2, 1, 141, 423, 47), // 4
        ("TSL", 2, 2, 199, 597, 66.33f), // 5
        ("NVD", 2, 1, 726, 2178, 242), // 6
        ("CPM", 2, 3, 179, 537, 59.67f), // 7
        ("WMT", 2, 4, 170, 510, 56.67f), // 8
        ("DIC", 2, 5, 111, 333, 37), // 9
        ("FZR", 2, 6, 155, 465, 51.67f), // 10
        ("CO", 2, 7, 59, 177, 19.67f), // 11
        ("VZ", 2, 3, 278, 834, 92.67f), // 12
        ("FC", 2, 3, 468, 1404, 156), // 13
        ("NFPS", 2, 5, 583, 1749, 194.33f), // 14
        ("INF", 2, 1, 43, 129, 14.33f), // 15
        ("MJD", 2, 7, 292, 876, 97.33f), // 16
        ("ORC", 2, 1, 111, 333, 37), // 17
        ("STB", 2, 8, 93, 279, 31), // 18
        ("FNB", 2, 8, 152, 456, 50.67f), // 19
        ("ABD", 2, 1, 247, 741, 82.33f), // 20
        ("BET", 2, 1, 473, 1419, 157.67f), // 21
        ("FLL", 2, 9, 63, 189, 21), // 22
        ("GOLD", 1, 10, 2025, 6075, 675), // 23
        ("SILVER", 1, 10, 23, 69, 7.67f), // 24
        ("PLATINIUM", 1, 10, 914, 2742, 304.67f), // 25
        ("OIL", 1, 9, 83, 249, 27.67f), // 26
        ("NTRLGAS", 1, 9, 1.61f, 4.83f, 0.54f), // 27
        ("ALUMINUM", 1, 11, 2217, 6651, 739), // 28
        ("COPPER", 1, 11, 3.8f, 11.4f, 1.27f), // 29
        ("WHEAT", 1, 12, 559, 1677, 186.33f), // 30
        ("CORN", 1, 12, 429, 1287, 143), // 31
        ("COTTON", 1, 12, 94, 282, 31.33f), // 32
        ("COCOA", 1, 12, 5341, 16023, 1780.33f), // 33
        ("COFFEE", 1, 12, 186, 558, 62), // 34
        ("SUGAR", 1, 12, 22.59f, 67.77f, 7.53f), // 35
        ("RICE", 1, 12, 18.32f, 54.96f, 6.11f), // 36
        ("BTC", 3, 13, 52364, 157092, 17454.67f), // 37
        ("ETH", 3, 13, 2921, 8763, 973.67f), // 38
        ("BNB", 3, 13, 353, 1059, 117.67f), // 39
        ("SOL", 3, 13, 112.9f, 338.7f, 37.63f), // 40
        ("ADA", 3, 13, 0.62f, 1.86f, 0.21f), // 41
        ("XRP", 3, 13, 0.56f, 1.68f, 0.19f), // 42
        ("DOT", 3, 13, 7.89f, 23.67f, 2.63f), // 43
        ("AVAX", 3, 13, 40.41f, 121.23f, 13.47f), // 44
        ("LINK", 3, 13, 20.2f, 60.6f, 6.73f), // 45
        ("LTC", 3, 13, 71.24f, 213.72f, 23.75f), // 46
        ("UNI", 3, 13, 7.69f, 23.07f, 2.56f), // 47
        ("ATOM", 3, 13, 10.68f, 32.04f, 3.56f), // 48
        ("XTZ", 3, 13, 1.09f, 3.27f, 0.36f), // 49
        ("FTT", 3, 13, 1.84f, 5.52f, 0.61f), // 50
        ("AAVE", 3, 13, 97.95f, 293.85f, 32.65f), // 51
        ("MKR", 3, 13, 2221, 6663, 740.33f), // 52
        ("SUSHI", 3, 13, 1.28f, 3.84f, 0.43f), // 53
        ("COMP", 3, 13, 62.31f, 186.93f, 20.77f), // 54
        ("STX", 3, 13, 2.8f, 8.4f, 0.93f), // 55
        ("FIL", 3, 13, 6.54f, 19.62f, 2.18f), // 56
        ("XMR", 3, 13, 122.7f, 368.1f, 40.9f), // 57
        ("HNT", 3, 13, 10.61f, 31.83f, 3.54f), // 58
        ("QNT", 3, 13, 112.81f, 338.43f, 37.6f), // 59
        ("NEO", 3, 13, 13.05f, 39.15f, 4.35f), // 60
        ("AR", 3, 13, 12.8f, 38.4f, 4.27f), // 61
    ];

    // Each block moves a run of assets in id order, one news per asset.
    private static readonly (int FirstAsset, int LastAsset, string Case, int Duration, int Percent)[] NewsBlocks =
    [
        (1, 22, "P", 5, 10),
        (1, 22, "N", 5, 10),
        (23, 36, "P", 6, 8),
        (23, 36, "N", 6, 8),
        (37, 61, "P", 4, 20),
        (37, 61, "N", 4, 20),
    ];

    // Gold moves differently from the other commodities.
    private static readonly Dictionary<int, (int Duration, int Percent)> NewsExceptions = new()
    {
        [45] = (8, 4),
        [59] = (7, 5),
    };

    /// <summary>The 61 assets in id order, each at its starting price with a history of one point in week 1.</summary>
    public static List<StockModal> Stocks() =>
        Assets.Select((a, i) => new StockModal(i + 1, a.Type, "str" + a.Ticker, a.Ticker, a.Sector, a.Start, a.Max, a.Min,
            a.Start, null, 0, 0)).ToList();

    /// <summary>The 122 news in id order, each with one effect of its own and free to be drawn.</summary>
    public static List<News> News()
    {
        var news = new List<News>(NewsCount);
        foreach (var block in NewsBlocks)
        {
            for (var asset = block.FirstAsset; asset <= block.LastAsset; asset++)
            {
                var id = news.Count + 1;
                var (duration, percent) = NewsExceptions.GetValueOrDefault(id, (block.Duration, block.Percent));
                var effect = new NewsEffect(Assets[asset - 1].Ticker, block.Case, duration, percent);
                news.Add(new News(id, "strNews" + id, [effect], 0));
            }
        }
        return news;
    }
}
