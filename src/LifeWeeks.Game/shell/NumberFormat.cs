using System.Globalization;

namespace LifeWeeks.Game;

/// <summary>
/// Formats numbers for the screen and reads numbers the player typed, both in the culture of the selected
/// language, so what the game shows is what it accepts back.
/// </summary>
public static class NumberFormat
{
    private static readonly Dictionary<string, string> Cultures = new()
    {
        ["TR"] = "tr-TR", ["EN"] = "en-US", ["ES"] = "es-ES", ["FR"] = "fr-FR", ["DE"] = "de-DE",
        ["PT"] = "pt-BR", ["NL"] = "nl-NL", ["IT"] = "it-IT", ["RU"] = "ru-RU", ["PL"] = "pl-PL",
        ["IN"] = "hi-IN", ["ID"] = "id-ID",
        // Arabic screens show Western digits and plain signs: the culture's own marks carry bidi controls.
        ["AR"] = "en-US",
    };

    public static CultureInfo Culture { get; private set; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Selects the display culture of a language code; an unknown code keeps English.</summary>
    public static void Use(string langId) =>
        Culture = CultureInfo.GetCultureInfo(Cultures.GetValueOrDefault(langId, "en-US"));

    /// <summary>"$" and whole dollars with thousands separators; a negative amount keeps its minus after the "$".</summary>
    public static string Money(double amount) => "$" + Format(amount, "N0");

    public static string Format(double value, string format) =>
        double.IsFinite(value) ? value.ToString(format, Culture) : "0";

    /// <summary>
    /// Writes an amount so that <see cref="TryParseAmount"/> reads it back: in cents rounded down, by default
    /// without grouping and with at most two decimals.
    /// </summary>
    public static string Editable(double amount, string format = "0.##") => Format(FloorCents(amount), format);

    /// <summary>
    /// Writes a stored balance for a "Max" button: in cents rounded down, never read back above the balance. The
    /// float's own digits come first, so that a balance of 0.29 stays 0.29; where they round up, its exact value.
    /// </summary>
    public static string EditableBalance(float balance, string format = "0.##")
    {
        if (!(balance > 0) || !float.IsFinite(balance))
            return "0";
        // Past decimal's range the float's digits cannot be had, nor cents matter.
        if (balance >= 1e27f)
            return Editable(balance, format);
        var shortest = FloorCents((double)(decimal)balance);
        return Editable((float)shortest <= balance ? shortest : balance, format);
    }

    /// <summary>
    /// Reads a typed amount: digits with at most one decimal mark of the display culture, and its group
    /// separators where they stand as the culture writes them ("1,000.50", "1.000,50", "12,34,567"). Refuses
    /// blanks, signs, exponents, NaN, infinities, grouping the culture would not write, and anything above the limit.
    /// </summary>
    public static bool TryParseAmount(string? text, out double amount, double max = 1e15)
    {
        amount = 0;
        if (string.IsNullOrWhiteSpace(text))
            return false;
        var format = Culture.NumberFormat;
        var trimmed = text.Trim();
        var mark = trimmed.IndexOf(format.NumberDecimalSeparator, StringComparison.Ordinal);
        var whole = mark < 0 ? trimmed : trimmed[..mark];
        var fraction = mark < 0 ? "" : trimmed[(mark + format.NumberDecimalSeparator.Length)..];
        if (!fraction.All(char.IsAsciiDigit) || !TryUngroup(whole, format, out var digits) || digits.Length + fraction.Length == 0)
            return false;
        var plain = (digits.Length == 0 ? "0" : digits) + (fraction.Length == 0 ? "" : "." + fraction);
        if (!double.TryParse(plain, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out amount))
            return false;
        return double.IsFinite(amount) && amount >= 0 && amount <= max;
    }

    /// <summary>Reads a typed count (diamonds, a withdrawal in whole dollars): digits only, up to the limit.</summary>
    public static bool TryParseCount(string? text, out int count, int max = int.MaxValue)
    {
        count = 0;
        if (string.IsNullOrWhiteSpace(text) || !text.Trim().All(char.IsAsciiDigit))
            return false;
        return int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out count) && count <= max;
    }

    /// <summary>
    /// Reads a typed whole number with an optional leading sign and no separators (an amount of units); false for
    /// anything else, or past the integer range.
    /// </summary>
    public static bool TryParseWhole(string? text, out int value)
    {
        value = 0;
        if (string.IsNullOrWhiteSpace(text))
            return false;
        var trimmed = text.Trim();
        var minus = SignLength(trimmed, "-", Culture.NumberFormat.NegativeSign);
        var sign = minus > 0 ? minus : SignLength(trimmed, "+", Culture.NumberFormat.PositiveSign);
        var digits = trimmed[sign..];
        if (digits.Length == 0 || !digits.All(char.IsAsciiDigit))
            return false;
        return int.TryParse((minus > 0 ? "-" : "") + digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    // The digits of a whole part, without the culture's group separators. Groups must have the sizes the
    // culture writes, counted from the right ("1,00" or "10,00,000" in English would be misread), so a stray
    // separator is refused rather than dropped. Where the separator is a space, any space stands for it.
    private static bool TryUngroup(string whole, NumberFormatInfo format, out string digits)
    {
        digits = whole;
        var separator = format.NumberGroupSeparator;
        var spaced = separator.Length == 1 && char.IsWhiteSpace(separator[0]);
        var groups = spaced ? whole.Split([' ', '\u00A0', '\u202F']) : whole.Split(separator);
        if (groups.Length == 1)
            return whole.All(char.IsAsciiDigit);
        var sizes = format.NumberGroupSizes;
        if (sizes.Length == 0)
            return false;
        for (var i = groups.Length - 1; i >= 0; i--)
        {
            var fromRight = groups.Length - 1 - i;
            var size = sizes[Math.Min(fromRight, sizes.Length - 1)];
            var group = groups[i];
            var fits = i == 0 ? group.Length >= 1 && group.Length <= size : group.Length == size;
            if (size <= 0 || !fits || !group.All(char.IsAsciiDigit))
                return false;
        }
        digits = string.Concat(groups);
        return true;
    }

    // The length of the sign a text starts with, in the culture's writing or the plain one; 0 without one.
    private static int SignLength(string text, string plain, string culture) =>
        culture.Length > 0 && text.StartsWith(culture, StringComparison.Ordinal) ? culture.Length
        : text.StartsWith(plain, StringComparison.Ordinal) ? plain.Length : 0;

    // In decimal: a binary 0.29 times 100 falls just short of 29 and would floor a cent away.
    private static double FloorCents(double amount) =>
        double.IsFinite(amount) && Math.Abs(amount) < 1e27 ? (double)(Math.Floor((decimal)amount * 100) / 100) : amount;
}
