/*
 * Renders the game scene with the tutorial over it into a bitmap and judges the picture by the
 * brightness of single pixels. Start and the button taps bring up the wanted page, SceneRenderer
 * draws it, and world positions of scene objects are turned into pixel positions to sample. Two of
 * the tests also save the picture as a PNG in the output folder for viewing. The last test hides
 * all but the shade, so that any difference in brightness comes from the shade itself.
 */
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using LifeWeeks.Game;
using SkiaSharp;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Shell;

/// <summary>A tutorial page drawn over the game screen: the framed button stays bright, the rest is dimmed.</summary>
public class TutorialRenderTests
{
    private static string OutputFolder => Path.Combine(AppContext.BaseDirectory, "render-output");

    /// <summary>
    /// Canvas y grows upwards and bitmap rows grow downwards, so y is flipped: a point 100 units
    /// above the bottom is read from row ReferenceHeight - 100. This holds only for pictures drawn
    /// at one pixel per canvas unit.
    /// </summary>
    private static SKColor At(SKBitmap bitmap, float canvasX, float canvasY) =>
        bitmap.GetPixel((int)canvasX, (int)(Canvas.ReferenceHeight - canvasY));

    /// <summary>
    /// Ranges from 0 for black to 765 for white.
    /// </summary>
    private static int Brightness(SKColor c) => c.Red + c.Green + c.Blue;

    [Theory]
    [InlineData("EN", 0)]
    [InlineData("EN", 1)]
    [InlineData("AR", 1)]
    [InlineData("EN", 11)]
    [InlineData("AR", 11)]
    public void APageOverTheGameScreen(string langId, int taps)
    {
        using var host = Start(langId: langId);
        host.Advance(0.2);
        for (var i = 0; i < taps; i++)
            host.Tap("Canvas/tutsContainer/btnNext");

        using var bitmap = new SceneRenderer().Render(host.Scene, (int)Canvas.ReferenceWidth, (int)Canvas.ReferenceHeight);
        SceneRenderer.SavePng(bitmap, Path.Combine(OutputFolder, $"tutorial-{langId}-page{taps + 1}.png"));

        // The rows use 0, 1 or 11 taps, so the last arm stands for 11, the first real estate page.
        var topic = taps switch { 0 => "Life", 1 => "Edu", _ => "RealEstate" };
        var framed = host.Find("Canvas/FeatureGrid/btn" + topic).RectTransform;
        var other = host.Find("Canvas/FeatureGrid/btn" + (taps == 11 ? "Bank" : "Jobs")).RectTransform;
        // The card of a button is white; under the shade it is dark.
        var inside = At(bitmap, framed.WorldCenter.X - 120, framed.WorldCenter.Y - 20);
        // Sampled at the same offset as the framed button, so that the same spot of both cards is
        // compared.
        var outside = At(bitmap, other.WorldCenter.X - 120, other.WorldCenter.Y - 20);
        Assert.True(Brightness(inside) > 700, $"framed button drawn {inside}");
        Assert.True(Brightness(outside) < 350, $"other button drawn {outside}");
    }

    [Fact]
    public void ALaterShowingWithItsCloseButton()
    {
        using var host = Start(langId: "FR");
        host.Advance(0.2);
        var record = Stored(host);
        record.ShowTuts = true;
        // The flag has to be stored before the scene is loaded again, since the new scene decides
        // from the record whether to show the tutorial.
        Store(host, record);
        SceneManager.LoadScene(GameScene.Name);
        host.Frame(2);
        host.Advance(0.2);
        for (var i = 0; i < 5; i++)
            host.Tap("Canvas/tutsContainer/btnNext");

        using var bitmap = new SceneRenderer().Render(host.Scene, (int)Canvas.ReferenceWidth, (int)Canvas.ReferenceHeight);
        SceneRenderer.SavePng(bitmap, Path.Combine(OutputFolder, "tutorial-FR-later-page6.png"));

        var close = host.Find("Canvas/tutsContainer/CloseBtn").RectTransform.WorldCenter;
        // Sampled 35 units left of the button's centre, not at the centre itself.
        Assert.True(Brightness(At(bitmap, close.X - 35, close.Y)) > 600, "the close button is drawn");
    }

    // Over an even background the shade must be even too: where its pieces meet no lighter line may show.
    [Theory]
    [InlineData(0, 540, 960)]
    [InlineData(11, 540, 960)]
    [InlineData(11, 1080, 1920)]
    [InlineData(5, 720, 1280)]
    public void TheShadeHasNoSeamsAtTheHighlightsEdges(int taps, int width, int height)
    {
        using var host = Start(langId: "EN");
        host.Advance(0.2);
        for (var i = 0; i < taps; i++)
            host.Tap("Canvas/tutsContainer/btnNext");
        // Leaves the overlay as the only active child of the canvas, which gives the even
        // background the check depends on.
        foreach (var child in host.Find("Canvas").Children)
            child.SetActive(child.Name == "tutsContainer");
        host.Find("Canvas/tutsContainer/TutsArea").SetActive(false);
        host.Find("Canvas/tutsContainer/menuBG/Highlight").SetActive(false);

        using var bitmap = new SceneRenderer().Render(host.Scene, width, height);

        var spot = host.Find("Canvas/tutsContainer/menuBG/Spotlight").RectTransform.WorldBounds();
        // One factor serves both axes, so the test sizes must keep the canvas proportions; all of
        // them are 9:16.
        var scale = width / Canvas.ReferenceWidth;
        int Px(float x) => (int)(x * scale);
        int Py(float y) => (int)((Canvas.ReferenceHeight - y) * scale);
        // The reference is a shaded pixel 20 pixels up and to the left of the spotlight's top left
        // corner, well away from the joins.
        var far = Brightness(bitmap.GetPixel(Px(spot.X) - 20, Py(spot.Top) - 20));
        // Across each edge of the spotlight's square, a few pixels either side of it.
        var across = new List<(int X, int Y)>();
        // Seven offsets across four edges give 28 samples, enough to hit a line one pixel wide
        // even if rounding shifts the edge slightly.
        for (var d = -3; d <= 3; d++)
        {
            // Samples lie a quarter of the side away from the middle of each edge.
            across.Add((Px(spot.Center.X) + (int)(spot.Width * scale / 4), Py(spot.Top) + d));
            across.Add((Px(spot.Center.X) + (int)(spot.Width * scale / 4), Py(spot.Y) + d));
            across.Add((Px(spot.X) + d, Py(spot.Center.Y) + (int)(spot.Height * scale / 4)));
            across.Add((Px(spot.Right) + d, Py(spot.Center.Y) + (int)(spot.Height * scale / 4)));
        }
        // A difference of up to 6 out of 765 is accepted as rounding; a visible seam would exceed
        // it.
        foreach (var (x, y) in across)
            Assert.True(Math.Abs(Brightness(bitmap.GetPixel(x, y)) - far) <= 6, $"a seam at ({x}, {y}): {bitmap.GetPixel(x, y)} against {far}");
    }
}
