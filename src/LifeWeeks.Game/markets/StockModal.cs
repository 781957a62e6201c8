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

    // A working flag of the weekly price update; private, so it is not stored and reads back false.
    private bool isEffected;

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
        get => isEffected;
        set => isEffected = value;
    }
}
