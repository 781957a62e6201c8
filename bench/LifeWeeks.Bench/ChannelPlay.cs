using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>
/// Ten years of a channel in full use: two videos made every week, a sponsor taken whenever one is offered, the
/// revenue withdrawn now and then, played through the real turn in the game scene.
/// </summary>
public static class ChannelPlay
{
    public const int Weeks = 520;

    /// <summary>Starts the game scene on an in-memory store and plays the weeks; returns the host.</summary>
    public static HeadlessHost Play(int weeks = Weeks)
    {
        var host = new HeadlessHost(GameScenes.Register);
        Platform.Random = new SeededRandom(1);
        Platform.Preferences.SetString("LangID", "EN");
        host.Load(GameScene.Name);
        host.Frame();
        var game = host.Scene.Find("GameManager")!.GetComponent<GameManager>()!;
        for (var week = 0; week < weeks; week++)
        {
            var record = RecordJson.FromJson<DataBase>(Platform.Preferences.GetString(RecordStore.Key));
            UseChannel(record, week);
            Platform.Preferences.SetString(RecordStore.Key, RecordJson.ToJson(record));
            game.Next();
        }
        return host;
    }

    // What a player in full use does between two turns; health and money are kept up so the turns go on.
    private static void UseChannel(DataBase record, int week)
    {
        var tube = record.Tube;
        for (var i = 0; i < 2; i++)
        {
            tube.VideoList.Add(new VideoModal
            {
                VideoID = tube.VideoList.Count == 0 ? 1 : tube.VideoList.Max(v => v.VideoID) + 1,
                VideoTitle = "Week " + week + " video " + i,
                VideoCategory = 1 + (week + i) % 9,
                VideoQuality = 1 + week % 5,
                VideoWeek = 1,
            });
            tube.VideoCount += 1;
        }
        if (tube.SponsorOffer.SponsorDuration > 0 && tube.Sponsor.SponsorDuration == 0)
        {
            tube.Sponsor = new SponsorModal { SponsorName = tube.SponsorOffer.SponsorName, SponsorDuration = tube.SponsorOffer.SponsorDuration, SponsorPrice = tube.SponsorOffer.SponsorPrice };
            tube.SponsorOffer.SponsorDuration = 0;
        }
        if (week % 13 == 0)
            tube.TotalRevenue -= Math.Floor(tube.TotalRevenue);
        record.playerStats.money = 1_000_000;
        record.playerStats.health = 100;
        record.playerStats.morale = 100;
    }
}
