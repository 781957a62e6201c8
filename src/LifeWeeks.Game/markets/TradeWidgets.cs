using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>What the trade panel's builder hands to <see cref="StockControl"/>: the panels, lists and fields it fills.</summary>
public sealed class TradeWidgets
{
    public required PanelFrame TradePanel { get; init; }

    /// <summary>The asset list; its hidden row template has the icon holder, name, ticker, price and change, in this order.</summary>
    public required GameObject StockListGrid { get; init; }

    public required GameObject StockTemplate { get; init; }

    public required Dropdown SelectTypeDropD { get; init; }

    /// <summary>The asset detail, opened over the list.</summary>
    public required PanelFrame SelectedStockPanel { get; init; }

    /// <summary>The detail's "txtTitle", "txtSector", "Icon", "txtPrice" and "txtPriceRate".</summary>
    public required GameObject Container { get; init; }

    /// <summary>The holdings table; its row template has "txtTitle" and "txtValue".</summary>
    public required GameObject TableGrid { get; init; }

    public required GameObject TableTemplate { get; init; }

    public required InputField InputStockAmount { get; init; }

    public required Text TxtStockAmountPrice { get; init; }

    public required Button BtnBuyMax { get; init; }

    public required Button BtnSellMax { get; init; }

    public required Button BtnBuy { get; init; }

    public required Button BtnSell { get; init; }
}
