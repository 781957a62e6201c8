/*
 * Source rows from which LangControl fills the AdsStrings dictionary of each language.
 */
namespace LifeWeeks.Game;

internal static class AdsStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
