using System.Globalization;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The bank: the credit score's stars, the running loan and deposit, loan offers and term deposits, and the
/// weekly instalments, terms and offers (<see cref="BankRules"/>).
/// </summary>
public sealed class BankControl : FeatureControl
{
    private readonly Color _colorRed = Theme.Bad;
    private readonly Color _colorGreen = Theme.Good;
    private readonly List<GameObject> _loanOfferObjects = [];
    private readonly List<GameObject> _activitiesObjects = [];
    private BankWidgets _ui = null!;
    private InputField? _interestInput;

    internal void Init(BankWidgets widgets) => _ui = widgets;

    /// <summary>The weekly step, on the turn's record.</summary>
    public void BankChanges() => BankRules.BankChanges(Game.db);

    /// <summary>The player's wealth on this component's copy of the record.</summary>
    public float WealthCalculate() => Wealth.Of(db);

    public void OpenBankPanel()
    {
        if (!GetData())
            return;
        _ui.BankPanel.Open(Lang.UIStrings["txtBank"]);
        CreditScoreValue();
        ListCurrentActivities();
        GetStrings();
        GetComponent<AnalyticsControl>()?.SetEvent("screen");
    }

    public void CloseBankPanel() => _ui.BankPanel.Hide();

    public void GetStrings()
    {
        _ui.DepositOfferLabel.Content = Bank("strDepositOffer");
        _ui.LoanOfferLabel.Content = Bank("strLoanOffer");
    }

