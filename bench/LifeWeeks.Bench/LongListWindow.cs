using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using SkiaSharp;

namespace LifeWeeks.Bench;

/// <summary>The long list in a 540 x 960 picture, with the frame loop that lays it out and draws it.</summary>
public sealed class LongListWindow : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly SceneRenderer _renderer = new();
    private readonly SKBitmap _bitmap = new(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
    private readonly SKCanvas _canvas;
    private Scene? _scene;

    public LongListWindow()
    {
        _canvas = new SKCanvas(_bitmap);
        Loop = new GameLoop { Draw = Draw };
        LongListScene.Register();
    }

    public GameLoop Loop { get; }

    /// <summary>A fresh scene with the panel built and closed.</summary>
    public void Load()
    {
        _scene = SceneManager.LoadSceneNow(LongListScene.Name);
        Loop.RunFrame();
    }

    /// <summary>Opens the panel on the rows and runs the frame that lays them out and draws them.</summary>
    public void Fill(int rows)
    {
        LongListScene.Open(_scene!, rows);
        Loop.RunFrame();
    }

    public void Open(int rows)
    {
        Load();
        Fill(rows);
    }

    public void Redraw() => Draw(_scene!);

    public void Dispose()
    {
        SceneManager.Reset();
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    private void Draw(Scene scene) => _renderer.DrawLetterboxed(_canvas, scene, Width, Height);
}
