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

    // The game's own good and bad colours: readable on the white card.
    private readonly Color colorRed = Theme.Bad;
    private readonly Color colorGreen = Theme.Good;

    private readonly List<GameObject> listObjects = [];
    private readonly List<GameObject> tableObjects = [];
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

    public void OpenTradePanel()
    {
        if (!GetData())
            return;
        _ui.TradePanel.Open(Lang.UIStrings["txtTrade"]);
        ListStocks();
        GetComponent<AnalyticsControl>()?.SetEvent("screen", "trade");
    }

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
        RowList.Reuse(_ui.StockListGrid, _ui.StockTemplate, listObjects, db.AllStockList, FillStockRow);
        for (var i = 0; i < db.AllStockList.Count; i++)
            listObjects[i].SetActive(Passes(db.AllStockList[i], filter, last));
    }

    /// <summary>Opens the detail of one asset: its figures, the trade controls, the holdings and the price graph.</summary>
    public void SelectedStock(StockModal stock)
    {
        _selectedID = stock.stockID;
        _ui.SelectedStockPanel.Open(stock.stockShort);
        // The detail's card covers the list's exactly: the list under it would only cost drawing.
        _ui.TradePanel.Card.SetActive(false);
        FillDetail(stock);
        _ui.BtnBuyMax.AddOnClick(() => TradeControl("BuyMax", stock));
        _ui.BtnSellMax.AddOnClick(() => TradeControl("SellMax", stock));
        _ui.BtnBuy.AddOnClick(() => TradeControl("Buy", stock));
        _ui.BtnSell.AddOnClick(() => TradeControl("Sell", stock));
        _ui.InputStockAmount.OnEndEdit.RemoveAllListeners();
        _ui.InputStockAmount.OnEndEdit.AddListener(text => StockPriceCalculate(text, Selected() ?? stock));
        _ui.InputStockAmount.Content = "0";
        StockPriceCalculate("", stock);
        CreateTable(stock);
        GetComponent<GraphControl>()?.GraphValue(stock.stockLastPrices);
    }

    /// <summary>The change since the previous week in percent, and its colour: green up, red down, ink flat.</summary>
    public (float Rate, Color Color) PriceRateCalculate(StockModal stock)
    {
        var prices = stock.stockLastPrices.LastPriceList;
        var reference = prices.Count >= 2 ? prices[^2] : prices.Count == 1 ? prices[0] : stock.currentPrice;
        var rate = (stock.currentPrice - reference) / reference * 100;
        var color = rate > 0 ? colorGreen : rate < 0 ? colorRed : Theme.Ink;
        return (rate, color);
    }

    /// <summary>The cost of the amount in the field at the asset's price; what is not a whole number counts as 0.</summary>
    public void StockPriceCalculate(string data, StockModal stock) =>
        _ui.TxtStockAmountPrice.Content = "$" + NumberFormat.Format(stock.currentPrice * EnteredAmount(), "N2");

    /// <summary>The six rows of the holding of an asset; all zero without a unit held.</summary>
    public void CreateTable(StockModal stock)
    {
        var values = new float[TableKeys.Length];
        if (Holding(db, stock.stockID) is { stockAmount: >= 1 } h)
        {
            var a = (float)h.stockAmount;
            var paid = h.stockAvaragePrice * a;
            var total = stock.currentPrice * a;
            values = [a, h.stockAvaragePrice, h.stockBuyingPrice, paid, total, (total - paid) / paid * 100];
        }
        RowList.Reuse(_ui.TableGrid, _ui.TableTemplate, tableObjects, Enumerable.Range(0, TableKeys.Length).ToList(), (row, i, _) =>
        {
            RowList.TextOf(row, "txtTitle").Content = Lang.TradeStrings[TableKeys[i]];
            RowList.TextOf(row, "txtValue").Content = NumberFormat.Format(values[i], "0.##");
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
                    ShowAmount(Holding(db, id)?.stockAmount ?? 0);
                break;
            case "Buy":
                Complete(id, Change(record => Buy(record, id, EnteredAmount())));
                break;
            case "Sell":
                Complete(id, Change(record => Sell(record, id, EnteredAmount())));
                break;
        }
    }

    private void FillStockRow(GameObject row, StockModal stock, int _)
    {
        row.Name = "Stock" + stock.stockID;
        RowList.ImageOf(row, "Icon").Sprite = "StockIcons/" + stock.stockShort;
        RowList.TextOf(row, "txtTitle").Content = Lang.TradeStrings[stock.stockName];
        RowList.TextOf(row, "txtShort").Content = stock.stockShort;
        RowList.TextOf(row, "txtPrice").Content = "$" + NumberFormat.Format(stock.currentPrice, "N2");
        var (rate, color) = PriceRateCalculate(stock);
        var change = RowList.TextOf(row, "txtRate");
        change.Content = "%" + NumberFormat.Format(rate, "0.##");
        change.Color = color;
        RowList.ButtonOf(row, "").AddOnClick(stock.stockID, OpenStock);
    }

    private void OpenStock(int stockID)
    {
        if (db.AllStockList.FirstOrDefault(s => s.stockID == stockID) is { } stock)
            SelectedStock(stock);
    }

    private bool Passes(StockModal stock, int filter, int last)
    {
        if (filter == ListAll)
            return true;
        if (filter == last)
            return Holding(db, stock.stockID) is { stockAmount: >= 1 };
        return stock.stockType == filter;
    }

    private void FillDetail(StockModal stock)
    {
        var c = _ui.Container;
        RowList.TextOf(c, "txtTitle").Content = Lang.TradeStrings[stock.stockName];
        RowList.TextOf(c, "txtSector").Content = Lang.TradeStrings["strSector"] + ": " + Lang.TradeStrings["strSector" + stock.stockSector];
        RowList.ImageOf(RowList.Part(c, "Icon").GetChild(0), "").Sprite = "StockIcons/" + stock.stockShort;
        ShowPrice(stock);
        RowList.TextOf(_ui.BtnBuy.GameObject, "").Content = Lang.TradeStrings["strBuy"];
        RowList.TextOf(_ui.BtnSell.GameObject, "").Content = Lang.TradeStrings["strSell"];
    }

    private void ShowPrice(StockModal stock)
    {
        var c = _ui.Container;
        RowList.TextOf(c, "txtPrice").Content = "$" + NumberFormat.Format(stock.currentPrice, "N2");
        var (rate, color) = PriceRateCalculate(stock);
        var label = RowList.TextOf(c, "txtPriceRate");
        label.Content = "(%" + NumberFormat.Format(rate, "N2") + ")";
        label.Color = color;
    }

    /// <summary>
    /// As many units as the money buys at the price of this moment, never more than fits in the holding; when
    /// the holding's limit is what stops it, the player is told.
    /// </summary>
    private void BuyMax(int id)
    {
        if (!GetData() || Stock(db, id) is not { } stock)
            return;
        var money = db.playerStats.money;
        var price = stock.currentPrice;
        if (!(money > 0) || !(price > 0) || !float.IsFinite(price))
        {
            ShowAmount(0);
            return;
        }
        var room = int.MaxValue - Math.Max(0, Holding(db, id)?.stockAmount ?? 0);
        var affordable = Math.Floor((double)money / price);
        var units = (int)Math.Min(affordable, room);
        // The cost is worked out in floats: it must not exceed the money, or "Buy" would refuse the amount.
        while (units > 0 && price * units > money)
            units--;
        ShowAmount(units);
        if (affordable > room)
            Boxes.Show(Lang.GeneralStrings["strWarning"], Lang.TradeStrings["strHighAmount"]);
    }

    private bool Buy(DataBase record, int id, int n)
    {
        if (Stock(record, id) is not { } stock)
            return false;
        if (n < 1)
            return Refuse("strEnterAmount");
        var h = Holding(record, id);
        if (h != null && n > int.MaxValue - h.stockAmount)
            return Refuse("strHighAmount");
        var price = stock.currentPrice;
        var money = record.playerStats.money;
        if (money < price * n)
            return Refuse("strNoMoney");
        if (h != null)
        {
            h.stockBuyingPrice = price;
            h.stockAvaragePrice = (price * n + h.stockAvaragePrice * h.stockAmount) / (h.stockAmount + n);
            h.stockAmount += n;
        }
        else
        {
            record.MyStockList.Add(new MyStock(id, n, price, price));
        }
        record.playerStats.money = money - price * n;
        return true;
    }

    private bool Sell(DataBase record, int id, int n)
    {
        if (Stock(record, id) is not { } stock)
            return false;
        if (n < 1)
            return Refuse("strEnterAmount");
        if (Holding(record, id) is not { } h)
            return Refuse("strNoneStock");
        if (h.stockAmount < n)
            return Refuse("strHighAmount");
        h.stockAmount -= n;
        record.playerStats.money += stock.currentPrice * n;
        return true;
    }

    // After a trade the detail shows the saved record: the holdings, an empty amount and its total.
    private void Complete(int id, bool traded)
    {
        if (!traded || Stock(db, id) is not { } stock)
            return;
        CreateTable(stock);
        _ui.InputStockAmount.Content = "0";
        StockPriceCalculate("", stock);
    }

    private bool Refuse(string key)
    {
        Boxes.Error(Lang, Lang.TradeStrings[key]);
        return false;
    }

    private void ShowAmount(int amount)
    {
        _ui.InputStockAmount.Content = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Selected() is { } stock)
            StockPriceCalculate("", stock);
    }

    // Digits only: a sign, a decimal mark, letters or a number past the integer range read as no amount.
    private int EnteredAmount() => NumberFormat.TryParseCount(_ui.InputStockAmount.Content, out var n) ? n : 0;

    private StockModal? Selected() => Stock(db, _selectedID);

    private static StockModal? Stock(DataBase record, int id) => record.AllStockList.FirstOrDefault(s => s.stockID == id);

    private static MyStock? Holding(DataBase record, int id) => record.MyStockList.FirstOrDefault(h => h.stockID == id);
}
