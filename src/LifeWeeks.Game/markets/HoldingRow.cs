using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a row of the holdings table: its label and its figure.</summary>
public sealed class HoldingRow : Component
{
    public Text Title = null!;
    public Text Value = null!;
}
