using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a listing's detail card: what the house is, its rent and cost, and the buy button.</summary>
public sealed class HouseDetail : Component
{
    public Image Icon = null!;
    public Text Title = null!;
    public Text Condition = null!;
    public Text Location = null!;
    public Text AvgRent = null!;
    public Text Cost = null!;
    public Button Buy = null!;
    public Text BuyLabel = null!;
}
