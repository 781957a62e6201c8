using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Core;

/// <summary>
/// One scripted session through the real scene: ten turns, a car bought, a target collected, diamonds converted,
/// then an unreadable record reopened. The stored text is compared with the one this session stored when the
/// panels were first built, so moving code between the panels and their shared parts cannot change what is saved.
/// </summary>
public class ScriptedSessionTests
{
    private const string Golden = "core/golden/session.json";
    private const string Panels = "Canvas/Panels";
    private const string LifeButton = "Canvas/FeatureGrid/btnLife";
    private const string TargetsButton = "Canvas/FeatureGrid/btnTargets";
    private const string SupportButton = "Canvas/FeatureGrid/btnSupport";

    // Paths inside the panels: the only lines to change when a panel's objects move.
    private const string CarChooser = Panels + "/LifePanel/BG/Body/LifeOptions/LifeOptionList/Option1/btnControl";
    private const string CarRow = Panels + "/LifePanel/SelectOptionPanel/BG/Body/OptionDetailPanel/OptionSelectDetailList/Option2/btnControl";
    private const string LifeClose = Panels + "/LifePanel/BG/Header/CloseBtn";
    private const string ChooserClose = Panels + "/LifePanel/SelectOptionPanel/BG/Header/CloseBtn";
    private const string TargetsGrid = Panels + "/TargetsPanel/BG/Body/List/TargetsListGrid";
    private const string TargetsClose = Panels + "/TargetsPanel/BG/Header/CloseBtn";
    private const string Entry = Panels + "/SupportPanel/BG/Body/ConvertArea/Container/input";
    private const string ConvertButton = Panels + "/SupportPanel/BG/Body/ConvertArea/ConvertBtn";
    private const string SupportClose = Panels + "/SupportPanel/BG/Header/CloseBtn";

    [Fact]
    public void TheSessionStoresTheSameRecordTextAsWhenThePanelsWereFirstBuilt()
    {
        using var host = Start(db => db.playerStats.money = 60_000);
        PlayTenWeeks(host);
        BuyACar(host);
        CollectTheCarTarget(host);
        ConvertDiamonds(host, "3");

        var text = host.Fakes.Preferences.GetString(RecordStore.Key);
        Assert.Equal(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, Golden)).TrimEnd(), text);

        ReopenUnreadable(host);
    }

    private static void PlayTenWeeks(HeadlessHost host)
    {
        for (var i = 0; i < 10; i++)
        {
            host.Tap(NextButton);
            // Week 10 asks about an ad for diamonds: the player declines.
            if (Boxes.IsShown)
                host.Tap(Box + "/noBtn");
        }
        Assert.Equal(11, Stored(host).playerStats.week);
    }

    private static void BuyACar(HeadlessHost host)
    {
        host.Tap(LifeButton);
        host.Tap(CarChooser);
        host.Tap(CarRow);
        Assert.Equal(2, Stored(host).lifeStats[1].selectedID);
        host.Tap(Box + "/okBtn");
        host.Tap(ChooserClose);
        host.Tap(LifeClose);
    }

    private static void CollectTheCarTarget(HeadlessHost host)
    {
        host.Tap(TargetsButton);
        var before = Stored(host).Diamonds;
        var row = host.Find(TargetsGrid).Children.First(r =>
            r.ActiveSelf && r.Find("Award/btnControl") is { ActiveSelf: true } b && b.GetComponent<Button>()!.OnClick.CodeBoundCount > 0);
        host.TapAt(row.Find("Award/btnControl")!.RectTransform.WorldCenter);
        Assert.True(Stored(host).Diamonds > before);
        host.Tap(TargetsClose);
    }

    private static void ConvertDiamonds(HeadlessHost host, string count)
    {
        host.Tap(SupportButton);
        var field = host.Get<InputField>(Entry);
        field.Content = count;
        host.Tap(ConvertButton);
        host.Tap(SupportClose);
    }

    private static void ReopenUnreadable(HeadlessHost host)
    {
        host.Fakes.Preferences.SetString(RecordStore.Key, "{\"playerStats\":");
        SceneManager.LoadScene(GameScene.Name);
        host.Frame(2);
        Assert.True(Boxes.IsShown);
        Assert.Equal(Lang(host).GeneralStrings["strError"] + "!", EasyUI.Dialogs.MessageBox.Instance!.ShownTitle);
        Assert.Equal("{\"playerStats\":", host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.Contains("{\"playerStats\":", host.Fakes.Backups.Kept.Select(k => k.Text));
    }
}
