using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>A scroll view's viewport in canvas space, for telling which rows of its content are in view.</summary>
public readonly struct RowWindow
{
    private readonly RectF _view;
    private readonly Matrix3x2 _contentToWorld;

    public RowWindow(RectF view, Matrix3x2 contentToWorld)
    {
        _view = view;
        _contentToWorld = contentToWorld;
    }

    /// <summary>Whether a row (a direct child of the content) reaches into the viewport.</summary>
    public bool Shows(RectTransform row) => row.Rect.Transformed(row.LocalToParent * _contentToWorld).Overlaps(_view);
}
