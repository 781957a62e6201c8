namespace LifeWeeks.Engine;

/// <summary>Tells a layout group the size this child wants, or to leave it alone.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Below zero: use the child's current size.</summary>
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    public bool IgnoreLayout { get; set; }
}
