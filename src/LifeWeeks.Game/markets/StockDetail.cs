using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The parts of an asset's detail card: its figures, the amount field with the total it costs, and the four
/// trade buttons with the labels of buy and sell.
/// </summary>
public sealed class StockDetail : Component
{
    public Image Icon = null!;
    public Text Title = null!;
    public Text Sector = null!;
    public Text Price = null!;
    public Text PriceRate = null!;
    /// <summary>The dark chip under the weekly change, shown while the change has a colour of its own.</summary>
    public Image PriceRateChip = null!;
    public InputField Amount = null!;
    public Text Total = null!;
    public Button BuyMax = null!;
    public Button Buy = null!;
    public Button Sell = null!;
    public Button SellMax = null!;
    public Text BuyLabel = null!;
    public Text SellLabel = null!;
}
