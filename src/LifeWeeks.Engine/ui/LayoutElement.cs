namespace LifeWeeks.Engine;

/// <summary>Tells a layout group the size this child wants, or to leave it alone.</summary>
public sealed class LayoutElement : Component
{
    private float _preferredWidth = -1;
    private float _preferredHeight = -1;
    private bool _ignoreLayout;

    /// <summary>Below zero: use the child's current size.</summary>
    public float PreferredWidth
    {
        get => _preferredWidth;
        set => Changed(ref _preferredWidth, value);
    }

    public float PreferredHeight
    {
        get => _preferredHeight;
        set => Changed(ref _preferredHeight, value);
    }

    public bool IgnoreLayout
    {
        get => _ignoreLayout;
        set => Changed(ref _ignoreLayout, value);
    }
}
