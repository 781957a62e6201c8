/*
 * Keeps trade rows, where TextFor picks the language of each.
 */
namespace LifeWeeks.Game;

internal static class TradeStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
