/*
 * Keeps tuts rows, one LangEntry carrying all languages of a key.
 */
namespace LifeWeeks.Game;

internal static class TutsStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
