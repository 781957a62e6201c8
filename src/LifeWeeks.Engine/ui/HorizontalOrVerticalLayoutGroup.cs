/*
 * One Arrange serves both rows and columns; the subclass picks the axis through IsVertical. All
 * child sizes are measured first, because the starting point depends on their total, and a cursor
 * then walks along the axis placing each child. The measured total also goes into ContentSize,
 * from which Fit resizes the object.
 */
using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>Children in a row or a column, in sibling order, with spacing.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _controlChildWidth;
    private bool _controlChildHeight;
    private bool _reverseArrangement;

    public float Spacing
    {
        get => _spacing;
        set => Changed(ref _spacing, value);
    }

    /// <summary>Stretch children across the group (width of a column, height of a row).</summary>
    public bool ControlChildWidth
    {
        get => _controlChildWidth;
        set => Changed(ref _controlChildWidth, value);
    }

    public bool ControlChildHeight
    {
        get => _controlChildHeight;
        set => Changed(ref _controlChildHeight, value);
    }

    /// <summary>Lay the children out from the last to the first, as a row does in a right-to-left language.</summary>
    public bool ReverseArrangement
    {
        get => _reverseArrangement;
        set => Changed(ref _reverseArrangement, value);
    }

    protected abstract bool IsVertical { get; }

    internal override void Arrange()
    {
        var children = LayoutChildren();
        // LayoutChildren returns a new list, so reversing it leaves the sibling order alone.
        if (ReverseArrangement)
            children.Reverse();
        var size = RectTransform.Size;
        var innerWidth = size.X - Padding.Left - Padding.Right;
        var innerHeight = size.Y - Padding.Top - Padding.Bottom;
        var sizes = children.Select(c => ChildSize(c, innerWidth, innerHeight)).ToList();
        // Gaps lie only between children: three of 100 with spacing 10 need 320. The Max keeps an
        // empty group from counting a negative gap.
        var along = sizes.Sum(s => IsVertical ? s.Y : s.X) + Spacing * Math.Max(0, children.Count - 1);
        var across = sizes.Count == 0 ? 0 : sizes.Max(s => IsVertical ? s.X : s.Y);
        ContentSize = IsVertical
            ? new Vector2(across + Padding.Left + Padding.Right, along + Padding.Top + Padding.Bottom)
            : new Vector2(along + Padding.Left + Padding.Right, across + Padding.Top + Padding.Bottom);

        // Spare room is shared out by alignment: a row needing 320 in an inner width of 400 starts
        // 40 after the padding when centred. If the children overflow, they start at the padding
        // whatever the alignment.
        var cursor = IsVertical
            ? Padding.Top + Math.Max(0, innerHeight - along) * AlignY
            : Padding.Left + Math.Max(0, innerWidth - along) * AlignX;
        for (var i = 0; i < children.Count; i++)
        {
            var s = sizes[i];
            if (IsVertical)
            {
                // Each child is aligned across the axis on its own. This offset is not held at
                // zero, so a centred child wider than the column sticks out equally on both sides.
                Place(children[i], Padding.Left + (innerWidth - s.X) * AlignX, cursor, s);
                cursor += s.Y + Spacing;
            }
            else
            {
                Place(children[i], cursor, Padding.Top + (innerHeight - s.Y) * AlignY, s);
                cursor += s.X + Spacing;
            }
        }
    }

    private Vector2 ChildSize(RectTransform child, float innerWidth, float innerHeight)
    {
        var s = PreferredSize(child);
        // Stretching applies only across the axis: ControlChildWidth has no effect in a row, nor
        // ControlChildHeight in a column. It overrides the size a LayoutElement asks for.
        if (ControlChildWidth && IsVertical)
            s.X = innerWidth;
        if (ControlChildHeight && !IsVertical)
            s.Y = innerHeight;
        return s;
    }
}
