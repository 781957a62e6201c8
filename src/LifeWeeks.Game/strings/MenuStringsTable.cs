/*
 * Keeps menu texts as an array, the type LangTable's constructor takes.
 */
namespace LifeWeeks.Game;

internal static class MenuStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
