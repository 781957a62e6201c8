/*
 * Damages the stored record under a running scene and checks that the panels report it and leave
 * the text untouched. One test damages it before a panel opens, the other after the panel is open
 * but before an action in it is tapped.
 */
using EasyUI.Dialogs;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Core;

/// <summary>Every panel answers a saved game that cannot be read with the same box, and shows nothing of it.</summary>
public class UnreadableRecordTests
{
    /// <summary>
    /// JSON that breaks off before the value of money, so it cannot be parsed.
    /// </summary>
    private const string Damaged = "{\"playerStats\":{\"money\":";

    [Theory]
    [InlineData("Canvas/FeatureGrid/btnLife", "Canvas/Panels/LifePanel")]
    [InlineData("Canvas/FeatureGrid/btnTargets", "Canvas/Panels/TargetsPanel")]
    [InlineData("Canvas/FeatureGrid/btnSupport", "Canvas/Panels/SupportPanel")]
    public void APanelOpenedOnAnUnreadableRecordShowsTheErrorBoxAndLeavesTheTextInPlace(string button, string panel)
    {
        using var host = Start(_ => { });
        // The damage comes after Start, so that the scene itself loads from a readable record and
        // only the panel meets the bad text.
        host.Fakes.Preferences.SetString(RecordStore.Key, Damaged);

        host.Tap(button);

        var lang = Lang(host);
        Assert.True(MessageBox.Instance!.IsShown);
        Assert.Equal(lang.GeneralStrings["strError"] + "!", MessageBox.Instance.ShownTitle);
        Assert.Equal(lang.MenuStrings["strSaveDamaged"], MessageBox.Instance.ShownMessage);
        Assert.False(host.Find(panel).ActiveSelf);
        Assert.Equal(Damaged, host.Fakes.Preferences.GetString(RecordStore.Key));
        // The unreadable text must also have been handed to the backups.
        Assert.Contains(Damaged, host.Fakes.Backups.Kept.Select(k => k.Text));
    }

    [Theory]
    [InlineData("Canvas/Panels/LifePanel/SelectOptionPanel/BG/Body/OptionDetailPanel/OptionSelectDetailList/Option2/btnControl",
        "Canvas/FeatureGrid/btnLife", "Canvas/Panels/LifePanel/BG/Body/LifeOptions/LifeOptionList/Option1/btnControl")]
    [InlineData("Canvas/Panels/SupportPanel/BG/Body/ConvertArea/ConvertBtn", "Canvas/FeatureGrid/btnSupport")]
    public void AnActionOnARecordThatTurnedUnreadableChangesNothing(string action, params string[] taps)
    {
        using var host = Start(db => db.playerStats.money = 60_000);
        // These taps lead to the action's button while the record is still readable; a panel would
        // not open afterwards.
        foreach (var tap in taps)
            host.Tap(tap);
        host.Fakes.Preferences.SetString(RecordStore.Key, Damaged);

        host.Tap(action);

        Assert.Equal(Lang(host).MenuStrings["strSaveDamaged"], MessageBox.Instance!.ShownMessage);
        Assert.Equal(Damaged, host.Fakes.Preferences.GetString(RecordStore.Key));
    }
}
