namespace LifeWeeks.Engine;

/// <summary>Clips drawing and taps of the object's children to its rectangle (scroll viewports).</summary>
public sealed class RectMask2D : Component
{
}
