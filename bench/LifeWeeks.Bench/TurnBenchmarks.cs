using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>One weekly turn on a new game's record, in the real game scene: load, every update, save.</summary>
[MemoryDiagnoser]
public class TurnBenchmarks
{
    private HeadlessHost _host = null!;
    private GameManager _game = null!;
    private string _newGame = "";

    [GlobalSetup]
    public void Setup()
    {
        (_host, _game) = BenchGame.Start();
        _newGame = Platform.Preferences.GetString(RecordStore.Key);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int Next()
    {
        Platform.Preferences.SetString(RecordStore.Key, _newGame);
        _game.Next();
        return _game.db.playerStats.week;
    }
}
