namespace LifeWeeks.Engine;

/// <summary>
/// Marks the rectangle that an open dropdown list below it stays inside, such as a panel's body under its header.
/// A dropdown keeps to its nearest marked ancestor; with none, to the canvas.
/// </summary>
public sealed class DropdownBounds : Component
{
}
