/*
 * Source rows from which LangControl fills the BankStrings dictionary of each language.
 */
namespace LifeWeeks.Game;

internal static class BankStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
