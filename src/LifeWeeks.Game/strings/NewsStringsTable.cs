/*
 * Keeps news rows in one static array shared by its readers.
 */
namespace LifeWeeks.Game;

internal static class NewsStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
