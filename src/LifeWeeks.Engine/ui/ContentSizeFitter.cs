namespace LifeWeeks.Engine;

/// <summary>Makes an object with a layout group as big as its laid-out children.</summary>
public sealed class ContentSizeFitter : Component
{
    private bool _fitWidth;
    private bool _fitHeight = true;

    public bool FitWidth
    {
        get => _fitWidth;
        set => Changed(ref _fitWidth, value);
    }

    public bool FitHeight
    {
        get => _fitHeight;
        set => Changed(ref _fitHeight, value);
    }
}
