using System.Collections;
using System.Globalization;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The player's businesses: the business panel with its list and detail (cash in and out, the sale, managers,
/// the promotion), the road to a new business (sectors, a level, a name), and the businesses' weekly step.
/// Every change reloads the record and finds its business again by id; one gone meanwhile changes nothing.
/// </summary>
public sealed partial class BusinessControl : FeatureControl, IAdBoostSource
{
    private const string IconFolder = "BusinessIcons/";
    private const string ManagerIconFolder = "BusinessManagerIcons/";
    private const int StarCount = 3;

    private static readonly string[] RateKeys = ["strVeryLow", "strLow", "strNormal", "strHigh", "strVeryHigh", "strExpert"];

    private PanelFrame _businessPanel = null!;
    private GameObject _businessListGrid = null!;
    private GameObject _businessTemplate = null!;
    private Text _createLabel = null!;
    private PanelFrame _selectedBusinessPanel = null!;
    private BusinessDetail _detail = null!;
    private PanelFrame _inputPanel = null!;
    private EntryCard _amount = null!;
    private PanelFrame _managerPanel = null!;
    private GameObject _managerContainer = null!;
    private GameObject _managerTemplate = null!;

    private readonly List<GameObject> _businessObjectsList = [];
    private readonly List<GameObject> _managerObjectList = [];
    private List<string> _rateString = [];
    private List<string> _businessLevelStr = [];
    private Coroutine? _promotion;

    internal void Init(BusinessWidgets widgets)
    {
        _businessPanel = widgets.BusinessPanel;
        _businessListGrid = widgets.BusinessListGrid;
        _businessTemplate = widgets.BusinessTemplate;
        _createLabel = widgets.CreateLabel;
        _selectedBusinessPanel = widgets.SelectedBusinessPanel;
        _detail = widgets.Detail;
        _inputPanel = widgets.InputPanel;
        _amount = widgets.AmountEntry;
        _managerPanel = widgets.ManagerPanel;
        _managerContainer = widgets.ManagerContainer;
        _managerTemplate = widgets.ManagerTemplate;
        InitSectors(widgets);
    }

    /// <summary>The weekly step on the turn's record; its warnings follow one another, the last stays up.</summary>
    public void ChangeBusiness() => ShowWarnings(BusinessWeek.ChangeBusiness(Game.db));

    /// <summary>The rating words and level names in the language of this load.</summary>
    public void Data()
    {
        _rateString = RateKeys.Select(Business).ToList();
        _businessLevelStr = Enumerable.Range(1, BusinessRules.LevelCount).Select(i => Business("strInvestID" + i)).ToList();
    }

    protected override void OnLoaded() => Data();

    public void OpenBusinessPanel() => OpenPanel(_businessPanel, Lang.UIStrings["txtBusiness"], "business", () =>
    {
        ListBusiness();
        GetStrings();
    });

    public void CloseBusinessPanel() => _businessPanel.Hide();

    public void GetStrings() => _createLabel.Content = Business("strCreateBusiness");

    /// <summary>The owned businesses, newest first, on rows cloned once and reused.</summary>
    public void ListBusiness()
    {
        var businesses = db.MyBusinesses.OrderByDescending(b => b.businessID).ToList();
        RowList.Reuse<BusinessModal, BusinessRow>(_businessListGrid, _businessTemplate, _businessObjectsList, businesses,
            FillBusinessRow);
    }

    /// <summary>Draws the detail of a business of the loaded record.</summary>
    public void SelectBusiness(BusinessModal business)
    {
        _selectedBusinessPanel.Open(Business("strBusinessDetail"));
        var c = _detail;
        var sector = BusinessRules.SectorOf(db, business.businessSectorID);
        c.Icon.Sprite = IconOf(sector);
        c.Title.Content = business.businessName;
        c.Sector.Content = Lang.SectorStrings["strSector"] + ": " + SectorName(sector);
        c.Experience.Content = General("strExperience") + ": " + (sector == null ? "" : ExperienceCalculate(sector));
        ShowControls(c, business);
        ShowManager(c, business);
        ShowPromotion(c, business);
        ShowDetails(c, business);
    }

