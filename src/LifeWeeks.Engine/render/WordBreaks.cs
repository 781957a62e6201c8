using Topten.RichTextKit;

namespace LifeWeeks.Engine.Render;

/// <summary>
/// Tells a line that ends between two words from one that ends inside a word. The layout cuts a word only when it
/// is wider than the whole line; every other line ends after a space or a mark that allows a break.
/// </summary>
internal static class WordBreaks
{
    /// <summary>Whether some line of the laid-out block ends in the middle of a word.</summary>
    public static bool CutsAWord(TextBlock block)
    {
        var lines = block.Lines;
        var codePoints = block.CodePoints;
        for (var i = 0; i < lines.Count - 1; i++)
        {
            var end = lines[i].End;
            if (end > 0 && end < codePoints.Length && !MayBreakAfter(codePoints[end - 1]))
                return true;
        }
        return false;
    }

    /// <summary>Spaces, line ends, hyphens, dashes, the slash and the Devanagari full stops.</summary>
    public static bool MayBreakAfter(int codePoint) =>
        codePoint is '-' or '/' or 0x00AD or 0x200B or (>= 0x2010 and <= 0x2014) or 0x0964 or 0x0965
        || (codePoint <= char.MaxValue && char.IsWhiteSpace((char)codePoint));
}
