using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>
/// Placement of an object inside its parent's rectangle: anchors, pivot, anchored position, size delta and
/// a rotation about z. Coordinates are reference-canvas units with y pointing up.
/// </summary>
public sealed class RectTransform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private float _rotation;
    private Vector2 _scale = Vector2.One;

    internal RectTransform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }

    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>Rotation about z in degrees, counter-clockwise, around the pivot.</summary>
    public float Rotation { get => _rotation; set => Set(ref _rotation, value); }

    public Vector2 Scale { get => _scale; set => Set(ref _scale, value); }

    public RectTransform? Parent => GameObject.Parent?.RectTransform;

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => AnchorSpan(ParentRect) + _sizeDelta;

    /// <summary>Transform from this object's local space to canvas space.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var local = LocalToParent;
            return Parent is { } parent ? local * parent.LocalToWorld : local;
        }
    }

    public Matrix3x2 LocalToParent
    {
        get
        {
            var parentRect = ParentRect;
            var min = parentRect.Min + _anchorMin * parentRect.Size;
            var span = AnchorSpan(parentRect);
            var pivotPoint = min + span * _pivot + _anchoredPosition;
            return Matrix3x2.CreateScale(_scale)
                * Matrix3x2.CreateRotation(_rotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(pivotPoint);
        }
    }

    /// <summary>The pivot point in canvas space.</summary>
    public Vector2 WorldPosition => Vector2.Transform(Vector2.Zero, LocalToWorld);

    /// <summary>The four corners in canvas space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2[] WorldCorners()
    {
        var r = Rect;
        var m = LocalToWorld;
        return
        [
            Vector2.Transform(new Vector2(r.X, r.Y), m),
            Vector2.Transform(new Vector2(r.X, r.Top), m),
            Vector2.Transform(new Vector2(r.Right, r.Top), m),
            Vector2.Transform(new Vector2(r.Right, r.Y), m),
        ];
    }

    /// <summary>The smallest upright rectangle in canvas space holding the (possibly rotated) rectangle.</summary>
    public RectF WorldBounds() => Rect.Transformed(LocalToWorld);

    /// <summary>The centre of the rectangle in canvas space.</summary>
    public Vector2 WorldCenter => Vector2.Transform(Rect.Center, LocalToWorld);

    /// <summary>Whether a canvas point lies inside the (possibly rotated) rectangle.</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(LocalToWorld, out var inverse))
            return false;
        return Rect.Contains(Vector2.Transform(canvasPoint, inverse));
    }

    /// <summary>Fills the parent: anchors at the corners, no size delta.</summary>
    public void Stretch(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2 * inset, -2 * inset);
    }

    internal void CopyFrom(RectTransform other)
    {
        _anchorMin = other._anchorMin;
        _anchorMax = other._anchorMax;
        _pivot = other._pivot;
        _anchoredPosition = other._anchoredPosition;
        _sizeDelta = other._sizeDelta;
        _rotation = other._rotation;
        _scale = other._scale;
    }

    private RectF ParentRect => Parent?.Rect ?? Canvas.ReferenceRect;

    private Vector2 AnchorSpan(RectF parentRect) => (_anchorMax - _anchorMin) * parentRect.Size;

    private static void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        ChangeTracker.MarkChanged();
    }
}
