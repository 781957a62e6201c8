using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the trade panel (the type filter over the asset list) and the asset detail opened over it (figures,
/// price graph, trade controls, holdings), and binds the trade button to it.
/// </summary>
public static class TradePanel
{
    public const float RowHeight = 150;
    public const float TableRowHeight = 52;

    private static readonly Color IconTint = Color.Hex("#E3EBFF");
    private static readonly Color BuyTint = Color.Hex("#DDF3E6");
    private static readonly Color SellTint = Color.Hex("#FBE1E3");

    public static void Build(GameObject parent, StockControl stocks, GraphControl graph, Button openButton)
    {
        var trade = PanelFrame.Build(parent, "TradePanel", "Icons/Trade", stocks.CloseTradePanel);
        var filter = BuildFilter(trade.Body);
        var viewport = Ui.Inset(trade.Body, "StockList", 0, 150, 0, 20);
        var grid = Ui.ScrollList(viewport, spacing: 16, padding: 24);
        grid.Name = "StockListGrid";
        var stockTemplate = BuildStockTemplate(grid);

        var detail = PanelFrame.Build(parent, "SelectedStockPanel", "", stocks.CloseSelectedStock, dim: false);
        var container = Ui.Fill(detail.Body, "Container");
        BuildFigures(container);
        graph.Init(GraphCard.Build(container, Strip(container, "Graph", 190, 500, 30, 30)));
        var controls = Strip(container, "StockControl", 710, 350, 30, 30);
        var (input, total) = BuildAmount(controls);
        var (tableGrid, tableTemplate) = BuildTable(Strip(container, "Table", 1080, 340, 30, 30));

        stocks.Init(new TradeWidgets
        {
            TradePanel = trade,
            StockListGrid = grid,
            StockTemplate = stockTemplate,
            SelectTypeDropD = filter,
            SelectedStockPanel = detail,
            Container = container,
            TableGrid = tableGrid,
            TableTemplate = tableTemplate,
            InputStockAmount = input,
            TxtStockAmountPrice = total,
            BtnBuyMax = TradeButton(controls, "btnBuyMax", 99, 150, BuyTint, Theme.Good, "MAX"),
            BtnBuy = TradeButton(controls, "btnBuy", 330, 280, Theme.Good, Theme.OnPrimary, ""),
            BtnSell = TradeButton(controls, "btnSell", 630, 280, Theme.Bad, Theme.OnPrimary, ""),
            BtnSellMax = TradeButton(controls, "btnSellMax", 861, 150, SellTint, Theme.Bad, "MAX"),
        });
        openButton.OnClick.AddSceneListener(stocks.OpenTradePanel);
    }

    private static Dropdown BuildFilter(GameObject body)
    {
        var box = Strip(body, "SelectTypeDropD", 24, 110, 30, 30);
        Ui.Box(box, Theme.SurfaceMuted, Theme.ButtonRadius);
        var dropdown = box.AddComponent<Dropdown>();
        dropdown.CaptionText = Ui.Label(Ui.Inset(box, "Label", 40, 0, 120, 0), "", Theme.BodySize, Theme.Ink,
            TextAnchor.MiddleLeft, bold: true);
        var arrow = Ui.Place(box, "Arrow", new Vector2(1, 0.5f), new Vector2(-60, 0), new Vector2(52, 52));
        Ui.Icon(arrow, "Icons/Next");
        arrow.RectTransform.Rotation = -90;
        return dropdown;
    }

    /// <summary>An asset row, a button as a whole: icon holder, name, ticker, price and weekly change, in this order.</summary>
    private static GameObject BuildStockTemplate(GameObject grid)
    {
        var row = grid.AddChild("StockTemplate");
        row.RectTransform.SizeDelta = new Vector2(0, RowHeight);
        var button = row.AddComponent<Button>();
        button.TargetGraphic = Ui.Box(row, Theme.SurfaceMuted, Theme.CardRadius);
        var holder = Ui.Place(row, "IconHolder", new Vector2(0, 0.5f), new Vector2(85, 0), new Vector2(110, 110));
        Ui.Box(holder, Theme.Surface, 55).RaycastTarget = false;
        Ui.Icon(Ui.Place(holder, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(76, 76)), "");
        Ui.Label(Ui.Inset(row, "txtTitle", 170, 10, 330, 72), "", Theme.BodySize, Theme.Ink, TextAnchor.MiddleLeft, bold: true);
        Ui.Label(Ui.Inset(row, "txtShort", 170, 80, 330, 12), "", Theme.SmallSize, Theme.InkMuted, TextAnchor.MiddleLeft);
        Ui.Label(Ui.Inset(row, "txtPrice", 640, 10, 36, 72), "", Theme.BodySize, Theme.Ink, TextAnchor.MiddleRight, bold: true).Wrap = false;
        Ui.Label(Ui.Inset(row, "txtRate", 640, 80, 36, 12), "", Theme.SmallSize, Theme.Ink, TextAnchor.MiddleRight, bold: true).Wrap = false;
        row.SetActive(false);
        return row;
    }

    /// <summary>The detail's head: the asset's icon, name and sector, its price and weekly change.</summary>
    private static void BuildFigures(GameObject container)
    {
        var icon = Ui.Place(container, "Icon", new Vector2(0, 1), new Vector2(100, -95), new Vector2(130, 130));
        Ui.Box(icon, IconTint, 65).RaycastTarget = false;
        Ui.Icon(Ui.Place(icon, "Image", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90, 90)), "");
        Ui.Label(Strip(container, "txtTitle", 20, 84, 190, 340), "", Theme.HeaderSize, Theme.Ink, TextAnchor.MiddleLeft, bold: true);
        Ui.Label(Strip(container, "txtSector", 100, 60, 190, 340), "", Theme.SmallSize, Theme.InkMuted, TextAnchor.MiddleLeft);
        Ui.Label(Strip(container, "txtPrice", 20, 84, 690, 40), "", Theme.HeaderSize, Theme.Ink, TextAnchor.MiddleRight, bold: true).Wrap = false;
        Ui.Label(Strip(container, "txtPriceRate", 100, 60, 690, 40), "", Theme.BodySize, Theme.Ink, TextAnchor.MiddleRight, bold: true).Wrap = false;
    }

    /// <summary>The amount field and, under it, what the amount costs; the buy and sell pairs come below.</summary>
    private static (InputField Input, Text Total) BuildAmount(GameObject controls)
    {
        Ui.Box(controls, Theme.SurfaceMuted, Theme.CardRadius).RaycastTarget = false;
        var entry = Ui.Place(controls, "StockAmount", new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(440, 110));
        Ui.Box(entry, Theme.Surface, Theme.ButtonRadius);
        var field = entry.AddComponent<InputField>();
        field.ContentType = ContentType.IntegerNumber;
        field.CharacterLimit = 10;
        field.TextComponent = Ui.Literal(Ui.Inset(entry, "Text", 20, 0, 20, 0), "0", Theme.HeaderSize, Theme.Ink, TextAnchor.MiddleCenter);
        field.TextComponent.Wrap = false;
        var total = Ui.Label(Ui.Place(controls, "txtTotalPrice", new Vector2(0.5f, 1), new Vector2(0, -165), new Vector2(700, 60)),
            "", Theme.BodySize, Theme.Ink, bold: true);
        total.Wrap = false;
        return (field, total);
    }

    private static Button TradeButton(GameObject controls, string name, float x, float width, Color color, Color ink, string label) =>
        Ui.Button(Ui.Place(controls, name, new Vector2(0, 0), new Vector2(x, 85), new Vector2(width, 110)), label, color, ink);

    /// <summary>The holdings: six rows, a label on the left and its figure right-aligned.</summary>
    private static (GameObject Grid, GameObject Template) BuildTable(GameObject table)
    {
        Ui.Box(table, Theme.SurfaceMuted, Theme.CardRadius).RaycastTarget = false;
        var grid = Ui.Fill(table, "TableGrid");
        var layout = grid.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 2;
        layout.Padding = RectOffset.All(8);
        layout.ControlChildWidth = true;
        var row = grid.AddChild("TableTemplate");
        row.RectTransform.SizeDelta = new Vector2(0, TableRowHeight);
        Ui.Label(Ui.Inset(row, "txtTitle", 30, 0, 480, 0), "", Theme.SmallSize, Theme.InkMuted, TextAnchor.MiddleLeft);
        Ui.Label(Ui.Inset(row, "txtValue", 460, 0, 30, 0), "", Theme.SmallSize, Theme.Ink, TextAnchor.MiddleRight, bold: true).Wrap = false;
        row.SetActive(false);
        return (grid, row);
    }

    /// <summary>A band at a distance from the parent's top, inset from its sides.</summary>
    internal static GameObject Strip(GameObject parent, string name, float top, float height, float left, float right)
    {
        var strip = Ui.TopBand(parent, name, height, top);
        strip.RectTransform.SizeDelta = new Vector2(-(left + right), height);
        strip.RectTransform.AnchoredPosition = new Vector2((left - right) / 2, -top);
        return strip;
    }
}
