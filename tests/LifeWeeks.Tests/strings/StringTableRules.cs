/*
 * Judges one text at a time and yields a short message for each rule it breaks, or nothing when it
 * keeps them all. Violations runs the general character checks first, then the Arabic and Hindi
 * script checks, the comparison of numbers with the English text, and last the rules for titles
 * and labels. The sets above it name the keys that a rule applies to or exempts, so a new title,
 * label or exception is normally a new set entry and not new code.
 */
namespace LifeWeeks.Tests.Strings;

/// <summary>
/// The rules every text of the string tables keeps, as one checker: code wraps texts in markup, formats them,
/// appends "!" to box titles and ": " plus a value to labels, and hands Arabic to the labels in logical order.
/// </summary>
internal static class StringTableRules
{
    // Box titles that code shows followed by "!".
    private static readonly HashSet<(string, string)> ExclaimedTitles =
    [
        ("GeneralStrings", "strCongrats"), ("GeneralStrings", "strError"), ("GeneralStrings", "strWarning"),
        ("GeneralStrings", "strInfo"), ("GeneralStrings", "strSuccess"), ("GeneralStrings", "strGameOver"),
        ("GeneralStrings", "strDepression"), ("AdsStrings", "strBoost"), ("BusinessStrings", "strFireManager"),
    ];

    // Box titles shown as they are.
    private static readonly HashSet<(string, string)> BareTitles =
    [
        ("AdsStrings", "strPromo"), ("BusinessStrings", "strOffer"), ("EstateStrings", "strOffer"),
        ("BankStrings", "strOffer"),
    ];

    // Labels and message starts that code completes with ": " (or ":", "; ") and a value.
    private static readonly HashSet<(string, string)> ValueFollows =
    [
        ("GeneralStrings", "strWeek"), ("GeneralStrings", "strExperience"), ("GeneralStrings", "strIncome"),
        ("GeneralStrings", "strExpense"), ("GeneralStrings", "strProfit"), ("GeneralStrings", "strSkillMissing"),
        ("LifeStrings", "strNoMoney"), ("LifeStrings", "strNewItem0"), ("LifeStrings", "strNewItem1"),
        ("LifeStrings", "strTotal"), ("LifeStrings", "strAge"),
        ("BusinessStrings", "strSectorProfitRate"), ("BusinessStrings", "strSectorStability"),
        ("BusinessStrings", "strCost"), ("BusinessStrings", "strCase"), ("BusinessStrings", "strManager"),
        ("BusinessStrings", "strManagerWage"), ("BusinessStrings", "strCompensationAmount"),
        ("BusinessStrings", "strOfferText"),
        ("AdsStrings", "strEduSpeedUp"), ("AdsStrings", "strJobSpeedUp"), ("AdsStrings", "strBusinessPromo"),
        ("AdsStrings", "strPromo"),
        ("SectorStrings", "strSector"), ("TradeStrings", "strSector"),
        ("EstateStrings", "strCost"), ("EstateStrings", "strCondition"), ("EstateStrings", "strLocation"),
        ("EstateStrings", "strRent"), ("EstateStrings", "strValue"), ("EstateStrings", "strAvgRent"),
        ("BankStrings", "strInterestRate"), ("BankStrings", "strStartingDuration"),
        ("BankStrings", "strInstallmentDuration"), ("BankStrings", "strInstallmentAmount"),
        ("BankStrings", "strPaidAmount"), ("BankStrings", "strEarning"), ("BankStrings", "strContract"),
        ("BankStrings", "strStarting"), ("BankStrings", "strCurrentDuration"), ("BankStrings", "strDebt"),
        ("BankStrings", "strInstallment"),
        ("TubeStrings", "strPopularity"), ("TubeStrings", "strMoneyWithdraw"), ("TubeStrings", "strDuration"),
        ("TubeStrings", "strTotalRevenue"),
    ];

    // Texts that a value follows directly, so they carry their own colon.
    private static readonly HashSet<(string, string)> ColonRequired =
    [
        ("EduStrings", "strCourseStarted"), ("EduStrings", "strEduStarted"), ("TubeStrings", "strInfo"),
    ];

    // The channel's skill hint runs straight into the first name; Turkish and English keep a blank after the colon.
    private static readonly HashSet<(string, string, string)> TrailingBlankRequired =
    [
        ("TubeStrings", "strInfo", "TR"), ("TubeStrings", "strInfo", "EN"),
    ];

    // Share and crypto-asset names are written alike in every language but Arabic, so Hindi keeps them in Latin.
    private static readonly HashSet<string> LatinAssetNames =
    [
        "strAFFL", "strMH", "strAMZ", "strGGL", "strTSL", "strNVD", "strCPM", "strWMT", "strDIC", "strFZR", "strCO",
        "strVZ", "strFC", "strNFPS", "strINF", "strMJD", "strORC", "strSTB", "strFNB", "strABD", "strBET", "strFLL",
        "strBTC", "strETH", "strBNB", "strSOL", "strADA", "strXRP", "strDOT", "strAVAX", "strLINK", "strLTC", "strUNI",
        "strATOM", "strXTZ", "strFTT", "strAAVE", "strMKR", "strSUSHI", "strCOMP", "strSTX", "strFIL", "strXMR",
        "strHNT", "strQNT", "strNEO", "strAR",
    ];

    // Arabic writes the weekly limit of two videos as the dual of its word for video; only the 50 stays a number.
    private static readonly Dictionary<(string, string, string), string[]> DigitExceptions = new()
    {
        [("TubeStrings", "strMaxVideo", "AR")] = ["50"],
    };

