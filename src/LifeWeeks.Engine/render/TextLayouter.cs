using SkiaSharp;
using Topten.RichTextKit;

namespace LifeWeeks.Engine.Render;

/// <summary>
/// Lays labels out with RichTextKit: styled runs from the tag parser, each cut by script so it gets its font,
/// bidirectional ordering and shaping, wrapping, alignment in the rectangle and shrinking to fit. Layouts are
/// cached by everything that shapes them.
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
        if (key.MinFontSize > 0 && key.MinFontSize < size && !Fits(block, key))
        {
            size = ShrinkToFit(key, runs, Size(key.MinFontSize), size);
            block = CreateBlock(key, runs, size);
        }
        return new TextLayout(block, Origin(block, key), size);
    }

    /// <summary>Sizes a label can have: a NaN or absurd size from a bad value draws at a bounded one.</summary>
    private static float Size(float requested) => float.IsFinite(requested) ? Math.Clamp(requested, MinSize, MaxSize) : MinSize;

    /// <summary>The largest size between min and max at which the text fits, by halving the interval.</summary>
    private float ShrinkToFit(TextLayoutKey key, List<StyledRun> runs, float min, float max)
    {
        var lo = min;
        var hi = max;
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var mid = (lo + hi) / 2;
            if (Fits(CreateBlock(key, runs, mid), key))
                lo = mid;
            else
                hi = mid;
        }
        return MathF.Floor(lo * 2) / 2;
    }

    private static bool Fits(TextBlock block, TextLayoutKey key)
    {
        const float slack = 0.5f;
        return block.MeasuredHeight <= key.Height + slack && (key.Wrap || block.MeasuredWidth <= key.Width + slack);
    }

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
        foreach (var run in runs)
            AddRun(block, run, key, size);
        return block;
    }

    private static void AddRun(TextBlock block, StyledRun run, TextLayoutKey key, float size)
    {
        var color = RunColor(run, key.Color);
        foreach (var (text, script) in ScriptSegmenter.Split(run.Text))
        {
            block.AddText(text, new Style
            {
                FontFamily = FontLibrary.FamilyName(script),
                FontSize = size,
                FontWeight = run.Bold || key.Bold ? 700 : 400,
                Underline = run.Underline || key.Underline ? UnderlineStyle.Solid : UnderlineStyle.None,
                TextColor = color,
            });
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
