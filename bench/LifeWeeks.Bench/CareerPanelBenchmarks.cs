/*
 * Times drawing alone: Setup starts the game, prepares the stored record, reloads the scene and
 * taps the chosen panel open, all outside the measurement. Both benchmarks then draw that same
 * scene through one shared renderer, whose caches carry over between calls.
 */
using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using LifeWeeks.Game;
using SkiaSharp;

namespace LifeWeeks.Bench;

/// <summary>An opened career panel with its rows drawn into a 540 x 960 window: from empty caches, and again.</summary>
[MemoryDiagnoser]
public class CareerPanelBenchmarks
{
    private HeadlessHost _host = null!;
    private SceneRenderer _renderer = null!;
    private SKBitmap _bitmap = null!;
    private SKCanvas _canvas = null!;

    /// <summary>The panel opened: the education panel's course list, the freelance job list, or the skills.</summary>
    [Params("EduList", "JobList", "Skills")]
    public string Panel { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        (_host, _) = BenchGame.Start();
        var record = RecordStore.Load().Record!;
        record.ShowTuts = false;
        record.AvailableSkills = [.. Enumerable.Range(1, 20)];
        // The record must be stored before the scene is loaded again and the panel opened, or the
        // tutorial switch and the twenty skills would be missing from what is drawn.
        RecordStore.Store(record);
        SceneManager.LoadScene(GameScene.Name);
        _host.Frame(2);
        Open();
        LayoutSystem.Run(_host.Scene);
        _renderer = new SceneRenderer();
        _bitmap = new SKBitmap(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        _canvas = new SKCanvas(_bitmap);
        // Fills the renderer's caches, so that even the first CachedRedraw starts warm.
        _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The canvas draws into the bitmap, so it goes first.
        _canvas.Dispose();
        _bitmap.Dispose();
        _host.Dispose();
    }

    [Benchmark]
    public void FirstDraw()
    {
        // Clearing on each call keeps every draw cold; its own cost counts in the result.
        _renderer.ClearCaches();
        _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);
    }

    [Benchmark]
    public void CachedRedraw() => _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);

    /// <summary>
    /// The course and job lists need a second tap, on a button inside the panel the first tap
    /// opens; skills need one.
    /// </summary>
    private void Open()
    {
        const string Grid = "Canvas/FeatureGrid/";
        switch (Panel)
        {
            case "EduList":
                _host.Tap(Grid + "btnEdu");
                _host.Tap("Canvas/Panels/EducationPanel/BG/Body/btnFormal");
                break;
            case "JobList":
                _host.Tap(Grid + "btnJobs");
                _host.Tap("Canvas/Panels/JobPanel/BG/Body/btnFreelance");
                break;
            default:
                _host.Tap(Grid + "btnSkills");
                break;
        }
    }
}
