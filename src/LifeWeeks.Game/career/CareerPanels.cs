using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The pieces the education and jobs panels share: the search buttons, the offer list with its row template,
/// the offer detail, and the list of what is running (a course, or the current job) with its row template.
/// Each row template and the detail card carry their parts as a component, which every clone carries too.
/// </summary>
public static class CareerPanels
{
    public const float OfferRowHeight = 200;
    public const float RunningRowHeight = 250;

    private static readonly Color IconTint = Theme.TintBlue;
    private static readonly Color BadgeTint = Theme.TintMint;

    private const float SearchHeight = 250;
    private const float SearchGap = 30;

    /// <summary>
    /// Builds a whole career panel under the parent: the panel with its search buttons in a row over the running
    /// list, then the offer list and the offer detail over it, all hidden.
    /// </summary>
    public static CareerWidgets Build(GameObject parent, CareerPanelNames names, IReadOnlyList<CareerSearch> searches,
        bool withBadge, Action closePanel, Action closeList, Action closeDetail)
    {
        var panel = PanelFrame.Build(parent, names.Panel, names.Icon, closePanel);
        var labels = SearchRow(panel.Body, names.Icon, searches);
        var (running, runningTemplate) = RunningList(panel.Body, names.RunningList, names.RunningTemplate, SearchHeight + 2 * SearchGap);
        var (list, offers, offerTemplate) = OfferList(parent, names.ListPanel, names.Icon, names.OfferList, names.OfferTemplate,
            withBadge, closeList);
        var (detailPanel, detail) = BuildDetail(parent, names.DetailPanel, names.Icon, closeDetail);
        return new CareerWidgets
        {
            Panel = panel,
            ListPanel = list,
            DetailPanel = detailPanel,
            Detail = detail,
            OfferList = offers,
            OfferTemplate = offerTemplate,
            RunningList = running,
            RunningTemplate = runningTemplate,
            FixedLabels = labels,
        };
    }

    /// <summary>The search cards side by side across the body, each an icon over a label named after its key.</summary>
    private static List<Text> SearchRow(GameObject body, string icon, IReadOnlyList<CareerSearch> searches)
    {
        const float Width = 1080 - 2 * PanelFrame.Side;
        var size = new Vector2((Width - SearchGap * (searches.Count + 1)) / searches.Count, SearchHeight);
        var labels = new List<Text>();
        for (var i = 0; i < searches.Count; i++)
        {
            var x = -Width / 2 + SearchGap + size.X / 2 + i * (size.X + SearchGap);
            labels.Add(SearchButton(body, searches[i], icon, new Vector2(x, -SearchGap - SearchHeight / 2), size));
        }
        return labels;
    }

    private static Text SearchButton(GameObject parent, CareerSearch search, string icon, Vector2 position, Vector2 size)
    {
        var obj = Ui.Place(parent, search.Name, new Vector2(0.5f, 1), position, size);
        var button = Ui.Face(obj, search.Tint, Theme.CardRadius);
        Ui.Icon(Ui.Place(obj, "Icon", new Vector2(0.5f, 1), new Vector2(0, -85), new Vector2(110, 110)), icon);
        var label = Ui.Label(Ui.BottomStrip(obj, search.LabelKey, 14, 80, 12, 12), "", Theme.BodySize, Theme.Ink, bold: true);
        button.OnClick.AddSceneListener(search.OnClick);
        return label;
    }

    /// <summary>The list under the search buttons where the running rows go, and its hidden row template.</summary>
    private static (GameObject List, GameObject Template) RunningList(GameObject body, string name, string templateName, float top)
    {
        var view = Ui.Inset(body, name + "View", 0, top, 0, 10);
        var list = Ui.ScrollList(view, name, 20, 24);
        return (list, RunningTemplate(list, templateName));
    }

    /// <summary>An offer list panel over the main one: the header and a scrolling list of offer rows.</summary>
    private static (PanelFrame Frame, GameObject List, GameObject Template) OfferList(GameObject parent, string name,
        string icon, string listName, string templateName, bool withBadge, Action close)
    {
        var frame = PanelFrame.Build(parent, name, icon, close, dim: false);
        var view = Ui.Inset(frame.Body, "View", 0, 0, 0, 10);
        var list = Ui.ScrollList(view, listName, 20, 24);
        return (frame, list, OfferTemplate(list, templateName, withBadge));
    }

