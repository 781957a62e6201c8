using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>The real game scene in a headless host, on the game's own random numbers, as the benchmarks start it.</summary>
public static class BenchGame
{
    public static (HeadlessHost Host, GameManager Game) Start()
    {
        var host = new HeadlessHost(GameScenes.Register);
        Platform.Random = new SeededRandom(1);
        Platform.Preferences.SetString("LangID", "EN");
        host.Load(GameScene.Name);
        host.Frame();
        return (host, host.Scene.Find("GameManager")!.GetComponent<GameManager>()!);
    }

    /// <summary>
    /// Ten years of play with the market in full use: holdings in a third of the assets and money to live on,
    /// then 520 turns. Returns the stored text after them.
    /// </summary>
    public static string PlayTenYears(GameManager game)
    {
        var db = RecordJson.FromJson<DataBase>(Platform.Preferences.GetString(RecordStore.Key));
        db.ShowTuts = false;
        db.playerStats.money = 50_000_000;
        // A way of living that keeps health and morale full for ten years, so every turn runs to its end.
        db.lifeStats[0].healthEffect = 50;
        db.lifeStats[0].moraleEffect = 50;
        foreach (var stock in db.AllStockList.Where(s => s.stockID % 3 == 0))
            db.MyStockList.Add(new MyStock(stock.stockID, 100, stock.currentPrice, stock.currentPrice));
        Platform.Preferences.SetString(RecordStore.Key, RecordJson.ToJson(db));
        for (var week = 0; week < 520; week++)
            game.Next();
        return Platform.Preferences.GetString(RecordStore.Key);
    }
}
