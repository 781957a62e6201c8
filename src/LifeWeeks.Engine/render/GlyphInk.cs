using SkiaSharp;
using Topten.RichTextKit;

namespace LifeWeeks.Engine.Render;

/// <summary>
/// Where a laid-out line's glyphs actually reach up and down, as against its line box: the Arabic face's line box
/// is far taller than its letters, so a label that judged its height by the box alone would shrink for nothing.
/// </summary>
internal static class GlyphInk
{
    /// <summary>The top and bottom of the line's ink, from the block's top (y down); empty for a line with no glyphs.</summary>
    public static (float Top, float Bottom)? Of(TextLine line)
    {
        var top = float.MaxValue;
        var bottom = float.MinValue;
        foreach (var run in line.Runs)
        {
            if (run.Glyphs.Length == 0)
                continue;
            using var font = new SKFont(run.Typeface, run.Style.FontSize);
            var bounds = new SKRect[run.Glyphs.Length];
            font.GetGlyphWidths(run.Glyphs.AsSpan(), Span<float>.Empty, bounds);
            foreach (var glyph in bounds)
            {
                if (glyph.IsEmpty)
                    continue;
                top = Math.Min(top, glyph.Top);
                bottom = Math.Max(bottom, glyph.Bottom);
            }
        }
        if (top > bottom)
            return null;
        var baseline = line.YCoord + line.BaseLine;
        return (baseline + top, baseline + bottom);
    }
}
