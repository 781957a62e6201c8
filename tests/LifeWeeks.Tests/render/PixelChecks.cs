using LifeWeeks.Engine;
using SkiaSharp;

namespace LifeWeeks.Tests.Render;

/// <summary>Reading what was drawn: colour likeness and the box of the ink inside a canvas rectangle.</summary>
internal static class PixelChecks
{
    public static bool Near(SKColor actual, SKColor expected, int tolerance = 24) =>
        Math.Abs(actual.Red - expected.Red) <= tolerance
        && Math.Abs(actual.Green - expected.Green) <= tolerance
        && Math.Abs(actual.Blue - expected.Blue) <= tolerance;

    /// <summary>
    /// The pixel box (y down) of every pixel that differs from the background, searched in a pixel area;
    /// null when nothing was drawn there.
    /// </summary>
    public static SKRectI? InkBox(SKBitmap bitmap, SKRectI area, SKColor background)
    {
        int left = int.MaxValue, top = int.MaxValue, right = int.MinValue, bottom = int.MinValue;
        for (var y = Math.Max(0, area.Top); y < Math.Min(bitmap.Height, area.Bottom); y++)
            for (var x = Math.Max(0, area.Left); x < Math.Min(bitmap.Width, area.Right); x++)
            {
                if (Near(bitmap.GetPixel(x, y), background, 8))
                    continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        return left > right ? null : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>A canvas rectangle (bottom-left x, y, width, height; y up) as pixels at scale 1.</summary>
    public static SKRectI PixelRect(float x, float y, float width, float height) =>
        new((int)x, (int)(Canvas.ReferenceHeight - y - height), (int)(x + width), (int)(Canvas.ReferenceHeight - y));
}
