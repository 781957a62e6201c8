using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a sector's row, itself the button to its detail: the sector's icon and name.</summary>
public sealed class SectorRow : Component
{
    public Button Button = null!;
    public Image Icon = null!;
    public Text Title = null!;
}
