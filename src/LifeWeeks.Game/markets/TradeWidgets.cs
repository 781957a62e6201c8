using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>What the trade panel's builder hands to <see cref="StockControl"/>: the panels, lists and fields it fills.</summary>
public sealed class TradeWidgets
{
    public required PanelFrame TradePanel { get; init; }

    /// <summary>The asset list; its hidden row template carries its <see cref="StockRow"/>.</summary>
    public required GameObject StockListGrid { get; init; }

    public required GameObject StockTemplate { get; init; }

    public required Dropdown SelectTypeDropD { get; init; }

    /// <summary>The asset detail, opened over the list.</summary>
    public required PanelFrame SelectedStockPanel { get; init; }

    /// <summary>The detail's figures, amount field and trade buttons, on its "Container".</summary>
    public required StockDetail Detail { get; init; }

    /// <summary>The holdings table; its row template carries its <see cref="HoldingRow"/>.</summary>
    public required GameObject TableGrid { get; init; }

    public required GameObject TableTemplate { get; init; }
}
