using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of an owned house's row: what it is, its money, and its sell button.</summary>
public sealed class OwnedHouseRow : Component
{
    public Image Icon = null!;
    public Text Title = null!;
    public Text Condition = null!;
    public Text Location = null!;
    public Text BuyingPrice = null!;
    public Text MarketValue = null!;
    public Text RentPrice = null!;
    public Button Sell = null!;
    public Text SellLabel = null!;
}
