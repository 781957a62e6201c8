/*
 * Plays twelve seeded weeks in each of four languages and renders the trade list, its commodity
 * filter, one asset's detail and the news panel to files. The pictures are not compared here; the
 * test fails on a logged warning that mentions "Image".
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Screens;
using Xunit;
using static LifeWeeks.Tests.Markets.MarketScene;

namespace LifeWeeks.Tests.Markets;

/// <summary>Pictures of the trade list, an asset's detail with its graph after twelve weeks, and the news.</summary>
public class MarketPictureTests
{
    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    [InlineData("IN")]
    [InlineData("DE")]
    public void TheMarketAfterTwelveWeeksOfPlay(string langId)
    {
        using var host = Core.GameSceneFixture.Start(db =>
        {
            db.playerStats.money = 250_000;
            // The holding is in asset 23, the one opened below, so its detail is pictured with
            // units held.
            db.MyStockList.Add(new MyStock(23, 12, 1990.5f, 2010.25f));
        }, langId);
        // One fixed seed gives the languages the same random sequence.
        Play(host, 12, seed: 7);

        host.Tap(TradeButton);
        host.RenderPng(Screens.Screens.File("trade-list-" + langId));
        host.ChooseOption(Filter, 1);
        host.RenderPng(Screens.Screens.File("trade-commodities-" + langId));
        OpenStock(host, 23);
        host.RenderPng(Screens.Screens.File("trade-detail-" + langId));
        host.Tap(Detail + "/BG/Header/CloseBtn");
        host.Tap(Trade + "/BG/Header/CloseBtn");
        host.Tap(NewsButton);
        host.RenderPng(Screens.Screens.File("news-" + langId));

        Assert.DoesNotContain(host.Fakes.Log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));
    }
}
