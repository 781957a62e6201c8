using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Core;

public class WeeklyTurnTests
{
    [Fact]
    public void TheFirstTurnOfANewGame()
    {
        using var host = Start();
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(NextButton);

        var p = Stored(host).playerStats;
        Assert.Equal((2, 18, 4830f, 100f, 100f), (p.week, p.age, p.money, p.morale, p.health));
        Assert.NotEqual(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.False(MessageBox.Instance!.IsShown);
        Assert.Equal("$4,830", host.Get<Text>("Canvas/StatusBar/txtMoney").Content);
        Assert.Equal(Lang(host).GeneralStrings["strWeek"] + ": 2", host.Get<Text>("Canvas/StatusBar/txtWeek").Content);
    }
}
