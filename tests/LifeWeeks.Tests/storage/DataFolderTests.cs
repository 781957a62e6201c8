/*
 * Pins how DataFolder.Resolve picks the folder for saved data from the command line, two
 * environment variables and the home folder. The variables come through a lookup delegate and the
 * home folder as an argument, so each case supplies its own values instead of changing the real
 * environment.
 */
using LifeWeeks.Desktop;
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Storage;

public sealed class DataFolderTests
{
    private const string Home = "/home/player";
    private static readonly ProductIdentity Product = DesktopProduct.Identity;

    /// <summary>
    /// Sources are tried in the order option, LIFEWEEKS_DATA_DIR, XDG_DATA_HOME, home. An empty
    /// value counts as not given, and so does a relative XDG path. The lifeweeks subfolder is added
    /// only below the XDG and home folders, and a ".." is resolved while a trailing slash stays.
    /// </summary>
    [Theory]
    // option, LIFEWEEKS_DATA_DIR, XDG_DATA_HOME -> folder
    [InlineData("/games/saves", "/env/dir", "/xdg", "/games/saves")]
    [InlineData(null, "/env/dir", "/xdg", "/env/dir")]
    [InlineData(null, null, "/xdg", "/xdg/lifeweeks")]
    [InlineData(null, null, null, "/home/player/.local/share/lifeweeks")]
    [InlineData(null, "", "", "/home/player/.local/share/lifeweeks")]
    [InlineData("", "/env/dir", null, "/env/dir")]
    [InlineData(null, null, "relative/xdg", "/home/player/.local/share/lifeweeks")]
    [InlineData("/games/../games/saves/", null, null, "/games/saves/")]
    public void TheFirstSettingGivenChoosesTheFolder(string? option, string? variable, string? xdg, string expected)
    {
        var args = option is null ? new[] { "LifeWeeks.Desktop" } : ["LifeWeeks.Desktop", "--data-dir", option];
        var environment = new Dictionary<string, string?>
        {
            ["LIFEWEEKS_DATA_DIR"] = variable,
            ["XDG_DATA_HOME"] = xdg,
        };

        var folder = DataFolder.Resolve(Product, args, name => environment.GetValueOrDefault(name), Home);

        Assert.Equal(expected, folder);
    }

    /// <summary>
    /// The last --data-dir wins. One with no value after it, or joined to its value by "=", does
    /// not count, so the variable decides.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames", "3", "--data-dir", "/a" }, "/a")]
    [InlineData(new[] { "--data-dir", "/a", "--data-dir", "/b" }, "/b")]
    [InlineData(new[] { "--data-dir" }, "/env")]
    [InlineData(new[] { "--data-dir=/a" }, "/env")]
    public void TheOptionIsReadFromAnywhereOnTheCommandLine(string[] args, string expected)
    {
        var folder = DataFolder.Resolve(Product, args, name => name == "LIFEWEEKS_DATA_DIR" ? "/env" : null, Home);

        Assert.Equal(expected, folder);
    }

    [Fact]
    public void ARelativeFolderIsTakenFromTheWorkingFolder()
    {
        var folder = DataFolder.Resolve(Product, ["--data-dir", "saves"], _ => null, Home);

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), folder);
    }
}
