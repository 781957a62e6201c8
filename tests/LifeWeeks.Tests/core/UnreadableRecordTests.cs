/*
 * Checks how the game scene reacts when the stored record turns into JSON that is cut off. Each
 * test starts a headless host with a readable record, swaps the text under RecordStore.Key for
 * Damaged, then taps a button, so the failure shows up when the game reads the record for that
 * tap. One theory taps the buttons that open panels; the other looks up a named action in Actions
 * and taps a button that its earlier steps brought up. Both require the damaged text to stay
 * stored as it was.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Core;

/// <summary>Every panel answers a saved game that cannot be read with the same box, and shows nothing of it.</summary>
public class UnreadableRecordTests
{
    private const string Damaged = "{\"playerStats\":{\"money\":";

    [Theory]
    [InlineData("Canvas/FeatureGrid/btnLife", "Canvas/Panels/LifePanel")]
    [InlineData("Canvas/FeatureGrid/btnTargets", "Canvas/Panels/TargetsPanel")]
    [InlineData("Canvas/FeatureGrid/btnSupport", "Canvas/Panels/SupportPanel")]
    public void APanelOpenedOnAnUnreadableRecordShowsTheErrorBoxAndLeavesTheTextInPlace(string button, string panel)
    {
        using var host = Start(_ => { });
        host.Fakes.Preferences.SetString(RecordStore.Key, Damaged);

        host.Tap(button);

        var lang = Lang(host);
        Assert.True(MessageBox.Instance!.IsShown);
        Assert.Equal(lang.GeneralStrings["strError"] + "!", MessageBox.Instance.ShownTitle);
        Assert.Equal(lang.MenuStrings["strSaveDamaged"], MessageBox.Instance.ShownMessage);
        Assert.False(host.Find(panel).ActiveSelf);
        Assert.Equal(Damaged, host.Fakes.Preferences.GetString(RecordStore.Key));
        // Besides staying in the preferences, the damaged text must have been copied to the
        // backups.
        Assert.Contains(Damaged, host.Fakes.Backups.Kept.Select(k => k.Text));
    }

    // What the player was doing: the steps that bring its button on screen, and the button.
    private static readonly Dictionary<string, (Action<HeadlessHost> Open, Func<HeadlessHost, Component> Button)> Actions = new()
    {
        ["life: choose a car"] = (host => LifeScene.OpenChooser(host, LifeScene.Car),
            host => LifeScene.Option(host, LifeScene.Car, 2).Control),
        ["support: convert"] = (host => host.Tap("Canvas/FeatureGrid/btnSupport"),
            host => host.Scene.FindObjectOfType<SupportCard>()!.Convert),
    };

    public static TheoryData<string> ActionNames() => new(Actions.Keys);

    [Theory]
    [MemberData(nameof(ActionNames))]
    public void AnActionOnARecordThatTurnedUnreadableChangesNothing(string action)
    {
        using var host = Start(db => db.playerStats.money = 60_000);
        // Opening and finding the button both come before the swap, because they need a readable
        // record; the tap is then the first step that meets the damaged text.
        Actions[action].Open(host);
        var button = Actions[action].Button(host);
        host.Fakes.Preferences.SetString(RecordStore.Key, Damaged);

        host.Tap(button);

        Assert.Equal(Lang(host).MenuStrings["strSaveDamaged"], MessageBox.Instance!.ShownMessage);
        Assert.Equal(Damaged, host.Fakes.Preferences.GetString(RecordStore.Key));
    }
}
