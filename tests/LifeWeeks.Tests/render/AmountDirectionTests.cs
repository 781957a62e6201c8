using System.Numerics;
using LifeWeeks.Engine.Render;
using SkiaSharp;
using Xunit;

namespace LifeWeeks.Tests.Render;

/// <summary>Money amounts in right-to-left lines read as the status bar shows them: the "$" left of its digits.</summary>
public sealed class AmountDirectionTests
{
    private static readonly Vector2 Center = new(540, 960);

    // line, label width: the channel's revenue line (a coloured amount), a box message, bank rows, a weekly cost,
    // a negative budget, two amounts in one line, and the same wrapped onto several lines
    public static TheoryData<string, float> Lines => new()
    {
        { "إجمالي الإيرادات : <color=#2E9E5BFF>$98,765</color>", 900 },
        { "سحب الأموال: $5", 900 },
        { "الدين: $33,000.00", 900 },
        { "القسط: $825.00/أ", 900 },
        { "الميزانية: $-50.00", 900 },
        { "الرصيد -$3.50 ثم $1,000.00/أسبوع", 900 },
        { "الرصيد -$3.50 ثم $1,000.00/أسبوع ثم $12 والباقي $7,777", 300 },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void TheDollarSignStandsLeftOfItsDigits(string content, float width)
    {
        var fixture = new RenderFixture();
        var label = fixture.AddLabel("line", content, Center, new Vector2(width, 600), 44);
        var block = LaidOutLabels.Of(label).Block;
        var points = block.CodePoints.ToArray();
        var xs = LaidOutLabels.CharacterXs(block);

        var amounts = LaidOutLabels.Amounts(points);
        Assert.NotEmpty(amounts);
        foreach (var (sign, digits) in amounts)
        {
            Assert.All(digits, d => Assert.True(xs[sign] < xs[d], $"'$' at {xs[sign]} is not left of its digit at {xs[d]}"));
            Assert.Equal(digits.OrderBy(d => xs[d]), digits);
        }
        // The amounts are laid out as they are: nothing is added to the text.
        Assert.Equal(string.Concat(RichTextParser.Parse(content, true).Select(r => r.Text)), LaidOutLabels.Characters(block).TrimEnd('\u2029'));
    }

    [Fact]
    public void TheAmountEndsTheLineAtItsLeftAndThePictureIsDrawn()
    {
        var fixture = new RenderFixture();
        fixture.Renderer.CanvasColor = SKColors.White;
        var label = fixture.AddLabel("line", "إجمالي الإيرادات : $98,765", Center, new Vector2(900, 120), 48);
        fixture.RenderAndSave("arabic-amount.png");
        var block = LaidOutLabels.Of(label).Block;
        var points = block.CodePoints.ToArray();
        var xs = LaidOutLabels.CharacterXs(block);

        // Read from the right: the words, the colon, then the amount at the left end, as a whole.
        var firstLetter = xs[0];
        var colon = xs[Array.IndexOf(points, ':')];
        Assert.True(colon < firstLetter);
        Assert.All(LaidOutLabels.Amounts(points).Single().Digits, d => Assert.True(xs[d] < colon));
    }
}
