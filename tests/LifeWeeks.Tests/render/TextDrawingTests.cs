/*
 * Tests how labels come out, both in the layout the renderer computes and in the pixels it draws.
 * Each test builds a fixture with a white canvas, sets up its labels, then reads the layout, a
 * rendered bitmap or both. Layouts come from the fixture renderer's own layouter, keyed by the
 * label's current state, so a label must be fully set before it is measured or rendered. Pixel
 * checks depend on the white background, since ink is whatever differs from it. Canvas y runs up
 * and bitmap y runs down; PixelRect converts between them.
 */
using System.Numerics;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using SkiaSharp;
using Topten.RichTextKit;
using Xunit;

namespace LifeWeeks.Tests.Render;

/// <summary>Labels as drawn: tags styled, typed text literal, alignment, wrapping, shrinking, clipping and the caret.</summary>
public sealed class TextDrawingTests
{
    /// <summary>
    /// The canvas is 1920 high, so y 960 is the same row in canvas units and in pixels. A box of
    /// 600 by 100 centred here covers x 240 to 840 and y 910 to 1010 either way up; the fixed
    /// numbers in the caret and highlight checks come from that.
    /// </summary>
    private static readonly Vector2 Center = new(540, 960);
    private static readonly Vector2 Size = new(800, 120);

    [Fact]
    public void TagsAreStyledWhenRichTextIsOn()
    {
        var fixture = WhiteFixture();
        var text = fixture.AddLabel("rich", "<b>Bold</b> <u>line</u> <color=#ff0000>red</color>", Center, Size);
        using var bitmap = fixture.RenderAndSave("rich-text.png");

        var runs = Layout(fixture, text).Block.FontRuns.Where(r => r.Length > 0).ToList();
        Assert.Equal("Bold line red", Visible(runs, _ => true));
        Assert.All(runs.Where(r => Text(r).Contains("Bold")), r => Assert.Equal(700, r.Style.FontWeight));
        Assert.All(runs.Where(r => Text(r).Contains("line")), r => Assert.Equal(UnderlineStyle.Solid, r.Style.Underline));
        Assert.All(runs.Where(r => Text(r).Contains("red")), r => Assert.Equal(SKColors.Red, r.Style.TextColor));
        // PixelRect wants the bottom-left corner, so half the size is taken off the centre: (140,
        // 900) with 800 by 120 becomes pixels 140 to 940 across and 900 to 1020 down.
        var rect = PixelChecks.PixelRect(Center.X - Size.X / 2, Center.Y - Size.Y / 2, Size.X, Size.Y);
        // A minimum rather than an exact count, because the blended edges of the letters fall
        // outside the limits in CountRed.
        Assert.True(CountRed(bitmap, rect) > 50, "the coloured word is drawn red");
    }

    [Fact]
    public void TypedTextShowsTagsAsCharacters()
    {
        var fixture = WhiteFixture();
        const string TypedText = "<b>Ann</b> & <color=#ff0000>co</color>";
        var text = fixture.AddLabel("typed", TypedText, Center, new Vector2(1000, 120), 40);
        text.RichText = false;
        using var bitmap = fixture.RenderAndSave("literal-text.png");

        var layout = Layout(fixture, text);
        Assert.Equal(TypedText, Visible(layout.Block.FontRuns, _ => true));
        // Weight 400 shows that the typed b tag had no effect; the same tag gives 700 when rich
        // text is on.
        Assert.All(layout.Block.FontRuns, r => Assert.Equal(400, r.Style.FontWeight));
        var rect = PixelChecks.PixelRect(40, Center.Y - 60, 1000, 120);
        // The label colour is black, so a red pixel could only come from the typed colour tag
        // being obeyed.
        Assert.Equal(0, CountRed(bitmap, rect));
    }