    /// <summary>The first name and the initial of the second: "Levi Deleon" is "Levi D.".</summary>
    public static string ShortName(string name)
    {
        if (name.Length == 0)
            return "";
        var blank = name.IndexOf(' ');
        return blank < 0 || blank + 1 >= name.Length ? name[..1] + "." : name[..(blank + 2)] + ".";
    }

    /// <summary>"deposit" and "money" (withdrawal) open the amount entry; "sell" asks about the sale.</summary>
    public void BusinessBudgetControl(string type, BusinessModal business)
    {
        if (type == "sell")
        {
            SellBusiness(business, false);
            return;
        }
        var deposit = type == "deposit";
        var id = business.businessID;
        _amount.Field.Content = "0";
        _amount.OkLabel.Content = General("strApprove");
        _amount.Max!.AddOnClick(() => FillMax(deposit, id));
        _amount.Ok.AddOnClick(() => ApproveAmount(deposit, id));
        _inputPanel.Open(Business(deposit ? "strDepositMoney" : "strWithdrawMoney"));
    }

    /// <summary>
    /// The sale: the forced one of the weekly turn pays at once; the player's own asks first, with the price
    /// of cash and valuation, and pays it on approval.
    /// </summary>
    public void SellBusiness(BusinessModal business, bool isBankrupt)
    {
        // The forced sale belongs to the turn, on the turn's record.
        if (isBankrupt)
        {
            BusinessRules.Close(Game.db, business.businessID);
            return;
        }
        if (BusinessRules.SalePrice(db, business) is not { } price)
        {
            RefuseAmount();
            return;
        }
        var id = business.businessID;
        Boxes.AskBare(Business("strOffer"), Business("strOfferText") + ": <b>$" + NumberFormat.Format(price, "N2") + "</b>",
            General("strApprove"), Business("strCancel"), () => ApproveSale(id));
    }

    // Checked again on the record as stored now: a price that cannot be paid is refused as an amount above the balance.
    private void ApproveSale(int id)
    {
        var outcome = EditBusiness(id, (record, _) => BusinessRules.Sell(record, id) ? BusinessEdit.Done : BusinessEdit.Refused);
        if (outcome == BusinessEdit.Refused)
            RefuseAmount();
    }

    /// <summary>The three candidates of a business, each tap hiring that one.</summary>
    public void SearchManager(BusinessModal business)
    {
        _managerPanel.Open(Business("strManagers"));
        RowList.Reuse<ManagerModal, CandidateRow>(_managerContainer, _managerTemplate, _managerObjectList, business.managerList,
            (row, candidate, _) => FillCandidate(row, business, candidate));
    }

    public void SelectManager(BusinessModal businessModal, ManagerModal manager)
    {
        _managerPanel.Hide();
        EditBusiness(businessModal.businessID,
            (record, business) => Done(BusinessRules.Hire(record, business, manager.managerID)));
    }

    /// <summary>Fires the hired manager when the business's cash is above his fee; else says the cash is short.</summary>
    public void FireBusinessManager(BusinessModal businessModal)
    {
        var outcome = EditBusiness(businessModal.businessID, (record, business) =>
            business.businessManager.managerID <= 0 ? BusinessEdit.Unchanged
            : BusinessRules.Fire(record, business) ? BusinessEdit.Done
            : BusinessEdit.Refused);
        if (outcome == BusinessEdit.Refused)
            Boxes.Error(Lang, Business("strBusinessNoMoney"));
    }

    /// <summary>
    /// Asks for the promotion offer of the business and waits for its outcome; then shows the business again
    /// as stored, or closes its detail when it is gone.
    /// </summary>
    public IEnumerator ShowAdsPanel(BusinessModal business)
    {
        var ads = GetComponent<AdsManager>();
        if (ads == null)
            yield break;
        var id = business.businessID;
        ads.ShowVideoAd(AdOffer.BusinessKind(id));
        yield return new WaitUntil(ads.IsShowingAd);
        _promotion = null;
        if (_businessPanel.IsOpen && GetData())
            ShowAgain(id);
    }

