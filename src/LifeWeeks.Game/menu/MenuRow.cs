using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a menu row, set by the menu's builder; every clone carries its own.</summary>
public sealed class MenuRow : Component
{
    /// <summary>The row's card, which takes the tap.</summary>
    public Button Button = null!;

    public Text Title = null!;
    public Image Icon = null!;

    /// <summary>The arrow at the row's end; it points the other way when the menu reads right to left.</summary>
    public Image Chevron = null!;
}
