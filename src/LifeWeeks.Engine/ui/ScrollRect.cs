using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>
/// Scrolls its content inside a viewport with the wheel or by dragging. The content is expected anchored at
/// the viewport's top (vertical lists) or left (horizontal lists); it is kept within its bounds.
/// </summary>
public sealed class ScrollRect : Component
{
    private RectTransform? _content;
    private RectTransform? _viewport;
    private bool _vertical = true;
    private bool _horizontal;

    public RectTransform? Content
    {
        get => _content;
        set => Changed(ref _content, value);
    }

    /// <summary>Defaults to the scroll view's own rectangle.</summary>
    public RectTransform? Viewport
    {
        get => _viewport;
        set => Changed(ref _viewport, value);
    }

    public bool Vertical
    {
        get => _vertical;
        set => Changed(ref _vertical, value);
    }

    public bool Horizontal
    {
        get => _horizontal;
        set => Changed(ref _horizontal, value);
    }

    /// <summary>Canvas units moved by one wheel notch.</summary>
    public float WheelSensitivity { get; set; } = 90;

    private RectTransform ViewRect => Viewport ?? RectTransform;

    /// <summary>How far the content can move: its size beyond the viewport, never negative.</summary>
    public Vector2 ScrollRange
    {
        get
        {
            if (Content == null)
                return Vector2.Zero;
            var extra = Content.Size - ViewRect.Size;
            return Vector2.Max(extra, Vector2.Zero);
        }
    }

    /// <summary>1 at the top, 0 at the bottom (as scroll bars read).</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            var range = ScrollRange.Y;
            return range <= 0 || Content == null ? 1 : 1 - Math.Clamp(Content.AnchoredPosition.Y / range, 0, 1);
        }
        set
        {
            if (Content == null)
                return;
            var offset = (1 - Math.Clamp(value, 0, 1)) * ScrollRange.Y;
            Content.AnchoredPosition = new Vector2(Content.AnchoredPosition.X, offset);
        }
    }

    /// <summary>Wheel: positive notches scroll up, towards the start of the list.</summary>
    public void Wheel(float notches) => ScrollBy(new Vector2(0, -notches * WheelSensitivity));

    /// <summary>Moves the content by a canvas delta (a drag moves it with the pointer).</summary>
    public void ScrollBy(Vector2 delta)
    {
        if (Content == null)
            return;
        var position = Content.AnchoredPosition;
        if (Vertical)
            position.Y = Math.Clamp(position.Y + delta.Y, 0, ScrollRange.Y);
        if (Horizontal)
            position.X = Math.Clamp(position.X + delta.X, -ScrollRange.X, 0);
        Content.AnchoredPosition = position;
    }

    /// <summary>
    /// Whether a row of the content reaches into the viewport. Rows that do not are neither laid out nor drawn,
    /// so a long list costs what it shows.
    /// </summary>
    public bool Shows(RectTransform row) => row.WorldBounds().Overlaps(ViewRect.WorldBounds());

    /// <summary>The viewport and the content's transform taken once, to ask about many rows in one pass.</summary>
    public RowWindow Window() => new(ViewRect.WorldBounds(), Content?.LocalToWorld ?? Matrix3x2.Identity);

    /// <summary>True when the object is this scroll view's content, whose rows <see cref="Shows"/> tells apart.</summary>
    public bool IsContent(GameObject obj) => Content != null && ReferenceEquals(Content.GameObject, obj);

    /// <summary>Brings the content back within bounds after it changed size.</summary>
    public void Clamp() => ScrollBy(Vector2.Zero);
}
