/*
 * Keeps UI rows in the LangEntry form that LangTable searches.
 */
namespace LifeWeeks.Game;

internal static class UIStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
