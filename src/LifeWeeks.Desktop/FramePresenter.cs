using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using Raylib_cs;
using SkiaSharp;

namespace LifeWeeks.Desktop;

/// <summary>
/// Owns the Skia bitmap and the window texture: renders a scene into the bitmap and uploads it only when asked
/// (the loop saw a change, or the window was resized), and puts the texture on screen.
/// </summary>
public sealed class FramePresenter : IDisposable
{
    private readonly SceneRenderer _renderer;
    private SKBitmap? _bitmap;
    private SKBitmap? _upload;
    private Texture2D _texture;
    private bool _hasTexture;

    public FramePresenter(SceneRenderer renderer) => _renderer = renderer;

    public long FramesDrawn { get; private set; }

    public long TexturesUploaded { get; private set; }

    public long Presented { get; private set; }

    /// <summary>True after an upload until the new picture has been put on screen.</summary>
    public bool NeedsPresent { get; private set; }

    /// <summary>Renders the scene at the window's size and uploads it.</summary>
    public unsafe void Render(Scene scene, int width, int height)
    {
        EnsureSize(Math.Max(1, width), Math.Max(1, height));
        using (var canvas = new SKCanvas(_bitmap))
            _renderer.DrawLetterboxed(canvas, scene, _bitmap!.Width, _bitmap.Height);
        FramesDrawn++;
        // Skia draws fastest in its native order; the texture wants RGBA, so the pixels are swizzled once here.
        using (var pixels = _bitmap!.PeekPixels())
            pixels.ReadPixels(_upload!.Info, _upload.GetPixels(), _upload.RowBytes);
        Raylib.UpdateTexture(_texture, (void*)_upload!.GetPixels());
        TexturesUploaded++;
        NeedsPresent = true;
    }

    /// <summary>Draws the texture to the window and swaps; this also gathers the next input.</summary>
    public void Present()
    {
        WasNew = NeedsPresent;
        Raylib.BeginDrawing();
        Draw();
        Raylib.EndDrawing();
        NeedsPresent = false;
        Presented++;
    }

    /// <summary>Whether the last present showed a new picture rather than putting the cached one back.</summary>
    public bool WasNew { get; private set; }

    /// <summary>Draws the texture and reads the window's pixels back into a PNG; false if it could not be written.</summary>
    public bool Screenshot(string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        Raylib.BeginDrawing();
        Draw();
        // The picture is read from the back buffer, so the batch must reach it before the swap.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var written = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        return written && File.Exists(file);
    }

    public void Dispose()
    {
        if (_hasTexture)
            Raylib.UnloadTexture(_texture);
        _hasTexture = false;
        _bitmap?.Dispose();
        _upload?.Dispose();
    }

    private void Draw()
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        if (_hasTexture)
            Raylib.DrawTexture(_texture, 0, 0, Raylib_cs.Color.White);
    }

    private void EnsureSize(int width, int height)
    {
        if (_bitmap != null && _bitmap.Width == width && _bitmap.Height == height)
            return;
        _bitmap?.Dispose();
        _upload?.Dispose();
        _bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        _upload = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (_hasTexture)
            Raylib.UnloadTexture(_texture);
        var blank = Raylib.GenImageColor(width, height, Raylib_cs.Color.Black);
        _texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        _hasTexture = true;
    }
}
