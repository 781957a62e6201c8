/*
 * Checks how the ads box closes: an offer button hides the whole box before running its action,
 * while a tap on the loading panel hides that panel alone. Both tests build the boxes with
 * BoxScene.Start, set them up through AdsBox.Instance and tap by path.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Shell;

public class AdsBoxTests
{
    private const string Card = "Canvas/AdsBox/Box/Card";

    [Fact]
    public void EachOfferButtonHidesTheBoxThenRunsItsAction()
    {
        using var host = BoxScene.Start();
        var ran = new List<string>();
        // The diamond action looks at IsShown while it runs, so it records "diamond" only if the
        // box was hidden first; the opposite order would record "shown".
        AdsBox.Instance!.SetTitle("Speed up!").SetMessage("Watch or pay")
            .SetQuestion(() => ran.Add("ad"), () => ran.Add(AdsBox.Instance!.IsShown ? "shown" : "diamond"))
            .Show("Ads", "10");

        Assert.Equal("Ads", Ui.CaptionOf(host.Get<Button>(Card + "/adsBtn")).Content);
        Assert.Equal("10", Ui.CaptionOf(host.Get<Button>(Card + "/diamondBtn")).Content);
        host.Tap(Card + "/diamondBtn");
        Assert.Equal(["diamond"], ran);

        // The first tap hid the box, so it is given its actions and shown again. The list is not
        // cleared, hence two entries below.
        AdsBox.Instance.SetQuestion(() => ran.Add("ad"), () => ran.Add("diamond")).Show("Ads", "10");
        host.Tap(Card + "/adsBtn");
        Assert.Equal(["diamond", "ad"], ran);
        Assert.False(AdsBox.Instance.IsShown);
    }

    [Fact]
    public void TappingTheLoadingPanelHidesOnlyIt()
    {
        using var host = BoxScene.Start();
        AdsBox.Instance!.Show("Ads", "10");
        // The box is already up when loading starts, so the checks below can tell hiding the panel
        // from hiding both.
        AdsBox.Instance.AdsLoading("Loading...");
        Assert.Equal("Loading...", host.Find("Canvas/AdsBox/AdsLoadingPanel/LoadingTxt").GetComponent<Text>()!.Content);

        host.Tap("Canvas/AdsBox/AdsLoadingPanel");
        Assert.False(AdsBox.Instance.IsLoadingShown);
        Assert.True(AdsBox.Instance.IsShown);
    }
}