    [Fact]
    public void AnUnderlinedLabelUnderlinesTypedTextAndKeepsItsTagsAsCharacters()
    {
        var fixture = WhiteFixture();
        const string TypedText = "<b>x</b>";
        // Both labels have the same text, size and width and sit 600 units apart, so their ink can
        // be compared by shifting one by 600 pixels.
        var plain = fixture.AddLabel("plain", TypedText, new Vector2(540, 1300), new Vector2(1000, 120), 40);
        var lined = fixture.AddLabel("lined", TypedText, new Vector2(540, 700), new Vector2(1000, 120), 40);
        plain.RichText = lined.RichText = false;
        lined.Underline = true;
        using var bitmap = fixture.Render();

        var runs = Layout(fixture, lined).Block.FontRuns.Where(r => r.Length > 0).ToList();
        Assert.Equal(TypedText, Visible(runs, _ => true));
        Assert.All(runs.Where(r => Text(r).Contains('x')), r => Assert.Equal((UnderlineStyle.Solid, 400), (r.Style.Underline, r.Style.FontWeight)));
        Assert.All(Layout(fixture, plain).Block.FontRuns, r => Assert.Equal(UnderlineStyle.None, r.Style.Underline));
        // The same glyphs, and a line under them that reaches further down.
        var plainInk = PixelChecks.InkBox(bitmap, PixelChecks.PixelRect(40, 1240, 1000, 120), SKColors.White)!.Value;
        // The search areas are 600 pixels apart as well: rows 560 to 680 for the plain label and
        // 1160 to 1280 for the underlined one.
        var linedInk = PixelChecks.InkBox(bitmap, PixelChecks.PixelRect(40, 640, 1000, 120), SKColors.White)!.Value;
        // The underline adds ink only below the letters, so the tops must match exactly after the
        // shift while the bottom must be lower.
        Assert.Equal(plainInk.Top + 600, linedInk.Top);
        Assert.True(linedInk.Bottom > plainInk.Bottom + 600, $"underlined ink {linedInk} against plain {plainInk}");
    }

    /// <summary>
    /// Column and row count halves of the free space: 0 puts the text at the left or top, 1 in the
    /// middle, 2 at the right or bottom.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 0)]
    [InlineData(TextAnchor.MiddleCenter, 1, 1)]
    [InlineData(TextAnchor.LowerRight, 2, 2)]
    [InlineData(TextAnchor.MiddleLeft, 0, 1)]
    [InlineData(TextAnchor.UpperRight, 2, 0)]
    public void AlignmentPlacesTheLinesInTheRectangle(TextAnchor anchor, int column, int row)
    {
        var fixture = WhiteFixture();
        var text = fixture.AddLabel("aligned", "Week", Center, new Vector2(600, 300), 50);
        text.Alignment = anchor;
        var bounds = Layout(fixture, text).Bounds;

        // Bounds are measured from the label's top-left corner. Text 120 wide in 600 leaves 480
        // free, so columns 0, 1 and 2 expect a left edge of 0, 240 and 480.
        var expectedX = column * (600 - bounds.Width) / 2;
        var expectedY = row * (300 - bounds.Height) / 2;
        Assert.InRange(bounds.Left, expectedX - 1, expectedX + 1);
        Assert.InRange(bounds.Top, expectedY - 1, expectedY + 1);
    }

    // A left anchor means where the script starts unless the label's sides are fixed, as in a mirrored layout.
    [Theory]
    [InlineData("Week: 2", true, 0)]
    [InlineData("Week: 2", false, 0)]
    [InlineData("أسبوع: 2", true, 2)]
    [InlineData("أسبوع: 2", false, 0)]
    public void ALeftAnchoredLabelStartsWhereItsScriptStartsUnlessTold(string content, bool byScript, int column)
    {
        var fixture = WhiteFixture();
        var text = fixture.AddLabel("label", content, Center, new Vector2(600, 100), 40);
        text.Alignment = TextAnchor.MiddleLeft;
        text.AlignByScript = byScript;
        var bounds = Layout(fixture, text).Bounds;

        // Column 2 leaves all the free space on the left, so the Arabic line ends flush with the
        // right edge although its anchor is MiddleLeft.
        var expectedX = column * (600 - bounds.Width) / 2;
        Assert.InRange(bounds.Left, expectedX - 1, expectedX + 1);
    }

