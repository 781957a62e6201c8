/*
 * Source rows from which LangControl fills the EstateStrings dictionary of each language.
 */
namespace LifeWeeks.Game;

internal static class EstateStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
