/*
 * Keeps targets rows in an array whose reference cannot be reassigned.
 */
namespace LifeWeeks.Game;

internal static class TargetsStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
