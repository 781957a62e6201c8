namespace LifeWeeks.Game;

/// <summary>An asset's last prices, oldest first, with the week of each.</summary>
public sealed class StockLastPrice
{
    public List<float> LastPriceList = [];
    public List<int> priceWeek = [];

    public StockLastPrice()
    {
    }

    public StockLastPrice(List<float> LastPriceList, List<int> priceWeek)
    {
        this.LastPriceList = LastPriceList;
        this.priceWeek = priceWeek;
    }
}
