/*
 * Checks which object receives a tap when targets overlap, are covered, rotated or disabled. Host
 * builds one shared layout for all tests, and the buttons write their names to _clicks, so a test
 * reads both who was hit and in what order. Coordinates are canvas units with y pointing up.
 */
using System.Numerics;
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Engine;

public class HitTestTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _clicks = new();

    private HeadlessHost Host()
    {
        var host = new HeadlessHost();
        host.Load("S", scene =>
        {
            var canvas = TestUi.Canvas(scene);
            // Under covers x 100 to 500 and Over x 300 to 700 at the same height, so they overlap
            // from 300 to 500. Over is added later and therefore lies on top.
            TestUi.Button(canvas, "Under", 100, 100, 400, 200, () => _clicks.Add("under"));
            TestUi.Button(canvas, "Over", 300, 100, 400, 200, () => _clicks.Add("over"));
            var label = TestUi.Box(canvas, "Label", 100, 100, 100, 100).AddComponent<Text>();
            label.Content = "no raycast";
            var overlay = canvas.AddChild("Overlay");
            overlay.RectTransform.Stretch();
            overlay.AddComponent<Image>().Color = new Color(0, 0, 0, 0.5f);
            overlay.SetActive(false);
            TestUi.Button(overlay, "Ok", 400, 800, 300, 120, () => _clicks.Add("ok"));
            var turned = TestUi.Button(canvas, "Turned", 700, 1400, 300, 60, () => _clicks.Add("turned"));
            // The pivot moves to the centre, so the position is set again to the box's middle: 700
            // + 150 = 850 and 1400 + 30 = 1430. The turn then happens about that point.
            turned.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
            turned.RectTransform.AnchoredPosition = new Vector2(850, 1430);
            turned.RectTransform.Rotation = 90;
        });
        host.Frame();
        return host;
    }

    [Fact]
    public void TheTopmostTargetTakesTheTapAndLabelsLetItThrough()
    {
        using var host = Host();
        // This point is in both buttons and must go to Over. The next one is in Under alone,
        // beneath the label, which must let the tap through.
        host.TapAt(new Vector2(400, 200));
        host.TapAt(new Vector2(150, 150));
        Assert.Equal(["over", "under"], _clicks);
    }

    [Fact]
    public void AFullScreenOverlayBlocksWhatLiesUnderIt()
    {
        using var host = Host();
        host.Find("Canvas/Overlay").SetActive(true);

        // Null means that no target took a click: the overlay's image stops the tap before it
        // reaches Under.
        Assert.Null(host.TapAt(new Vector2(150, 150)));
        host.Tap("Canvas/Overlay/Ok");
        Assert.Equal(["ok"], _clicks);

        host.Find("Canvas/Overlay").SetActive(false);
        host.TapAt(new Vector2(150, 150));
        Assert.Equal(["ok", "under"], _clicks);
    }

    [Fact]
    public void ARotatedButtonIsHitWhereItIsDrawn()
    {
        using var host = Host();
        // Turned by 90 degrees, the 300 by 60 button covers x 820 to 880 and y 1280 to 1580. This
        // point is inside only after the turn; the next, at x 980, would be inside only without
        // it.
        host.TapAt(new Vector2(850, 1550));
        host.TapAt(new Vector2(980, 1430));
        Assert.Equal(["turned"], _clicks);
    }

    [Fact]
    public void ADisabledButtonTakesTheTapButDoesNothing()
    {
        using var host = Host();
        host.Get<Button>("Canvas/Over").Interactable = false;
        host.TapAt(new Vector2(600, 200));
        Assert.Empty(_clicks);
    }
}
