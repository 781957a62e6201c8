using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The market: the weekly price moves, and the trade panel with its type filter, an asset's detail with its
/// price graph and holdings, and buying and selling whole units at the current price.
/// </summary>
public sealed class StockControl : FeatureControl
{
    private const int ListAll = 0;

    private static readonly string[] FilterKeys =
        ["strListAll", "strListCommodities", "strListStocks", "strListCryptocurrencies", "strListPurchased"];

    private static readonly string[] TableKeys =
        ["strPiece", "strAvgPrice", "strLastPrice", "strPaidPrice", "strTotalPrice", "strPriceRate"];

    private readonly Color _colorRed = Theme.ColorRed;
    private readonly Color _colorGreen = Theme.ColorGreen;

    private readonly List<GameObject> _listObjects = [];
    private readonly List<GameObject> _tableObjects = [];
    private TradeWidgets _ui = null!;
    // The asset the detail shows; the record is looked up again by this id whenever the detail acts.
    private int _selectedID;

    internal void Init(TradeWidgets widgets) => _ui = widgets;

    protected override void Start()
    {
        var dropdown = _ui.SelectTypeDropD;
        dropdown.ClearOptions();
        dropdown.AddOptions(FilterKeys.Select(key => Lang.TradeStrings[key]));
        dropdown.OnValueChanged.AddListener(_ => ListStocks());
    }

    /// <summary>The weekly price moves, on the turn's record.</summary>
    public void ChangeStockPrice() => MarketUpdate.ChangeStockPrice(Game.db);

    public void OpenTradePanel() => OpenPanel(_ui.TradePanel, Lang.UIStrings["txtTrade"], "trade", ListStocks);

    public void CloseTradePanel() => _ui.TradePanel.Hide();

    public void CloseSelectedStock()
    {
        _ui.SelectedStockPanel.Hide();
        _ui.TradePanel.Card.SetActive(true);
    }

    /// <summary>
    /// The assets the filter passes. Every asset has its own row, made once in catalogue order and named by its
    /// id; a row is bound to its asset's id, replacing what it was bound to before.
    /// </summary>
    public void ListStocks()
    {
        var filter = _ui.SelectTypeDropD.Value;
        var last = _ui.SelectTypeDropD.Options.Count - 1;
        RowList.Reuse<StockModal, StockRow>(_ui.StockListGrid, _ui.StockTemplate, _listObjects, db.AllStockList, FillStockRow);
        for (var i = 0; i < db.AllStockList.Count; i++)
            _listObjects[i].SetActive(Passes(db.AllStockList[i], filter, last));
    }

    /// <summary>Opens the detail of one asset: its figures, the trade controls, the holdings and the price graph.</summary>
    public void SelectedStock(StockModal stock)
    {
        _selectedID = stock.stockID;
        _ui.SelectedStockPanel.Open(stock.stockShort);
        // The detail's card covers the list's exactly: the list under it would only cost drawing.
        _ui.TradePanel.Card.SetActive(false);
        FillDetail(stock);
        _ui.Detail.BuyMax.AddOnClick(() => TradeControl("BuyMax", stock));
        _ui.Detail.SellMax.AddOnClick(() => TradeControl("SellMax", stock));
        _ui.Detail.Buy.AddOnClick(() => TradeControl("Buy", stock));
        _ui.Detail.Sell.AddOnClick(() => TradeControl("Sell", stock));
        _ui.Detail.Amount.OnEndEdit.RemoveAllListeners();
        _ui.Detail.Amount.OnEndEdit.AddListener(text => StockPriceCalculate(text, Selected() ?? stock));
        _ui.Detail.Amount.Content = "0";
        StockPriceCalculate("", stock);
        CreateTable(stock);
        GetComponent<GraphControl>()?.GraphValue(stock.stockLastPrices);
    }

    /// <summary>The change since the previous week in percent, and its colour: green up, red down, black flat.</summary>
    public (float Rate, Color Color) PriceRateCalculate(StockModal stock)
    {
        var prices = stock.stockLastPrices.LastPriceList;
        var reference = prices.Count >= 2 ? prices[^2] : prices.Count == 1 ? prices[0] : stock.currentPrice;
        var rate = (stock.currentPrice - reference) / reference * 100;
        var color = rate > 0 ? _colorGreen : rate < 0 ? _colorRed : Color.Black;
        return (rate, color);
    }

    /// <summary>The cost of the amount in the field at the asset's price; what is not a whole number counts as 0.</summary>
    public void StockPriceCalculate(string data, StockModal stock) =>
        _ui.Detail.Total.Content = "$" + NumberFormat.Format(stock.currentPrice * EnteredAmount(), "N2");

    /// <summary>The six rows of the holding of an asset; all zero without a unit held.</summary>
    public void CreateTable(StockModal stock)
    {
        var values = new float[TableKeys.Length];
        if (TradeRules.Holding(db, stock.stockID) is { stockAmount: >= 1 } h)
        {
            var a = (float)h.stockAmount;
            var paid = h.stockAvaragePrice * a;
            var total = stock.currentPrice * a;
            values = [a, h.stockAvaragePrice, h.stockBuyingPrice, paid, total, (total - paid) / paid * 100];
        }
        RowList.Reuse<int, HoldingRow>(_ui.TableGrid, _ui.TableTemplate, _tableObjects, Enumerable.Range(0, TableKeys.Length).ToList(),
            (row, i, _) =>
            {
                row.Title.Content = Lang.TradeStrings[TableKeys[i]];
                row.Value.Content = NumberFormat.Format(values[i], "0.##");
            });
    }

