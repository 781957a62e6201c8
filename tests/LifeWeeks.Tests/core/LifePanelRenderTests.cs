/*
 * Renders the life panel and its choosers from the real scene, saves the pictures and checks a few
 * pixels of them. A test opens a panel by tapping, RenderAndSave draws it, and ButtonBody picks a
 * point on a button whose colour tells its state. The log is checked as well, so that a picture
 * with an image warning fails.
 */
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using LifeWeeks.Game;
using LifeWeeks.Tests.Render;
using SkiaSharp;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Core;

/// <summary>Pictures of the life panel and its choosers, drawn from the real scene.</summary>
public class LifePanelRenderTests
{
    private const string Panel = "Canvas/Panels/LifePanel";
    private const string Categories = Panel + "/BG/Body/LifeOptions/LifeOptionList";
    private const string Chooser = Panel + "/SelectOptionPanel/BG/Body";

    private static readonly SKColor Grey = new(0x80, 0x80, 0x80);

    /// <summary>
    /// Runs a frame first so the picture shows the result of the last tap. The bitmap is handed to
    /// the caller, who disposes it.
    /// </summary>
    private static SKBitmap RenderAndSave(HeadlessHost host, string file)
    {
        host.Frame();
        var bitmap = new SceneRenderer().Render(host.Scene, (int)Canvas.ReferenceWidth, (int)Canvas.ReferenceHeight);
        SceneRenderer.SavePng(bitmap, Path.Combine(RenderFixture.OutputFolder, file));
        return bitmap;
    }

    // Left of the label, inside the button's rounded body.
    private static SKColor ButtonBody(HeadlessHost host, SKBitmap bitmap, string button)
    {
        // The centre of the button carries its label, so the sample is taken 118 units to the
        // left, where only the background colour shows.
        var centre = host.Find(button).RectTransform.WorldCenter;
        return RenderFixture.At(bitmap, centre.X - 118, centre.Y);
    }

    [Fact]
    public void ThePanelDrawsEveryIconAndItsSelectButtons()
    {
        using var host = Start(db => db.playerStats.money = 200_000);
        host.Tap("Canvas/FeatureGrid/btnLife");
        using var bitmap = RenderAndSave(host, "life-panel.png");

        Assert.DoesNotContain(host.Fakes.Log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));
        Assert.True(PixelChecks.Near(ButtonBody(host, bitmap, Categories + "/Option0/btnControl"), ToSk(Theme.Primary)));
    }

    [Theory]
    [InlineData(0, "OptionDetailPanel/OptionSelectDetailList", "life-chooser-houses.png")]
    [InlineData(1, "OptionDetailPanel/OptionSelectDetailList", "life-chooser-cars.png")]
    [InlineData(2, "OptionSelect/OptionSelectList", "life-chooser-food.png")]
    public void TheChooserGreysTheCurrentChoiceAndShowsTheOthersGreen(int category, string list, string file)
    {
        // The prepared save leaves the way of living as a new game sets it, with row 0 chosen in
        // each category; so Option0 is grey and Option1 can be chosen.
        using var host = Start(db => db.playerStats.money = 200_000);
        host.Tap("Canvas/FeatureGrid/btnLife");
        host.Tap(Categories + "/Option" + category + "/btnControl");
        using var bitmap = RenderAndSave(host, file);

        Assert.DoesNotContain(host.Fakes.Log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));
        var rows = Chooser + "/" + list;
        Assert.True(PixelChecks.Near(ButtonBody(host, bitmap, rows + "/Option0/btnControl"), Grey));
        Assert.True(PixelChecks.Near(ButtonBody(host, bitmap, rows + "/Option1/btnControl"), ToSk(Theme.Good)));
    }

    /// <summary>
    /// Expects components from 0 to 1. The cast cuts off fractions, so 0.5 becomes 127 and not 128,
    /// one reason the colours are compared with Near and not for equality.
    /// </summary>
    private static SKColor ToSk(Color color) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));
}
