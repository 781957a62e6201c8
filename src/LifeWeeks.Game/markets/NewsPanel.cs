using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Builds the news panel (a scrolling list of headline cards) and binds the news button to it.</summary>
public static class NewsPanel
{
    public const float RowHeight = 190;

    private static readonly Color IconTint = Theme.TintBlue;

    public static void Build(GameObject parent, NewsControl news, Button openButton)
    {
        var frame = PanelFrame.Build(parent, "NewsPanel", "Icons/News", news.CloseNewsPanel);
        var viewport = Ui.Inset(frame.Body, "NewsList", 0, 0, 0, 20);
        var content = Ui.ScrollList(viewport, "NewsListContent", 20, 24);
        var template = BuildTemplate(content);
        news.Init(frame, content, template);
        openButton.OnClick.AddSceneListener(news.OpenNewsPanel);
    }

    /// <summary>A headline as a card: the news icon, then the headline over the rest of the row.</summary>
    private static GameObject BuildTemplate(GameObject content)
    {
        var row = RowParts.Row(content, "NewsTemplate", RowHeight);
        row.AddComponent<NewsRow>().Title = RowParts.Block(row, "txtTitle", 190, 20, 40, 20, Theme.BodySize, Theme.Ink, bold: true);
        RowParts.IconDisc(row, RowParts.MiddleLeft, new Vector2(95, 0), 120, 76, IconTint, "IconBG").Sprite = "Icons/News";
        row.SetActive(false);
        return row;
    }
}
