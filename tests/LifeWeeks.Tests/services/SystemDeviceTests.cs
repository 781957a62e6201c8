/*
 * Checks how the device service finds the player's language and whether it reports a network.
 * LanguageOfLocale turns a locale name into an English language name, and SystemLanguage applies
 * it to the first locale variable that is set. The tests pass in their own environment lookup, so
 * the settings of the machine running them have no effect.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Services;

public sealed class SystemDeviceTests
{
    [Theory]
    [InlineData("de_DE.UTF-8", "German")]
    [InlineData("tr_TR", "Turkish")]
    [InlineData("pt_BR", "Portuguese")]
    [InlineData("en_US.UTF-8", "English")]
    [InlineData("es_ES.UTF-8", "Spanish")]
    [InlineData("fr_CA", "French")]
    [InlineData("nl_NL", "Dutch")]
    [InlineData("it_IT@euro", "Italian")]
    [InlineData("ru_RU.KOI8-R", "Russian")]
    [InlineData("pl_PL", "Polish")]
    [InlineData("hi_IN", "Hindi")]
    [InlineData("id_ID", "Indonesian")]
    [InlineData("ar_EG.UTF-8", "Arabic")]
    [InlineData("de", "German")]
    [InlineData("C", "English")]
    [InlineData("C.UTF-8", "English")]
    [InlineData("POSIX", "English")]
    [InlineData("", "English")]
    [InlineData(null, "English")]
    [InlineData("ja_JP.UTF-8", "Japanese")]
    [InlineData("xx_YY", "Unknown")]
    [InlineData("12_34", "Unknown")]
    public void TheLocaleGivesTheLanguageByItsEnglishName(string? locale, string language)
    {
        Assert.Equal(language, SystemDevice.LanguageOfLocale(locale));
    }

    /// <summary>
    /// An empty variable counts as not set, so the search moves on to LANG in the third case. C
    /// does count as set and gives English, although German follows it.
    /// </summary>
    [Theory]
    // LC_ALL, LC_MESSAGES, LANG
    [InlineData("tr_TR.UTF-8", "de_DE", "fr_FR", "Turkish")]
    [InlineData(null, "de_DE", "fr_FR", "German")]
    [InlineData("", "", "fr_FR", "French")]
    [InlineData("C", "de_DE", "fr_FR", "English")]
    [InlineData(null, null, null, "English")]
    public void TheFirstLocaleVariableSetDecides(string? all, string? messages, string? lang, string language)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        var device = new SystemDevice(getEnvironment: name => environment.GetValueOrDefault(name));

        Assert.Equal(language, device.SystemLanguage);
    }

    [Fact]
    public void TheNetworkIsReachableUnlessSwitchedOff()
    {
        Assert.True(new SystemDevice(getEnvironment: _ => null).IsNetworkReachable);
        Assert.False(new SystemDevice(networkReachable: false, getEnvironment: _ => null).IsNetworkReachable);
    }
}
