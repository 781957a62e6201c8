/*
 * Breaks the stored record while the game is running and checks that the next action shows the
 * damaged-save error and writes nothing. Each entry of Actions pairs the steps that lead to a
 * button with a function that finds it. The test runs the steps on a readable record, finds the
 * button, replaces the stored text, and only then taps, so the tapped action is the one that meets
 * the damage.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Markets;

/// <summary>A record that turned unreadable under an open panel: the player is told, nothing is written.</summary>
public class UnreadableRecordTests
{
    /// <summary>
    /// JSON cut off inside an array, so parsing it fails.
    /// </summary>
    private const string Unreadable = "{\"playerStats\": [";

    // what -> the steps before the record breaks, and what is tapped after it
    private static readonly Dictionary<string, (Action<HeadlessHost> Before, Func<HeadlessHost, Component> Tap)> Actions = new()
    {
        ["estate: open"] = (_ => { }, host => host.Get<Button>("Canvas/FeatureGrid/btnRealEstate")),
        ["bank: open"] = (_ => { }, host => host.Get<Button>("Canvas/FeatureGrid/btnBank")),
        ["estate: buy"] = (host =>
        {
            host.Tap("Canvas/FeatureGrid/btnRealEstate");
            host.Tap("Canvas/Panels/RealEstatePanel/BG/Body/SearchHouse");
            host.Tap("Canvas/Panels/RealEstatePanel/SearchHousePanel/BG/Body/Listings/HouseGridList/HouseTemplate0");
        }, host => host.Scene.FindObjectOfType<HouseDetail>()!.Buy),
        ["bank: deposit"] = (host =>
        {
            host.Tap("Canvas/FeatureGrid/btnBank");
            host.Tap("Canvas/Panels/BankPanel/BG/Body/OfferBtns/btnDepositOffers");
            // Max fills in an amount, so that OK has a deposit to make and is not stopped by an
            // empty field.
            host.Tap(host.Scene.FindObjectOfType<DepositCard>()!.Max);
        }, host => host.Scene.FindObjectOfType<DepositCard>()!.Ok),
    };

    /// <summary>
    /// Passes only the names; the delegates are looked up in the test.
    /// </summary>
    public static TheoryData<string> ActionNames() => new(Actions.Keys);

    [Theory]
    [MemberData(nameof(ActionNames))]
    public void TheErrorBoxIsShownAndTheStoredTextIsLeftAlone(string what)
    {
        // Enough money that lack of it is not the reason for a refusal.
        using var host = Start(db => db.playerStats.money = 1_000_000);
        var (before, tap) = Actions[what];
        before(host);
        // Must come before the record is replaced, while the panels still stand on readable data.
        var button = tap(host);
        host.Fakes.Preferences.SetString(RecordStore.Key, Unreadable);
        host.Tap(button);

        Assert.True(MessageBox.Instance!.IsShown, what);
        Assert.Equal(Lang(host).GeneralStrings["strError"] + "!", MessageBox.Instance.ShownTitle);
        Assert.Equal(Lang(host).MenuStrings["strSaveDamaged"], MessageBox.Instance.ShownMessage);
        Assert.Equal(Unreadable, host.Fakes.Preferences.GetString(RecordStore.Key));
        // A panel is not opened on a record that cannot be read.
        if (what.EndsWith(": open", StringComparison.Ordinal))
            Assert.DoesNotContain(host.Find("Canvas/Panels").Children, panel => panel.ActiveSelf);
    }
}
