/*
 * Scans the text once, collecting plain characters until a valid tag changes the style. TryTag
 * finds a candidate and State.Apply accepts or refuses it; on acceptance, Flush emits the
 * collected text in the style that held before the tag. Tags left open simply last to the end of
 * the text.
 */
using System.Text;

namespace LifeWeeks.Engine.Render;

/// <summary>
/// Turns label text with &lt;b&gt;, &lt;u&gt; and &lt;color=#RRGGBB(AA)&gt; tags into styled runs. Anything that is not
/// one of those tags, or a closing tag with nothing open, stays in the text as typed. Never throws.
/// </summary>
public static class RichTextParser
{
    /// <summary>
    /// Counts the characters after the opening '&lt;', up to and including '&gt;', so it bounds the
    /// search in TryTag.
    /// </summary>
    private const int LongestTag = 16; // "<color=#RRGGBBAA>"

    public static List<StyledRun> Parse(string text, bool richText)
    {
        var runs = new List<StyledRun>();
        if (!richText)
        {
            if (text.Length > 0)
                runs.Add(new StyledRun(text, false, false, null));
            return runs;
        }
        var state = new State();
        var pending = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, state, out var length))
            {
                Flush(runs, pending, state.Before);
                i += length;
                continue;
            }
            pending.Append(text[i]);
            i++;
        }
        Flush(runs, pending, state.Current);
        return runs;
    }

    private static bool TryTag(string text, int start, State state, out int length)
    {
        length = 0;
        // Near the end of the text the count shrinks to what is left, down to 0 for a final '<',
        // which finds nothing.
        var end = text.IndexOf('>', start + 1, Math.Min(LongestTag, text.Length - start - 1));
        if (end < 0)
            return false;
        var tag = text.Substring(start + 1, end - start - 1);
        // Taken before Apply changes the state, since the pending text belongs to the old style. A
        // refused tag leaves the state as it was, and its '<' is then added as text, so in "<<b>"
        // the second '<' still opens a tag.
        state.Before = state.Current;
        if (!state.Apply(tag))
            return false;
        length = end - start + 1;
        return true;
    }

    private static void Flush(List<StyledRun> runs, StringBuilder pending, StyledRun style)
    {
        if (pending.Length == 0)
            return;
        var run = style with { Text = pending.ToString() };
        pending.Clear();
        // Compares styles with the text blanked out, so neighbours of equal style join:
        // "a<b></b>c" gives one run, "ac".
        if (runs.Count > 0 && runs[^1] with { Text = "" } == style with { Text = "" })
            runs[^1] = runs[^1] with { Text = runs[^1].Text + run.Text };
        else
            runs.Add(run);
    }

    /// <summary>Open tags: bold and underline nest by count, colours by a stack.</summary>
    private sealed class State
    {
        private readonly Stack<Color> _colors = new();
        /// <summary>
        /// A count rather than a flag, so in "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;y&lt;/b&gt;" the y is
        /// still bold.
        /// </summary>
        private int _bold;
        private int _underline;

        public StyledRun Before { get; set; }

        public StyledRun Current => new("", _bold > 0, _underline > 0, _colors.Count > 0 ? _colors.Peek() : null);

        public bool Apply(string tag)
        {
            switch (tag.ToLowerInvariant())
            {
                case "b": _bold++; return true;
                case "/b": return Close(ref _bold);
                case "u": _underline++; return true;
                case "/u": return Close(ref _underline);
                case "/color":
                    if (_colors.Count == 0)
                        return false;
                    // Uncovers the enclosing colour, or the label's own once the stack is empty.
                    _colors.Pop();
                    return true;
            }
            if (!tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
                return false;
            var value = tag["color=".Length..];
            if (!value.StartsWith('#') || !value.Skip(1).All(char.IsAsciiHexDigit) || !Color.TryParseHex(value, out var color))
                return false;
            _colors.Push(color);
            return true;
        }

        /// <summary>
        /// Refusing at zero keeps the count from going negative and leaves a stray closing tag
        /// visible as text.
        /// </summary>
        private static bool Close(ref int depth)
        {
            if (depth == 0)
                return false;
            depth--;
            return true;
        }
    }
}
