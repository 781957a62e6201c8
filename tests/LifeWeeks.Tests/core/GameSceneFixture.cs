using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Tests.Core;

/// <summary>Starts the real "Game" scene on fake services, optionally on a record the test prepared.</summary>
internal static class GameSceneFixture
{
    public const string NextButton = "Canvas/btnNextWeek";
    public const string Box = "Canvas/MessageBox/Box/Card";

    /// <summary>
    /// A new game, as the scene builds it on its first start (its weekly draws scripted by
    /// <paramref name="newGameDraws"/>, plain ones by default); with <paramref name="prepare"/>, the stored record
    /// is changed and the scene entered again, as a player who comes back to a saved game.
    /// </summary>
    public static HeadlessHost Start(Action<DataBase>? prepare = null, string langId = "EN", int subscribers = 73,
        Action<ScriptedRandom>? newGameDraws = null)
    {
        var host = new HeadlessHost(GameScenes.Register);
        // The steps of the turn a test does not script draw from a fixed seed.
        host.Fakes.Random.Fallback = new SeededRandom(20261226);
        host.Fakes.Preferences.SetString("LangID", langId);
        host.Fakes.Random.AddInt(50, 100, subscribers);
        // The new game's first weekly update: the course and job refill and a still market, then the others.
        OfferDraws.Refill(host.Fakes.Random);
        host.Fakes.Random.QuietWeek();
        (newGameDraws ?? (random => TurnDraws.NewGame(random)))(host.Fakes.Random);
        host.Load(GameScene.Name);
        host.Frame();
        if (prepare == null)
            return host;
        var record = Stored(host);
        record.ShowTuts = false;
        prepare(record);
        Store(host, record);
        SceneManager.LoadScene(GameScene.Name);
        host.Frame(2);
        return host;
    }

    /// <summary>Plays a week with the next-week button, its weekly draws scripted from the stored record.</summary>
    public static void NextWeek(HeadlessHost host)
    {
        TurnDraws.Week(host.Fakes.Random, Stored(host));
        host.Tap(NextButton);
    }

    /// <summary>Scripts the course and job refill when the next turn draws one: it comes before every other step.</summary>
    public static void OffersDue(HeadlessHost host) => OfferDraws.RefillAfter(host.Fakes.Random, Stored(host).playerStats.week);

    /// <summary>Scripts the steps of the next turn that come before the houses and the bank: the refill when due, a still market.</summary>
    public static void EarlierSteps(HeadlessHost host)
    {
        OffersDue(host);
        host.Fakes.Random.QuietWeek();
    }

    public static DataBase Stored(HeadlessHost host) =>
        RecordJson.FromJson<DataBase>(host.Fakes.Preferences.GetString(RecordStore.Key));

    public static void Store(HeadlessHost host, DataBase record) =>
        host.Fakes.Preferences.SetString(RecordStore.Key, RecordJson.ToJson(record));

    public static GameManager Game(HeadlessHost host) => host.Get<GameManager>("GameManager");

    public static Lang Lang(HeadlessHost host) => host.Get<Lang>("GameManager");
}
