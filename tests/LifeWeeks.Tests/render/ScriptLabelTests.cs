/*
 * Draws labels in Turkish, Cyrillic, Devanagari and Arabic and checks them from two sides: the
 * font runs of the layout (typeface, glyph ids, direction, clusters) and the ink in the rendered
 * bitmap. A test adds a label to its own RenderFixture, and LayoutOf then asks the renderer's text
 * service for that label's layout. GlyphsOf and CodePointXs reduce the layout to glyph ids or x
 * positions for the assertions. Tests share constants but no fixture, so they can run in any
 * order.
 */
using System.Numerics;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using SkiaSharp;
using Topten.RichTextKit;
using Xunit;

namespace LifeWeeks.Tests.Render;

/// <summary>One label per script: the right face, every glyph found, shaped, and the whole line inside its rectangle.</summary>
public sealed class ScriptLabelTests
{
    /// <summary>
    /// Each character is one UTF-16 unit, so IndexOf gives a code point index, which the
    /// right-to-left test uses as a key. The letter ة occurs once, just before the number.
    /// </summary>
    private const string Arabic = "مرحبا بك في اللعبة 12";
    /// <summary>
    /// Eight code points with two joined clusters, क्ष and त्र, so shaping has two places to merge
    /// glyphs.
    /// </summary>
    private const string Conjunct = "क्षत्रिय";
    private static readonly Vector2 LabelSize = new(900, 140);
    private static readonly Vector2 LabelCenter = new(540, 960);

    /// <summary>
    /// The third column is the family expected for runs that hold letters of the script.
    /// </summary>
    public static TheoryData<string, string, string> Labels => new()
    {
        { "turkish", "Çığ öğrenci şükür İı", "Noto Sans" },
        { "cyrillic", "Съешь же ещё этих булок", "Noto Sans" },
        { "devanagari", Conjunct, "Noto Sans Devanagari" },
        { "arabic", Arabic, "Noto Sans Arabic" },
    };

    [Theory]
    [MemberData(nameof(Labels))]
    public void LabelUsesItsScriptsFontAndHasEveryGlyph(string name, string content, string family)
    {
        var fixture = new RenderFixture();
        fixture.Renderer.CanvasColor = SKColors.White;
        var text = fixture.AddLabel(name, content, LabelCenter, LabelSize, 64);
        fixture.RenderAndSave($"script-{name}.png");

        // Runs without glyphs are dropped first; the NotEmpty check matters because Assert.All
        // passes on an empty list.
        var runs = LayoutOf(fixture, text).Block.FontRuns.Where(r => r.Glyphs.Length > 0).ToList();
        Assert.NotEmpty(runs);
        // Glyph 0 is the font's "missing glyph" box, so finding it means the chosen face lacks a
        // character.
        Assert.All(runs, run => Assert.DoesNotContain((ushort)0, run.Glyphs.ToArray()));
        // A run in which no code point has a script is not held to the family, since another face
        // may supply it.
        var letters = runs.Where(r => r.CodePoints.ToArray().Any(cp => ScriptSegmenter.ScriptOf(cp) != null));
        Assert.All(letters, run => Assert.Equal(family, run.Typeface.FamilyName));
    }

    [Theory]
    [MemberData(nameof(Labels))]
    public void LabelIsNotCutOff(string name, string content, string family)
    {
        // The data is shared with the font test, so the parameter must exist here although the ink
        // check has no use for it.
        _ = family;
        var fixture = new RenderFixture();
        fixture.Renderer.CanvasColor = SKColors.White;
        fixture.AddLabel(name, content, LabelCenter, LabelSize, 64);
        using var bitmap = fixture.Render();

        var rect = PixelChecks.PixelRect(LabelCenter.X - LabelSize.X / 2, LabelCenter.Y - LabelSize.Y / 2, LabelSize.X, LabelSize.Y);
        // The search reaches 40 pixels past the label on each side, so ink that spills out is
        // measured too.
        var around = SKRectI.Inflate(rect, 40, 40);
        var ink = PixelChecks.InkBox(bitmap, around, SKColors.White);
        Assert.NotNull(ink);
        var box = ink.Value;
        // All ink lies inside the label and clear of its edges, so no stroke was clipped away.
        Assert.True(box.Left > rect.Left + 2 && box.Right < rect.Right - 2, $"{name}: ink {box} against label {rect}");
        Assert.True(box.Top > rect.Top + 2 && box.Bottom < rect.Bottom - 2, $"{name}: ink {box} against label {rect}");
        // Centred alignment: the ink sits about the label's centre.
        Assert.InRange((box.Left + box.Right) / 2f, rect.MidX - 20, rect.MidX + 20);
    }

