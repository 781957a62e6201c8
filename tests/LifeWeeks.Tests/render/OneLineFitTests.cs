using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using Xunit;

namespace LifeWeeks.Tests.Render;

/// <summary>
/// A one-line label that may shrink: too wide even at its floor, it goes below the floor rather than be cut at
/// either end; its height is judged by a Latin line of its size and by where its letters reach, not by the Arabic
/// face's tall line box.
/// </summary>
public sealed class OneLineFitTests
{
    private const float Slack = 0.5f;
    private static readonly TextLayouter Layouter = new(FontLibrary.Shared);

    private static TextLayoutKey Key(string content, TextAnchor alignment, float size, float floor, float width, float height) =>
        new(content, false, size, floor, true, false, Color.White, false, alignment, width, height);

    public static TheoryData<string, TextAnchor> TooWide => new()
    {
        { "Предложения по кредитам", TextAnchor.MiddleCenter },
        { "A title of forty characters, the longest", TextAnchor.MiddleLeft },
        { "A title of forty characters, the longest", TextAnchor.MiddleRight },
        { "A title of forty characters, the longest", TextAnchor.MiddleCenter },
        { "العاملة المنزلية في البيت الكبير", TextAnchor.MiddleLeft },
        { "العاملة المنزلية في البيت الكبير", TextAnchor.MiddleRight },
    };

    [Theory]
    [MemberData(nameof(TooWide))]
    public void ALabelTooWideAtItsFloorShrinksBelowItRatherThanBeingCut(string content, TextAnchor alignment)
    {
        const float Width = 240;
        var key = Key(content, alignment, 40, 24, Width, 80);
        var layout = Layouter.Layout(key);

        Assert.True(layout.FontSize < 24, $"laid out at {layout.FontSize}");
        var line = layout.Bounds;
        Assert.InRange(line.Left, -Slack, Width);
        Assert.InRange(line.Right, 0, Width + Slack);
        // About the largest size that fits: a point more is too wide.
        var larger = Layouter.Layout(key with { FontSize = layout.FontSize + 1, MinFontSize = 0 });
        Assert.True(larger.Block.MeasuredWidth > Width, $"{larger.Block.MeasuredWidth} at {larger.FontSize} fits in {Width}");
    }

    public static TheoryData<string, string, float, float> Twins => new()
    {
        // An Arabic line and its English twin in the same box, at the same size asked.
        { "السكن", "House", 66, 50 },
        { "العاملة المنزلية", "Maid", 66, 50 },
        { "السكن", "House", 90, 50 },
        { "أسبوع: 1", "Week: 1", 70, 40 },
        { "الإجمالي:", "Total:", 140, 50 },
    };

    [Theory]
    [MemberData(nameof(Twins))]
    public void AnArabicLineIsLaidOutAtItsEnglishTwinsSize(string arabic, string english, float height, float size)
    {
        var twin = Layouter.Layout(Key(english, TextAnchor.MiddleLeft, size, size * 0.6f, 410, height));
        var layout = Layouter.Layout(Key(arabic, TextAnchor.MiddleLeft, size, size * 0.6f, 410, height));

        Assert.Equal(twin.FontSize, layout.FontSize);
        AssertLettersInside(layout, height);
    }

    [Theory]
    [InlineData("السكن", 56)]
    [InlineData("العاملة المنزلية", 60)]
    [InlineData("الإجمالي:", 56)]
    public void AnArabicLineInABoxShorterThanItsLettersShrinksUntilTheyAreInside(string content, float height)
    {
        var layout = Layouter.Layout(Key(content, TextAnchor.MiddleCenter, 50, 30, 410, height));

        Assert.True(layout.FontSize < 50, $"laid out at {layout.FontSize}");
        AssertLettersInside(layout, height);
    }

    private static void AssertLettersInside(TextLayout layout, float height)
    {
        var ink = GlyphInk.Of(layout.Block.Lines[0]);
        Assert.NotNull(ink);
        Assert.InRange(layout.Origin.Y + ink.Value.Top, -Slack, height);
        Assert.InRange(layout.Origin.Y + ink.Value.Bottom, 0, height + Slack);
    }
}
