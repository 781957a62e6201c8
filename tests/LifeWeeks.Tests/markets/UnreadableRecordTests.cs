/*
 * Starts a game scene with plenty of money, makes a row's preparing taps while the stored record
 * is still readable, then replaces the record with broken text and makes one last tap. That tap
 * must bring up the error box and leave the broken text as it was. The order matters: breaking the
 * record earlier would make the preparing taps meet it instead of the action under test.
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
    /// The JSON ends inside an array, so a reader runs out of text before the array and the object
    /// are closed.
    /// </summary>
    private const string Unreadable = "{\"playerStats\": [";

    public static TheoryData<string, string[], string> Actions => new()
    {
        // what, the taps before the record breaks, the tap after it
        { "estate: open", [], "Canvas/FeatureGrid/btnRealEstate" },
        { "bank: open", [], "Canvas/FeatureGrid/btnBank" },
        {
            "estate: buy",
            ["Canvas/FeatureGrid/btnRealEstate", "Canvas/Panels/RealEstatePanel/BG/Body/SearchHouse",
                "Canvas/Panels/RealEstatePanel/SearchHousePanel/BG/Body/Listings/HouseGridList/HouseTemplate0"],
            "Canvas/Panels/RealEstatePanel/SearchHousePanel/SelectedHousePanel/BG/Body/Container/btnControl"
        },
        {
            "bank: deposit",
            ["Canvas/FeatureGrid/btnBank", "Canvas/Panels/BankPanel/BG/Body/OfferBtns/btnDepositOffers",
                "Canvas/Panels/BankPanel/InterestPanel/BG/Body/Container/InputPanel/btnMax"],
            "Canvas/Panels/BankPanel/InterestPanel/BG/Body/Container/btnOk"
        },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void TheErrorBoxIsShownAndTheStoredTextIsLeftAlone(string what, string[] before, string tap)
    {
        using var host = Start(db => db.playerStats.money = 1_000_000);
        foreach (var path in before)
            host.Tap(path);
        // Written straight to the fake preferences, so the game gets no notice of the change
        // before the next tap.
        host.Fakes.Preferences.SetString(RecordStore.Key, Unreadable);
        host.Tap(tap);

        Assert.True(MessageBox.Instance!.IsShown, what);
        Assert.Equal(Lang(host).GeneralStrings["strError"] + "!", MessageBox.Instance.ShownTitle);
        Assert.Equal(Lang(host).MenuStrings["strSaveDamaged"], MessageBox.Instance.ShownMessage);
        // Comparing the whole text shows that the action neither repaired the record nor replaced
        // it with a fresh one.
        Assert.Equal(Unreadable, host.Fakes.Preferences.GetString(RecordStore.Key));
        // A panel is not opened on a record that cannot be read.
        if (before.Length == 0)
            Assert.DoesNotContain(host.Find("Canvas/Panels").Children, panel => panel.ActiveSelf);
    }
}
