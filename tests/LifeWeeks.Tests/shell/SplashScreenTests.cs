/*
 * Checks the splash scene: on loading it fills in preferences that are missing, and after a delay
 * it moves on to the menu. Start sets the device language and any earlier preferences before the
 * scene loads, because the scene reads both as it starts.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Shell;

public class SplashScreenTests
{
    private static HeadlessHost Start(string systemLanguage, Action<IPreferenceStore>? before = null)
    {
        var host = new HeadlessHost();
        host.Fakes.Device.SystemLanguage = systemLanguage;
        before?.Invoke(host.Fakes.Preferences);
        SceneManager.Register("Menu", scene => scene.CreateRoot("Menu"));
        host.Load(SplashScene.Name, SplashScene.Build);
        host.Frame();
        return host;
    }

    [Theory]
    [InlineData("Hindi", "IN")]
    [InlineData("Arabic", "AR")]
    [InlineData("German", "DE")]
    [InlineData("Japanese", "EN")]
    [InlineData("", "EN")]
    public void TheFirstRunTakesTheDeviceLanguageOrEnglish(string system, string code)
    {
        using var host = Start(system);
        // Device names without a matching language, such as Japanese or an empty one, give EN.
        Assert.Equal(code, host.Fakes.Preferences.GetString("LangID"));
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, host.Fakes.Preferences.GetInt("RateUs", -1));
        Assert.True(host.Fakes.Log.Contains("This system is in " + system));
    }

    [Fact]
    public void ALaterRunKeepsTheStoredChoices()
    {
        using var host = Start("Hindi", prefs =>
        {
            prefs.SetString("LangID", "FR");
            prefs.SetInt("RateUs", 1);
        });
        Assert.Equal("FR", host.Fakes.Preferences.GetString("LangID"));
        Assert.Equal(1, host.Fakes.Preferences.GetInt("RateUs"));
    }

    [Fact]
    public void TheMenuLoadsAfterOneAndAHalfSeconds()
    {
        using var host = Start("English");
        host.Advance(1.4);
        Assert.Equal(SplashScene.Name, host.Scene.Name);
        // The two checks stand at 1.4 s and 1.6 s, on either side of the 1.5 s delay.
        host.Advance(0.2);
        Assert.Equal("Menu", host.Scene.Name);
    }
}
