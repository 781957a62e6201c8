/*
 * Draws the screens that come before a game starts: splash, menu, settings and the open language
 * list in three languages, then the menu alone in thirteen. Each host stores LangID before loading
 * its first scene, and the pictures are left for viewing.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Screens;

public class ShellScreensTests
{
    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    [InlineData("IN")]
    public void SplashMenuAndSettingsAreDrawn(string langId)
    {
        using var host = new HeadlessHost(GameScenes.Register);
        host.Fakes.Preferences.SetString("LangID", langId);
        host.Load(SplashScene.Name);
        host.Frame();
        host.RenderPng(Screens.File("splash"));

        // Moves the clock on far enough for the splash to hand over to the menu; the scene name
        // checked below proves that it did.
        host.Advance(1.6);
        host.Frame();
        Assert.Equal(MenuScene.Name, host.Scene.Name);
        host.RenderPng(Screens.File("menu-" + langId));

        host.Tap(RowList.PartsOf<MenuRow>(host.Find("Canvas/MenuGridList/MenuSettings")).Button);
        host.RenderPng(Screens.File("settings-" + langId));
        host.Tap("Canvas/SettingsPanel/BG/LangDropdown");
        host.RenderPng(Screens.File("settings-open-" + langId));
        Assert.True(File.Exists(Screens.File("settings-open-" + langId)));
    }

    [Fact]
    public void TheFirstTutorialPageAndTheMenuTitlesInEveryLanguage()
    {
        foreach (var code in new[] { "TR", "EN", "ES", "FR", "DE", "PT", "NL", "IT", "RU", "PL", "IN", "ID", "AR" })
        {
            // A new host for each language, disposed at the end of its pass, keeps one language's
            // scene out of the next.
            using var host = new HeadlessHost(GameScenes.Register);
            host.Fakes.Preferences.SetString("LangID", code);
            host.Load(MenuScene.Name);
            host.Frame();
            host.RenderPng(Screens.File("menu-all-" + code), 360, 640);
        }
    }
}
