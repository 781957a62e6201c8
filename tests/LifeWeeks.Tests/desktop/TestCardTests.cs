/*
 * Registers the test card while the headless host is being set up, loads it, renders it to a PNG
 * and then taps its buttons.
 */
using LifeWeeks.Desktop;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using LifeWeeks.Tests.Render;
using Xunit;

namespace LifeWeeks.Tests.Desktop;

/// <summary>The window's stand-in scene draws without missing images, and its button takes a tap.</summary>
public sealed class TestCardTests
{
    [Fact]
    public void CardDrawsEveryImageItNamesAndItsButtonCounts()
    {
        using var host = new HeadlessHost(() => SceneManager.Register(TestCard.SceneName, TestCard.Build));
        var log = host.Fakes.Log;
        host.Load(TestCard.SceneName);
        host.Frame();
        var renderer = new SceneRenderer();
        renderer.RenderToPng(host.Scene, Path.Combine(RenderFixture.OutputFolder, "test-card.png"), 540, 960);
        // Read after the render, so warnings logged while drawing are covered too.
        Assert.DoesNotContain(log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));

        host.Tap("Canvas/btnPress");
        host.Tap("Canvas/btnPress");
        // The disabled button must leave the label as it is, so the count stays at 2.
        host.Tap("Canvas/btnDisabled");
        Assert.Equal("Pressed 2 times", host.Get<Text>("Canvas/Pressed").Content);
    }
}
