/*
 * Feeds text to RichTextParser.Parse and checks the styled runs that come back. With rich text on,
 * known tags turn into styles and leave the text, while anything malformed or unknown stays in it
 * as typed; with rich text off, the whole input is one plain run. Describe and Hex flatten runs
 * into strings, so the table can state text and style together.
 */
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using Xunit;

namespace LifeWeeks.Tests.Render;

public sealed class RichTextParserTests
{
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color HalfRed = Color.FromRgba32(0xFF000080);

    /// <summary>Each run written as text|b|u|#colour so a table can state the expected styling.</summary>
    [Theory]
    [InlineData("plain", "plain|||")]
    [InlineData("Offer: <b>$1,200.00</b>", "Offer: |||;$1,200.00|b||")]
    [InlineData("<u>Channel</u>", "Channel||u|")]
    [InlineData("Total : <color=#00ff00ff>$5</color>", "Total : |||;$5|||#00FF00FF")]
    [InlineData("<color=#FF000080>half</color>", "half|||#FF000080")]
    [InlineData("<b>Title</b>\nPage", "Title|b||;\nPage|||")]
    [InlineData("<b><u>both</u></b> end", "both|b|u|; end|||")]
    [InlineData("<B>upper</B>", "upper|b||")]
    [InlineData("<color=#00ff00><color=#FF000080>in</color>out</color>", "in|||#FF000080;out|||#00FF00FF")]
    [InlineData("<b>open to the end", "open to the end|b||")]
    [InlineData("<<b>>", "<|||;>|b||")]
    [InlineData("<color=#00ff00ff>x <b", "x <b|||#00FF00FF")]
    [InlineData("", "")]
    public void TagsBecomeStyledRuns(string input, string expected) =>
        Assert.Equal(expected, Describe(RichTextParser.Parse(input, richText: true)));

    /// <summary>
    /// Unknown tags, closing tags with nothing open, bad colour values and tags without an end must
    /// all come through unchanged and unstyled.
    /// </summary>
    [Theory]
    [InlineData("a < b and c > d")]
    [InlineData("</b> closes nothing")]
    [InlineData("</color> closes nothing")]
    [InlineData("<i>italic is not ours</i>")]
    [InlineData("<color=red>named</color>")]
    [InlineData("<color=#12>short</color>")]
    [InlineData("<color=#GG0000>not hex</color>")]
    [InlineData("<color=# 12345>spaced</color>")]
    [InlineData("<color=#00ff00ff")]
    [InlineData("<b")]
    [InlineData("<")]
    [InlineData("<>")]
    public void AnythingElseStaysInTheText(string input)
    {
        var runs = RichTextParser.Parse(input, richText: true);
        // The runs are joined first, because the parser may cut such text into several pieces.
        Assert.Equal(input, string.Concat(runs.Select(r => r.Text)));
        Assert.All(runs, r => Assert.False(r.Bold));
        Assert.All(runs, r => Assert.Null(r.Color));
    }

    [Theory]
    [InlineData("<b>typed</b>")]
    [InlineData("<color=#ff0000>name</color>")]
    [InlineData("a\nb <u>")]
    public void LiteralTextKeepsEveryCharacter(string typed)
    {
        var runs = RichTextParser.Parse(typed, richText: false);
        var run = Assert.Single(runs);
        Assert.Equal(typed, run.Text);
        Assert.False(run.Bold);
        Assert.False(run.Underline);
        Assert.Null(run.Color);
    }

    /// <summary>
    /// Compares Color values directly, where the table above sees them only after rounding to hex.
    /// </summary>
    [Fact]
    public void ParsedColoursAreTheTagsColours()
    {
        var runs = RichTextParser.Parse("<color=#00ff00>g</color><color=#FF000080>r</color>", richText: true);
        Assert.Equal(Green, runs[0].Color);
        Assert.Equal(HalfRed, runs[1].Color);
    }

    /// <summary>
    /// An empty list gives an empty string, so the table's empty input must yield no runs. A run
    /// without a colour ends in a bare bar.
    /// </summary>
    private static string Describe(List<StyledRun> runs) => string.Join(";", runs.Select(r =>
        $"{r.Text}|{(r.Bold ? "b" : "")}|{(r.Underline ? "u" : "")}|{(r.Color is { } c ? Hex(c) : "")}"));

    /// <summary>
    /// Rounding keeps a channel such as 0x80 from dropping to 7F when 128/255 times 255 lands just
    /// below 128.
    /// </summary>
    private static string Hex(Color c) =>
        $"#{(int)Math.Round(c.R * 255):X2}{(int)Math.Round(c.G * 255):X2}{(int)Math.Round(c.B * 255):X2}{(int)Math.Round(c.A * 255):X2}";
}
