namespace LifeWeeks.Engine;

/// <summary>Makes an object with a layout group as big as its laid-out children.</summary>
public sealed class ContentSizeFitter : Component
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; } = true;
}
