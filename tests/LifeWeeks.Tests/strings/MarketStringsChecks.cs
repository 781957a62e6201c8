/*
 * Supplies the language codes, as an array and as xUnit theory data, and a key lookup whose Single
 * throws when a key is missing or occurs twice in the table.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

/// <summary>Lookups shared by the trade, sector, estate and bank table tests.</summary>
internal static class MarketStringsChecks
{
    internal static readonly string[] Languages =
        ["TR", "EN", "ES", "FR", "DE", "PT", "NL", "IT", "RU", "PL", "IN", "ID", "AR"];

    public static TheoryData<string> LanguageCodes()
    {
        var data = new TheoryData<string>();
        foreach (var code in Languages)
            data.Add(code);
        return data;
    }

    internal static LangEntry Entry(IEnumerable<LangEntry> table, string key) => table.Single(e => e.Key == key);
}
