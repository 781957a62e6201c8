using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a news row: its headline.</summary>
public sealed class NewsRow : Component
{
    public Text Title = null!;
}
