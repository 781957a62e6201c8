using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a category row of the life panel, set by its builder; every clone carries its own.</summary>
public sealed class LifeCategoryRow : Component
{
    public Text Title = null!;
    public Text Cost = null!;
    public Button Control = null!;
    public Text ControlLabel = null!;

    /// <summary>The picture of the category's current choice.</summary>
    public Image Icon = null!;
}
