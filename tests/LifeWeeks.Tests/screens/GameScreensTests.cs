/*
 * Starts the game scene with a set balance in each of three languages, advances one week, and
 * fails if a step throws or no picture is written.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;

namespace LifeWeeks.Tests.Screens;

public class GameScreensTests
{
    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    [InlineData("RU")]
    public void TheGameScreenIsDrawn(string langId)
    {
        using var host = GameSceneFixture.Start(db => db.playerStats.money = 123456, langId);
        GameSceneFixture.NextWeek(host);
        host.RenderPng(Screens.File("game-" + langId));
        Assert.True(File.Exists(Screens.File("game-" + langId)));
    }
}