    /// <summary>"BuyMax" and "SellMax" fill the amount field; "Buy" and "Sell" trade at the price of this moment.</summary>
    public void TradeControl(string type, StockModal stock)
    {
        var id = stock.stockID;
        switch (type)
        {
            case "BuyMax":
                BuyMax(id);
                break;
            case "SellMax":
                if (GetData())
                    ShowAmount(TradeRules.Holding(db, id)?.stockAmount ?? 0);
                break;
            case "Buy":
                Trade(id, record => TradeRules.Buy(record, id, EnteredAmount()));
                break;
            case "Sell":
                Trade(id, record => TradeRules.Sell(record, id, EnteredAmount()));
                break;
        }
    }

    private void FillStockRow(StockRow row, StockModal stock, int _)
    {
        row.GameObject.Name = "Stock" + stock.stockID;
        row.Icon.Sprite = "StockIcons/" + stock.stockShort;
        row.Title.Content = Lang.TradeStrings[stock.stockName];
        row.Short.Content = stock.stockShort;
        row.Price.Content = "$" + NumberFormat.Format(stock.currentPrice, "N2");
        var (rate, color) = PriceRateCalculate(stock);
        row.Rate.Content = "%" + NumberFormat.Format(rate, "0.##");
        ShowChange(row.Rate, row.RateChip, color);
        row.Button.AddOnClick(stock.stockID, OpenStock);
    }

    private void OpenStock(int stockID)
    {
        if (db.AllStockList.FirstOrDefault(s => s.stockID == stockID) is { } stock)
            SelectedStock(stock);
    }

    // Black reads on the card as it is; green and red come with their dark chip.
    private static void ShowChange(Text figure, Image chip, Color color)
    {
        figure.Color = color;
        chip.Enabled = color != Color.Black;
    }

    private bool Passes(StockModal stock, int filter, int last)
    {
        if (filter == ListAll)
            return true;
        if (filter == last)
            return TradeRules.Holding(db, stock.stockID) is { stockAmount: >= 1 };
        return stock.stockType == filter;
    }

    private void FillDetail(StockModal stock)
    {
        var detail = _ui.Detail;
        detail.Title.Content = Lang.TradeStrings[stock.stockName];
        detail.Sector.Content = Lang.TradeStrings["strSector"] + ": " + Lang.TradeStrings["strSector" + stock.stockSector];
        detail.Icon.Sprite = "StockIcons/" + stock.stockShort;
        detail.Price.Content = "$" + NumberFormat.Format(stock.currentPrice, "N2");
        var (rate, color) = PriceRateCalculate(stock);
        detail.PriceRate.Content = "(%" + NumberFormat.Format(rate, "N2") + ")";
        ShowChange(detail.PriceRate, detail.PriceRateChip, color);
        detail.BuyLabel.Content = Lang.TradeStrings["strBuy"];
        detail.SellLabel.Content = Lang.TradeStrings["strSell"];
    }

    /// <summary>
    /// As many units as the money buys at the price of this moment, never more than fits in the holding; when
    /// the holding's limit is what stops it, the player is told.
    /// </summary>
    private void BuyMax(int id)
    {
        if (!GetData())
            return;
        var (units, holdingFull) = TradeRules.MaxBuy(db, id);
        ShowAmount(units);
        if (holdingFull)
            Boxes.Show(Lang.GeneralStrings["strWarning"], Lang.TradeStrings["strHighAmount"]);
    }

    // A trade the rules refused changes nothing and says why; a done one shows the saved record: the holdings,
    // an empty amount and its total.
    private void Trade(int id, Func<DataBase, TradeAnswer> trade)
    {
        var answer = Change(trade, a => a == TradeAnswer.Done);
        if (answer == TradeAnswer.Done && TradeRules.Stock(db, id) is { } stock)
        {
            CreateTable(stock);
            _ui.Detail.Amount.Content = "0";
            StockPriceCalculate("", stock);
        }
        var key = answer switch
        {
            TradeAnswer.EnterAmount => "strEnterAmount",
            TradeAnswer.NoMoney => "strNoMoney",
            TradeAnswer.NoneStock => "strNoneStock",
            TradeAnswer.HighAmount => "strHighAmount",
            _ => null,
        };
        if (key != null)
            Boxes.Error(Lang, Lang.TradeStrings[key]);
    }

    private void ShowAmount(int amount)
    {
        _ui.Detail.Amount.Content = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Selected() is { } stock)
            StockPriceCalculate("", stock);
    }

    // A whole number with an optional sign; a decimal mark, a separator, letters or a number past the integer
    // range read as no amount.
    private int EnteredAmount() => NumberFormat.TryParseWhole(_ui.Detail.Amount.Content, out var n) ? n : 0;

    private StockModal? Selected() => TradeRules.Stock(db, _selectedID);
}
