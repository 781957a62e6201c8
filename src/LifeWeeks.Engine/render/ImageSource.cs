/*
 * Loads an SVG or bitmap file into one drawable object, which the caller disposes. Each loader
 * returns null when the file yields no usable image; otherwise a private constructor sets either
 * the SVG fields or the bitmap field, and Draw goes by which is set.
 */
using SkiaSharp;
using Svg.Skia;

namespace LifeWeeks.Engine.Render;

/// <summary>A loaded image resource, SVG or bitmap, that can be drawn into a pixel rectangle at any size.</summary>
public sealed class ImageSource : IDisposable
{
    /// <summary>
    /// Held so that Dispose can release the picture through it.
    /// </summary>
    private readonly SKSvg? _svg;
    private readonly SKPicture? _picture;
    private readonly SKImage? _bitmap;

    private ImageSource(SKSvg svg, SKPicture picture)
    {
        _svg = svg;
        _picture = picture;
        Size = picture.CullRect.Size;
    }

    private ImageSource(SKImage bitmap)
    {
        _bitmap = bitmap;
        Size = new SKSize(bitmap.Width, bitmap.Height);
    }

    /// <summary>The natural size, whose aspect ratio "preserve aspect" keeps.</summary>
    public SKSize Size { get; }

    public static ImageSource? LoadSvg(string file)
    {
        var svg = new SKSvg();
        var picture = svg.Load(file);
        // An empty cull rectangle is refused because Draw divides by its width and height.
        if (picture == null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
        {
            svg.Dispose();
            return null;
        }
        return new ImageSource(svg, picture);
    }

    public static ImageSource? LoadBitmap(string file)
    {
        using var bitmap = SKBitmap.Decode(file);
        var image = bitmap == null ? null : SKImage.FromBitmap(bitmap);
        return image == null ? null : new ImageSource(image);
    }

    public void Draw(SKCanvas canvas, SKRect target)
    {
        if (_picture != null)
        {
            // Each axis scales on its own, and the cull's origin is shifted out: cull left 10,
            // width 100 onto target left 0, width 200 gives scale 2 and shift -20, so 10 lands on
            // 0.
            var cull = _picture.CullRect;
            var matrix = SKMatrix.CreateScaleTranslation(
                target.Width / cull.Width, target.Height / cull.Height,
                target.Left - cull.Left * target.Width / cull.Width, target.Top - cull.Top * target.Height / cull.Height);
            canvas.DrawPicture(_picture, in matrix);
        }
        else if (_bitmap != null)
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawImage(_bitmap, target, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        }
    }

    public void Dispose()
    {
        _svg?.Dispose();
        _bitmap?.Dispose();
    }
}
