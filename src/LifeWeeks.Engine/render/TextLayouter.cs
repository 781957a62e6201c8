using SkiaSharp;
using Topten.RichTextKit;

namespace LifeWeeks.Engine.Render;

/// <summary>
/// Lays labels out with RichTextKit: styled runs from the tag parser, each cut by script so it gets its font,
/// bidirectional ordering and shaping, wrapping, alignment in the rectangle and shrinking to fit. In a line with
/// right-to-left letters every money amount is its own left-to-right piece, so its "$" stays left of the digits
/// as everywhere else. Layouts are cached by everything that shapes them.
/// </summary>
public sealed class TextLayouter
{
    private const int ShrinkSteps = 6;
    private const float MinSize = 1;
    private const float MaxSize = 1000;
    private const float Slack = 0.5f;

    private readonly FontLibrary _fonts;
    private readonly ScriptFontMapper _mapper;
    private readonly LruCache<TextLayoutKey, TextLayout> _cache;

    public TextLayouter(FontLibrary fonts, int capacity = 4096)
    {
        _fonts = fonts;
        _mapper = new ScriptFontMapper(fonts);
        _cache = new LruCache<TextLayoutKey, TextLayout>(capacity);
        // Fallback for characters a run's face lacks comes from the shipped fonts only.
        FontFallback.CharacterMatcher = new ShippedFontMatcher(fonts);
    }

    public int CachedCount => _cache.Count;

    public void ClearCache() => _cache.Clear();

    public TextLayout Layout(TextLayoutKey key)
    {
        if (_cache.TryGet(key, out var cached))
            return cached;
        var layout = Build(key);
        _cache.Add(key, layout);
        return layout;
    }

    private TextLayout Build(TextLayoutKey key)
    {
        var runs = RichTextParser.Parse(key.Content, key.RichText);
        // An empty label still gets one line of its size, where an empty field's caret stands.
        if (runs.Count == 0)
            runs.Add(new StyledRun("\u200B", false, false, null));
        var size = Size(key.FontSize);
        var block = CreateBlock(key, runs, size);
        if (!Fits(block, key, size))
        {
            size = FittingSize(key, runs, size);
            block = CreateBlock(key, runs, size);
        }
        return new TextLayout(block, Origin(block, key), size);
    }

    /// <summary>Sizes a label can have: a NaN or absurd size from a bad value draws at a bounded one.</summary>
    private static float Size(float requested) => float.IsFinite(requested) ? Math.Clamp(requested, MinSize, MaxSize) : MinSize;

    /// <summary>
    /// The size a label that does not fit shrinks to: the largest down to its floor at which it fits. Text is never
    /// cut: where a wrapping label still cuts a word at the floor, or a one-line label is still wider than its box,
    /// the largest size below the floor at which it is not.
    /// </summary>
    private float FittingSize(TextLayoutKey key, List<StyledRun> runs, float size)
    {
        var floor = key.MinFontSize > 0 ? Math.Min(Size(key.MinFontSize), size) : size;
        if (Cuts(CreateBlock(key, runs, floor), key))
            return ShrinkToFit(key, runs, MinSize, floor, (b, _) => !Cuts(b, key));
        return floor < size ? ShrinkToFit(key, runs, floor, size, (b, s) => Fits(b, key, s)) : size;
    }

