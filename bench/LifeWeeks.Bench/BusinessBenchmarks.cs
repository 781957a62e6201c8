using BenchmarkDotNet.Attributes;
using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>
/// Businesses in full use: the turn on a record after ten years of play with eight businesses, beside one
/// write and read of that same record; and the business panel with its rows, drawn at 540 x 960 from empty
/// caches and again.
/// </summary>
[MemoryDiagnoser]
public class BusinessBenchmarks
{
    public const int Weeks = 520;

    private HeadlessHost _host = null!;
    private GameManager _game = null!;
    private string _played = "";
    private DataBase _record = null!;
    private PanelCanvas _canvas = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, _game) = BenchGame.Start();
        Play();
        _played = Platform.Preferences.GetString(RecordStore.Key);
        _record = RecordJson.FromJson<DataBase>(_played);
        Console.WriteLine($"// After {Weeks} weeks: {_record.MyBusinesses.Count} businesses, {_played.Length} characters stored.");

        _host.Scene.Find("Canvas/FeatureGrid/btnBusiness")!.GetComponent<Button>()!.OnClick.Invoke();
        _host.Frame();
        _canvas = new PanelCanvas(_host.Scene);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _canvas.Dispose();
        _host.Dispose();
    }

    [Benchmark]
    public int TurnAfterTenYears()
    {
        Platform.Preferences.SetString(RecordStore.Key, _played);
        _game.Next();
        return _game.db.playerStats.week;
    }

    [Benchmark(Baseline = true)]
    public DataBase RecordWriteAndRead() => RecordJson.FromJson<DataBase>(RecordJson.ToJson(_record));

    [Benchmark]
    public void PanelFirstDraw() => _canvas.FirstDraw(_host.Scene);

    [Benchmark]
    public void PanelCachedDraw() => _canvas.CachedDraw(_host.Scene);

    /// <summary>
    /// Eight businesses, one in each of eight sectors at every level and with every kind of manager, then ten
    /// years of turns. The player is kept alive and solvent so that every week is played.
    /// </summary>
    private void Play()
    {
        Edit(db =>
        {
            db.ShowTuts = false;
            db.playerStats.money = 400_000_000;
            for (var i = 0; i < 8; i++)
            {
                var business = BusinessRules.Found(db, "Business " + (i + 1), db.AllSectorList[i], i % BusinessRules.LevelCount);
                if (i % 4 != 0)
                    BusinessRules.Hire(db, business, i % 4);
            }
            db.ManagedBusinessID = 1;
        });
        for (var week = 0; week < Weeks; week++)
        {
            Edit(db =>
            {
                db.playerStats.health = db.playerStats.morale = 100;
                db.playerStats.money = Math.Max(db.playerStats.money, 1_000_000_000);
                foreach (var business in db.MyBusinesses.Where(b => b.currentBudget < 0))
                    BusinessRules.Deposit(db, business, (decimal)(1000 - business.currentBudget));
            });
            _game.Next();
        }
    }

    private static void Edit(Action<DataBase> change)
    {
        var db = RecordJson.FromJson<DataBase>(Platform.Preferences.GetString(RecordStore.Key));
        change(db);
        Platform.Preferences.SetString(RecordStore.Key, RecordJson.ToJson(db));
    }
}
