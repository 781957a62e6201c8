using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Marks a layer whose own button dismisses it (a tap anywhere on it), so Escape dismisses it too.</summary>
public sealed class ClosesOnEscape : Component
{
}