    /// <summary>The largest size between min and max at which the text fits, by halving the interval.</summary>
    private float ShrinkToFit(TextLayoutKey key, List<StyledRun> runs, float min, float max, Func<TextBlock, float, bool> fits)
    {
        var lo = min;
        var hi = max;
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var mid = (lo + hi) / 2;
            if (fits(CreateBlock(key, runs, mid), mid))
                lo = mid;
            else
                hi = mid;
        }
        return MathF.Floor(lo * 2) / 2;
    }

    /// <summary>Whole words on every line, and inside the rectangle where the label may shrink to be.</summary>
    private bool Fits(TextBlock block, TextLayoutKey key, float size)
    {
        var inside = key.MinFontSize <= 0
            || (FitsHeight(block, key, size) && (key.Wrap || block.MeasuredWidth <= key.Width + Slack));
        return inside && !Cuts(block, key);
    }

    /// <summary>
    /// Whether the lines fit the rectangle's height. The Arabic face's line box is far taller than a Latin one for
    /// letters of the same size, so a single line of it fits where a Latin line of its size would, as long as its
    /// letters themselves stay inside where they are drawn.
    /// </summary>
    private bool FitsHeight(TextBlock block, TextLayoutKey key, float size)
    {
        if (block.MeasuredHeight <= key.Height + Slack)
            return true;
        return block.Lines.Count == 1 && LatinLineHeight(key.Bold, size) <= key.Height + Slack && InkInside(block, key);
    }

    private float LatinLineHeight(bool bold, float size)
    {
        using var font = new SKFont(_fonts.Typeface(FontScript.Latin, bold), size);
        var metrics = font.Metrics;
        return metrics.Descent - metrics.Ascent + metrics.Leading;
    }

    private static bool InkInside(TextBlock block, TextLayoutKey key)
    {
        if (GlyphInk.Of(block.Lines[0]) is not var (top, bottom))
            return true;
        var y = Origin(block, key).Y;
        return y + top >= -Slack && y + bottom <= key.Height + Slack;
    }

    /// <summary>A wrapping label cuts a word across lines; a one-line label that may shrink runs past its sides.</summary>
    private static bool Cuts(TextBlock block, TextLayoutKey key) => key.Wrap
        ? WordBreaks.CutsAWord(block)
        : key.MinFontSize > 0 && block.MeasuredWidth > key.Width + Slack;

    private TextBlock CreateBlock(TextLayoutKey key, List<StyledRun> runs, float size)
    {
        var block = new TextBlock
        {
            FontMapper = _mapper,
            Alignment = Horizontal(key.Alignment, key.AlignByScript),
            BaseDirection = TextDirection.Auto,
        };
        if (key.Wrap)
            block.MaxWidth = Math.Max(1f, key.Width);
        else
            block.RenderWidth = Math.Max(0f, key.Width);
        var rightToLeft = AmountRuns.HasRightToLeft(key.Content);
        foreach (var run in runs)
            AddRun(block, run, key, size, rightToLeft);
        return block;
    }

    private static void AddRun(TextBlock block, StyledRun run, TextLayoutKey key, float size, bool rightToLeft)
    {
        var color = RunColor(run, key.Color);
        foreach (var (text, script) in ScriptSegmenter.Split(run.Text))
        {
            foreach (var (piece, isAmount) in rightToLeft ? AmountRuns.Split(text) : [(text, false)])
            {
                block.AddText(piece, new Style
                {
                    FontFamily = FontLibrary.FamilyName(script),
                    FontSize = size,
                    FontWeight = run.Bold || key.Bold ? 700 : 400,
                    Underline = run.Underline || key.Underline ? UnderlineStyle.Solid : UnderlineStyle.None,
                    TextColor = color,
                    // A piece with its own direction is ordered on its own, as if isolated from the line around it.
                    TextDirection = isAmount ? TextDirection.LTR : TextDirection.Auto,
                });
            }
        }
    }

    /// <summary>A tag's colour replaces the label's, but the label's alpha still fades it.</summary>
    private static SKColor RunColor(StyledRun run, Color label)
    {
        var c = run.Color is { } tagged ? tagged with { A = tagged.A * label.A } : label;
        return SkiaConvert.ToSk(c);
    }

    private static SKPoint Origin(TextBlock block, TextLayoutKey key)
    {
        var y = Vertical(key.Alignment) switch
        {
            0 => 0f,
            1 => (key.Height - block.MeasuredHeight) / 2,
            _ => key.Height - block.MeasuredHeight,
        };
        return new SKPoint(0, y);
    }

    // A left-anchored label starts where its script starts, Arabic lines at the right edge, unless told otherwise.
    private static TextAlignment Horizontal(TextAnchor anchor, bool byScript) => ((int)anchor % 3) switch
    {
        0 => byScript ? TextAlignment.Auto : TextAlignment.Left,
        1 => TextAlignment.Center,
        _ => TextAlignment.Right,
    };

    /// <summary>0 upper, 1 middle, 2 lower.</summary>
    private static int Vertical(TextAnchor anchor) => (int)anchor / 3;
}
