namespace LifeWeeks.Game;

/// <summary>A holding of one asset; it stays in the list with amount 0 once everything is sold.</summary>
public sealed class MyStock
{
    public int stockID;
    public int stockAmount;
    /// <summary>The price of the last purchase.</summary>
    public float stockBuyingPrice;
    /// <summary>The average buying price, weighted by units.</summary>
    public float stockAvaragePrice;

    public MyStock()
    {
    }

    public MyStock(int stockID, int stockAmount, float stockBuyingPrice, float stockAvaragePrice)
    {
        this.stockID = stockID;
        this.stockAmount = stockAmount;
        this.stockBuyingPrice = stockBuyingPrice;
        this.stockAvaragePrice = stockAvaragePrice;
    }
}
