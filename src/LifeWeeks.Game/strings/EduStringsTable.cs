/*
 * Source rows from which LangControl fills the EduStrings dictionary of each language.
 */
namespace LifeWeeks.Game;

internal static class EduStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
