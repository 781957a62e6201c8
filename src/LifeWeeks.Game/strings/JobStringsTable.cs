/*
 * Source rows from which LangControl fills the JobStrings dictionary of each language.
 */
namespace LifeWeeks.Game;

internal static class JobStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
