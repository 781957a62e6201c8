using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>
/// One weekly turn on a record after 520 weeks with houses and the bank in full use, against one write and
/// read-back of that same record: the turn should stay within 1.65 times the record's round trip.
/// </summary>
[MemoryDiagnoser]
public class EstateTurnBenchmarks
{
    private HeadlessHost _host = null!;
    private GameManager _game = null!;
    private DataBase _record = null!;
    private string _played = "";

    [GlobalSetup]
    public void Setup()
    {
        (_host, _game) = EstatePlay.Played(520);
        _played = Platform.Preferences.GetString(RecordStore.Key);
        _record = RecordStore.Load().Record!;
        Console.WriteLine($"// After 520 weeks: {_record.MyHouseList.Count} houses, {_played.Length} characters stored.");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int TurnAfter520Weeks()
    {
        Platform.Preferences.SetString(RecordStore.Key, _played);
        _game.Next();
        return _game.db.playerStats.week;
    }

    [Benchmark(Baseline = true)]
    public DataBase RecordWriteAndRead() => RecordStore.Save(_record);
}
