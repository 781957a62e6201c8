using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>Finds what lies under a canvas point, in drawing order: the last hit is the topmost.</summary>
public static class Raycaster
{
    /// <summary>The topmost active raycast target under the point, or null.</summary>
    public static GameObject? Hit(Scene scene, Vector2 point)
    {
        GameObject? top = null;
        foreach (var root in scene.Roots.ToList())
            Visit(root, point, ref top);
        return top;
    }

    public static IPointerClickHandler? ClickHandlerOf(GameObject hit)
    {
        for (var o = hit; o != null; o = o.Parent)
            foreach (var c in o.Components)
                if (c is IPointerClickHandler handler && c.Enabled)
                    return handler;
        return null;
    }

    public static ScrollRect? FindScroll(Scene scene, Vector2 point) => Hit(scene, point)?.GetComponentInParent<ScrollRect>();

    private static void Visit(GameObject obj, Vector2 point, ref GameObject? top)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
            return;
        var inside = obj.RectTransform.Contains(point);
        // A mask hides its children outside its rectangle, for taps as for drawing.
        if (!inside && obj.GetComponent<RectMask2D>() is { Enabled: true })
            return;
        if (inside && obj.GetComponent<Graphic>() is { Enabled: true, RaycastTarget: true })
            top = obj;
        foreach (var child in obj.Children)
            Visit(child, point, ref top);
    }
}