    [Fact]
    public void ArabicIsJoinedNotDrawnLetterByLetter()
    {
        var fixture = new RenderFixture();
        var word = "مرحبا";
        var joined = GlyphsOf(LayoutOf(fixture, fixture.AddLabel("word", word, LabelCenter, LabelSize, 64)));
        // Single makes the test fail if a letter drawn alone yields anything but one glyph.
        var isolated = word.Select(ch => GlyphsOf(LayoutOf(fixture, fixture.AddLabel("letter", ch.ToString(), LabelCenter, LabelSize, 64))).Single()).ToList();

        Assert.Equal(word.Length, joined.Count);
        // Joining picks initial, medial and final forms: the word's glyphs are not the letters' isolated glyphs.
        var differing = isolated.Where((glyph, i) => !joined.Contains(glyph)).Count();
        // All five letters take a joined form in this word; asking for three lets a font reuse an
        // isolated glyph for one or two.
        Assert.True(differing >= 3, $"only {differing} of {word.Length} letters changed form");
    }

    [Fact]
    public void ArabicRunsRightToLeftWithItsNumberAtTheLeftEnd()
    {
        var fixture = new RenderFixture();
        var layout = LayoutOf(fixture, fixture.AddLabel("arabic", Arabic, LabelCenter, LabelSize, 64));
        var positions = CodePointXs(layout);

        Assert.All(layout.Block.FontRuns.Where(r => r.CodePoints.ToArray().Any(cp => ScriptSegmenter.ScriptOf(cp) == FontScript.Arabic)),
            run => Assert.Equal(TextDirection.RTL, run.Direction));
        var first = positions[0];
        var lastLetter = positions[Arabic.IndexOf("ة", StringComparison.Ordinal)];
        var one = positions[Arabic.IndexOf('1')];
        var two = positions[Arabic.IndexOf('2')];
        Assert.True(first > lastLetter, "the first letter is drawn right of the last");
        Assert.True(one < lastLetter && two < lastLetter, "the number ends the line at its left end");
        Assert.True(one < two, "digits inside the number still read left to right");
    }

    [Fact]
    public void DevanagariConjunctIsShapedIntoFewerGlyphs()
    {
        var fixture = new RenderFixture();
        var glyphs = GlyphsOf(LayoutOf(fixture, fixture.AddLabel("conjunct", Conjunct, LabelCenter, LabelSize, 64)));
        // A vowel sign or virama alone may shape into several glyphs, so whole lists are kept
        // here, not one glyph per letter.
        var perLetter = Conjunct.Select(ch => GlyphsOf(LayoutOf(fixture, fixture.AddLabel("letter", ch.ToString(), LabelCenter, LabelSize, 64)))).ToList();

        // क + ् + ष becomes one conjunct glyph, a glyph that none of the letters drawn alone has.
        Assert.True(glyphs.Count < Conjunct.Length, $"{glyphs.Count} glyphs for {Conjunct.Length} code points");
        var alone = perLetter.SelectMany(g => g).ToHashSet();
        // A lower count could also come from lost glyphs; a glyph unknown to the single letters
        // shows that a real substitution took place.
        Assert.Contains(glyphs, glyph => !alone.Contains(glyph));
    }

    private static TextLayout LayoutOf(RenderFixture fixture, Text text) =>
        fixture.Renderer.Text.Layout(TextLayoutKey.Of(text, text.Color, text.RectTransform.Rect));

    private static List<ushort> GlyphsOf(TextLayout layout) =>
        layout.Block.FontRuns.SelectMany(r => r.Glyphs.ToArray()).ToList();

    /// <summary>The x of each code point's glyph (the glyph of the cluster that holds it), by code point index.</summary>
    private static Dictionary<int, float> CodePointXs(TextLayout layout)
    {
        var xs = new Dictionary<int, float>();
        foreach (var run in layout.Block.FontRuns)
        {
            var clusters = run.Clusters.ToArray();
            var points = run.GlyphPositions.ToArray();
            // Several glyphs can share a cluster, and TryAdd keeps the first one met. A code point
            // merged into an earlier cluster gets no entry, so looking it up would throw.
            for (var g = 0; g < clusters.Length; g++)
                xs.TryAdd(clusters[g], run.XCoord + points[g].X);
        }
        return xs;
    }
}
