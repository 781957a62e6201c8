using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a business's row, itself the button to its detail: the sector's icon, name, cash and profit.</summary>
public sealed class BusinessRow : Component
{
    public Button Button = null!;
    public Image Icon = null!;
    public Text Title = null!;
    public Text Budget = null!;
    public Text Income = null!;
}
