using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of an option row of the life panel's chooser, set by its builder; every clone carries its own.</summary>
public sealed class LifeOptionRow : Component
{
    public Image Icon = null!;
    public Text Title = null!;
    public Text Cost = null!;

    /// <summary>The price tag under the picture of a house or car; null on the rows of free options.</summary>
    public Text? Price;

    public Button Control = null!;
    public Text ControlLabel = null!;
}
