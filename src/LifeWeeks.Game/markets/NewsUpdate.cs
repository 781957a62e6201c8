using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The weekly news step, on the turn's record: spent news leave, cool-downs run down, up to three news are drawn
/// from the catalogue, and every fourth year every cool-down is cleared.
/// </summary>
public static class NewsUpdate
{
    private const int MaxDrawsExclusive = 4;
    private const int ResetEveryYears = 4;

    public static void CreateNews(DataBase db)
    {
        DeleteOldNews(db);
        DecreaseNewsDuration(db);
        Draw(db);
        if (db.playerStats.age % ResetEveryYears == 0 && db.playerStats.week == 1)
        {
            foreach (var news in db.AllNewsList)
                news.newsFutureDuration = 0;
        }
    }

    /// <summary>Drops the effects that have run out, then every running news left without one.</summary>
    public static void DeleteOldNews(DataBase db)
    {
        foreach (var news in db.ActiveNewsList)
            news.newsEffects.RemoveAll(e => e.effectDuration == 0);
        db.ActiveNewsList.RemoveAll(n => n.newsEffects.Count == 0);
    }

    /// <summary>Counts the catalogue's positive cool-downs down by a week.</summary>
    public static void DecreaseNewsDuration(DataBase db)
    {
        foreach (var news in db.AllNewsList)
        {
            if (news.newsFutureDuration > 0)
                news.newsFutureDuration -= 1;
        }
    }

    /// <summary>
    /// Up to three attempts, each at a random catalogue row; a row that runs or cools is a lost attempt. The
    /// drawn row itself joins the running list, so this week's price move shortens the row's effect too.
    /// </summary>
    private static void Draw(DataBase db)
    {
        var attempts = Platform.Random.Range(0, MaxDrawsExclusive);
        for (var i = 0; i < attempts && db.AllNewsList.Count > 0; i++)
        {
            var row = db.AllNewsList[Platform.Random.Range(0, db.AllNewsList.Count)];
            if (db.ActiveNewsList.Any(n => n.newsID == row.newsID) || row.newsFutureDuration != 0 || row.newsEffects.Count == 0)
                continue;
            var d = row.newsEffects[0].effectDuration;
            row.newsFutureDuration = Platform.Random.Range(3 * d - 3, 3 * d);
            db.ActiveNewsList.Add(row);
        }
    }
}
