using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>A tradable asset: a company share, a commodity or a crypto asset.</summary>
public sealed class StockModal
{
    public int stockID;
    /// <summary>1 commodity, 2 company share, 3 crypto asset.</summary>
    public int stockType;
    /// <summary>The market's own sector numbering, 1 to 13.</summary>
    public int stockSector;
    /// <summary>TradeStrings key "str" followed by the ticker.</summary>
    public string stockName = "";
    /// <summary>The ticker; also the icon name and what news effects name.</summary>
    public string stockShort = "";
    public float startingPrice;
    public float priceChangeAmount;
    public float maxPrice;
    public float minPrice;
    public float effectPrice;
    public float currentPrice;
    public StockLastPrice stockLastPrices = new();

    private const int HistoryLength = 10;

    // A working flag of the weekly price update; private, so it is not stored and reads back false.
    private bool _isEffected;

    public StockModal()
    {
    }

    /// <summary>The history passed in is ignored: a new asset's history is its current price in week 1.</summary>
    public StockModal(int stockID, int stockType, string stockName, string stockShort, int stockSector,
        float startingPrice, float maxPrice, float minPrice, float currentPrice, StockLastPrice? stockLastPrices,
        float priceChangeAmount, float effectPrice)
    {
        this.stockID = stockID;
        this.stockType = stockType;
        this.stockName = stockName;
        this.stockShort = stockShort;
        this.stockSector = stockSector;
        this.startingPrice = startingPrice;
        this.maxPrice = maxPrice;
        this.minPrice = minPrice;
        this.currentPrice = currentPrice;
        this.stockLastPrices = new StockLastPrice([currentPrice], [1]);
        this.priceChangeAmount = priceChangeAmount;
        this.effectPrice = effectPrice;
    }

    /// <summary>Set when a news effect moved the price this week.</summary>
    internal bool IsEffected
    {
        get => _isEffected;
        set => _isEffected = value;
    }

    /// <summary>
    /// One week of a news item on this asset: a move of up to its percent of the price, up for "P" and down
    /// otherwise; an effect with no applications left does nothing.
    /// </summary>
    public void CheckNewsEffect(NewsEffect newsEffect)
    {
        if (newsEffect.effectDuration < 1)
            return;
        var move = Platform.Random.Range(0f, currentPrice / 100 * newsEffect.effectPrice);
        if (newsEffect.effectCase == "P")
            currentPrice += move;
        else
            currentPrice -= move;
        newsEffect.effectDuration -= 1;
        _isEffected = true;
    }

    /// <summary>
    /// The week's random step, unless news moved the price: its size is set by the asset's type and its
    /// direction leans back into the band. The band never clamps. Then the week goes into the history.
    /// </summary>
    public void ChangePrice(int week)
    {
        if (!_isEffected)
        {
            priceChangeAmount = currentPrice * StepRate(stockType);
            var a = priceChangeAmount;
            if (currentPrice <= minPrice)
                currentPrice += Platform.Random.Range(-a / 5, a);
            else if (currentPrice > maxPrice)
                currentPrice += Platform.Random.Range(-a, a / 5);
            else
                currentPrice += Platform.Random.Range(-a, a);
        }
        ChangeLastPrice(week);
    }

    /// <summary>Appends the price and its week to the history, which keeps the last ten.</summary>
    public void ChangeLastPrice(int week)
    {
        stockLastPrices.LastPriceList.Add(currentPrice);
        stockLastPrices.priceWeek.Add(week);
        if (stockLastPrices.LastPriceList.Count > HistoryLength)
        {
            stockLastPrices.LastPriceList.RemoveAt(0);
            // A damaged record's weeks may be shorter than its prices.
            if (stockLastPrices.priceWeek.Count > 0)
                stockLastPrices.priceWeek.RemoveAt(0);
        }
    }

    private static float StepRate(int type) => type switch
    {
        1 => 0.025f,
        2 => 0.05f,
        _ => 0.075f,
    };
}