    /// <summary>
    /// This is an iterator: nothing is checked until the caller enumerates the result, and one text
    /// can yield several messages. Tests match on parts of these messages, so rewording one can
    /// break them.
    /// </summary>
    public static IEnumerable<string> Violations(string category, string key, string language, string text, string english)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            yield return "empty";
            // Stops here because the later checks read text[0] and text[^1], which need at least
            // one character.
            yield break;
        }

        // char.IsControl covers tabs and newlines but not the Unicode line and paragraph
        // separators U+2028 and U+2029, so those are named separately.
        if (text.Any(char.IsControl) || text.Contains('\u2028') || text.Contains('\u2029'))
        {
            yield return "control character or line break";
        }
        // Angle brackets could be taken for markup tags and braces for format placeholders once
        // code wraps or formats the text.
        if (text.IndexOfAny(['<', '>', '{', '}']) >= 0)
        {
            yield return "markup or format character";
        }
        if (text.Any(IsBidiControl))
        {
            yield return "bidi control character";
        }

        var blankAllowed = TrailingBlankRequired.Contains((category, key, language));
        // The exemption covers the end of the text only; a leading blank is reported for these
        // keys too.
        if (char.IsWhiteSpace(text[0]) || (!blankAllowed && char.IsWhiteSpace(text[^1])))
        {
            yield return "leading or trailing blank";
        }
        // Only a plain space satisfies this, so an exempt text ending in a no-break space is
        // reported here.
        if (blankAllowed && !text.EndsWith(' '))
        {
            yield return "must end with a blank";
        }

        // The two Arabic checks are independent. A text made up of pre-shaped characters alone
        // breaks both, because those lie outside the ranges of IsArabicLetter.
        if (language == "AR")
        {
            if (!text.Any(IsArabicLetter))
            {
                yield return "Arabic text without Arabic letters";
            }
            if (text.Any(IsArabicPresentationForm))
            {
                yield return "Arabic presentation form (pre-shaped)";
            }
        }
        // One Devanagari character is enough, so a Hindi text may mix in Latin words. The
        // asset-name exemption is tied to TradeStrings; the same key in another table would not be
        // exempt.
        if (language == "IN" && !(category == "TradeStrings" && LatinAssetNames.Contains(key))
            && !text.Any(c => c is >= '\u0900' and <= '\u097F'))
        {
            yield return "Hindi text without Devanagari";
        }

        // char.IsDigit is true for decimal digits of any script, so what remains after excluding 0
        // to 9 is a foreign digit. DigitRuns does not see those, so "२० हीरे" against "20
        // Diamonds" also breaks the number rule below.
        if (text.Any(c => char.IsDigit(c) && c is not (>= '0' and <= '9')))
        {
            yield return "non-ASCII digits";
        }
        // The numbers of the English text are the standard unless the exact category, key and
        // language has its own list.
        var expectedRuns = DigitExceptions.TryGetValue((category, key, language), out var exception)
            ? exception
            : StringTableCatalog.DigitRuns(english);
        // The expected list is sorted here as DigitRuns sorts its result, so entries in
        // DigitExceptions may be written in any order. "10 Diamanten" against "20 Diamonds"
        // compares "10" with "20" and fails.
        if (!expectedRuns.Order(StringComparer.Ordinal).SequenceEqual(StringTableCatalog.DigitRuns(text)))
        {
            yield return $"numbers [{string.Join(", ", StringTableCatalog.DigitRuns(text))}] differ from English";
        }

        // The category is part of the identity because keys repeat across tables: strInfo is an
        // exclaimed title in GeneralStrings but needs its own colon in TubeStrings.
        var title = (category, key);
        // The opening mark is checked as well, since Spanish would start such a title with "¡".
        if ((ExclaimedTitles.Contains(title) || BareTitles.Contains(title))
            && (text.StartsWith('¡') || text.EndsWith('!')))
        {
            yield return "box title with its own exclamation mark";
        }
        // Applies to exclaimed titles only, where the appended mark would produce ".!"; a bare
        // title may end with a full stop.
        if (ExclaimedTitles.Contains(title) && text.EndsWith('.'))
        {
            yield return "box title ending with a full stop before the \"!\"";
        }

        // Trimming lets the colon rules look past the required blank: "Complete these: " counts as
        // ending with a colon.
        var trimmed = text.TrimEnd();
        // The full-width colon is caught here too, while the rule below accepts only the ASCII
        // one.
        if (ValueFollows.Contains(title) && (trimmed.EndsWith(':') || trimmed.EndsWith('：')))
        {
            yield return "ends with a colon although code appends \": \"";
        }
        if (ColonRequired.Contains(title) && !trimmed.EndsWith(':'))
        {
            yield return "must end with a colon";
        }
    }

    /// <summary>
    /// Covers the directional marks, the embeddings and overrides, and the isolates. They are
    /// invisible in an editor, so a stray one is hard to find by eye.
    /// </summary>
    private static bool IsBidiControl(char c) =>
        c is '\u200E' or '\u200F' or '\u061C' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    /// <summary>
    /// The gap between the two ranges leaves out the Arabic-Indic digits U+0660 to U+0669, so a
    /// text of digits alone does not count as Arabic writing.
    /// </summary>
    private static bool IsArabicLetter(char c) => c is (>= '\u0620' and <= '\u064A') or (>= '\u066E' and <= '\u06D3');

    /// <summary>
    /// These blocks hold letters already fixed in a joined or isolated shape, whereas logical-order
    /// text uses the base letters and leaves shaping to the display code.
    /// </summary>
    private static bool IsArabicPresentationForm(char c) => c is (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF');
}
