/*
 * Checks the wording of the trade, sector, estate and bank tables in 13 languages. One theory
 * walks a whole table, chosen by name; the others run once per language code from
 * MarketStringsChecks and fetch single keys through its Entry lookup. The tests only read the
 * tables and keep no state between them, so their order does not matter.
 */
using System.Text;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class MarketStringsRulesTests
{
    public static TheoryData<string> Tables() => ["Trade", "Sector", "Estate", "Bank"];

    /// <summary>
    /// Turns the theory's string argument back into table entries. A name added to Tables needs an
    /// arm here as well, or its case ends in the ArgumentOutOfRangeException.
    /// </summary>
    private static LangEntry[] Table(string name) => name switch
    {
        "Trade" => TradeStringsTable.Entries,
        "Sector" => SectorStringsTable.Entries,
        "Estate" => EstateStringsTable.Entries,
        "Bank" => BankStringsTable.Entries,
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void TextsCarryNoDigitAndNoOuterBlank(string table)
    {
        // The panels add every amount, "$", ": " and week word themselves; a digit or a blank at either end
        // of a text would show up doubled or misaligned.
        var faults = new StringBuilder();
        foreach (var entry in Table(table))
            foreach (var code in MarketStringsChecks.Languages)
            {
                var text = entry.TextFor(code);
                // The length test comes first because text[0] and text[^1] would throw on an empty
                // text. char.IsDigit also accepts decimal digits of other scripts, so a Devanagari
                // digit counts as a fault just like an ASCII one.
                if (text.Length == 0 || text.Any(char.IsDigit) || char.IsWhiteSpace(text[0]) || char.IsWhiteSpace(text[^1]))
                    faults.AppendLine($"{entry.Key} {code}: '{text}'");
            }
        // The faults of the whole table are gathered before the assertion, so one failing run
        // lists each bad key and language.
        Assert.True(faults.Length == 0, faults.ToString());
    }

    [Theory]
    [MemberData(nameof(MarketStringsChecks.LanguageCodes), MemberType = typeof(MarketStringsChecks))]
    public void TheThreeNoMoneyMessagesDiffer(string code)
    {
        var trade = MarketStringsChecks.Entry(TradeStringsTable.Entries, "strNoMoney").TextFor(code);
        var estate = MarketStringsChecks.Entry(EstateStringsTable.Entries, "strNoMoney").TextFor(code);
        var bank = MarketStringsChecks.Entry(BankStringsTable.Entries, "strNoMoney").TextFor(code);
        // Distinct leaves 3 only when no two texts are equal; two equal ones would leave 2.
        Assert.Equal(3, new[] { trade, estate, bank }.Distinct().Count());
    }

    /// <summary>
    /// The label is stored once in each table, so a changed translation has to be entered in both.
    /// </summary>
    [Theory]
    [MemberData(nameof(MarketStringsChecks.LanguageCodes), MemberType = typeof(MarketStringsChecks))]
    public void BothSectorLabelsReadAlike(string code) =>
        Assert.Equal(MarketStringsChecks.Entry(TradeStringsTable.Entries, "strSector").TextFor(code),
            MarketStringsChecks.Entry(SectorStringsTable.Entries, "strSector").TextFor(code));

    [Theory]
    [MemberData(nameof(MarketStringsChecks.LanguageCodes), MemberType = typeof(MarketStringsChecks))]
    public void LabelsCompletedWithAValueDoNotEndInPunctuation(string code)
    {
        // Each of these is followed by ": " and a value (or by the value in the next column).
        (LangEntry[] Table, string Key)[] labels =
        [
            (TradeStringsTable.Entries, "strSector"), (TradeStringsTable.Entries, "strPiece"),
            (TradeStringsTable.Entries, "strAvgPrice"), (TradeStringsTable.Entries, "strLastPrice"),
            (TradeStringsTable.Entries, "strPaidPrice"), (TradeStringsTable.Entries, "strTotalPrice"),
            (SectorStringsTable.Entries, "strSector"),
            (EstateStringsTable.Entries, "strCost"), (EstateStringsTable.Entries, "strCondition"),
            (EstateStringsTable.Entries, "strLocation"), (EstateStringsTable.Entries, "strRent"),
            (EstateStringsTable.Entries, "strValue"), (EstateStringsTable.Entries, "strAvgRent"),
            (BankStringsTable.Entries, "strEarning"), (BankStringsTable.Entries, "strInterestRate"),
            (BankStringsTable.Entries, "strContract"), (BankStringsTable.Entries, "strStartingDuration"),
            (BankStringsTable.Entries, "strInstallmentDuration"), (BankStringsTable.Entries, "strInstallmentAmount"),
            (BankStringsTable.Entries, "strStarting"), (BankStringsTable.Entries, "strCurrentDuration"),
            (BankStringsTable.Entries, "strDebt"), (BankStringsTable.Entries, "strInstallment"),
            (BankStringsTable.Entries, "strPaidAmount"),
        ];
        // Each label carries its table because a key alone is ambiguous: strSector is in both the
        // trade and the sector table.
        foreach (var (table, key) in labels)
        {
            var text = MarketStringsChecks.Entry(table, key).TextFor(code);
            // Only the last character is tested, so "Coût :" fails despite the blank before its
            // colon. The Arabic question mark and the Devanagari danda count as end marks too. The
            // text must not be empty, since text[^1] needs a character.
            Assert.False(text[^1] is ':' or '.' or '!' or '?' or '؟' or '।', $"{key} {code}: '{text}'");
        }
    }
}
