using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of one figure of a business's detail: what it is and the amount.</summary>
public sealed class BusinessFigure : Component
{
    public Text Title = null!;
    public Text Value = null!;
}
