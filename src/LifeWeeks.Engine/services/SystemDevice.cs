using System.Globalization;

namespace LifeWeeks.Engine;

/// <summary>
/// The machine the game runs on. The language comes from the locale variables (LC_ALL, then LC_MESSAGES, then
/// LANG); network reachability is a setting, on unless the host turns it off.
/// </summary>
public sealed class SystemDevice : IDevice
{
    public const string DefaultLanguage = "English";
    public const string UnknownLanguage = "Unknown";

    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public SystemDevice(bool networkReachable = true, Func<string, string?>? getEnvironment = null)
    {
        IsNetworkReachable = networkReachable;
        SystemLanguage = LanguageFromEnvironment(getEnvironment ?? Environment.GetEnvironmentVariable);
    }

    public string SystemLanguage { get; }

    public bool IsNetworkReachable { get; set; }

    /// <summary>The first locale variable that is set decides, as it does for the C library.</summary>
    public static string LanguageFromEnvironment(Func<string, string?> getEnvironment)
    {
        var locale = LocaleVariables.Select(getEnvironment).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return LanguageOfLocale(locale);
    }

    /// <summary>The English name of a locale's language: "de_DE.UTF-8" gives "German"; "C" and "POSIX" give "English".</summary>
    public static string LanguageOfLocale(string? locale)
    {
        var code = LanguageCode(locale);
        if (code.Length == 0 || code is "C" or "POSIX")
            return DefaultLanguage;
        if (code.Length is < 2 or > 3 || !code.All(char.IsAsciiLetter))
            return UnknownLanguage;
        try
        {
            return CultureInfo.GetCultureInfo(code, predefinedOnly: true).EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return UnknownLanguage;
        }
    }

    // language[_territory][.codeset][@modifier]
    private static string LanguageCode(string? locale)
    {
        var text = (locale ?? "").Trim();
        var end = text.IndexOfAny(['_', '-', '.', '@']);
        return end < 0 ? text : text[..end];
    }
}
