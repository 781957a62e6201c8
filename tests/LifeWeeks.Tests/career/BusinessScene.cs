using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;

namespace LifeWeeks.Tests.Career;

/// <summary>Paths, records and steps the business tests share, on the real "Game" scene.</summary>
internal static class BusinessScene
{
    public const string BusinessButton = "Canvas/FeatureGrid/btnBusiness";
    public const string Panel = "Canvas/Panels/BusinessPanel";
    public const string Body = Panel + "/BG/Body";
    public const string List = Body + "/BusinessList/BusinessListGrid";
    public const string CreateButton = Body + "/CreateBusiness/btnCreate";
    public const string SectorList = Panel + "/SectorList";
    public const string Sectors = SectorList + "/BG/Body/Sectors/SectorListGrid";
    public const string SelectedSector = SectorList + "/SelectedSector";
    public const string SectorBody = SelectedSector + "/BG/Container";
    public const string NamePanel = SelectedSector + "/BusinessNamePanel";
    public const string Detail = Panel + "/SelectedBusiness";
    public const string DetailBody = Detail + "/BG/Container";
    public const string InputPanel = Detail + "/InputPanel";
    public const string ManagerPanel = Detail + "/ManagerPanel";
    public const string Candidates = ManagerPanel + "/BG/Body/Container";
    public const string BoxYes = GameSceneFixture.Box + "/yesBtn";
    public const string BoxNo = GameSceneFixture.Box + "/noBtn";

    public static HeadlessHost Start(Action<DataBase>? prepare = null, string langId = "EN") =>
        GameSceneFixture.Start(db => prepare?.Invoke(db), langId);

    public static DataBase Stored(HeadlessHost host) => GameSceneFixture.Stored(host);

    /// <summary>Changes the stored record as another save would (the turn, an ad payout).</summary>
    public static void Change(HeadlessHost host, Action<DataBase> change)
    {
        var record = Stored(host);
        change(record);
        GameSceneFixture.Store(host, record);
    }

    /// <summary>A business of level 1 in a sector, run by the player unless a manager is given.</summary>
    public static BusinessModal Business(int id, string name = "", int sector = 1, float cash = 25_000, ManagerModal? manager = null,
        int investID = 1) => new()
        {
            businessID = id,
            businessName = name.Length == 0 ? "Shop " + id : name,
            businessSectorID = sector,
            investID = investID,
            startingBudget = 50_000,
            currentBudget = cash,
            closingDuration = -1,
            managerList =
        [
            new ManagerModal(1, 170, "Mario Knowles", 1),
            new ManagerModal(2, 340, "Levi Deleon", 2),
            new ManagerModal(3, 510, "Tom Mendoza", 3),
        ],
            businessManager = manager ?? new ManagerModal(),
        };

    /// <summary>Adds a business; the player runs it when it has him as its manager.</summary>
    public static void Own(DataBase db, BusinessModal business)
    {
        db.MyBusinesses.Add(business);
        if (business.businessManager.managerID == 0)
            db.ManagedBusinessID = business.businessID;
    }

    public static void GiveJob(DataBase db) => db.CurrentJob = new JobModal("strJob1", "strJobDesc1", 800, -1);

    public static string Row(int position) => List + "/BusinessTemplate" + position;

    public static BusinessRow RowAt(HeadlessHost host, int position) => Parts.Of<BusinessRow>(host, Row(position));

    /// <summary>The titles of the business rows shown, newest first.</summary>
    public static List<string> Titles(HeadlessHost host) =>
        Parts.Shown<BusinessRow>(host, List).Select(r => r.Title.Content).ToList();

    /// <summary>The parts of the business detail card.</summary>
    public static BusinessDetail Card(HeadlessHost host) => Parts.Of<BusinessDetail>(host, DetailBody);

    /// <summary>The parts of the sector detail card.</summary>
    public static SectorDetail SectorCard(HeadlessHost host) => Parts.Of<SectorDetail>(host, SectorBody);

    public static EntryCard AmountEntry(HeadlessHost host) => Parts.Of<EntryCard>(host, InputPanel + "/BG/Body");

    public static EntryCard NameEntry(HeadlessHost host) => Parts.Of<EntryCard>(host, NamePanel + "/BG/Body");

    public static CandidateRow Candidate(HeadlessHost host, int position) =>
        Parts.Of<CandidateRow>(host, Candidates + "/Template" + position);

    public static SectorRow SectorAt(HeadlessHost host, int position) =>
        Parts.Of<SectorRow>(host, Sectors + "/SectorTemplate" + position);

    /// <summary>A money button of the detail by its object name: "btnDeposit", "btnGetMoney" or "btnSell".</summary>
    public static Button MoneyButton(HeadlessHost host, string name) => name switch
    {
        "btnDeposit" => Card(host).Deposit,
        "btnGetMoney" => Card(host).Withdraw,
        "btnSell" => Card(host).Sell,
        _ => throw new ArgumentException("No money button " + name, nameof(name)),
    };

    /// <summary>Chooses a level in the sector detail's dropdown.</summary>
    public static void ChooseLevel(HeadlessHost host, int level) =>
        host.ChooseOption(SectorCard(host).Levels.GameObject.Path, level);

    public static string Label(HeadlessHost host, string path) => host.Get<Text>(path).Content;

    /// <summary>The first label under an object, such as a button's caption.</summary>
    public static string Caption(HeadlessHost host, string path) => host.Find(path).GetComponentInChildren<Text>(true)!.Content;

    public static void Open(HeadlessHost host) => host.Tap(BusinessButton);

    /// <summary>Opens the panel and the detail of the business on the row at that position (newest first).</summary>
    public static void OpenDetail(HeadlessHost host, int position = 0)
    {
        Open(host);
        host.Tap(Row(position));
    }

    /// <summary>Opens the amount entry from the detail, types the amount and approves it.</summary>
    public static void EnterAmount(HeadlessHost host, string button, string amount)
    {
        host.Tap(MoneyButton(host, button));
        AmountEntry(host).Field.Content = amount;
        host.Tap(AmountEntry(host).Ok);
    }

    /// <summary>The detail's figures, label to value, in their order.</summary>
    public static List<(string Label, string Value)> Figures(HeadlessHost host) =>
        Card(host).Figures.Children.Where(r => r.ActiveSelf).Select(RowList.PartsOf<BusinessFigure>)
            .Select(f => (f.Title.Content, f.Value.Content)).ToList();

    public static bool BoxShown => MessageBox.Instance!.IsShown;

    public static string BoxTitle => MessageBox.Instance!.ShownTitle;

    public static string BoxMessage => MessageBox.Instance!.ShownMessage;

    public static Lang Lang(HeadlessHost host) => GameSceneFixture.Lang(host);

    public static string Biz(HeadlessHost host, string key) => Lang(host).BusinessStrings[key];

    public static string General(HeadlessHost host, string key) => Lang(host).GeneralStrings[key];
}
