using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a listing's row: the row is a button as a whole, opening the listing's detail.</summary>
public sealed class ListingRow : Component
{
    public Button Button = null!;
    public Image Icon = null!;
    public Text Title = null!;
    public Text Price = null!;
}
