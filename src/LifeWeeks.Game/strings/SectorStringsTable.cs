/*
 * Keeps sector rows as LangEntry values, looked up by Key.
 */
namespace LifeWeeks.Game;

internal static class SectorStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
