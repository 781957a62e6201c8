/*
 * Holds the reference list of string tables with their expected key counts, the language codes,
 * and helpers that fetch a text and extract its numbers. Tests loop over Categories and Languages
 * to reach each text, while StringTableRules uses DigitRuns to compare the numbers of a
 * translation with those of the English text.
 */
using LifeWeeks.Game;

namespace LifeWeeks.Tests.Strings;

/// <summary>The 16 category tables and the 13 languages, in build order, for the table tests.</summary>
internal static class StringTableCatalog
{
    public static readonly string[] Languages =
        ["TR", "EN", "ES", "FR", "DE", "PT", "NL", "IT", "RU", "PL", "IN", "ID", "AR"];

    /// <summary>
    /// FieldPrefix is kept apart from Name because the two differ in some rows, such as
    /// "TutsStrings" and "TutsString". The key counts add up to 826, so a table that grows needs
    /// its count changed here.
    /// </summary>
    public static readonly (string Name, string FieldPrefix, int KeyCount, LangEntry[] Entries)[] Categories =
    [
        ("UIStrings", "UIstrings", 25, UIStringsTable.Entries),
        ("GeneralStrings", "Generalstrings", 45, GeneralStringsTable.Entries),
        ("LifeStrings", "LifeStrings", 45, LifeStringsTable.Entries),
        ("EduStrings", "EduStrings", 133, EduStringsTable.Entries),
        ("JobStrings", "JobStrings", 159, JobStringsTable.Entries),
        ("TradeStrings", "TradeStrings", 92, TradeStringsTable.Entries),
        ("NewsStrings", "NewsStrings", 122, NewsStringsTable.Entries),
        ("SectorStrings", "SectorStrings", 20, SectorStringsTable.Entries),
        ("BusinessStrings", "BusinessStrings", 41, BusinessStringsTable.Entries),
        ("EstateStrings", "EstateStrings", 22, EstateStringsTable.Entries),
        ("BankStrings", "BankStrings", 26, BankStringsTable.Entries),
        ("AdsStrings", "AdsStrings", 10, AdsStringsTable.Entries),
        ("TargetsStrings", "TargetString", 9, TargetsStringsTable.Entries),
        ("TutsStrings", "TutsString", 25, TutsStringsTable.Entries),
        ("MenuStrings", "MenuStrings", 9, MenuStringsTable.Entries),
        ("TubeStrings", "TubeStrings", 43, TubeStringsTable.Entries),
    ];

    /// <summary>
    /// Single makes a missing or doubled key an exception instead of a silent pick.
    /// </summary>
    public static LangEntry Entry(LangEntry[] entries, string key) => entries.Single(e => e.Key == key);

    public static string Text(LangEntry[] entries, string key, string language) =>
        Entry(entries, key).TextFor(language);

    /// <summary>The runs of ASCII digits in a text, sorted, so that two texts carrying the same numbers compare equal.</summary>
    public static string[] DigitRuns(string text)
    {
        var runs = new List<string>();
        var start = -1;
        // The loop runs one step past the end, where isDigit is false, so that a run reaching the
        // last character is still closed. For "50 of 2" it adds "50" at index 2 and "2" at index
        // 7.
        for (var i = 0; i <= text.Length; i++)
        {
            var isDigit = i < text.Length && text[i] is >= '0' and <= '9';
            if (isDigit && start < 0)
            {
                start = i;
            }
            else if (!isDigit && start >= 0)
            {
                runs.Add(text[start..i]);
                start = -1;
            }
        }
        // Sorting lets a translation put its numbers in another order: "50 of 2" and "2 of 50"
        // both give "2", "50".
        runs.Sort(StringComparer.Ordinal);
        return [.. runs];
    }
}
