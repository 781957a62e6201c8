using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using LifeWeeks.Game;
using SkiaSharp;

namespace LifeWeeks.Bench;

/// <summary>
/// The channel after ten years of weekly videos: one turn on that record against one write and read of the
/// same record, and the channel panel with its rows drawn at 540 x 960 from empty caches and again.
/// </summary>
[MemoryDiagnoser]
public class ChannelBenchmarks
{
    private HeadlessHost _host = null!;
    private GameManager _game = null!;
    private DataBase _record = null!;
    private string _stored = "";
    private string _storedWithoutVideos = "";
    private DataBase _stepRecord = null!;
    private List<VideoModal> _videos = [];
    private SceneRenderer _renderer = null!;
    private SKBitmap _bitmap = null!;
    private SKCanvas _canvas = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = ChannelPlay.Play();
        _game = _host.Scene.Find("GameManager")!.GetComponent<GameManager>()!;
        _stored = Platform.Preferences.GetString(RecordStore.Key);
        _record = RecordJson.FromJson<DataBase>(_stored);
        var bare = RecordJson.FromJson<DataBase>(_stored);
        bare.Tube.VideoList = [];
        _storedWithoutVideos = RecordJson.ToJson(bare);
        _stepRecord = RecordJson.FromJson<DataBase>(_stored);
        _videos = RecordJson.FromJson<DataBase>(_stored).Tube.VideoList;
        Console.WriteLine($"// After {ChannelPlay.Weeks} weeks: {_stored.Length} characters stored, {_record.Tube.VideoList.Count} live videos, " +
            $"{_record.Tube.SubsCount:N0} subscribers; {_storedWithoutVideos.Length} characters without the videos.");

        _host.Scene.Find("GameManager")!.GetComponent<TubeControl>()!.OpenTubePanel();
        _host.Frame();
        LayoutSystem.Run(_host.Scene);
        _renderer = new SceneRenderer();
        _bitmap = new SKBitmap(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        _canvas = new SKCanvas(_bitmap);
        _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _canvas.Dispose();
        _bitmap.Dispose();
        _host.Dispose();
    }

    [Benchmark(Baseline = true)]
    public DataBase RecordWriteAndRead() => RecordJson.FromJson<DataBase>(RecordJson.ToJson(_record));

    /// <summary>What any turn pays for its record: the load, the save and the read-back.</summary>
    [Benchmark]
    public DataBase LoadSaveReadBack()
    {
        Platform.Preferences.SetString(RecordStore.Key, _stored);
        return RecordStore.Save(RecordStore.Load().Record!);
    }

    [Benchmark]
    public int Turn()
    {
        Platform.Preferences.SetString(RecordStore.Key, _stored);
        _game.Next();
        return _game.db.playerStats.week;
    }

    /// <summary>The same turn with the channel's videos gone: what the videos themselves cost a turn.</summary>
    [Benchmark]
    public int TurnWithoutVideos()
    {
        Platform.Preferences.SetString(RecordStore.Key, _storedWithoutVideos);
        _game.Next();
        return _game.db.playerStats.week;
    }

    /// <summary>The channel's weekly step alone, on the same live videos each time.</summary>
    [Benchmark]
    public double ChannelStep()
    {
        var tube = _stepRecord.Tube;
        tube.VideoList.Clear();
        foreach (var video in _videos)
            tube.VideoList.Add(new VideoModal { VideoID = video.VideoID, VideoCategory = video.VideoCategory, VideoQuality = video.VideoQuality, VideoWeek = video.VideoWeek });
        ChannelUpdate.Weekly(_stepRecord);
        return tube.SubsCount;
    }

    [Benchmark]
    public void PanelFirstDraw()
    {
        _renderer.ClearCaches();
        _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);
    }

    [Benchmark]
    public void PanelCachedDraw() => _renderer.DrawLetterboxed(_canvas, _host.Scene, 540, 960);
}
