using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>The reference canvas every scene is laid out on; hosts letterbox it into their window.</summary>
public static class Canvas
{
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    /// <summary>Root objects are placed in this rectangle, bottom-left at the origin.</summary>
    public static RectF ReferenceRect => new(0, 0, ReferenceWidth, ReferenceHeight);

    /// <summary>Scale and offset that fit the canvas into a window of the given pixel size, centred.</summary>
    public static (float Scale, Vector2 Offset) Letterbox(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / ReferenceWidth, windowHeight / ReferenceHeight);
        var offset = new Vector2((windowWidth - ReferenceWidth * scale) / 2, (windowHeight - ReferenceHeight * scale) / 2);
        return (scale, offset);
    }

    /// <summary>Converts a window pixel (y down) to a canvas point (y up).</summary>
    public static Vector2 WindowToCanvas(Vector2 pixel, int windowWidth, int windowHeight)
    {
        var (scale, offset) = Letterbox(windowWidth, windowHeight);
        var x = (pixel.X - offset.X) / scale;
        var yDown = (pixel.Y - offset.Y) / scale;
        return new Vector2(x, ReferenceHeight - yDown);
    }
}
