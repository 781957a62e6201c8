using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Builds the news panel (a scrolling list of headline cards) and binds the news button to it.</summary>
public static class NewsPanel
{
    public const float RowHeight = 190;

    private static readonly Color IconTint = Color.Hex("#E3EBFF");

    public static void Build(GameObject parent, NewsControl news, Button openButton)
    {
        var frame = PanelFrame.Build(parent, "NewsPanel", "Icons/News", news.CloseNewsPanel);
        var viewport = Ui.Inset(frame.Body, "NewsList", 0, 0, 0, 20);
        var content = Ui.ScrollList(viewport, spacing: 20, padding: 24);
        content.Name = "NewsListContent";
        var template = BuildTemplate(content);
        news.Init(frame, content, template);
        openButton.OnClick.AddSceneListener(news.OpenNewsPanel);
    }

    /// <summary>A headline as a card: the news icon, then the headline over the rest of the row.</summary>
    private static GameObject BuildTemplate(GameObject content)
    {
        var row = content.AddChild("NewsTemplate");
        row.RectTransform.SizeDelta = new Vector2(0, RowHeight);
        Ui.Box(row, Theme.SurfaceMuted, Theme.CardRadius).RaycastTarget = false;
        Ui.Label(Ui.Inset(row, "txtTitle", 190, 20, 40, 20), "", Theme.BodySize, Theme.Ink, TextAnchor.MiddleLeft, bold: true);
        var disc = Ui.Place(row, "IconBG", new Vector2(0, 0.5f), new Vector2(95, 0), new Vector2(120, 120));
        Ui.Box(disc, IconTint, 60).RaycastTarget = false;
        Ui.Icon(Ui.Place(disc, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(76, 76)), "Icons/News");
        row.SetActive(false);
        return row;
    }
}
