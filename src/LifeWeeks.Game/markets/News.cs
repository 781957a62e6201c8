namespace LifeWeeks.Game;

/// <summary>A market news item: a catalogue row or a running news.</summary>
public sealed class News
{
    public int newsID;
    /// <summary>NewsStrings key "strNews" followed by the id.</summary>
    public string newsTitle = "";
    /// <summary>Weeks before the item may be drawn again; 0 means it may be drawn.</summary>
    public int newsFutureDuration;
    public List<NewsEffect> newsEffects = [];

    public News()
    {
    }

    public News(int id, string newsTitle, List<NewsEffect> newsEffects, int newsFutureDuration)
    {
        newsID = id;
        this.newsTitle = newsTitle;
        this.newsEffects = newsEffects;
        this.newsFutureDuration = newsFutureDuration;
    }
}