    /// <summary>The score's stars, drawn when the panel opens.</summary>
    public void CreditScoreValue()
    {
        var score = db.Bank.CreditScore;
        var stars = BankRules.Stars(score);
        RowList.TextOf(_ui.CreditScorePanel, "txtTitle").Content = Bank("strCreditScore");
        var row = RowList.Part(_ui.CreditScorePanel, "Stars");
        Stars.Show(row, stars);
        Platform.Log.Log("cs: " + score.ToString(CultureInfo.InvariantCulture));
        Platform.Log.Log("star: " + stars.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The loan, then the deposit, each from the moment it is taken until it is completed.</summary>
    public void ListCurrentActivities() =>
        RowList.Reuse(_ui.CurrentActivityGridList, _ui.CurrentActivityTemplate, _activitiesObjects, BankRules.Activities(db), FillActivity);

    public void OpenLoanOffersPanel()
    {
        _ui.SearchLoanOfferPanel.Open(Bank("strLoanOffer"));
        ListLoanOffers();
    }

    public void CloseLoanOffersPanel() => _ui.SearchLoanOfferPanel.Hide();

    /// <summary>The offers, largest amount first.</summary>
    public void ListLoanOffers() =>
        RowList.Reuse(_ui.LoanOfferGridList, _ui.LoanOfferTemplate, _loanOfferObjects, BankRules.OffersByAmount(db), FillOffer);

    public void SelectedLoanOffer(CreditModal credit)
    {
        _ui.SelectedLoanOfferPanel.Open(Bank("strCreditOffer"));
        var c = _ui.OfferContainer;
        FillOfferLines(c, credit);
        RowList.TextOf(c, "txtDesc").Content = string.Join("\n",
            Bank("strInterestRate") + ": " + Rate(credit.creditInterestRate),
            Bank("strStartingDuration") + ": " + Whole(credit.creditStartingDuration) + " " + General("strWeek"),
            Bank("strInstallmentDuration") + ": " + Whole(credit.creditDuration),
            Bank("strInstallmentAmount") + ": " + Amount(credit.creditInstallmentAmount));
        RowList.TextOf(c, "txtCost").Content = Bank("strPaidAmount") + ": $" + Amount(credit.creditPaidAmount);
        var approve = RowList.ButtonOf(c, "btnControl");
        RowList.TextOf(approve.GameObject, "").Content = General("strApprove");
        approve.AddOnClick(credit, AskLoan);
    }

    /// <summary>The yes of the offer question: takes the offer if the slot is free and the offer still stands.</summary>
    public void LoanOfferAccept(CreditModal credit)
    {
        var answer = BankAnswer.Gone;
        if (Change(record => (answer = BankRules.LoanOfferAccept(record, credit)) == BankAnswer.Done))
        {
            _ui.SelectedLoanOfferPanel.Hide();
            CloseLoanOffersPanel();
            ListCurrentActivities();
            return;
        }
        Tell(answer);
        if (answer != BankAnswer.Gone)
            return;
        _ui.SelectedLoanOfferPanel.Hide();
        ListLoanOffers();
    }

    /// <summary>Completes a repaid loan: the slot empties and three new offers are drawn.</summary>
    public void LoanSuccess() => Act(BankRules.LoanSuccess);

    /// <summary>The deposit panel's approve: deposits the typed amount, rounded to cents.</summary>
    public void AcceptInterest()
    {
        var amount = TypedAmount();
        var answer = BankAnswer.Gone;
        if (Change(record => (answer = BankRules.AcceptInterest(record, amount)) == BankAnswer.Done))
        {
            CloseInterestPanel();
            ListCurrentActivities();
            return;
        }
        Tell(answer);
    }

    /// <summary>Pays a deposit at term and raises the score.</summary>
    public void InterestSuccess() => Act(BankRules.InterestSuccess);

    /// <summary>The yes of the cancel question: the principal comes back.</summary>
    public void InterestCancel() => Act(BankRules.InterestCancel);

    public void OpenInterestPanel()
    {
        _ui.InterestPanel.Open(Bank("strInterest"));
        InterestOperations();
    }

    public void CloseInterestPanel() => _ui.InterestPanel.Hide();

    /// <summary>Fills the deposit panel from the offer; the entry keeps what was typed at the last opening.</summary>
    public void InterestOperations()
    {
        var c = _ui.InterestContainer;
        var offer = db.Bank.InterestOffer;
        _interestInput = RowList.Part(c, "InputPanel/ValueInput").GetComponent<InputField>();
        _interestInput?.OnEndEdit.RemoveAllListeners();
        _interestInput?.OnEndEdit.AddListener(_ => InterestChanges());
        RowList.TextOf(c, "txtTitle").Content = Bank("strDepositedMoney");
        RowList.TextOf(c, "txtPrice").Content = Bank("strEarning") + ": $0";
        RowList.TextOf(c, "txtInterestRate").Content = Bank("strInterestRate") + ": %" + Rate(offer.creditInterestRate);
        RowList.TextOf(c, "txtDuration").Content =
            Bank("strContract") + ": " + Whole(offer.creditDuration) + " " + General("strWeek");
        var ok = RowList.ButtonOf(c, "btnOk");
        RowList.TextOf(ok.GameObject, "").Content = General("strApprove");
        ok.AddOnClick(AcceptInterest);
        RowList.ButtonOf(c, "btnMax").AddOnClick(MaxAmount);
    }

    /// <summary>What the typed amount earns over the contract.</summary>
    public void InterestChanges()
    {
        var rate = db.Bank.InterestOffer.creditInterestRate;
        var earning = TypedAmount() * (rate / 100f + 1f);
        RowList.TextOf(_ui.InterestContainer, "txtPrice").Content = Bank("strEarning") + ": " + Amount(earning);
    }

    // The money rounded down to cents, written so that it reads back: never more than the money.
    private void MaxAmount()
    {
        if (_interestInput == null)
            return;
        _interestInput.Content = NumberFormat.EditableBalance(db.playerStats.money);
        InterestChanges();
    }

    // Not a number, a sign, an exponent or a value out of range counts as 0; cents are rounded half away from zero.
    private float TypedAmount() =>
        NumberFormat.TryParseAmount(_interestInput?.Content, out var amount)
            ? (float)Math.Round(amount, 2, MidpointRounding.AwayFromZero)
            : 0;

    private void Act(Func<DataBase, BankAnswer> operation)
    {
        Change(record => operation(record) == BankAnswer.Done);
        ListCurrentActivities();
    }

    private void AskLoan(CreditModal credit) =>
        Boxes.AskBare(Bank("strOffer"), Bank("strCreditQuestion") + "\n$" + Amount(credit.creditPrice),
            General("strApprove"), General("strReject"), () => LoanOfferAccept(credit));

    private void AskCancel() =>
        Boxes.Ask(General("strWarning"), Bank("strMoneyWithdrawQuestion"), General("strApprove"), General("strReject"),
            InterestCancel);

    private void Tell(BankAnswer answer)
    {
        var key = answer switch
        {
            BankAnswer.LoanTaken => "strLoanAvaliable",
            BankAnswer.DepositTaken => "strActivityAvaliable",
            BankAnswer.NoMoney => "strNoMoney",
            _ => null,
        };
        if (key != null)
            Boxes.Error(Lang, Bank(key));
    }

    private void FillActivity(GameObject row, CreditModal credit, int index)
    {
        var deposit = BankRules.IsDeposit(credit);
        var running = credit.creditDuration >= 1;
        RowList.TextOf(row, "txtTitle").Content = Bank(deposit ? "strInterestDetail" : "strLoanDetail");
        RowList.ImageOf(row, "Icon").Sprite = deposit ? "BankIcons/InterestIcon" : "BankIcons/LoanIcon";
        RowList.Part(row, "txtStartingDuration").SetActive(!deposit);
        RowList.Part(row, "txtInstallmentAmount").SetActive(!deposit);
        RowList.TextOf(row, "txtPrice").Content = "$" + Amount(credit.creditPrice);
        RowList.TextOf(row, "txtInterestRate").Content = Bank("strInterestRate") + ": " + Rate(credit.creditInterestRate) + "%";
        RowList.TextOf(row, "txtStartingDuration").Content =
            Bank("strStarting") + ": " + Whole(credit.creditStartingDuration) + " " + General("strWeek");
        RowList.TextOf(row, "txtDuration").Content =
            Bank("strCurrentDuration") + ": " + Whole(credit.creditDuration) + " " + General("strWeekShort");
        RowList.TextOf(row, "txtPaidAmount").Content = Bank("strDebt") + ": $" + Amount(credit.creditPaidAmount);
        RowList.TextOf(row, "txtInstallmentAmount").Content =
            Bank("strInstallment") + ": $" + Amount(credit.creditInstallmentAmount) + "/" + General("strWeekShort");

        var button = RowList.ButtonOf(row, "btnControl");
        // A running loan has nothing to press; a running deposit can be cancelled; either completes at its end.
        button.GameObject.SetActive(deposit || !running);
        var label = RowList.TextOf(button.GameObject, "");
        if (running && deposit)
            Style(button, label, "strCancel", _colorRed, AskCancel);
        else if (!running)
            Style(button, label, "strComplete", _colorGreen, deposit ? InterestSuccess : LoanSuccess);
    }

    private void Style(Button button, Text label, string key, Color color, Action onClick)
    {
        label.Content = General(key);
        if (button.TargetGraphic != null)
            button.TargetGraphic.Color = color;
        button.AddOnClick(onClick);
    }

    private void FillOffer(GameObject row, CreditModal credit, int index)
    {
        FillOfferLines(row, credit);
        RowList.ButtonOf(row, "").AddOnClick(credit, SelectedLoanOffer);
    }

    private void FillOfferLines(GameObject parent, CreditModal credit)
    {
        RowList.TextOf(parent, "txtTitle").Content = "$" + Amount(credit.creditPrice);
        RowList.TextOf(parent, "txtDuration").Content = Whole(credit.creditDuration) + " " + General("strWeek");
    }

    private static string Amount(float amount) => NumberFormat.Format(amount, "N2");

    // Rates and weeks are plain numbers: no separators, no forced decimals.
    private static string Rate(float rate) => NumberFormat.Format(rate, "0.##");

    private static string Whole(int count) => count.ToString(NumberFormat.Culture);

    private string Bank(string key) => Lang.BankStrings[key];

    private string General(string key) => Lang.GeneralStrings[key];
}
