/*
 * Draws the life panel and its choosers from the real scene, saves each picture, and samples
 * button colours from the bitmap. RenderAndSave produces the picture, ButtonBody picks one pixel
 * of a button, and ToSk turns theme colours into the form those pixels are compared in. The
 * comparisons allow a tolerance, so small rounding differences do not matter.
 */
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using LifeWeeks.Game;
using LifeWeeks.Tests.Render;
using SkiaSharp;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;
using static LifeWeeks.Tests.Core.LifeScene;

namespace LifeWeeks.Tests.Core;

/// <summary>Pictures of the life panel and its choosers, drawn from the real scene.</summary>
public class LifePanelRenderTests
{
    private static readonly SKColor Grey = new(0x80, 0x80, 0x80);

    /// <summary>
    /// The bitmap is handed back undisposed for the colour checks, so the caller owns it and must
    /// dispose it. The frame beforehand brings the scene up to date with the last tap.
    /// </summary>
    private static SKBitmap RenderAndSave(HeadlessHost host, string file)
    {
        host.Frame();
        var bitmap = new SceneRenderer().Render(host.Scene, (int)Canvas.ReferenceWidth, (int)Canvas.ReferenceHeight);
        SceneRenderer.SavePng(bitmap, Path.Combine(RenderFixture.OutputFolder, file));
        return bitmap;
    }

    // Left of the label, inside the button's rounded body.
    private static SKColor ButtonBody(SKBitmap bitmap, Button button)
    {
        var centre = button.GameObject.RectTransform.WorldCenter;
        return RenderFixture.At(bitmap, centre.X - 118, centre.Y);
    }

    [Fact]
    public void ThePanelDrawsEveryIconAndItsSelectButtons()
    {
        using var host = Start(db => db.playerStats.money = 200_000);
        host.Tap(LifeButton);
        using var bitmap = RenderAndSave(host, "life-panel.png");

        Assert.DoesNotContain(host.Fakes.Log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));
        // The picture could be saved with a button missing or tinted wrongly, so one sampled pixel
        // checks that the first category's button has the primary colour.
        Assert.True(PixelChecks.Near(ButtonBody(bitmap, Category(host, House).Control), ToSk(Theme.Primary)));
    }

    [Theory]
    [InlineData(House, "life-chooser-houses.png")]
    [InlineData(Car, "life-chooser-cars.png")]
    [InlineData(Food, "life-chooser-food.png")]
    public void TheChooserGreysTheCurrentChoiceAndShowsTheOthersGreen(int category, string file)
    {
        using var host = Start(db => db.playerStats.money = 200_000);
        OpenChooser(host, category);
        using var bitmap = RenderAndSave(host, file);

        Assert.DoesNotContain(host.Fakes.Log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));
        // A new game has row 0 chosen in each of these three categories, so row 0 must be grey and
        // row 1 must carry the colour of an available choice.
        Assert.True(PixelChecks.Near(ButtonBody(bitmap, Option(host, category, 0).Control), Grey));
        Assert.True(PixelChecks.Near(ButtonBody(bitmap, Option(host, category, 1).Control), ToSk(Theme.Good)));
    }

    /// <summary>
    /// Scales channels from 0..1 to 0..255 and cuts off the fraction, so 0.5 becomes 127 and not
    /// 128. Values outside 0..1 are not clamped.
    /// </summary>
    private static SKColor ToSk(Color color) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));
}