    [Fact]
    public void WrappedTextBreaksIntoLinesAndLineBreaksAreKept()
    {
        // The labels overlap at one centre, which does no harm because only their layouts are read
        // and nothing is rendered.
        var fixture = WhiteFixture();
        var wrapped = fixture.AddLabel("wrapped", "one two three four five six seven eight", Center, new Vector2(300, 600), 40);
        var broken = fixture.AddLabel("broken", "<b>Title</b>\nPage text", Center, new Vector2(800, 600), 40);
        var single = fixture.AddLabel("single", "one two three four five six seven eight", Center, new Vector2(300, 600), 40);
        single.Wrap = false;

        Assert.True(Layout(fixture, wrapped).Block.Lines.Count >= 3);
        Assert.True(Layout(fixture, wrapped).Bounds.Width <= 300);
        Assert.Equal(2, Layout(fixture, broken).Block.Lines.Count);
        Assert.Single(Layout(fixture, single).Block.Lines);
    }

    [Fact]
    public void OverflowingTextNeverDrawsOutsideItsRectangle()
    {
        var fixture = WhiteFixture();
        var text = fixture.AddLabel("long", "A line far too long for the small label it is in", Center, new Vector2(300, 60), 48);
        text.Wrap = false;
        using var bitmap = fixture.Render();

        var rect = PixelChecks.PixelRect(Center.X - 150, Center.Y - 30, 300, 60);
        // The search reaches 300 pixels past each side and 100 above and below, so ink that
        // escaped the label would be found. The null check that follows keeps a blank picture from
        // passing.
        var ink = PixelChecks.InkBox(bitmap, SKRectI.Inflate(rect, 300, 100), SKColors.White);
        Assert.NotNull(ink);
        Assert.True(rect.Contains(ink.Value), $"ink {ink} outside {rect}");
    }

    [Fact]
    public void ShrinkToFitLowersTheSizeUntilTheTextFits()
    {
        var fixture = WhiteFixture();
        const string LongText = "A long description that needs three or four lines at full size";
        var shrunk = fixture.AddLabel("shrunk", LongText, Center, new Vector2(500, 100), 48);
        shrunk.MinFontSize = 10;
        // The same text and box with no floor set: it stays at 48 and overflows, which shows that
        // the shrinking above comes from MinFontSize.
        var fixedSize = fixture.AddLabel("fixed", LongText, Center, new Vector2(500, 100), 48);

        var layout = Layout(fixture, shrunk);
        Assert.InRange(layout.FontSize, 10, 47);
        Assert.True(layout.Block.MeasuredHeight <= 100.5f);
        Assert.Equal(48, Layout(fixture, fixedSize).FontSize);
        Assert.True(Layout(fixture, fixedSize).Block.MeasuredHeight > 100);

        // Text that already fits keeps its size; the floor is never passed.
        var fits = fixture.AddLabel("fits", "Short", Center, new Vector2(500, 100), 48);
        fits.MinFontSize = 10;
        Assert.Equal(48, Layout(fixture, fits).FontSize);
        // Three copies of the text cannot fit 200 by 40 even at 20, so the size stops exactly at
        // the floor. This holds for wrapped text; one-line labels may go below theirs, as
        // OneLineFitTests checks.
        var floor = fixture.AddLabel("floor", LongText + LongText + LongText, Center, new Vector2(200, 40), 48);
        floor.MinFontSize = 20;
        Assert.Equal(20, Layout(fixture, floor).FontSize);
    }

