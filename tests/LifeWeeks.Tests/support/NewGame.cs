using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Tests;

/// <summary>Builds a new game the way the game scene does, on the services of a <see cref="PlatformScope"/>.</summary>
public static class NewGame
{
    /// <summary>The GameManager and LifeControl on one object, as they sit in the game scene.</summary>
    public static GameManager Manager()
    {
        var shared = new GameObject("GameManager");
        var manager = shared.AddComponent<GameManager>();
        shared.AddComponent<LifeControl>();
        return manager;
    }

    /// <summary>Builds a new game whose channel draws the given subscriber count; returns the manager.</summary>
    public static GameManager Build(PlatformScope platform, int subscribers = 73)
    {
        platform.Random.AddInt(50, 100, subscribers);
        var manager = Manager();
        manager.GetData();
        platform.Random.VerifyAllDrawn();
        return manager;
    }

    /// <summary>The text a new game stores first.</summary>
    public static string StoredText(PlatformScope platform, int subscribers = 73)
    {
        Build(platform, subscribers);
        return platform.Preferences.GetString(RecordStore.Key);
    }

    /// <summary>A new game's record as it reads back from its first stored text.</summary>
    public static DataBase Record(PlatformScope platform, int subscribers = 73) =>
        RecordJson.FromJson<DataBase>(StoredText(platform, subscribers));
}
