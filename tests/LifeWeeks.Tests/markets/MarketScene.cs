using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;

namespace LifeWeeks.Tests.Markets;

/// <summary>Paths and steps the market tests share, on the real "Game" scene.</summary>
internal static class MarketScene
{
    public const string TradeButton = "Canvas/FeatureGrid/btnTrade";
    public const string NewsButton = "Canvas/FeatureGrid/btnNews";
    public const string Trade = "Canvas/Panels/TradePanel";
    public const string Filter = Trade + "/BG/Body/SelectTypeDropD";
    public const string Viewport = Trade + "/BG/Body/StockList";
    public const string List = Viewport + "/StockListGrid";
    public const string Detail = "Canvas/Panels/SelectedStockPanel";
    public const string Container = Detail + "/BG/Body/Container";
    public const string Table = Container + "/Table/TableGrid";
    public const string GraphArea = Container + "/Graph/GraphContainer";
    public const string NewsCard = "Canvas/Panels/NewsPanel";
    public const string NewsList = NewsCard + "/BG/Body/NewsList/NewsListContent";
    public const string BoxOk = GameSceneFixture.Box + "/okBtn";
    public const string BoxNo = GameSceneFixture.Box + "/noBtn";

    // The parts of the asset detail's card a player taps.
    public static readonly Func<StockDetail, Component> Amount = d => d.Amount;
    public static readonly Func<StockDetail, Component> BuyMax = d => d.BuyMax;
    public static readonly Func<StockDetail, Component> SellMax = d => d.SellMax;
    public static readonly Func<StockDetail, Component> Buy = d => d.Buy;
    public static readonly Func<StockDetail, Component> Sell = d => d.Sell;

    /// <summary>Opens the trade panel and the detail of one asset.</summary>
    public static void OpenStock(HeadlessHost host, int stockID)
    {
        // The trade panel may still be open from an earlier call, so its button is tapped only
        // when it is not.
        if (!host.Find(Trade).ActiveSelf)
            host.Tap(TradeButton);
        var row = host.Find(List + "/Stock" + stockID).RectTransform;
        var view = host.Find(Viewport).RectTransform;
        // Scrolls by the gap between the two centres to bring the row to the viewport, and runs a
        // frame before tapping it. A row centred at 100 in a view centred at 300 scrolls by 200.
        host.Get<ScrollRect>(Viewport).ScrollBy(new System.Numerics.Vector2(0, view.WorldCenter.Y - row.WorldCenter.Y));
        host.Frame();
        host.Tap(List + "/Stock" + stockID);
    }

    /// <summary>Taps a part of the asset detail's card.</summary>
    public static Component? Tap(this HeadlessHost host, Func<StockDetail, Component> part) =>
        host.Tap(part(Card(host)));

    /// <summary>Clears the detail's amount field, types into it as a player does, and taps one of its parts.</summary>
    public static void Enter(HeadlessHost host, string amount, Func<StockDetail, Component> part)
    {
        host.Tap(Amount);
        host.Press(Key.End);
        for (var i = Field(host).Length; i > 0; i--)
            host.Press(Key.Backspace);
        host.Type(amount);
        host.Press(Key.Enter);
        host.Tap(part);
    }

    public static string Text(HeadlessHost host, string path) => host.Get<Text>(path).Content;

    /// <summary>The parts of the asset detail's card.</summary>
    public static StockDetail Card(HeadlessHost host) =>
        host.Scene.FindObjectOfType<StockDetail>(includeInactive: true) ?? throw new InvalidOperationException("No asset detail.");

    public static string Field(HeadlessHost host) => Card(host).Amount.Content;

    /// <summary>The total the detail shows beside the amount field.</summary>
    public static string Total(HeadlessHost host) => Card(host).Total.Content;

    /// <summary>The parts of the row of an asset in the trade list.</summary>
    public static StockRow Row(HeadlessHost host, int stockID) => RowList.PartsOf<StockRow>(host.Find(List + "/Stock" + stockID));

    /// <summary>The table's value column, top to bottom.</summary>
    public static string[] TableValues(HeadlessHost host) =>
        host.Find(Table).Children.Where(r => r.ActiveSelf).Select(r => RowList.PartsOf<HoldingRow>(r).Value.Content).ToArray();

    public static StockModal Stock(DataBase db, int id) => db.AllStockList.Single(s => s.stockID == id);

    /// <summary>Plays weeks with the game's own random numbers, answering every box that stops the turn.</summary>
    public static void Play(HeadlessHost host, int weeks, int seed)
    {
        Platform.Random = new SeededRandom(seed);
        for (var i = 0; i < weeks; i++)
        {
            host.Tap(GameSceneFixture.NextButton);
            // One box may follow another, so this answers until none is shown. "No" is taken where
            // the box offers it and "OK" otherwise; a box that stayed up after its tap would keep
            // the loop running.
            while (MessageBox.Instance!.IsShown)
                host.Tap(host.Find(BoxNo).ActiveInHierarchy ? BoxNo : BoxOk);
        }
    }

    /// <summary>A loan at 50 per cent: what it paid out, its total and weekly instalment, grace and weeks left.</summary>
    public static CreditModal Loan(float price, float paid, float instalment, int grace, int weeks) => new()
    {
        creditPrice = price, creditPaidAmount = paid, creditInterestRate = 50, creditInstallmentAmount = instalment,
        creditStartingDuration = grace, creditDuration = weeks,
    };

    /// <summary>A deposit at 20 per cent: what was put in, what it pays back, its term and the weeks left of it.</summary>
    public static CreditModal Saving(float price, float paid, int weeks, int left) => new()
    {
        creditPrice = price, creditPaidAmount = paid, creditInterestRate = 20, creditInstallmentAmount = -1,
        creditStartingDuration = weeks, creditDuration = left,
    };

    /// <summary>
    /// The pattern covers a missing instance as well as a hidden box: both give null.
    /// </summary>
    public static (string Title, string Message)? ShownBox =>
        MessageBox.Instance is { IsShown: true } box ? (box.ShownTitle, box.ShownMessage) : null;
}
