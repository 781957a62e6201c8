using SkiaSharp;
using Topten.RichTextKit;

namespace LifeWeeks.Engine.Render;

/// <summary>
/// A label laid out in its rectangle: the shaped text block and where its top-left corner sits inside the
/// rectangle (y down, canvas units). Painting it again costs no shaping.
/// </summary>
public sealed class TextLayout : IDisposable
{
    private SKPicture? _picture;

    private static readonly TextPaintOptions PaintOptions = new()
    {
        Edging = SKFontEdging.Antialias,
        SubpixelPositioning = true,
        Hinting = SKFontHinting.None,
    };

    public TextLayout(TextBlock block, SKPoint origin, float fontSize)
    {
        Block = block;
        Origin = origin;
        FontSize = fontSize;
    }

    public TextBlock Block { get; }

    /// <summary>The block's top-left corner inside the label's rectangle.</summary>
    public SKPoint Origin { get; }

    /// <summary>The size the text was laid out at, smaller than asked when it had to shrink to fit.</summary>
    public float FontSize { get; }

    /// <summary>The box the laid-out lines take inside the rectangle (advance widths and line heights, not ink).</summary>
    public SKRect Bounds
    {
        get
        {
            var left = float.MaxValue;
            var right = float.MinValue;
            foreach (var run in Block.FontRuns)
            {
                left = Math.Min(left, run.XCoord);
                right = Math.Max(right, run.XCoord + run.Width);
            }
            if (left > right)
                return SKRect.Create(Origin.X, Origin.Y, 0, Block.MeasuredHeight);
            return new SKRect(Origin.X + left, Origin.Y, Origin.X + right, Origin.Y + Block.MeasuredHeight);
        }
    }

    /// <summary>
    /// Whether the ink stays inside a rectangle of this size, so drawing needs no clip. Clipping costs a mask
    /// per label, and most labels fit.
    /// </summary>
    public bool FitsInside(float width, float height)
    {
        var ink = Bounds;
        var overhang = Block.MeasuredOverhang;
        return ink.Left - overhang.Left >= 0 && ink.Top - overhang.Top >= 0
            && ink.Right + overhang.Right <= width && ink.Bottom + overhang.Bottom <= height;
    }

    /// <summary>Draws the text; the first call records the glyph runs so later frames only replay them.</summary>
    public void Paint(SKCanvas canvas)
    {
        _picture ??= Record();
        canvas.DrawPicture(_picture);
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _picture = null;
    }

    private SKPicture Record()
    {
        var margin = FontSize * 2;
        var bounds = Bounds;
        var cull = new SKRect(bounds.Left - margin, bounds.Top - margin, bounds.Right + margin, bounds.Bottom + margin);
        using var recorder = new SKPictureRecorder();
        Block.Paint(recorder.BeginRecording(cull), Origin, PaintOptions);
        return recorder.EndRecording();
    }

    /// <summary>
    /// Draws the text with a highlight behind the characters from start to end (UTF-16 indexes), as a field shows
    /// its selection: in bidirectional text the highlight covers each piece where it is drawn. Not recorded: only
    /// the focused field draws this way.
    /// </summary>
    public void PaintSelected(SKCanvas canvas, string content, int start, int end, SKColor highlight)
    {
        var options = PaintOptions.Clone();
        options.Selection = new TextRange(CodePointIndex(content, start), CodePointIndex(content, end));
        options.SelectionColor = highlight;
        // The touch handles are for phones; a mouse needs none.
        options.SelectionHandleScale = 0;
        Block.Paint(canvas, Origin, options);
    }

    /// <summary>The caret's box before the character at a string index (UTF-16), inside the rectangle.</summary>
    public SKRect CaretRect(string content, int index)
    {
        var codePoint = CodePointIndex(content, index);
        var info = Block.GetCaretInfo(new CaretPosition(codePoint));
        var rect = info.CaretRectangle;
        rect.Offset(Origin);
        return rect;
    }

    private static int CodePointIndex(string content, int index)
    {
        var end = Math.Clamp(index, 0, content.Length);
        var count = 0;
        for (var i = 0; i < end; i++)
            if (!char.IsLowSurrogate(content[i]))
                count++;
        return count;
    }
}
