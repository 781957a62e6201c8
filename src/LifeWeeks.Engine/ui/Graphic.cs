namespace LifeWeeks.Engine;

/// <summary>Something drawn in the object's rectangle. A raycast target takes taps, and blocks what lies under it.</summary>
public abstract class Graphic : Component
{
    private Color _color = Color.White;
    private bool _raycastTarget = true;

    public Color Color
    {
        get => _color;
        set => Changed(ref _color, value);
    }

    public bool RaycastTarget
    {
        get => _raycastTarget;
        set => Changed(ref _raycastTarget, value);
    }
}
