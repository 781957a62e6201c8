using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using Topten.RichTextKit;

namespace LifeWeeks.Tests.Render;

/// <summary>
/// Reading labels as the renderer lays them out: every label shown in a scene with its layout, the text of
/// each line, and where each character's glyph was put.
/// </summary>
internal static class LaidOutLabels
{
    /// <summary>Every label with text on show, laid out in its rectangle as it is drawn.</summary>
    public static List<(Text Text, TextLayout Layout)> Shown(Scene scene)
    {
        LayoutSystem.Run(scene);
        var layouter = new TextLayouter(FontLibrary.Shared);
        return scene.FindObjectsOfType<Text>()
            .Where(t => t.Enabled && t.Content.Length > 0 && t.Color.A > 0 && t.RectTransform.Rect is { Width: > 0, Height: > 0 })
            .Select(t => (t, layouter.Layout(TextLayoutKey.Of(t, t.Color, t.RectTransform.Rect))))
            .ToList();
    }

    public static TextLayout Of(Text text) =>
        new TextLayouter(FontLibrary.Shared).Layout(TextLayoutKey.Of(text, text.Color, text.RectTransform.Rect));

    /// <summary>The characters the block holds (tags gone), as a string.</summary>
    public static string Characters(TextBlock block) =>
        string.Concat(block.CodePoints.ToArray().Select(char.ConvertFromUtf32));

    /// <summary>The characters of each line, in reading order.</summary>
    public static List<string> Lines(TextBlock block)
    {
        var characters = block.CodePoints.ToArray();
        return block.Lines.Select(line => string.Concat(characters[line.Start..line.End].Select(char.ConvertFromUtf32))).ToList();
    }

    /// <summary>The words (between spaces, or up to a hyphen) that do not stand whole on one line.</summary>
    public static List<string> CutWords(TextBlock block)
    {
        var lines = block.Lines;
        var points = block.CodePoints.ToArray();
        var cut = new List<string>();
        var start = 0;
        for (var i = 0; i <= points.Length; i++)
        {
            var space = i < points.Length && IsSpace(points[i]);
            if (i < points.Length && !space && !(i > start && points[i - 1] == '-'))
                continue;
            if (i > start && LineOf(lines, start) != LineOf(lines, i - 1))
                cut.Add(string.Concat(points[start..i].Select(char.ConvertFromUtf32)));
            start = space ? i + 1 : i;
        }
        return cut;
    }

    private static bool IsSpace(int codePoint) => codePoint <= char.MaxValue && char.IsWhiteSpace((char)codePoint);

    /// <summary>The x of each character's glyph (the glyph of the cluster that holds it), by character index.</summary>
    public static Dictionary<int, float> CharacterXs(TextBlock block)
    {
        var xs = new Dictionary<int, float>();
        foreach (var run in block.FontRuns)
        {
            var clusters = run.Clusters.ToArray();
            var points = run.GlyphPositions.ToArray();
            for (var g = 0; g < clusters.Length; g++)
                xs.TryAdd(clusters[g], points[g].X);
        }
        return xs;
    }

    /// <summary>Each "$" with the digits that follow it, through signs and separators.</summary>
    public static List<(int Sign, List<int> Digits)> Amounts(int[] points)
    {
        var found = new List<(int, List<int>)>();
        for (var i = 0; i < points.Length; i++)
        {
            if (points[i] != '$')
                continue;
            var digits = new List<int>();
            for (var j = i + 1; j < points.Length && (char.IsAsciiDigit((char)points[j]) || points[j] is ',' or '.' or '-'); j++)
                if (char.IsAsciiDigit((char)points[j]))
                    digits.Add(j);
            found.Add((i, digits));
        }
        return found;
    }

    private static int LineOf(IReadOnlyList<TextLine> lines, int index)
    {
        for (var i = 0; i < lines.Count; i++)
            if (index < lines[i].End)
                return i;
        return lines.Count - 1;
    }
}
