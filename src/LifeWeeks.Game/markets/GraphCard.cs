using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The dark card the price graph is drawn on: the graph area with room for the price levels on its left and the
/// weeks below, and the four templates the graph clones. A graph reads left to right in every language, so the
/// card keeps its own mark and is never mirrored.
/// </summary>
public static class GraphCard
{
    public const float LeftRoom = 150;
    public const float BottomRoom = 130;
    private const float WeekLabelLength = 160;

    private static readonly Color Card = Theme.GraphCard;
    private static readonly Color Label = Theme.GraphLabel;
    private static readonly Color Grid = new(1, 1, 1, 0.12f);

    /// <summary>Fills the card and returns its graph area.</summary>
    public static RectTransform Build(GameObject container, GameObject card)
    {
        card.AddComponent<MirrorState>();
        Ui.Box(card, Card, Theme.CardRadius).RaycastTarget = false;
        var area = Ui.Inset(card, "GraphContainer", LeftRoom, 40, 40, BottomRoom);
        var width = area.RectTransform.Size.X;

        // Week words run long in some languages: slanted, each label ends at its point and never meets the next.
        var weekLabel = Anchored(area, "LabelTemplateX", new Vector2(1, 1), new Vector2(WeekLabelLength, 34));
        weekLabel.RectTransform.Rotation = 40;
        var week = Ui.Label(weekLabel, "", 23, Label, TextAnchor.MiddleRight);
        week.Wrap = false;
        week.MinFontSize = 14;
        weekLabel.AddComponent<GraphLabel>().Label = week;
        var priceLabel = Anchored(area, "LabelTemplateY", new Vector2(1, 0.5f), new Vector2(LeftRoom - 14, 40));
        var price = Ui.Label(priceLabel, "", 26, Label, TextAnchor.MiddleRight);
        price.Wrap = false;
        priceLabel.AddComponent<GraphLabel>().Label = price;
        Ui.Box(Anchored(area, "DashTemplateY", new Vector2(0.5f, 0.5f), new Vector2(2, 8)), Label).RaycastTarget = false;
        Ui.Box(Anchored(area, "DashTemplateX", new Vector2(0, 0.5f), new Vector2(width + 4, 2)), Grid).RaycastTarget = false;
        foreach (var template in area.Children)
            template.SetActive(false);
        return area.RectTransform;
    }

    // Templates count from the area's lower-left corner, as the points do.
    private static GameObject Anchored(GameObject area, string name, Vector2 pivot, Vector2 size)
    {
        var obj = area.AddChild(name);
        var rect = obj.RectTransform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = pivot;
        rect.SizeDelta = size;
        return obj;
    }
}
