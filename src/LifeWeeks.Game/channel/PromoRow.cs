using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a promotion package row: the subscribers it brings and its price; the row is its button.</summary>
public sealed class PromoRow : Component
{
    public Text Title = null!;
    public Text Diamonds = null!;
    public Button Button = null!;
}
