using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Screens;
using Xunit;
using static LifeWeeks.Tests.Markets.MarketScene;

namespace LifeWeeks.Tests.Markets;

/// <summary>
/// Pictures of the trade list, an asset's detail with its graph after twelve weeks, the news, and the bank's rows
/// with both of their buttons.
/// </summary>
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
            db.MyStockList.Add(new MyStock(23, 12, 1990.5f, 2010.25f));
        }, langId);
        Play(host, 12, seed: 7);

        host.Tap(TradeButton);
        host.RenderPng(Screens.Screens.File("trade-list-" + langId));
        host.ChooseOption(Filter, 1);
        host.RenderPng(Screens.Screens.File("trade-commodities-" + langId));
        OpenStock(host, 23);
        host.RenderPng(Screens.Screens.File("trade-detail-" + langId));
        // A negative amount costs a negative total: its sign reads where the status bar puts the money's.
        Enter(host, "-3", d => d.Total);
        Assert.StartsWith("$-", Total(host));
        host.RenderPng(Screens.Screens.File("trade-detail-negative-" + langId));
        host.Tap(Detail + "/BG/Header/CloseBtn");
        host.Tap(Trade + "/BG/Header/CloseBtn");
        host.Tap(NewsButton);
        host.RenderPng(Screens.Screens.File("news-" + langId));

        Assert.DoesNotContain(host.Fakes.Log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    public void TheBankRowsWithACompleteAndACancel(string langId)
    {
        // A repaid loan to complete, a running deposit to cancel.
        using var host = Core.GameSceneFixture.Start(db =>
        {
            db.Bank.currentLoan = Loan(2_050.5f, 3_300, 82.5f, 0, 0);
            db.Bank.currentInterest = Saving(1_000, 1_200, 48, 30);
        }, langId);
        host.Tap("Canvas/FeatureGrid/btnBank");
        host.RenderPng(Screens.Screens.File("bank-buttons-" + langId));

        var rows = host.Scene.FindObjectsOfType<ActivityRow>().Where(r => r.GameObject.ActiveInHierarchy).ToList();
        Assert.Equal([Theme.ColorGreen, Theme.ColorRed], rows.Select(r => r.Control.TargetGraphic!.Color));
    }
}
