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

    /// <summary>Writes an amount so that <see cref="TryParseAmount"/> reads it back (no grouping, at most two decimals).</summary>
    public static string Editable(double amount) => Format(FloorCents(amount), "0.##");

    /// <summary>
    /// Writes a stored balance for a "Max" button: in cents rounded down, never read back above the balance. The
    /// float's own digits come first, so that a balance of 0.29 stays 0.29; where they round up, its exact value.
    /// </summary>
    public static string EditableBalance(float balance)
    {
        if (!(balance > 0) || !float.IsFinite(balance))
            return "0";
        // Past decimal's range the float's digits cannot be had, nor cents matter.
        if (balance >= 1e27f)
            return Editable(balance);
        var shortest = FloorCents((double)(decimal)balance);
        return Editable((float)shortest <= balance ? shortest : balance);
    }

    /// <summary>
    /// Reads a typed amount: plain digits with at most one decimal mark of the display culture. Refuses blanks,
    /// signs, exponents, NaN, infinities and anything above the limit.
    /// </summary>
    public static bool TryParseAmount(string? text, out double amount, double max = 1e15)
    {
        amount = 0;
        if (string.IsNullOrWhiteSpace(text))
            return false;
        var trimmed = text.Trim();
        if (!trimmed.All(c => char.IsAsciiDigit(c) || c.ToString() == Culture.NumberFormat.NumberDecimalSeparator))
            return false;
        if (!double.TryParse(trimmed, NumberStyles.AllowDecimalPoint, Culture, out amount))
            return false;
        return double.IsFinite(amount) && amount >= 0 && amount <= max;
    }

    /// <summary>Reads a typed whole number (diamonds, counts) with the same refusals.</summary>
    public static bool TryParseCount(string? text, out int count, int max = int.MaxValue)
    {
        count = 0;
        if (string.IsNullOrWhiteSpace(text) || !text.Trim().All(char.IsAsciiDigit))
            return false;
        return int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out count) && count <= max;
    }

    // In decimal: a binary 0.29 times 100 falls just short of 29 and would floor a cent away.
    private static double FloorCents(double amount) =>
        double.IsFinite(amount) && Math.Abs(amount) < 1e27 ? (double)(Math.Floor((decimal)amount * 100) / 100) : amount;
}
