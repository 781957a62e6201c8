/*
 * Source rows from which LangControl fills the Generalstrings dictionary of each language.
 */
namespace LifeWeeks.Game;

internal static class GeneralStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
