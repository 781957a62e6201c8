namespace LifeWeeks.Engine.Render;

/// <summary>
/// Finds the shipped assets folder: beside the executable (builds copy it there), else up the tree from the
/// executable or the working folder to the repository's own assets (runs from a source checkout).
/// </summary>
public static class AssetLocator
{
    private static string? _root;

    /// <summary>The folder holding fonts/ and icons/. Settable so tests can point at their own files.</summary>
    public static string Root
    {
        get => _root ??= Locate();
        set => _root = value;
    }

    public static string FontsFolder => Path.Combine(Root, "fonts");

    public static string IconsFolder => Path.Combine(Root, "icons");

    private static string Locate()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(Path.Combine(beside, "fonts")))
            return beside;
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
            if (WalkUp(start) is { } found)
                return found;
        return beside;
    }

    private static string? WalkUp(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "fonts")))
                return candidate;
        }
        return null;
    }
}
