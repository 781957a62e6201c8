/*
 * Writes a few SVG and PNG files to a temporary icons folder, points a RenderFixture at it and
 * judges by pixel colour which picture was drawn and where. Red means the SVG and blue the PNG, so
 * one probe tells the sources apart. The other tests cover the badge drawn when no image can be
 * loaded, its initials, and the cache of rasters. The folder is created in the constructor and
 * deleted in Dispose, so each test has its own set.
 */
using System.Numerics;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using SkiaSharp;
using Xunit;

namespace LifeWeeks.Tests.Render;

/// <summary>Images by resource path from an icons folder the test writes: SVG first, then PNG, else a badge.</summary>
public sealed class ImageDrawingTests : IDisposable
{
    private static readonly Vector2 Center = new(540, 960);
    /// <summary>
    /// The random part keeps test instances from sharing a folder, which the recursive delete in
    /// Dispose would otherwise remove under one another.
    /// </summary>
    private readonly string _icons = Path.Combine(Path.GetTempPath(), "lifeweeks-icons-" + Guid.NewGuid().ToString("N"));

    public ImageDrawingTests()
    {
        Directory.CreateDirectory(Path.Combine(_icons, "TestIcons"));
        // Twice as wide as tall, so preserving the aspect leaves bands above and below in a square.
        File.WriteAllText(Path.Combine(_icons, "TestIcons", "Wide.svg"),
            "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"50\"><rect width=\"100\" height=\"50\" fill=\"#ff0000\"/></svg>");
        WritePng(Path.Combine(_icons, "TestIcons", "Blue.png"), SKColors.Blue);
        // Shares its name with the red Wide.svg, so a blue result would show that the PNG had been
        // chosen over it.
        WritePng(Path.Combine(_icons, "TestIcons", "Wide.png"), SKColors.Blue);
        // No PNG has this name, so the failed SVG has nothing else to fall back on but the badge.
        File.WriteAllText(Path.Combine(_icons, "TestIcons", "Broken.svg"), "<svg this is not xml");
    }

    public void Dispose() => Directory.Delete(_icons, recursive: true);

