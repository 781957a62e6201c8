using System.Globalization;
using System.Text;

namespace LifeWeeks.Engine.Render;

/// <summary>
/// Cuts a string into runs of one script so each run gets its script's font. Spaces, digits, punctuation and
/// combining marks carry no script of their own: they stay with the run they stand in (leading ones join the
/// first run with a script), so an Arabic phrase keeps its spaces and digits in the Arabic face.
/// </summary>
public static class ScriptSegmenter
{
    public static List<(string Text, FontScript Script)> Split(string text)
    {
        var runs = new List<(string, FontScript)>();
        if (text.Length == 0)
            return runs;
        var current = new StringBuilder();
        FontScript? script = null;
        foreach (var rune in text.EnumerateRunes())
        {
            var own = ScriptOf(rune.Value);
            if (own != null && script != null && own != script)
            {
                runs.Add((current.ToString(), script.Value));
                current.Clear();
            }
            if (own != null)
                script = own;
            current.Append(rune.ToString());
        }
        runs.Add((current.ToString(), script ?? FontScript.Latin));
        return runs;
    }

    /// <summary>The script a code point belongs to, or null for characters shared by all scripts.</summary>
    public static FontScript? ScriptOf(int codePoint)
    {
        if (IsArabic(codePoint))
            return FontScript.Arabic;
        if (IsDevanagari(codePoint))
            return FontScript.Devanagari;
        if (codePoint > 0x10FFFF || (codePoint >= 0xD800 && codePoint <= 0xDFFF))
            return null;
        var category = CharUnicodeInfo.GetUnicodeCategory(codePoint);
        return category is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
            ? FontScript.Latin
            : null;
    }

    private static bool IsArabic(int c) =>
        c is (>= 0x0600 and <= 0x06FF) or (>= 0x0750 and <= 0x077F) or (>= 0x0870 and <= 0x08FF)
            or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF);

    private static bool IsDevanagari(int c) => c is (>= 0x0900 and <= 0x097F) or (>= 0xA8E0 and <= 0xA8FF) or (>= 0x1CD0 and <= 0x1CFF);
}
