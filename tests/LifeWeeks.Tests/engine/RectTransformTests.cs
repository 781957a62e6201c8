/*
 * Checks the placement arithmetic of RectTransform on objects built directly, with no host, scene
 * or frame. Place gives both tests the same parent rectangle, and the child's corners, size and
 * position are then read straight from its transform. AssertClose does the comparing, with a small
 * tolerance.
 */
using System.Numerics;
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Engine;

public class RectTransformTests
{
    // Parent: 400 x 200 with its bottom-left corner at (100, 100) on the canvas.
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2> Placements => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> bottom-left corner, size
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), new(250, 175), new(100, 50) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(30, 40), new(110, 120), new(30, 40) },
        { new(0, 1), new(0, 1), new(0, 1), new(10, -10), new(50, 50), new(110, 240), new(50, 50) },
        { new(1, 1), new(1, 1), new(1, 1), Vector2.Zero, new(80, 20), new(420, 280), new(80, 20) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -20), new(110, 110), new(380, 180) },
        { new(0, 0), new(1, 0), new(0.5f, 0), new(0, 5), new(0, 30), new(100, 105), new(400, 30) },
    };

    /// <summary>
    /// In the third case the anchor (0, 1) is the parent's top-left corner, (100, 300). The offset
    /// (10, -10) puts the pivot at (110, 290), and as the pivot is the child's own top-left, a
    /// height of 50 gives the corner (110, 240). In the fifth case the anchors span the parent, so
    /// the size delta of -20 shrinks 400 x 200 to 380 x 180.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void AnchorsAndPivotPlaceTheChildWhereTheAnchoredPositionSays(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta, Vector2 corner, Vector2 size)
    {
        var parent = new GameObject("Parent");
        Place(parent.RectTransform);
        var child = parent.AddChild("Child").RectTransform;
        child.AnchorMin = anchorMin;
        child.AnchorMax = anchorMax;
        child.Pivot = pivot;
        child.AnchoredPosition = position;
        child.SizeDelta = sizeDelta;

        AssertClose(corner, child.WorldCorners()[0]);
        AssertClose(size, child.Size);
    }

    [Fact]
    public void RotationTurnsTheRectangleAndItsChildrenAboutThePivot()
    {
        var parent = new GameObject("Parent");
        Place(parent.RectTransform);
        var child = parent.AddChild("Arrow").RectTransform;
        child.SizeDelta = new Vector2(100, 20);
        child.Pivot = new Vector2(0, 0.5f);
        child.Rotation = 90;
        var tip = child.GameObject.AddChild("Tip").RectTransform;
        // Anchored to the arrow's right end, 100 from the pivot, so a quarter turn carries the tip
        // from (400, 200) to (300, 300).
        tip.AnchorMin = tip.AnchorMax = new Vector2(1, 0.5f);
        tip.SizeDelta = new Vector2(10, 10);

        // The pivot stays at the parent's centre (300, 200); the arrow now points up.
        AssertClose(new Vector2(300, 200), child.WorldPosition);
        AssertClose(new Vector2(300, 300), tip.WorldPosition);
        // Turned, the arrow covers x 290 to 310 and y 200 to 300. The second point lies inside the
        // unturned rectangle and must now miss.
        Assert.True(child.Contains(new Vector2(300, 280)));
        Assert.False(child.Contains(new Vector2(380, 200)));
    }

    private static void Place(RectTransform rect)
    {
        // With anchors and pivot at zero, the anchored position is the bottom-left corner itself.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(100, 100);
        rect.SizeDelta = new Vector2(400, 200);
    }

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
