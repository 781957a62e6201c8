namespace LifeWeeks.Engine;

/// <summary>Runs every active layout group of a scene, inner groups first, so fitted sizes are known to outer ones.</summary>
public static class LayoutSystem
{
    public static void Run(Scene scene)
    {
        // Two passes: an outer group can change a child's width, which the child's own group must see.
        for (var pass = 0; pass < 2; pass++)
            foreach (var root in scene.Roots.ToList())
                Arrange(root);
    }

    private static void Arrange(GameObject obj)
    {
        if (!obj.ActiveInHierarchy)
            return;
        foreach (var child in obj.Children)
            Arrange(child);
        if (obj.GetComponent<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange();
            group.Fit();
        }
        if (obj.GetComponent<ScrollRect>() is { } scroll)
            scroll.Clamp();
    }
}
