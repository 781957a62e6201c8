using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>A new game's build, and one save of its record: written and read back.</summary>
[MemoryDiagnoser]
public class RecordBenchmarks
{
    private GameManager _manager = null!;
    private DataBase _record = null!;

    [GlobalSetup]
    public void Setup()
    {
        // Never the player's own save: the benchmark works on a store in memory.
        Platform.Preferences = new MemoryPreferenceStore();
        Platform.Backups = new MemoryBackupStore();
        Platform.Random = new SeededRandom(1);
        var shared = new GameObject("GameManager");
        _manager = shared.AddComponent<GameManager>();
        shared.AddComponent<LifeControl>();
        RecordStore.Delete();
        _manager.GetData();
        _record = _manager.db;
        Console.WriteLine($"// A new game's stored text: {RecordJson.ToJson(_record).Length} characters.");
    }

    [Benchmark]
    public DataBase NewGameBuild()
    {
        RecordStore.Delete();
        _manager.GetData();
        return _manager.db;
    }

    [Benchmark]
    public DataBase RecordWriteAndRead() => RecordJson.FromJson<DataBase>(RecordJson.ToJson(_record));
}
