namespace LifeWeeks.Engine;

/// <summary>
/// Where the game keeps its files: the option <c>--data-dir DIR</c>, else the product's data-folder setting,
/// else <c>$XDG_DATA_HOME/</c> and the product's folder name, else the same under <c>~/.local/share</c>. The
/// folder is created on first write.
/// </summary>
public static class DataFolder
{
    public const string Option = "--data-dir";

    /// <summary>The folder for this process's command line and environment, for the installed product.</summary>
    public static string Current =>
        Resolve(Platform.Product, Environment.GetCommandLineArgs(), Environment.GetEnvironmentVariable, HomeFolder());

    public static string Resolve(ProductIdentity product, IReadOnlyList<string> args, Func<string, string?> getEnvironment, string home)
    {
        var chosen = FromOption(args) ?? NonEmpty(getEnvironment(product.DataFolderVariable));
        if (chosen is not null)
            return Path.GetFullPath(chosen);
        return Path.Combine(DataHome(getEnvironment, home), product.FolderName);
    }

    private static string? FromOption(IReadOnlyList<string> args)
    {
        string? found = null;
        for (var i = 0; i < args.Count - 1; i++)
        {
            if (args[i] == Option)
                found = NonEmpty(args[i + 1]) ?? found;
        }
        return found;
    }

    // Relative values of XDG_DATA_HOME are invalid and are ignored, as the base-directory rules say.
    private static string DataHome(Func<string, string?> getEnvironment, string home)
    {
        var xdg = NonEmpty(getEnvironment("XDG_DATA_HOME"));
        if (xdg is not null && Path.IsPathRooted(xdg))
            return xdg;
        return Path.Combine(Path.GetFullPath(home.Length > 0 ? home : "."), ".local", "share");
    }

    private static string HomeFolder() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;
}
