namespace LifeWeeks.Engine;

/// <summary>
/// Runs every active layout group of a scene, inner groups first, so fitted sizes are known to outer ones. A
/// scroll view's content places all its rows, but only the rows in view get their own layout.
/// </summary>
public static class LayoutSystem
{
    public static void Run(Scene scene)
    {
        // A second pass when the first changed something: an outer group can change a child's width, which the
        // child's own group must see.
        var before = ChangeTracker.Version;
        ArrangeAll(scene);
        if (ChangeTracker.Version != before)
            ArrangeAll(scene);
    }

    private static void ArrangeAll(Scene scene)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            Arrange(roots[i], null);
    }

    private static void Arrange(GameObject obj, ScrollRect? enclosing)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
            return;
        var scroll = obj.GetComponent<ScrollRect>();
        var group = obj.GetComponent<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        var rowsOf = enclosing != null && enclosing.IsContent(obj) ? enclosing : null;
        // Rows are placed before it is asked which of them are in view: new rows have no place yet.
        if (rowsOf != null)
            ArrangeGroup(group);
        var window = rowsOf?.Window();
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
            if (window is not { } view || view.Shows(children[i].RectTransform))
                Arrange(children[i], scroll ?? enclosing);
        ArrangeGroup(group);
        scroll?.Clamp();
    }

    private static void ArrangeGroup(LayoutGroup? group)
    {
        if (group == null)
            return;
        group.Arrange();
        group.Fit();
    }
}
