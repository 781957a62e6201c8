using System.Numerics;
using SkiaSharp;

namespace LifeWeeks.Engine.Render;

/// <summary>Conversions between the engine's types and Skia's.</summary>
public static class SkiaConvert
{
    public static SKColor ToSk(Color c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    /// <summary>System.Numerics transforms row vectors (p * M); Skia's matrix is the column form of the same map.</summary>
    public static SKMatrix ToSk(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static byte Channel(float v) => (byte)Math.Clamp(MathF.Round((float.IsFinite(v) ? v : 0) * 255f), 0, 255);
}
