/*
 * Keeps tube rows as an array visible inside this assembly alone.
 */
namespace LifeWeeks.Game;

internal static class TubeStringsTable
{
    internal static readonly LangEntry[] Entries =
    [
    ];
}
