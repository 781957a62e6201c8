/*
 * Lays out two sibling panels once and hands their parts to the controllers that fill them. Build
 * makes the list panel first, then the detail panel, and the helpers return the components whose
 * contents change at run time. The StockDetail is filled in stages: BuildFigures sets its head,
 * then Build adds the amount, the total and the trade buttons. StockControl.Init receives the
 * whole set as TradeWidgets and must run before the panel opens, because StockControl reads its
 * widgets without a null check. The row templates stay inactive and serve as patterns for
 * RowList.Reuse.
 */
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
    /// <summary>
    /// Six rows fit the 340 high table: 6 x 52 is 312, five gaps of 2 add 10 and the padding adds
    /// 16, giving 338. A seventh row or a taller one needs a taller strip in Build.
    /// </summary>
    public const float TableRowHeight = 52;

    private static readonly Color IconTint = Theme.TintBlue;
    private static readonly Color BuyTint = Theme.TintGreen;
    private static readonly Color SellTint = Theme.TintRed;

    public static void Build(GameObject parent, StockControl stocks, GraphControl graph, Button openButton)
    {
        var trade = PanelFrame.Build(parent, "TradePanel", "Icons/Trade", stocks.CloseTradePanel);
        var filter = BuildFilter(trade.Body);
        // The top inset of 150 clears the filter, which starts at 24 and is 110 high, so it ends
        // at 134.
        var viewport = Ui.Inset(trade.Body, "StockList", 0, 150, 0, 20);
        var grid = Ui.ScrollList(viewport, "StockListGrid", 16, 24);
        var stockTemplate = BuildStockTemplate(grid);

        // Built after the trade panel so that it lies over it. That panel stays open underneath
        // with only its card switched off, which is why this one adds no dimming and its close
        // callback switches the card back on.
        var detail = PanelFrame.Build(parent, "SelectedStockPanel", "", stocks.CloseSelectedStock, dim: false);
        var container = Ui.Fill(detail.Body, "Container");
        var figures = BuildFigures(container);
        // StockControl finds the graph through GetComponent and skips drawing when there is none,
        // so both controllers have to sit on the same object.
        graph.Init(GraphCard.Build(container, Ui.Strip(container, "Graph", 190, 500, 30, 30)));
        // The strips stack with gaps of 20: the graph ends at 190 + 500 = 690, the controls run
        // from 710 to 1060 and the table starts at 1080. Changing one height means moving the
        // strips below it.
        var controls = Ui.Strip(container, "StockControl", 710, 350, 30, 30);
        (figures.Amount, figures.Total) = BuildAmount(controls);
        var (tableGrid, tableTemplate) = BuildTable(Ui.Strip(container, "Table", 1080, 340, 30, 30));
        figures.BuyMax = TradeButton(controls, "btnBuyMax", 99, 150, BuyTint, Theme.Good, "MAX");
        figures.Buy = TradeButton(controls, "btnBuy", 330, 280, Theme.Good, Theme.OnPrimary, "");
        figures.Sell = TradeButton(controls, "btnSell", 630, 280, Theme.Bad, Theme.OnPrimary, "");
        figures.SellMax = TradeButton(controls, "btnSellMax", 861, 150, SellTint, Theme.Bad, "MAX");
        // Buy and sell start without a caption because FillDetail writes the translated words into
        // these labels whenever an asset opens.
        figures.BuyLabel = Ui.CaptionOf(figures.Buy);
        figures.SellLabel = Ui.CaptionOf(figures.Sell);

        stocks.Init(new TradeWidgets
        {
            TradePanel = trade,
            StockListGrid = grid,
            StockTemplate = stockTemplate,
            SelectTypeDropD = filter,
            SelectedStockPanel = detail,
            Detail = figures,
            TableGrid = tableGrid,
            TableTemplate = tableTemplate,
        });
        // Bound after Init, since opening the panel lists the assets through the widgets at once.
        openButton.OnClick.AddSceneListener(stocks.OpenTradePanel);
    }

    private static Dropdown BuildFilter(GameObject body)
    {
        // The options come from StockControl.Start. Their index is the filter value and is
        // compared with stockType, so their order carries meaning.
        return Fields.Dropdown(Ui.Strip(body, "SelectTypeDropD", 24, 110, 30, 30), Theme.BodySize);
    }

    /// <summary>An asset row, a button as a whole: icon holder, name, ticker, price and weekly change, in this order.</summary>
    private static GameObject BuildStockTemplate(GameObject grid)
    {
        var button = RowParts.TappableRow(grid, "StockTemplate", RowHeight, out var row);
        var parts = row.AddComponent<StockRow>();
        parts.Button = button;
        parts.Icon = RowParts.IconDisc(row, RowParts.MiddleLeft, new Vector2(85, 0), 110, 76, Theme.Surface);
        parts.Title = RowParts.Block(row, "txtTitle", 170, 10, 330, 72, Theme.BodySize, Theme.Ink, bold: true);
        parts.Short = RowParts.Block(row, "txtShort", 170, 80, 330, 12, Theme.SmallSize, Theme.InkMuted);
        parts.Price = RowParts.Line(row, "txtPrice", 640, 10, 36, 72, Theme.BodySize, Theme.Ink, TextAnchor.MiddleRight, bold: true);
        (parts.Rate, parts.RateChip) = Chip(row, "txtRate", new Vector2(-36 - 95, -109), new Vector2(190, 52), Theme.SmallSize);
        row.SetActive(false);
        return row;
    }

    /// <summary>The detail's head: the asset's icon, name and sector, its price and weekly change; the card's parts go on it.</summary>
    private static StockDetail BuildFigures(GameObject container)
    {
        var parts = container.AddComponent<StockDetail>();
        parts.Icon = RowParts.IconDisc(container, RowParts.TopLeft, new Vector2(100, -95), 130, 90, IconTint, "Icon", "Image");
        parts.Title = RowParts.Band(container, "txtTitle", 20, 84, 190, 340, Theme.HeaderSize, Theme.Ink, TextAnchor.MiddleLeft,
            bold: true);
        parts.Sector = RowParts.Band(container, "txtSector", 100, 60, 190, 340, Theme.SmallSize, Theme.InkMuted,
            TextAnchor.MiddleLeft);
        parts.Price = RowParts.Band(container, "txtPrice", 20, 84, 690, 40, Theme.HeaderSize, Theme.Ink, TextAnchor.MiddleRight,
            bold: true);
        parts.Price.Wrap = false;
        (parts.PriceRate, parts.PriceRateChip) = Chip(container, "txtPriceRate", new Vector2(-40 - 120, -130),
            new Vector2(240, 58), Theme.BodySize);
        return parts;
    }

    /// <summary>
    /// A figure in the signal colours at the parent's top right, on a dark chip of its own: the bright green does
    /// not read on the light card.
    /// </summary>
    private static (Text Label, Image Chip) Chip(GameObject parent, string name, Vector2 position, Vector2 size, float textSize)
    {
        var obj = Ui.Place(parent, name, Vector2.One, position, size);
        // Half the height as radius rounds the ends fully: a chip 52 high gets 26.
        var chip = Ui.Box(obj, Theme.SignalChip, size.Y / 2);
        // In a list row the chip lies on the button that is the whole row, so it must not catch
        // the tap itself.
        chip.RaycastTarget = false;
        var label = Ui.Label(obj, "", textSize, Theme.Ink, TextAnchor.MiddleCenter, bold: true);
        label.Wrap = false;
        return (label, chip);
    }

    /// <summary>The amount field and, under it, what the amount costs; the buy and sell pairs come below.</summary>
    private static (InputField Input, Text Total) BuildAmount(GameObject controls)
    {
        Ui.Box(controls, Theme.SurfaceMuted, Theme.CardRadius).RaycastTarget = false;
        var entry = Ui.Place(controls, "StockAmount", new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(440, 110));
        var field = Fields.Entry(entry, Theme.Surface, ContentType.IntegerNumber, 10, Theme.HeaderSize,
            TextAnchor.MiddleCenter, 20);
        // Sets only the text on display; SelectedStock resets the field's own Content to 0 each
        // time an asset opens.
        field.TextComponent!.Content = "0";
        var total = Ui.Label(Ui.Place(controls, "txtTotalPrice", new Vector2(0.5f, 1), new Vector2(0, -165), new Vector2(700, 60)),
            "", Theme.BodySize, Theme.Ink, bold: true);
        total.Wrap = false;
        return (field, total);
    }

    /// <summary>
    /// The x is the button's centre, measured from the bottom left corner: 99 with width 150 spans
    /// 24 to 174, and buy at 330 with width 280 begins at 190.
    /// </summary>
    private static Button TradeButton(GameObject controls, string name, float x, float width, Color color, Color ink, string label) =>
        Ui.ButtonAt(controls, name, Vector2.Zero, new Vector2(x, 85), new Vector2(width, 110), color, Theme.BodySize, label, ink);

    /// <summary>The holdings: six rows, a label on the left and its figure right-aligned.</summary>
    private static (GameObject Grid, GameObject Template) BuildTable(GameObject table)
    {
        Ui.Box(table, Theme.SurfaceMuted, Theme.CardRadius).RaycastTarget = false;
        var grid = Ui.Fill(table, "TableGrid");
        Ui.Column(grid, 2).Padding = RectOffset.All(8);
        var row = grid.AddChild("TableTemplate");
        row.RectTransform.SizeDelta = new Vector2(0, TableRowHeight);
        var parts = row.AddComponent<HoldingRow>();
        parts.Title = RowParts.Block(row, "txtTitle", 30, 0, 480, 0, Theme.SmallSize, Theme.InkMuted);
        parts.Value = RowParts.Line(row, "txtValue", 460, 0, 30, 0, Theme.SmallSize, Theme.Ink, TextAnchor.MiddleRight, bold: true);
        row.SetActive(false);
        return (grid, row);
    }
}
