using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The parts of a sector's detail card ("Container"): its picture, name, experience and ratings, the level
/// to invest in with its price, and the create button.
/// </summary>
public sealed class SectorDetail : Component
{
    public Image Icon = null!;
    public Text Title = null!;
    public Text Experience = null!;
    public Text Description = null!;
    public Text Invest = null!;
    public Dropdown Levels = null!;
    public Text Cost = null!;
    public Button Create = null!;
    public Text CreateLabel = null!;
}
