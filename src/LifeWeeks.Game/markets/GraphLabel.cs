using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The text of a week or price label of the price graph, cloned from its template.</summary>
public sealed class GraphLabel : Component
{
    public Text Label = null!;
}
