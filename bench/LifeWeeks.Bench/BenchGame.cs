using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>The real game scene on fake services and seeded draws, as the turn benchmarks play it.</summary>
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
}
