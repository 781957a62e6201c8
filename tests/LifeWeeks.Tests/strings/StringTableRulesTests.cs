/*
 * Runs the rule checker over all tables and then tests the checker itself. The first test feeds
 * each table, key and language through StringTableRules.Violations and expects no message. The two
 * theories use handmade texts: one set must trigger a given rule, the other must pass without any
 * message, which guards the exemptions. A change to a rule, a message or an exemption set should
 * come with a case in one of them.
 */
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class StringTableRulesTests
{
    [Fact]
    public void Every_text_of_every_table_keeps_the_rules()
    {
        var violations = new List<string>();
        var texts = 0;
        foreach (var (category, _, _, entries) in StringTableCatalog.Categories)
        {
            foreach (var entry in entries)
            {
                foreach (var language in StringTableCatalog.Languages)
                {
                    // Counted apart from the violations, so that the final assertion can prove the
                    // loops really reached the tables.
                    texts++;
                    var text = entry.TextFor(language);
                    // AddRange enumerates the lazy result, which is what makes the checks run. For
                    // English the text is compared with entry.EN, so its number rule has nothing
                    // to find unless TextFor and EN disagree.
                    violations.AddRange(StringTableRules.Violations(category, entry.Key, language, text, entry.EN)
                        .Select(rule => $"{entry.Key} [{category}/{language}]: {rule}: \"{text}\""));
                }
            }
        }

        // Asserted before the count, so that a run with both problems shows the offending texts
        // first.
        Assert.True(violations.Count == 0,
            $"{violations.Count} rule violations in {texts} texts:\n" + string.Join("\n", violations));
        // The 826 keys of the catalogue times 13 languages. One added key raises the total by 13,
        // and this number has to follow.
        Assert.Equal(10_738, texts);
    }

    /// <summary>
    /// The last column is a part of the message, and one matching message is enough; other rules
    /// may fire as well. The pre-shaped Arabic case, for instance, also reports missing Arabic
    /// letters. "Error" in Spanish and French covers both ends of the exclamation rule.
    /// </summary>
    [Theory]
    [InlineData("GeneralStrings", "strYes", "EN", "", "Yes", "empty")]
    [InlineData("GeneralStrings", "strYes", "EN", "Y\nes", "Yes", "control character or line break")]
    [InlineData("GeneralStrings", "strYes", "EN", "<b>Yes</b>", "Yes", "markup or format character")]
    [InlineData("GeneralStrings", "strYes", "EN", "Yes {0}", "Yes", "markup or format character")]
    [InlineData("GeneralStrings", "strYes", "AR", "\u200Fنعم", "Yes", "bidi control character")]
    [InlineData("GeneralStrings", "strYes", "AR", "Yes", "Yes", "Arabic text without Arabic letters")]
    [InlineData("GeneralStrings", "strYes", "AR", "\uFEE7\uFECC\uFEE2", "Yes", "Arabic presentation form (pre-shaped)")]
    [InlineData("GeneralStrings", "strYes", "IN", "Haan", "Yes", "Hindi text without Devanagari")]
    [InlineData("GeneralStrings", "strExtraDiamond", "IN", "२० हीरे", "20 Diamonds", "non-ASCII digits")]
    [InlineData("GeneralStrings", "strExtraDiamond", "DE", "10 Diamanten", "20 Diamonds", "differ from English")]
    [InlineData("GeneralStrings", "strError", "ES", "¡Error", "Error", "exclamation mark")]
    [InlineData("GeneralStrings", "strError", "FR", "Erreur !", "Error", "exclamation mark")]
    [InlineData("GeneralStrings", "strError", "DE", "Fehler.", "Error", "full stop")]
    [InlineData("BusinessStrings", "strCost", "FR", "Coût :", "Cost", "ends with a colon")]
    [InlineData("EduStrings", "strCourseStarted", "DE", "Kurs gestartet, bezahlt", "Course started, paid:", "must end with a colon")]
    [InlineData("TubeStrings", "strInfo", "EN", "Complete these:", "Complete these: ", "must end with a blank")]
    [InlineData("GeneralStrings", "strYes", "EN", "Yes ", "Yes", "leading or trailing blank")]
    public void The_checker_reports_each_kind_of_fault(
        string category, string key, string language, string text, string english, string rule) =>
        Assert.Contains(StringTableRules.Violations(category, key, language, text, english),
            v => v.Contains(rule, StringComparison.Ordinal));

    /// <summary>
    /// Each case sits close to a rule and must yield nothing. The Arabic strMaxVideo passes with
    /// "50" alone although the English carries 2 and 50, "Bitcoin" may stay Latin in Hindi, and
    /// strInfo keeps its final blank in English but has none in French. The Spanish "¿" is allowed
    /// because the title rule looks only for "¡" and applies only to listed titles.
    /// </summary>
    [Theory]
    [InlineData("TubeStrings", "strMaxVideo", "AR", "يمكنك إنشاء فيديوهين... 50 ماسة", "2 videos ... 50 Diamonds")]
    [InlineData("TradeStrings", "strBTC", "IN", "Bitcoin", "Bitcoin")]
    [InlineData("TubeStrings", "strInfo", "EN", "Complete these: ", "Complete these: ")]
    [InlineData("TubeStrings", "strInfo", "FR", "Terminez ces formations :", "Complete these: ")]
    [InlineData("GeneralStrings", "strLoadMenu", "ES", "¿Seguro que quieres volver?", "Are you sure?")]
    public void The_checker_accepts_what_the_tables_are_meant_to_hold(
        string category, string key, string language, string text, string english) =>
        Assert.Empty(StringTableRules.Violations(category, key, language, text, english));
}