    /// <summary>
    /// The detail of one offer, over its list: "Container" holds the icon, title, sector, length, description,
    /// the requirements' caption and lines, the price and the approve button "btnControl".
    /// </summary>
    private static (PanelFrame Frame, OfferDetail Parts) BuildDetail(GameObject parent, string name, string icon, Action close)
    {
        var frame = PanelFrame.Build(parent, name, icon, close, dim: false);
        var c = Ui.Fill(frame.Body, "Container");
        var parts = c.AddComponent<OfferDetail>();
        parts.Icon = RowParts.IconDisc(c, RowParts.TopCentre, new Vector2(0, -95), 150, 110, IconTint, "IconBG");
        parts.Title = Line(c, "txtTitle", 190, 110, Theme.HeaderSize, Theme.Ink, TextAnchor.MiddleCenter, bold: true);
        parts.Sector = Line(c, "txtSector", 300, 72, Theme.BodySize, Theme.InkMuted, TextAnchor.MiddleCenter);
        parts.Duration = Line(c, "txtDuration", 372, 72, Theme.BodySize, Theme.Primary, TextAnchor.MiddleCenter, bold: true);
        parts.Description = Line(c, "txtDesc", 460, 380, Theme.BodySize, Theme.Ink, TextAnchor.UpperLeft);
        parts.Description.MinFontSize = 24;
        parts.RequirementsCaption = Line(c, "txtRequirments", 850, 72, Theme.BodySize, Theme.Ink, TextAnchor.MiddleLeft,
            bold: true);
        parts.Requirements = Line(c, "txtRequirementList", 925, 140, Theme.BodySize - 4, Theme.InkMuted,
            TextAnchor.UpperLeft);
        parts.Requirements.MinFontSize = 22;
        var price = Ui.Pill(c, "Price", new Vector2(0.5f, 0), new Vector2(0, 250), new Vector2(520, 100), BadgeTint);
        parts.Price = Ui.Label(Ui.Fill(price, "txtPrice", 10), "", Theme.TitleSize, Theme.Good, bold: true);
        parts.Price.Wrap = false;
        parts.Approve = Ui.PrimaryButton(Ui.BottomStrip(c, "btnControl", 50, Theme.ButtonHeight, 80, 80), "");
        parts.ApproveLabel = Ui.CaptionOf(parts.Approve);
        return (frame, parts);
    }

    /// <summary>
    /// An offer row, itself the button: the icon, the title over the length, the price on the right (numbers
    /// line up down the list) and, for jobs, the "Suitable" badge under it.
    /// </summary>
    private static GameObject OfferTemplate(GameObject list, string name, bool withBadge)
    {
        var button = RowParts.TappableRow(list, name, OfferRowHeight, out var row);
        var parts = row.AddComponent<OfferRow>();
        parts.Button = button;
        parts.Icon = IconDisc(row);
        parts.Title = RowParts.Block(row, "txtTitle", 200, 24, 300, 96, Theme.BodySize, Theme.Ink, bold: true);
        parts.Duration = RowParts.Block(row, "txtDuration", 200, 104, 300, 20, Theme.SmallSize, Theme.InkMuted);
        parts.Price = RowParts.Line(row, "txtPrice", 730, 24, 30, 96, Theme.BodySize, Theme.Good, TextAnchor.MiddleRight,
            bold: true);
        if (withBadge)
            (parts.Suitable, parts.SuitableLabel) = Badge(row);
        row.SetActive(false);
        return row;
    }

    private static (GameObject Badge, Text Label) Badge(GameObject row)
    {
        var badge = Ui.Pill(row, "Suitable", new Vector2(1, 0), new Vector2(-150, 56), new Vector2(240, 60), BadgeTint);
        var label = Ui.Label(Ui.Fill(badge, "txtSuitable", 6), "", Theme.SmallSize - 4, Theme.Good, bold: true);
        label.Wrap = false;
        return (badge, label);
    }

    /// <summary>
    /// A running row: icon, title, price, status, the main button "btnControl" and the speed-up button
    /// "btnSpeedUp", hidden until a running course or job shows it.
    /// </summary>
    private static GameObject RunningTemplate(GameObject list, string name)
    {
        var row = RowParts.Row(list, name, RunningRowHeight);
        var parts = row.AddComponent<RunningRow>();
        parts.Icon = IconDisc(row);
        parts.Title = RowParts.Block(row, "txtTitle", 200, 20, 320, 160, Theme.BodySize, Theme.Ink, bold: true);
        parts.Price = RowParts.Line(row, "txtPrice", 200, 95, 320, 95, Theme.BodySize, Theme.Good, bold: true);
        parts.Status = RowParts.Block(row, "txtStatus", 200, 165, 320, 20, Theme.SmallSize, Theme.Primary, bold: true);
        parts.Control = Ui.ButtonAt(row, "btnControl", new Vector2(1, 0.5f), new Vector2(-160, 55), new Vector2(270, 95),
            Theme.Bad);
        parts.ControlLabel = Ui.CaptionOf(parts.Control);
        parts.SpeedUp = Ui.ButtonAt(row, "btnSpeedUp", new Vector2(1, 0.5f), new Vector2(-160, -55), new Vector2(270, 95),
            Theme.Diamond);
        parts.SpeedUpLabel = Ui.CaptionOf(parts.SpeedUp);
        parts.SpeedUp.GameObject.SetActive(false);
        row.SetActive(false);
        return row;
    }

    private static Image IconDisc(GameObject row) =>
        RowParts.IconDisc(row, RowParts.MiddleLeft, new Vector2(100, 0), 140, 100, IconTint, "IconBG");

    private static Text Line(GameObject container, string name, float top, float height, float size, Color color,
        TextAnchor alignment, bool bold = false) =>
        RowParts.Band(container, name, top, height, 50, 50, size, color, alignment, bold);
}
