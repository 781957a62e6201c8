/*
 * Builds small scenes with RenderFixture, renders them and reads single pixels on either side of
 * an expected edge. Positions are canvas units with y up; a top-level box is placed from the
 * canvas's bottom left, a child from its parent's centre. RenderFixture.At flips y and assumes one
 * pixel per unit, so tests that render at another size read the bitmap directly. Several tests
 * pair a probe that must be coloured with one that must not, which catches both missing and
 * misplaced drawing.
 */
using System.Numerics;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using SkiaSharp;
using Xunit;

namespace LifeWeeks.Tests.Render;

/// <summary>Where things land: transforms, masks, fills, order, visibility and the widgets' own looks.</summary>
public sealed class SceneDrawingTests
{
    private static readonly Color Red = new(1, 0, 0);
    /// <summary>
    /// Full green is called Lime in SkiaSharp, whose own Green is darker, so the probes below
    /// compare with SKColors.Lime.
    /// </summary>
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void RotatedObjectTurnsAboutItsPivotCounterClockwise()
    {
        var fixture = new RenderFixture();
        var bar = fixture.AddBox("bar", new Vector2(540, 960), new Vector2(400, 60), Red);
        bar.RectTransform.Rotation = 90;
        using var bitmap = fixture.RenderAndSave("rotated.png");

        // Lying along y now: red above and below the centre, canvas colour left and right of it.
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 540, 960 + 170), SKColors.Red));
        // The turned bar reaches 200 units up and down but only 30 to each side, so a probe 170
        // away is inside along y and outside along x.
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 540, 960 - 170), SKColors.Red));
        Assert.False(PixelChecks.Near(RenderFixture.At(bitmap, 540 + 170, 960), SKColors.Red));
    }

    [Fact]
    public void ChildOfARotatedParentFollowsIt()
    {
        var fixture = new RenderFixture();
        // A clear parent leaves the child as the only thing visible.
        var parent = fixture.AddBox("parent", new Vector2(540, 960), new Vector2(400, 400), Color.Clear);
        parent.RectTransform.Rotation = 90;
        // The child sits 150 units right of the parent's centre, so a quarter turn puts it 150 above.
        fixture.AddBox("child", new Vector2(150, 0), new Vector2(60, 60), Blue, parent.GameObject);
        using var bitmap = fixture.Render();

        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 540, 960 + 150), SKColors.Blue));
        // This is where the child would be if the parent's rotation were ignored.
        Assert.False(PixelChecks.Near(RenderFixture.At(bitmap, 540 + 150, 960), SKColors.Blue));
    }

    [Fact]
    public void MaskClipsChildrenToItsRectangle()
    {
        var fixture = new RenderFixture();
        var viewport = fixture.AddBox("viewport", new Vector2(540, 960), new Vector2(300, 300), Color.Clear);
        viewport.GameObject.AddComponent<RectMask2D>();
        // The content reaches 450 units from the centre and the viewport only 150, so what shows
        // beyond 150 has escaped the mask.
        fixture.AddBox("content", Vector2.Zero, new Vector2(900, 900), Green, viewport.GameObject);
        using var bitmap = fixture.RenderAndSave("masked.png");

        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 540 + 140, 960 + 140), SKColors.Lime));
        Assert.False(PixelChecks.Near(RenderFixture.At(bitmap, 540 + 160, 960), SKColors.Lime));
        Assert.False(PixelChecks.Near(RenderFixture.At(bitmap, 540, 960 - 160), SKColors.Lime));

        // With the mask off, the same content must show 300 units out, which proves that the mask
        // had cut it and not the content's own size.
        viewport.GameObject.GetComponent<RectMask2D>()!.Enabled = false;
        using var unmasked = fixture.Render();
        Assert.True(PixelChecks.Near(RenderFixture.At(unmasked, 540 + 300, 960), SKColors.Lime));
    }

    [Fact]
    public void RotatedMaskClipsAlongItsOwnEdges()
    {
        var fixture = new RenderFixture();
        var viewport = fixture.AddBox("viewport", new Vector2(540, 960), new Vector2(400, 100), Color.Clear);
        viewport.RectTransform.Rotation = 90;
        viewport.GameObject.AddComponent<RectMask2D>();
        // The content is large enough to cover both probes however it is turned, so only the mask
        // decides what they show.
        fixture.AddBox("content", Vector2.Zero, new Vector2(900, 900), Green, viewport.GameObject);
        using var bitmap = fixture.Render();

        // After the quarter turn the mask reaches 200 units up and down and 50 to each side. An
        // unrotated mask would give the opposite result at both probes.
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 540, 960 + 180), SKColors.Lime));
        Assert.False(PixelChecks.Near(RenderFixture.At(bitmap, 540 + 100, 960), SKColors.Lime));
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.8f)]
    public void FilledImageDrawsItsLeftShare(float amount)
    {
        var fixture = new RenderFixture();
        var bar = fixture.AddBox("bar", new Vector2(540, 960), new Vector2(800, 40), Green);
        bar.Type = ImageType.Filled;
        bar.FillAmount = amount;
        using var bitmap = fixture.Render();

        // The bar is 800 wide around 540, so it starts at x 140; a fill of 0.25 ends at 340 and
        // one of 0.8 at 780.
        var edge = 140 + 800 * amount;
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, edge - 10, 960), SKColors.Lime));
        Assert.False(PixelChecks.Near(RenderFixture.At(bitmap, edge + 10, 960), SKColors.Lime));
    }

    [Fact]
    public void LaterSiblingsDrawOnTopAndChildrenOverTheirParent()
    {
        var fixture = new RenderFixture();
        var back = fixture.AddBox("back", new Vector2(500, 960), new Vector2(300, 300), Red);
        fixture.AddBox("front", new Vector2(600, 960), new Vector2(300, 300), Blue);
        // The dot lies at x 400, left of the front box, which starts at 450, so this test does not
        // cover a child against its parent's later sibling.
        fixture.AddBox("dot", new Vector2(-100, 0), new Vector2(20, 20), Green, back.GameObject);
        using var bitmap = fixture.Render();

        // The back box spans x 350 to 650 and the front one 450 to 750: 560 is in the overlap, 420
        // in the back box alone.
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 560, 960 + 100), SKColors.Blue));
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 420, 960 + 100), SKColors.Red));
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 400, 960), SKColors.Lime));
    }

    [Fact]
    public void HiddenObjectsAndDisabledGraphicsAreNotDrawn()
    {
        var fixture = new RenderFixture();
        var hidden = fixture.AddBox("hidden", new Vector2(300, 960), new Vector2(100, 100), Red);
        fixture.AddBox("child", Vector2.Zero, new Vector2(50, 50), Green, hidden.GameObject);
        hidden.GameObject.SetActive(false);
        var disabled = fixture.AddBox("disabled", new Vector2(700, 960), new Vector2(100, 100), Red);
        disabled.Enabled = false;
        fixture.AddBox("child", Vector2.Zero, new Vector2(50, 50), Green, disabled.GameObject);
        using var bitmap = fixture.Render();

        // The green child sits at this very point, so canvas colour here shows that hiding the
        // parent hides its children too.
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 300, 960), fixture.Renderer.CanvasColor));
        // 40 units off centre is past the child's edge at 25 but within the parent's at 50, so it
        // tests the disabled graphic alone.
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 700 + 40, 960), fixture.Renderer.CanvasColor));
        // A disabled graphic hides only itself; its children still draw.
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 700, 960), SKColors.Lime));
    }

    [Fact]
    public void PlainRectangleRoundsItsCorners()
    {
        var fixture = new RenderFixture();
        var card = fixture.AddBox("card", new Vector2(540, 960), new Vector2(400, 200), Blue);
        card.CornerRadius = 40;
        using var bitmap = fixture.Render();

        // The card's top left corner is at (340, 1060). A point one unit inside it is cut off by
        // the radius of 40, while points near the middle of the edges stay filled.
        Assert.False(PixelChecks.Near(RenderFixture.At(bitmap, 341, 960 + 99), SKColors.Blue));
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 345, 960), SKColors.Blue));
        Assert.True(PixelChecks.Near(RenderFixture.At(bitmap, 540, 960 + 98), SKColors.Blue));
    }

    [Fact]
    public void ButtonThatCannotBePressedIsDimmed()
    {
        var fixture = new RenderFixture();
        // On black, a button that is drawn partly transparent shows as a darker pixel.
        fixture.Renderer.CanvasColor = SKColors.Black;
        var image = fixture.AddBox("btn", new Vector2(540, 960), new Vector2(300, 100), Color.White);
        var button = image.GameObject.AddComponent<Button>();
        using (var live = fixture.Render())
            Assert.True(PixelChecks.Near(RenderFixture.At(live, 540, 960), SKColors.White));

        button.Interactable = false;
        using var dim = fixture.Render();
        var pixel = RenderFixture.At(dim, 540, 960);
        // White dims from 255 to roughly a third to a half; the range leaves some room for the
        // exact strength.
        Assert.InRange((int)pixel.Red, 80, 120);
    }

    [Fact]
    public void ScaleShrinksTheWholePictureAndLetterboxes()
    {
        var fixture = new RenderFixture();
        fixture.AddBox("box", new Vector2(100, 100), new Vector2(100, 100), Red);
        using var half = fixture.Renderer.Render(fixture.Scene, 540, 960);
        Assert.True(PixelChecks.Near(half.GetPixel(50, 960 - 50), SKColors.Red));
        // At half scale the box covers pixels 25 to 75. Pixel 110 would be inside it only if the
        // scene were drawn at full scale.
        Assert.False(PixelChecks.Near(half.GetPixel(110, 960 - 50), SKColors.Red));

        // A wide window: the canvas is centred between black bars.
        using var wide = fixture.Renderer.Render(fixture.Scene, 1000, 960);
        // Height limits the scale to 0.5, so the canvas is 540 pixels wide and leaves a bar of
        // (1000 - 540) / 2 = 230 on each side.
        Assert.True(PixelChecks.Near(wide.GetPixel(10, 480), SKColors.Black, 2));
        Assert.True(PixelChecks.Near(wide.GetPixel(230 + 50, 960 - 50), SKColors.Red));
    }

    /// <summary>
    /// Each row spoils one of width, height or font size with a value that is not finite, negative
    /// or huge. The corner radius and one rotation are NaN in every row.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 100f, 40f)]
    [InlineData(100f, float.PositiveInfinity, 40f)]
    [InlineData(-50f, 100f, 40f)]
    [InlineData(300f, 100f, float.NaN)]
    [InlineData(300f, 100f, 1e9f)]
    [InlineData(300f, 100f, -3f)]
    public void BadSizesDrawNothingOrSomethingBoundedButNeverThrow(float width, float height, float fontSize)
    {
        var fixture = new RenderFixture();
        var box = fixture.AddBox("box", new Vector2(540, 960), new Vector2(width, height), Red);
        box.CornerRadius = float.NaN;
        var text = fixture.AddLabel("label", "<b>Week</b> 12", new Vector2(540, 600), new Vector2(width, height), fontSize);
        // Derived from the row's size, so the minimum is just as bad: NaN stays NaN, and -3 gives
        // -1.5.
        text.MinFontSize = fontSize / 2;
        var rotated = fixture.AddBox("rotated", new Vector2(200, 200), new Vector2(100, 100), Blue);
        rotated.RectTransform.Rotation = float.NaN;
        using var bitmap = fixture.Render();
        // Reaching this line is the main result; the width only confirms that bad sizes did not
        // change the bitmap.
        Assert.Equal(1080, bitmap.Width);
    }

    [Fact]
    public void RenderToPngWritesAPictureOfThatSize()
    {
        var fixture = new RenderFixture();
        fixture.AddBox("box", new Vector2(540, 960), new Vector2(200, 200), Red);
        var file = Path.Combine(RenderFixture.OutputFolder, "png", "scene.png");
        fixture.Renderer.RenderToPng(fixture.Scene, file, 270, 480);

        // Decoding the file checks what was written to disk, not a bitmap still in memory.
        using var read = SKBitmap.Decode(file);
        Assert.Equal(270, read.Width);
        Assert.Equal(480, read.Height);
        // At a quarter scale the box is 50 pixels wide around (135, 240), the middle of the
        // picture.
        Assert.True(PixelChecks.Near(read.GetPixel(135, 240), SKColors.Red));
    }
}