    /// <summary>The promotion of the business the kind names, for the weeks drawn, replacing what was left.</summary>
    public AdBoost? BoostOf(DataBase record, string type)
    {
        if (AdOffer.AdIdOf(type) != AdOffer.Business)
            return null;
        var id = AdOffer.BusinessIdOf(type);
        return new AdBoost(null, (paid, weeks) => id is { } promoted && BusinessRules.Promote(paid, promoted, weeks));
    }

    /// <summary>
    /// Reloads, finds the business by id and lets the edit change it and the record, saving only what it did;
    /// then the detail and the list are drawn again from the saved record. A business gone meanwhile closes the
    /// detail, changes nothing. The outcome, for the caller's box; null when no record could be read.
    /// </summary>
    private BusinessEdit? EditBusiness(int id, Func<DataBase, BusinessModal, BusinessEdit> edit)
    {
        var outcome = Change(
            record => BusinessRules.Find(record, id) is { } business ? edit(record, business) : BusinessEdit.Gone,
            outcome => outcome == BusinessEdit.Done);
        ShowAgain(id);
        return outcome;
    }

    private static BusinessEdit Done(bool changed) => changed ? BusinessEdit.Done : BusinessEdit.Unchanged;

    private void ShowAgain(int id)
    {
        if (BusinessRules.Find(db, id) is { } business)
        {
            SelectBusiness(business);
        }
        else
        {
            _inputPanel.Hide();
            _managerPanel.Hide();
            _selectedBusinessPanel.Hide();
        }
        ListBusiness();
    }

    private void FillBusinessRow(BusinessRow row, BusinessModal business, int index)
    {
        row.Icon.Sprite = IconOf(BusinessRules.SectorOf(db, business.businessSectorID));
        row.Title.Content = business.businessName;
        row.Budget.Content = Business("strCase") + ": $" + NumberFormat.Format(business.currentBudget, "n2");
        var profit = business.businessIncome - business.businessExpense;
        row.Income.Content = "$" + NumberFormat.Format(profit, "N2") + " /" + General("strWeekShort");
        row.Income.Color = profit < 0 ? Theme.Bad : Theme.Good;
        var id = business.businessID;
        row.Button.AddOnClick(() => SelectShown(id));
    }

    // A row shows a business of the loaded record; the tap finds it there again.
    private void SelectShown(int id)
    {
        if (BusinessRules.Find(db, id) is { } business)
            SelectBusiness(business);
    }

    private void ShowControls(BusinessDetail c, BusinessModal business)
    {
        var controls = new[]
        {
            (c.Deposit, c.DepositLabel, "strDeposit", "deposit"),
            (c.Withdraw, c.WithdrawLabel, "strWithdraw", "money"),
            (c.Sell, c.SellLabel, "strSell", "sell"),
        };
        foreach (var (button, label, key, type) in controls)
        {
            label.Content = Business(key);
            button.AddOnClick(() => BusinessBudgetControl(type, business));
        }
    }

    private void ShowManager(BusinessDetail c, BusinessModal business)
    {
        var manager = business.businessManager;
        c.ManagerStars.SetActive(manager.managerID > 0);
        if (manager.managerID > 0)
        {
            c.Manager.Content = Business("strManager") + ": " + ShortName(manager.managerName);
            Stars.Show(c.ManagerStars, Math.Min(manager.managerID, StarCount));
            c.ManagerLabel.Content = Business("strFireManager");
            c.ManagerButton.AddOnClick(() => AskFire(business));
            return;
        }
        c.ManagerLabel.Content = General("strSearch");
        c.ManagerButton.AddOnClick(() => SearchManager(business));
        if (manager.managerID == 0)
        {
            c.Manager.Content = Business("strManager") + ": " + General("strYou");
            return;
        }
        c.Manager.Content = Business("strManager") + ": " + General("strNone");
        if (!BusinessRules.MayManage(db))
            return;
        c.ManagerLabel.Content = Business("strManage");
        c.ManagerButton.AddOnClick(() =>
            EditBusiness(business.businessID, (record, found) => Done(BusinessRules.Manage(record, found))));
    }

