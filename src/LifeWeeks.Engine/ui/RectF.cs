using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>An axis-aligned rectangle with y up: (X, Y) is the bottom-left corner.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Top;

    public bool Overlaps(RectF other) => X <= other.Right && other.X <= Right && Y <= other.Top && other.Y <= Top;

    /// <summary>The smallest upright rectangle holding this one after the transform (which may rotate it).</summary>
    public RectF Transformed(Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(X, Y), m);
        var b = Vector2.Transform(new Vector2(X, Top), m);
        var c = Vector2.Transform(new Vector2(Right, Top), m);
        var d = Vector2.Transform(new Vector2(Right, Y), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
