using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>Places the active children of its object; runs before drawing and before taps are tested.</summary>
public abstract class LayoutGroup : Component
{
    private RectOffset _padding;
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;

    public RectOffset Padding
    {
        get => _padding;
        set => Changed(ref _padding, value);
    }

    public TextAnchor ChildAlignment
    {
        get => _childAlignment;
        set => Changed(ref _childAlignment, value);
    }

    /// <summary>The size the children need, padding included; set by the last layout pass.</summary>
    public Vector2 ContentSize { get; protected set; }

    internal abstract void Arrange();

    protected List<RectTransform> LayoutChildren() =>
        GameObject.Children
            .Where(c => c.ActiveSelf && c.GetComponent<LayoutElement>() is not { IgnoreLayout: true })
            .Select(c => c.RectTransform)
            .ToList();

    protected static Vector2 PreferredSize(RectTransform child)
    {
        var size = child.Size;
        if (child.GameObject.GetComponent<LayoutElement>() is { } element)
        {
            if (element.PreferredWidth >= 0)
                size.X = element.PreferredWidth;
            if (element.PreferredHeight >= 0)
                size.Y = element.PreferredHeight;
        }
        return size;
    }

    /// <summary>Puts a child's top-left corner at (x, y) below the parent's top-left, with the given size.</summary>
    protected static void Place(RectTransform child, float x, float y, Vector2 size)
    {
        child.AnchorMin = new Vector2(0, 1);
        child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(x + child.Pivot.X * size.X, -(y + (1 - child.Pivot.Y) * size.Y));
    }

    protected float AlignX => ChildAlignment switch
    {
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => 0.5f,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => 1f,
        _ => 0f,
    };

    protected float AlignY => ChildAlignment switch
    {
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => 0.5f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => 1f,
        _ => 0f,
    };

    /// <summary>Resizes the object to its content where a fitter asks for it.</summary>
    internal void Fit()
    {
        if (GameObject.GetComponent<ContentSizeFitter>() is not { } fitter)
            return;
        var rect = RectTransform;
        var span = rect.Size - rect.SizeDelta;
        var delta = rect.SizeDelta;
        if (fitter.FitWidth)
            delta.X = ContentSize.X - span.X;
        if (fitter.FitHeight)
            delta.Y = ContentSize.Y - span.Y;
        rect.SizeDelta = delta;
    }
}