    [Fact]
    public void FocusedFieldShowsACaretAfterTheText()
    {
        var fixture = WhiteFixture();
        // The box is white on a white canvas, so it adds no ink and what is found can only be
        // text, highlight or caret.
        var field = fixture.AddBox("field", Center, new Vector2(600, 100), Color.White).GameObject.AddComponent<InputField>();
        var label = fixture.AddLabel("label", "", Center, new Vector2(600, 100), 48);
        label.Alignment = TextAnchor.MiddleLeft;
        field.TextComponent = label;
        field.Content = "Ada";
        using (var unfocused = fixture.Render())
            Assert.Null(CaretInk(unfocused, fixture, label));

        field.Focus();
        // Focus selects the whole text, and placing the caret drops that highlight, which could
        // otherwise reach into the strip CaretInk searches. A position past the end counts as the
        // end.
        field.PlaceCaret(int.MaxValue);
        Assert.True(field.CaretVisible);
        using var focused = fixture.RenderAndSave("caret.png");
        var caret = CaretInk(focused, fixture, label);
        Assert.NotNull(caret);
        Assert.True(caret.Value.Height > 30, "the caret is about a line tall");

        field.PlaceCaret(0);
        using var atStart = fixture.Render();
        Assert.True(PixelChecks.InkBox(atStart, PixelChecks.PixelRect(240, 930, 6, 60), SKColors.White) != null, "caret at the left edge");
    }

    [Theory]
    [InlineData("Ada Lovelace", "selection.png")]
    [InlineData("قناتي الجديدة", "selection-arabic.png")]
    public void FocusHighlightsTheWholeTextUntilTheCaretMovesOrTheEditEnds(string content, string picture)
    {
        var fixture = WhiteFixture();
        var field = fixture.AddBox("field", Center, new Vector2(600, 100), Color.White).GameObject.AddComponent<InputField>();
        var label = fixture.AddLabel("label", "", Center, new Vector2(600, 100), 48);
        label.Alignment = TextAnchor.MiddleLeft;
        field.TextComponent = label;
        field.Content = content;
        // Expected edges come from the laid-out text, not from constants, so the same checks serve
        // both scripts wherever the line is placed.
        var text = Layout(fixture, label).Bounds;

        field.Focus();
        using (var selected = fixture.RenderAndSave(picture))
        {
            var highlight = Highlight(selected, field);
            Assert.NotNull(highlight);
            Assert.InRange(highlight.Value.Left, 240 + text.Left - 3, 240 + text.Left + 3);
            Assert.InRange(highlight.Value.Right, 240 + text.Right - 3, 240 + text.Right + 3);
            Assert.True(highlight.Value.Height > 30, "the highlight is about a line tall");
        }

        field.PlaceCaret(int.MaxValue);
        using (var placed = fixture.Render())
            Assert.Null(Highlight(placed, field));
        // PlaceCaret has already removed the highlight, so the text is selected again; otherwise
        // the last check would pass without EndEdit doing anything.
        field.SelectAll();
        field.EndEdit();
        using var unfocused = fixture.Render();
        Assert.Null(Highlight(unfocused, field));
    }

    [Fact]
    public void EmptyFocusedFieldStillShowsTheCaret()
    {
        var fixture = WhiteFixture();
        var field = fixture.AddBox("field", Center, new Vector2(600, 100), Color.White).GameObject.AddComponent<InputField>();
        var label = fixture.AddLabel("label", "", Center, new Vector2(600, 100), 48);
        field.TextComponent = label;
        field.Focus();
        using var bitmap = fixture.Render();

        var ink = PixelChecks.InkBox(bitmap, PixelChecks.PixelRect(240, 910, 600, 100), SKColors.White);
        Assert.NotNull(ink);
        // With no text to stand after, the caret is expected where the label's default alignment
        // would centre a line: x 540, give or take 10.
        Assert.InRange(ink.Value.MidX, 530, 550);
    }

    [Fact]
    public void LayoutsAreCachedUntilSomethingThatShapesThemChanges()
    {
        var fixture = WhiteFixture();
        var text = fixture.AddLabel("label", "Cached", Center, Size);
        var first = Layout(fixture, text);
        Assert.Same(first, Layout(fixture, text));

        text.Content = "Changed";
        Assert.NotSame(first, Layout(fixture, text));
        // Going back to the earlier content returns the very same instance, so the cache finds
        // layouts by key value and keeps older ones, not just the label's latest.
        text.Content = "Cached";
        Assert.Same(first, Layout(fixture, text));
        text.Underline = true;
        Assert.NotSame(first, Layout(fixture, text));
        text.Underline = false;
        Assert.Same(first, Layout(fixture, text));

        fixture.Renderer.ClearCaches();
        Assert.Equal(0, fixture.Renderer.Text.CachedCount);
        Assert.NotSame(first, Layout(fixture, text));
    }