    [Fact]
    public void SvgIsPreferredAndKeepsItsAspect()
    {
        var fixture = new RenderFixture(_icons);
        var image = fixture.AddBox("wide", Center, new Vector2(400, 400), Color.White);
        image.Sprite = "TestIcons/Wide";
        using var bitmap = fixture.RenderAndSave("image-svg.png");

        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 540, 960), SKColors.Red));
        // The picture covers x 340 to 740 and y 860 to 1060, so (350, 1050) lies 10 units inside
        // its top left corner.
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 540 - 190, 960 + 90), SKColors.Red));
        // 400 x 200 inside the 400 x 400 box: nothing drawn 150 units above the centre.
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 540, 960 + 150), fixture.Renderer.CanvasColor));

        // Stretched to the full 400 x 400, the picture now also covers the point that was empty
        // before.
        image.PreserveAspect = false;
        using var stretched = fixture.Render();
        Assert.True(PixelChecks.Near(RenderFixture.At(stretched, 540, 960 + 150), SKColors.Red));
    }

    [Fact]
    public void PngIsUsedWhenThereIsNoSvgAndTheColourTintsIt()
    {
        var fixture = new RenderFixture(_icons);
        var image = fixture.AddBox("blue", Center, new Vector2(200, 200), Color.White);
        image.Sprite = "TestIcons/Blue";
        using (var bitmap = fixture.Render())
            Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 540, 960), SKColors.Blue));

        image.Color = new Color(1, 1, 1, 0.5f);
        using var faded = fixture.Render();
        var canvas = fixture.Renderer.CanvasColor;
        // At alpha 0.5 over the canvas, each channel is half canvas and half image; blue adds 255
        // to the canvas value before halving, red and green add 0.
        var expected = new SKColor((byte)(canvas.Red / 2), (byte)(canvas.Green / 2), (byte)((canvas.Blue + 255) / 2));
        Assert.True(PixelChecks.Near(RenderFixture.At(faded, 540, 960), expected, 6));
    }

    /// <summary>
    /// The rows name an image with no file, a file that cannot be parsed, and two paths that lead
    /// outside the icons folder. Each must end in a badge.
    /// </summary>
    [Theory]
    [InlineData("LifeIcons/House1")]
    [InlineData("TestIcons/Broken")]
    [InlineData("../fonts/NotoSans-Regular")]
    [InlineData("/etc/passwd")]
    public void MissingOrUnreadableImageDrawsABadgeAndLogsOnce(string path)
    {
        using var capture = new LogCapture();
        var fixture = new RenderFixture(_icons);
        var image = fixture.AddBox("icon", Center, new Vector2(300, 300), Color.White);
        image.Sprite = path;
        // Two boxes with the same path, rendered twice, make four draws that may log only one
        // warning between them.
        fixture.AddBox("again", new Vector2(200, 200), new Vector2(100, 100), Color.White).Sprite = path;

        using var first = fixture.RenderAndSave($"badge-{BadgePainter.Initials(path)}.png");
        using var second = fixture.Render();

        Assert.Single(capture.Log.Warnings, line => line.Contains(path, StringComparison.Ordinal));
        var badge = BadgePainter.ColorOf(path);
        // Both probes sit near a corner of their box, 20 and 10 units in from the edges, to stay
        // clear of the initials in the middle.
        Assert.True(PixelChecks.Near(RenderFixture.At(first, 540 - 130, 960 - 130), badge, 4));
        Assert.True(PixelChecks.Near(RenderFixture.At(first, 200 - 40, 200 + 40), badge, 4));
    }

    /// <summary>
    /// The rows expect at most two characters, in capitals, from the part after the last slash:
    /// "Cat12" gives C1 and "manager_3" gives M3.
    /// </summary>
    [Theory]
    [InlineData("LifeIcons/House1", "H1")]
    [InlineData("FlagIcons/EN", "EN")]
    [InlineData("TubeICons/Cat12", "C1")]
    [InlineData("BusinessManagerIcons/manager_3", "M3")]
    [InlineData("SkillIcons/PublicSpeaking", "PS")]
    [InlineData("", "")]
    public void BadgeShowsTheInitialsOfTheLastPart(string path, string initials) =>
        Assert.Equal(initials, BadgePainter.Initials(path));

    [Fact]
    public void RasterisedImagesAreCachedPerPixelSize()
    {
        var fixture = new RenderFixture(_icons);
        foreach (var (name, at) in new[] { ("a", Center), ("b", new Vector2(300, 300)) })
        {
            var image = fixture.AddBox(name, at, new Vector2(200, 200), Color.White);
            image.Sprite = "TestIcons/Blue";
            // The PNG is 64 x 32, so keeping its aspect would draw it at 200 x 100; stretching
            // makes the drawn size the 200 x 200 asked for below.
            image.PreserveAspect = false;
        }
        using (fixture.Render()) { }
        // Two boxes of the same image and size share one raster.
        Assert.Equal(1, fixture.Renderer.Images.CachedRasters);
        var first = fixture.Renderer.Images.Raster("TestIcons/Blue", 200, 200);
        using (fixture.Renderer.Render(fixture.Scene, 540, 960)) { }
        // At half scale the boxes need 100 x 100 pixels, which adds a second raster. A count of 2
        // also shows that the direct request above was served from the cache.
        Assert.Equal(2, fixture.Renderer.Images.CachedRasters);
        Assert.Same(first, fixture.Renderer.Images.Raster("TestIcons/Blue", 200, 200));
    }

    private static void WritePng(string file, SKColor color)
    {
        using var bitmap = new SKBitmap(64, 32);
        bitmap.Erase(color);
        SceneRenderer.SavePng(bitmap, file);
    }
}
