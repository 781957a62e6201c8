using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of an asset row of the trade list: the row is a button as a whole.</summary>
public sealed class StockRow : Component
{
    public Button Button = null!;
    public Image Icon = null!;
    public Text Title = null!;
    public Text Short = null!;
    public Text Price = null!;
    public Text Rate = null!;
    /// <summary>The dark chip under the weekly change, shown while the change has a colour of its own.</summary>
    public Image RateChip = null!;
}
