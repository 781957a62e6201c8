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
    public const string LevelDropdown = SectorBody + "/BusinessPriceDropD";
    public const string NamePanel = SelectedSector + "/BusinessNamePanel";
    public const string NameInput = NamePanel + "/BG/Body/NameInput";
    public const string NameOk = NamePanel + "/BG/Body/OkBtn";
    public const string Detail = Panel + "/SelectedBusiness";
    public const string DetailBody = Detail + "/BG/Container";
    public const string Details = DetailBody + "/Details";
    public const string ManagerButton = DetailBody + "/BusinessManager/btnControl";
    public const string PromoButton = DetailBody + "/Ads/btnControl";
    public const string InputPanel = Detail + "/InputPanel";
    public const string ValueInput = InputPanel + "/BG/Body/ValueInput";
    public const string MaxButton = InputPanel + "/BG/Body/btnMax";
    public const string OkButton = InputPanel + "/BG/Body/btnOk";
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
        host.Tap(DetailBody + "/Controls/" + button);
        host.Get<InputField>(ValueInput).Content = amount;
        host.Tap(OkButton);
    }

    /// <summary>The detail's figures, label to value, in their order.</summary>
    public static List<(string Label, string Value)> Figures(HeadlessHost host) =>
        host.Find(Details).Children.Where(r => r.ActiveSelf)
            .Select(r => (r.Find("txtTitle")!.GetComponent<Text>()!.Content, r.Find("txtValue")!.GetComponent<Text>()!.Content)).ToList();

    public static bool BoxShown => MessageBox.Instance!.IsShown;

    public static string BoxTitle => MessageBox.Instance!.ShownTitle;

    public static string BoxMessage => MessageBox.Instance!.ShownMessage;

    public static Lang Lang(HeadlessHost host) => GameSceneFixture.Lang(host);

    public static string Biz(HeadlessHost host, string key) => Lang(host).BusinessStrings[key];

    public static string General(HeadlessHost host, string key) => Lang(host).GeneralStrings[key];
}