    private static RenderFixture WhiteFixture()
    {
        var fixture = new RenderFixture();
        fixture.Renderer.CanvasColor = SKColors.White;
        return fixture;
    }

    /// <summary>
    /// Goes through the renderer's own layouter rather than a new one, which is what lets the cache
    /// test compare instances.
    /// </summary>
    private static TextLayout Layout(RenderFixture fixture, LifeWeeks.Engine.Text text) =>
        fixture.Renderer.Text.Layout(TextLayoutKey.Of(text, text.Color, text.RectTransform.Rect));

    private static string Text(FontRun run) => string.Concat(run.CodePoints.ToArray().Select(char.ConvertFromUtf32));

    /// <summary>
    /// Runs are sorted by their start in the text, so the result reads in typed order whatever
    /// order the block lists them in. The trailing paragraph separator is trimmed to allow
    /// comparison with the plain string.
    /// </summary>
    private static string Visible(IEnumerable<FontRun> runs, Func<FontRun, bool> which) =>
        string.Concat(runs.Where(which).OrderBy(r => r.Start).Select(Text)).TrimEnd('\u2029', '\n');

    /// <summary>
    /// Counts only strong red: an edge pixel blended halfway with white, about (255, 128, 128),
    /// fails the green and blue limits. The area is not clamped to the bitmap as in InkBox, so
    /// callers must pass one that lies inside it.
    /// </summary>
    private static int CountRed(SKBitmap bitmap, SKRectI area)
    {
        var count = 0;
        for (var y = area.Top; y < area.Bottom; y++)
            for (var x = area.Left; x < area.Right; x++)
                if (bitmap.GetPixel(x, y) is { Red: > 200, Green: < 80, Blue: < 80 })
                    count++;
        return count;
    }

    /// <summary>Ink right of the laid-out text: only the caret can be there.</summary>
    // Pixels of the highlight's own hue, where the text's ink does not cover it.
    private static SKRectI? Highlight(SKBitmap bitmap, InputField field)
    {
        var c = field.SelectionColor;
        // The selection colour blended over white, channel by channel: at alpha 0.5 a channel of 0
        // gives 127 and a channel of 1 stays 255. The tolerance of 6 below absorbs rounding.
        var expected = new SKColor((byte)(255 * (1 - c.A + c.A * c.R)), (byte)(255 * (1 - c.A + c.A * c.G)), (byte)(255 * (1 - c.A + c.A * c.B)));
        int? left = null, right = null, top = null, bottom = null;
        // Scans the field's full width and 10 rows beyond its top and bottom, so it only suits a
        // 600 by 100 field at Center.
        for (var y = 900; y < 1020; y++)
            for (var x = 240; x < 840; x++)
                if (PixelChecks.Near(bitmap.GetPixel(x, y), expected, 6))
                {
                    left = Math.Min(left ?? x, x);
                    // Right and bottom are exclusive, hence the added 1: a lone match at x 240
                    // gives 240 to 241, a width of 1.
                    right = Math.Max(right ?? x, x + 1);
                    top = Math.Min(top ?? y, y);
                    bottom = Math.Max(bottom ?? y, y + 1);
                }
        // The four edges are set together, so a null left means that no pixel matched.
        return left == null ? null : new SKRectI(left.Value, top!.Value, right!.Value, bottom!.Value);
    }

    private static SKRectI? CaretInk(SKBitmap bitmap, RenderFixture fixture, LifeWeeks.Engine.Text label)
    {
        var bounds = Layout(fixture, label).Bounds;
        // Turns the label's own x into a canvas x and skips one unit past the text. With bounds
        // ending at 90 the strip starts at 331 and runs 509 wide, to the field's right edge at
        // 840.
        var left = 240 + bounds.Right + 1;
        return PixelChecks.InkBox(bitmap, PixelChecks.PixelRect(left, 910, 840 - left, 100), SKColors.White);
    }
}
