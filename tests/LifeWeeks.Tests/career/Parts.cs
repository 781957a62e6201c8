using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Tests.Career;

/// <summary>A row's or card's typed parts, the row or card found at its public path.</summary>
internal static class Parts
{
    public static T Of<T>(HeadlessHost host, string path) where T : Component => RowList.PartsOf<T>(host.Find(path));

    /// <summary>The parts of the list's rows that are shown, in list order.</summary>
    public static List<T> Shown<T>(HeadlessHost host, string list) where T : Component =>
        host.Find(list).Children.Where(row => row.ActiveSelf).Select(RowList.PartsOf<T>).ToList();
}
