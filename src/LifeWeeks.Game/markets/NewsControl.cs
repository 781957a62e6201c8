using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Market news: the weekly draw of news that push prices, and the panel of the running news, newest first.</summary>
public sealed class NewsControl : FeatureControl
{
    private PanelFrame _newsPanel = null!;
    private GameObject _newsListContent = null!;
    private GameObject _newsTemplate = null!;

    internal void Init(PanelFrame newsPanel, GameObject newsListContent, GameObject newsTemplate)
    {
        _newsPanel = newsPanel;
        _newsListContent = newsListContent;
        _newsTemplate = newsTemplate;
    }

    /// <summary>The weekly news step, on the turn's record.</summary>
    public void CreateNews() => NewsUpdate.CreateNews(Game.db);

    public void OpenNewsPanel() => OpenPanel(_newsPanel, Lang.UIStrings["txtNews"], "news", ListNews);

    public void CloseNewsPanel() => _newsPanel.Hide();

    /// <summary>One row per running news, the newest first.</summary>
    public void ListNews()
    {
        db.ActiveNewsList.Reverse();
        RowList.Rebuild<News, NewsRow>(_newsListContent, _newsTemplate, db.ActiveNewsList,
            (row, news, _) => row.Title.Content = Lang.NewsStrings[news.newsTitle],
            (news, _) => "News" + news.newsID);
    }

    /// <summary>
    /// A record from before the catalogue was complete gets the whole catalogue afresh, stored at once; a
    /// complete one keeps its rows with their cool-downs and effects.
    /// </summary>
    public void Data()
    {
        var catalogue = MarketCatalogue.News();
        if (db.AllNewsList.Count >= catalogue.Count)
            return;
        db.AllNewsList = catalogue;
        SetData();
    }

    protected override void OnLoaded() => Data();
}
