/*
 * Renders three ad screens to 1080 by 1920 PNG files, in the game scene set up by AdsScene. Each
 * test brings the host to the wanted state first and renders last, because the picture shows
 * whatever is on screen at that moment. The assertions check that the file exists and do not
 * compare pixels.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using ScreenFiles = LifeWeeks.Tests.Screens.Screens;
using Xunit;
using static LifeWeeks.Tests.Ads.AdsScene;

namespace LifeWeeks.Tests.Ads;

/// <summary>Pictures of the simulated video over the game, the offer box and the support panel.</summary>
public class AdsPictureTests
{
    [Fact]
    public void TheSimulatedRewardedVideoIsDrawnOverTheGame()
    {
        using var host = Start();
        // The simulated network draws its own video, which the recording fake does not; Reenter
        // then makes the scene start with it.
        Platform.Ads = new SimulatedAdNetwork(log: host.Fakes.Log);
        Reenter(host);
        Manager(host).ShowVideoAd("extra");
        host.Advance(1.6);
        host.Advance(2);

        host.RenderPng(ScreenFiles.File("ads-rewarded-video"), 1080, 1920);
        // Pins the moment of the picture: after both advances the countdown must read 3.
        Assert.Equal("3", host.Get<Text>("SimulatedAd/Card/Countdown").Content);
        Assert.True(File.Exists(ScreenFiles.File("ads-rewarded-video")));
    }

    [Fact]
    public void TheOfferBoxIsDrawn()
    {
        using var host = Start(db => RunningEdu(db, 20));
        // A fixed draw keeps the number of weeks offered the same in each run.
        host.Fakes.Random.AddInt(12);
        Manager(host).ShowVideoAd("edu");
        host.Frame();

        host.RenderPng(ScreenFiles.File("ads-offer-box"), 1080, 1920);
        Assert.True(File.Exists(ScreenFiles.File("ads-offer-box")));
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    [InlineData("RU")]
    public void TheSupportPanelIsDrawn(string langId)
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 2_500_000;
            db.Diamonds = 35;
        }, langId);
        host.Tap(SupportButton);

        // The language is part of the file name, so the three rows do not overwrite each other's
        // picture.
        host.RenderPng(ScreenFiles.File("ads-support-" + langId), 1080, 1920);
        Assert.True(File.Exists(ScreenFiles.File("ads-support-" + langId)));
    }
}
