/*
 * Holds the checks that string table tests share: exact key order with a stated count, and the
 * numbers a text carries in every language.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

internal static class TableAssert
{
    public static void KeysAre(LangEntry[] entries, string[] expected, int count)
    {
        Assert.Equal(count, expected.Length);
        Assert.Equal(expected, entries.Select(e => e.Key).ToArray());
    }

    public static void CarriesNumbersInEveryLanguage(LangEntry[] entries, string key, params string[] numbers)
    {
        // Sorted as text, so "25" comes before "5"; with no numbers given, the text must yield no
        // digit runs.
        var expected = numbers.Order(StringComparer.Ordinal).ToArray();
        foreach (var language in StringTableCatalog.Languages)
        {
            var text = StringTableCatalog.Text(entries, key, language);
            Assert.True(expected.SequenceEqual(StringTableCatalog.DigitRuns(text)),
                $"{key} [{language}] should carry {string.Join(", ", expected)}: \"{text}\"");
        }
    }
}