    private void AskFire(BusinessModal business)
    {
        var fee = BusinessRules.Compensation(business);
        Boxes.Ask(Business("strFireManager"), Business("strCompensationAmount") + ": $" + fee.ToString(NumberFormat.Culture),
            General("strApprove"), Business("strCancel"), () => FireBusinessManager(business));
    }

    private void ShowPromotion(BusinessDetail c, BusinessModal business)
    {
        c.Promotion.Content = string.Format(NumberFormat.Culture, "{0}: {1} {2}", Lang.AdsStrings["strPromo"],
            business.boostDuration, General("strWeek"));
        c.PromotionButton.GameObject.SetActive(business.boostDuration < 1);
        c.PromotionLabel.Content = Lang.AdsStrings["strAdvert"];
        c.PromotionButton.AddOnClick(() =>
        {
            StopCoroutine(_promotion);
            _promotion = StartCoroutine(ShowAdsPanel(business));
        });
    }

    /// <summary>Income, wage, expense (the wage included), profit and cash, in cents; the profit in its colour.</summary>
    private void ShowDetails(BusinessDetail c, BusinessModal business)
    {
        var rows = new List<(string Label, float Amount)>
        {
            (General("strIncome"), business.businessIncome),
            (Business("strManagerWage"), business.businessManager.managerSalary),
            (General("strExpense"), business.businessExpense),
            (General("strProfit"), business.businessIncome - business.businessExpense),
            (Business("strCase"), business.currentBudget),
        };
        RowList.Rebuild<(string Label, float Amount), BusinessFigure>(c.Figures, c.FigureTemplate, rows, (row, item, i) =>
        {
            row.Title.Content = item.Label + ":";
            var cents = Math.Round((double)item.Amount, 2, MidpointRounding.AwayFromZero);
            row.Value.Content = "$" + NumberFormat.Format(cents, "n2");
            row.Value.Color = i == 3 ? (item.Amount < 0 ? Theme.Bad : Theme.Good) : Theme.Ink;
        });
    }

    private void FillCandidate(CandidateRow row, BusinessModal business, ManagerModal candidate)
    {
        row.Name.Content = candidate.managerName;
        row.Salary.Content = NumberFormat.Format(candidate.managerSalary, "N2");
        row.Icon.Sprite = ManagerIconFolder + candidate.managerIconID.ToString(CultureInfo.InvariantCulture);
        Stars.Show(row.Stars, Math.Min(candidate.managerID, StarCount));
        row.Button.AddOnClick(() => SelectManager(business, candidate));
    }

    // Max never offers more than the balance: cents are rounded down.
    private void FillMax(bool deposit, int id)
    {
        if (!GetData())
            return;
        var balance = deposit ? db.playerStats.money : BusinessRules.Find(db, id)?.currentBudget ?? 0;
        _amount.Field.Content = NumberFormat.EditableBalance(balance);
    }

    private void ApproveAmount(bool deposit, int id)
    {
        var amount = NumberFormat.TryParseAmount(_amount.Field.Content, out var typed)
            ? Math.Round((decimal)typed, 2, MidpointRounding.AwayFromZero)
            : 0;
        var outcome = EditBusiness(id, (record, business) =>
            (deposit ? BusinessRules.Deposit(record, business, amount) : BusinessRules.Withdraw(record, business, amount))
                ? BusinessEdit.Done
                : BusinessEdit.Refused);
        if (outcome == BusinessEdit.Refused)
            RefuseAmount();
        else
            _inputPanel.Hide();
    }

    private void RefuseAmount() => Boxes.Error(Lang, Business("strNoMoney"));

    private void ShowWarnings(List<string> warnings)
    {
        foreach (var key in warnings)
            Boxes.Show(General("strWarning"), General(key));
    }

    private static string IconOf(SectorModal? sector) => IconFolder + (sector?.sectorIcon ?? "");

    private string SectorName(SectorModal? sector) => sector == null ? "" : Lang.SectorStrings[sector.sectorName];

    private string Business(string key) => Lang.BusinessStrings[key];

    private string General(string key) => Lang.GeneralStrings[key];
}
