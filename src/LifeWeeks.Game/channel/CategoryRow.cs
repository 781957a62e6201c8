using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a category row of the chooser: picture, name, popularity and cost; the row is its button.</summary>
public sealed class CategoryRow : Component
{
    public Image Icon = null!;
    public Text Title = null!;
    public Text Popularity = null!;
    public Text Cost = null!;
    public Button Button = null!;
}
