/*
 * Source rows from which LangControl fills the BusinessStrings dictionary of each language.
 */
namespace LifeWeeks.Game;

internal static class BusinessStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
