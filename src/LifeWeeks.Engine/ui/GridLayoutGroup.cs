/*
 * Arrange settles the number of columns, derives rows and ContentSize from it, then gives each
 * child a cell by its index. Cells ignore the children's own preferred sizes. ContentSize is what
 * Fit later reads to resize the object.
 */
using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100, 100);
    private Vector2 _spacing;
    private int _columnCount;
    private bool _rightToLeft;

    public Vector2 CellSize
    {
        get => _cellSize;
        set => Changed(ref _cellSize, value);
    }

    public Vector2 Spacing
    {
        get => _spacing;
        set => Changed(ref _spacing, value);
    }

    /// <summary>Fixed number of columns; 0 fits as many as the width allows.</summary>
    public int ColumnCount
    {
        get => _columnCount;
        set => Changed(ref _columnCount, value);
    }

    /// <summary>Fill each row from the right, as a right-to-left language reads.</summary>
    public bool RightToLeft
    {
        get => _rightToLeft;
        set => Changed(ref _rightToLeft, value);
    }

    internal override void Arrange()
    {
        var children = LayoutChildren();
        var inner = RectTransform.Size.X - Padding.Left - Padding.Right;
        // Spacing is added once to the width because n cells have only n - 1 gaps: 500 wide with
        // cells of 100 and spacing 20 gives 520 / 120, so 4 columns. At least one column is kept
        // however narrow the group.
        var columns = ColumnCount > 0
            ? ColumnCount
            : Math.Max(1, (int)((inner + Spacing.X) / (CellSize.X + Spacing.X)));
        // Division rounded up: 10 children in 4 columns take 3 rows, and no children take none.
        var rows = (children.Count + columns - 1) / columns;
        var usedWidth = columns * CellSize.X + (columns - 1) * Spacing.X;
        ContentSize = new Vector2(
            usedWidth + Padding.Left + Padding.Right,
            rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y + Padding.Top + Padding.Bottom);
        var startX = Padding.Left + Math.Max(0, inner - usedWidth) * AlignX;
        for (var i = 0; i < children.Count; i++)
        {
            // With 4 columns filled from the right, child 0 lands in column 3 and child 5 in
            // column 2 of the second row.
            var column = RightToLeft ? columns - 1 - i % columns : i % columns;
            var row = i / columns;
            Place(children[i], startX + column * (CellSize.X + Spacing.X), Padding.Top + row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }
}
