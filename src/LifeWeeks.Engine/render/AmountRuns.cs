using System.Text.RegularExpressions;

namespace LifeWeeks.Engine.Render;

/// <summary>
/// Finds the money amounts in a line ("$98,765", "-$3.50", "$-12", "$1 234,50"), so that a right-to-left line
/// can lay each one out as a left-to-right piece. Left to the bidirectional rules alone, digits after Arabic
/// letters become Arabic numbers and the "$" before them lands on their right.
/// </summary>
internal static partial class AmountRuns
{
    // A sign may stand before or after the "$"; digit groups are joined by the separators of the cultures shown.
    [GeneratedRegex(@"[-+\u2212]?\$[-+\u2212]?\d+(?:[.,'\u00A0\u202F\u2009]\d+)*", RegexOptions.CultureInvariant)]
    private static partial Regex Amount();

    /// <summary>The text cut into pieces, each marked whether it is an amount; nothing is dropped or added.</summary>
    public static List<(string Text, bool IsAmount)> Split(string text)
    {
        var pieces = new List<(string, bool)>();
        var at = 0;
        foreach (Match match in Amount().Matches(text))
        {
            if (match.Index > at)
                pieces.Add((text[at..match.Index], false));
            pieces.Add((match.Value, true));
            at = match.Index + match.Length;
        }
        if (at < text.Length)
            pieces.Add((text[at..], false));
        return pieces;
    }

    /// <summary>Whether a line holds letters of a right-to-left script, the only lines whose amounts need help.</summary>
    public static bool HasRightToLeft(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (IsRightToLeft(rune.Value))
                return true;
        return false;
    }

    // Hebrew, Arabic, Syriac, Thaana, N'Ko and their presentation forms.
    private static bool IsRightToLeft(int c) =>
        c is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF);
}
