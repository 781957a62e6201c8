using SkiaSharp;

namespace LifeWeeks.Engine.Render;

/// <summary>
/// Image resources by the game's paths ("LifeIcons/House1"): looked up under the icons folder as .svg, then .png,
/// loaded once, and rasterised once per pixel size. A path with no file gets a badge and one log line.
/// </summary>
public sealed class ImageLibrary
{
    private const long RasterBudgetBytes = 96L * 1024 * 1024;
    private const int MaxRasterSide = 4096;

    private readonly string _iconsFolder;
    private readonly BadgePainter _badges;
    private readonly Dictionary<string, ImageSource?> _sources = new();
    private readonly HashSet<string> _reported = new();
    private readonly LruCache<(string Path, int Width, int Height), SKImage> _rasters = new(RasterBudgetBytes);

    public ImageLibrary(string iconsFolder, FontLibrary fonts)
    {
        _iconsFolder = iconsFolder;
        _badges = new BadgePainter(fonts);
    }

    public int CachedRasters => _rasters.Count;

    /// <summary>The loaded resource, or null when no file exists for the path (reported once).</summary>
    public ImageSource? Find(string path)
    {
        if (_sources.TryGetValue(path, out var source))
            return source;
        source = Load(path, out var problem);
        _sources[path] = source;
        if (source == null && _reported.Add(path))
            Platform.Log.LogWarning($"Image \"{path}\" {problem}; drawing a badge in its place.");
        return source;
    }

    /// <summary>The image (or its badge) rasterised at a pixel size, from the cache when drawn before.</summary>
    public SKImage Raster(string path, int width, int height)
    {
        width = Math.Clamp(width, 1, MaxRasterSide);
        height = Math.Clamp(height, 1, MaxRasterSide);
        var key = (path, width, height);
        if (_rasters.TryGet(key, out var cached))
            return cached;
        var image = Rasterise(path, width, height);
        _rasters.Add(key, image, 4L * width * height);
        return image;
    }

    public void ClearCache()
    {
        _rasters.Clear();
        foreach (var source in _sources.Values)
            source?.Dispose();
        _sources.Clear();
    }

    private SKImage Rasterise(string path, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var target = SKRect.Create(0, 0, width, height);
        if (Find(path) is { } source)
            source.Draw(canvas, target);
        else
            _badges.Draw(canvas, target, path);
        return surface.Snapshot();
    }

    private ImageSource? Load(string path, out string problem)
    {
        problem = "not found";
        if (!IsSafe(path))
            return null;
        try
        {
            var svg = Path.Combine(_iconsFolder, path + ".svg");
            if (File.Exists(svg) && ImageSource.LoadSvg(svg) is { } vector)
                return vector;
            var png = Path.Combine(_iconsFolder, path + ".png");
            if (File.Exists(png) && ImageSource.LoadBitmap(png) is { } bitmap)
                return bitmap;
            if (File.Exists(svg) || File.Exists(png))
                problem = "could not be read";
            return null;
        }
        catch (Exception e)
        {
            // A broken file is the same to the player as a missing one: a badge, never a crash.
            problem = $"could not be read ({e.Message})";
            return null;
        }
    }

    /// <summary>Resource paths stay inside the icons folder: no rooted paths, no "..", no odd characters.</summary>
    private static bool IsSafe(string path)
    {
        if (path.Length == 0 || path.Length > 200 || Path.IsPathRooted(path) || path.Contains('\\'))
            return false;
        if (path.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
            return false;
        return path.Split('/').All(part => part.Length > 0 && part != "." && part != "..");
    }

    /// <summary>Natural size of the resource; a badge is square.</summary>
    public SKSize NaturalSize(string path) => Find(path)?.Size ?? new SKSize(1, 1);
}
