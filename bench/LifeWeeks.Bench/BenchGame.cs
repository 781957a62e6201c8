using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>The real "Game" scene on the host's fakes, in English, with seeded draws: a new game, stored.</summary>
public static class BenchGame
{
    public static HeadlessHost Start()
    {
        var host = new HeadlessHost(GameScenes.Register);
        Platform.Random = new SeededRandom(1);
        Platform.Preferences.SetString("LangID", "EN");
        host.Load(GameScene.Name);
        host.Frame();
        return host;
    }

    public static GameManager Manager(HeadlessHost host) => host.Scene.Find("GameManager")!.GetComponent<GameManager>()!;
}
