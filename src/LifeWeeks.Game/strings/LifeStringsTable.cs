/*
 * Holds life rows as LangEntry values, each with 13 required texts.
 */
namespace LifeWeeks.Game;

internal static class LifeStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
