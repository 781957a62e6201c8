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

    private static SKColor At(SKBitmap bitmap, float canvasX, float canvasY) =>
        bitmap.GetPixel((int)canvasX, (int)(Canvas.ReferenceHeight - canvasY));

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

        var topic = taps switch { 0 => "Life", 1 => "Edu", _ => "RealEstate" };
        var framed = host.Find("Canvas/FeatureGrid/btn" + topic).RectTransform;
        var other = host.Find("Canvas/FeatureGrid/btn" + (taps == 11 ? "Bank" : "Jobs")).RectTransform;
        // The card of a button is white; under the shade it is dark.
        var inside = At(bitmap, framed.WorldCenter.X - 120, framed.WorldCenter.Y - 20);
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
        Store(host, record);
        SceneManager.LoadScene(GameScene.Name);
        host.Frame(2);
        host.Advance(0.2);
        for (var i = 0; i < 5; i++)
            host.Tap("Canvas/tutsContainer/btnNext");

        using var bitmap = new SceneRenderer().Render(host.Scene, (int)Canvas.ReferenceWidth, (int)Canvas.ReferenceHeight);
        SceneRenderer.SavePng(bitmap, Path.Combine(OutputFolder, "tutorial-FR-later-page6.png"));

        var close = host.Find("Canvas/tutsContainer/CloseBtn").RectTransform.WorldCenter;
        Assert.True(Brightness(At(bitmap, close.X - 35, close.Y)) > 600, "the close button is drawn");
    }
}
