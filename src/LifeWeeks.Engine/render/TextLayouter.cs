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

    private readonly ScriptFontMapper _mapper;
    private readonly LruCache<TextLayoutKey, TextLayout> _cache;

    public TextLayouter(FontLibrary fonts, int capacity = 4096)
    {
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
        if (!Fits(block, key))
        {
            size = FittingSize(key, runs, size);
            block = CreateBlock(key, runs, size);
        }
        return new TextLayout(block, Origin(block, key), size);
    }

    /// <summary>Sizes a label can have: a NaN or absurd size from a bad value draws at a bounded one.</summary>
    private static float Size(float requested) => float.IsFinite(requested) ? Math.Clamp(requested, MinSize, MaxSize) : MinSize;

    /// <summary>
    /// The size a label that does not fit shrinks to: the largest down to its floor at which it fits. A line breaks
    /// only between words, so where a word is still cut at the floor, the largest size below it at which none is.
    /// </summary>
    private float FittingSize(TextLayoutKey key, List<StyledRun> runs, float size)
    {
        var floor = key.MinFontSize > 0 ? Math.Min(Size(key.MinFontSize), size) : size;
        if (CutsAWord(CreateBlock(key, runs, floor), key))
            return ShrinkToFit(key, runs, MinSize, floor, b => !CutsAWord(b, key));
        return floor < size ? ShrinkToFit(key, runs, floor, size, b => Fits(b, key)) : size;
    }

    /// <summary>The largest size between min and max at which the text fits, by halving the interval.</summary>
    private float ShrinkToFit(TextLayoutKey key, List<StyledRun> runs, float min, float max, Func<TextBlock, bool> fits)
    {
        var lo = min;
        var hi = max;
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var mid = (lo + hi) / 2;
            if (fits(CreateBlock(key, runs, mid)))
                lo = mid;
            else
                hi = mid;
        }
        return MathF.Floor(lo * 2) / 2;
    }

    /// <summary>Whole words on every line, and inside the rectangle where the label may shrink to be.</summary>
    private static bool Fits(TextBlock block, TextLayoutKey key)
    {
        const float Slack = 0.5f;
        var inside = key.MinFontSize <= 0
            || (block.MeasuredHeight <= key.Height + Slack && (key.Wrap || block.MeasuredWidth <= key.Width + Slack));
        return inside && !CutsAWord(block, key);
    }

    private static bool CutsAWord(TextBlock block, TextLayoutKey key) => key.Wrap && WordBreaks.CutsAWord(block);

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
