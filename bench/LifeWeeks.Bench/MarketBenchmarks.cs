using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>One turn on a record after ten years of play with the market in full use, against one write and read of it.</summary>
[MemoryDiagnoser]
public class MarketBenchmarks
{
    private HeadlessHost _host = null!;
    private GameManager _game = null!;
    private string _played = "";
    private DataBase _record = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, _game) = BenchGame.Start();
        _played = BenchGame.PlayTenYears(_game);
        _record = RecordJson.FromJson<DataBase>(_played);
        var p = _record.playerStats;
        Console.WriteLine($"// After 520 weeks: {_played.Length} characters, age {p.age}, week {p.week}, game over {_record.GameOver}, "
            + $"{_record.ActiveNewsList.Count} news running, {_record.MyStockList.Count} holdings.");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int TurnAfterTenYears()
    {
        Platform.Preferences.SetString(RecordStore.Key, _played);
        _game.Next();
        return _game.db.playerStats.week;
    }

    /// <summary>The floor of any turn: the record loaded, saved and read back, with no weekly update at all.</summary>
    [Benchmark]
    public DataBase LoadSaveAndReadBack()
    {
        Platform.Preferences.SetString(RecordStore.Key, _played);
        return RecordStore.Save(RecordStore.Load().Record!);
    }

    [Benchmark(Baseline = true)]
    public DataBase RecordWriteAndRead() => RecordJson.FromJson<DataBase>(RecordJson.ToJson(_record));
}
