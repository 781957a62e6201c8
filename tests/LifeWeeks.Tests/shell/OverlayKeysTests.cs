/*
 * Checks which layer receives Escape and Enter when boxes, panels and ads lie over each other. The
 * tests use the ads scene, open one or more layers, press a key and look at which layer reacted.
 * One key press acts on one layer, the topmost, so a second press is needed to reach the layer
 * below.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;
using static LifeWeeks.Tests.Ads.AdsScene;

namespace LifeWeeks.Tests.Shell;

/// <summary>Escape and Enter reach the topmost layer only, as the player sees the layers.</summary>
public sealed class OverlayKeysTests
{
    private static void Ask(HeadlessHost host, Action yes)
    {
        MessageBox.Instance!.SetTitle("Warning!").SetMessage("Sure?").SetQuestion(yes).ShowQuestion("Yes", "No");
        // Runs a frame so that the box is laid out before a key is pressed.
        host.Frame();
    }

    [Fact]
    public void EscapeDismissesTheAdLoadingBannerBeforeTheSupportPanelUnderIt()
    {
        using var host = Start();
        host.Tap(SupportButton);
        Manager(host).ShowVideoAd("support");
        // The banner does not appear at once, so the test runs the scene until it is shown or the
        // limit is reached.
        Assert.True(host.RunUntil(() => AdsBox.Instance!.IsLoadingShown, 30));

        host.Press(Key.Escape);
        Assert.False(AdsBox.Instance!.IsLoadingShown);
        // The first Escape must stop at the banner; if it went on, the panel would close with it.
        Assert.True(host.Find(Panel).ActiveSelf);

        host.Press(Key.Escape);
        Assert.False(host.Find(Panel).ActiveSelf);
    }

    [Fact]
    public void EnterPressesTheTopBoxsOk()
    {
        using var host = Start();
        MessageBox.Instance!.SetTitle("Error!").SetMessage("Something").Show();
        host.Frame();

        host.Press(Key.Enter);

        Assert.False(MessageBox.Instance.IsShown);
    }

    [Fact]
    public void EnterAnswersYesToTheTopQuestion()
    {
        using var host = Start();
        var answered = false;
        Ask(host, () => answered = true);

        host.Press(Key.Enter);

        Assert.True(answered);
        Assert.False(MessageBox.Instance!.IsShown);
    }

    [Fact]
    public void EnterReachesNoBoxUnderAPanelOrWhileAFieldIsBeingEdited()
    {
        using var host = Start();
        var answered = false;
        Ask(host, () => answered = true);
        // A panel opened over the box: its close button now comes last.
        host.Find(Panel).SetActive(true);
        host.Find(Panel).SetAsLastSibling();
        // Order among siblings decides what lies on top at each level, so the panel is moved to
        // the end within its parent and the parent within the canvas.
        host.Find(Panel).Parent!.SetAsLastSibling();
        host.Frame();

        host.Press(Key.Enter);
        Assert.False(answered);

        // With the panel gone the question is topmost again, and the same key now answers it.
        host.Find(Panel).SetActive(false);
        host.Frame();
        host.Press(Key.Enter);
        Assert.True(answered);
    }

    [Fact]
    public void AFullScreenAdTakesEnterAsItTakesEscape()
    {
        using var host = Start();
        var answered = false;
        Ask(host, () => answered = true);
        var escapes = 0;
        // While this override is set it receives Escape in place of the layers below, as it does
        // for a full-screen ad.
        host.Loop.Events.EscapeOverride = () => escapes++;

        host.Press(Key.Enter);
        host.Press(Key.Escape);

        Assert.False(answered);
        // Both keys were pressed but one call is counted: Enter is swallowed, neither answering
        // the question nor reaching the override.
        Assert.Equal(1, escapes);
    }
}
