/*
 * Start launches a timed load of the menu scene and, when no LangID is stored yet, saves the code
 * that CodeOf finds for the device's language, which RightToLeft later reads to decide on
 * mirroring.
 */
using System.Collections;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Chooses the first language from the device on the very first run, then moves on to the menu.</summary>
public sealed class SplashScreen : Component
{
    private const float Delay = 1.5f;

    /// <summary>
    /// Names are compared exactly, case included, so "Turkish" gives TR but "turkish" would not.
    /// </summary>
    private readonly Dictionary<string, string> _langOptions = new()
    {
        ["EN"] = "English",
        ["DE"] = "German",
        ["NL"] = "Dutch",
        ["FR"] = "French",
        ["ES"] = "Spanish",
        ["IT"] = "Italian",
        ["PT"] = "Portuguese",
        ["TR"] = "Turkish",
        ["RU"] = "Russian",
        ["PL"] = "Polish",
        ["IN"] = "Hindi",
        ["ID"] = "Indonesian",
        ["AR"] = "Arabic",
    };

    protected override void Start()
    {
        var systemLanguage = Platform.Device.SystemLanguage;
        Platform.Log.Log("This system is in " + systemLanguage);
        // Started before the early return below, so a run with a stored language still reaches the
        // menu.
        StartCoroutine(SplashDelay());
        var prefs = Platform.Preferences;
        if (prefs.HasKey("LangID"))
            return;
        prefs.SetString("LangID", CodeOf(systemLanguage));
        prefs.SetInt("RateUs", 0);
    }

    private string CodeOf(string systemLanguage)
    {
        foreach (var (code, name) in _langOptions)
            if (name == systemLanguage)
                return code;
        // A device language missing from the table falls back to English.
        return "EN";
    }

    private static IEnumerator SplashDelay()
    {
        yield return new WaitForSeconds(Delay);
        SceneManager.LoadScene("Menu");
    }
}
