using System.Globalization;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The bank: the credit score's stars, the running loan and deposit, loan offers and term deposits, and the
/// weekly instalments, terms and offers (<see cref="BankRules"/>).
/// </summary>
public sealed class BankControl : FeatureControl
{
    private readonly Color _colorRed = Theme.ColorRed;
    private readonly Color _colorGreen = Theme.ColorGreen;
    private readonly List<GameObject> _loanOfferObjects = [];
    private readonly List<GameObject> _activitiesObjects = [];
    private BankWidgets _ui = null!;

    internal void Init(BankWidgets widgets) => _ui = widgets;

    /// <summary>The weekly step, on the turn's record.</summary>
    public void BankChanges() => BankRules.BankChanges(Game.db);

    /// <summary>The player's wealth on this component's copy of the record.</summary>
    public float WealthCalculate() => Wealth.Of(db);

    public void OpenBankPanel() => OpenPanel(_ui.BankPanel, Lang.UIStrings["txtBank"], "bank", () =>
    {
        CreditScoreValue();
        ListCurrentActivities();
        GetStrings();
    });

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
        _ui.CreditScore.Title.Content = Bank("strCreditScore");
        Stars.Show(_ui.CreditScore.Stars, stars);
        Platform.Log.Log("cs: " + score.ToString(CultureInfo.InvariantCulture));
        Platform.Log.Log("star: " + stars.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The loan, then the deposit, each from the moment it is taken until it is completed.</summary>
    public void ListCurrentActivities() =>
        RowList.Reuse<CreditModal, ActivityRow>(_ui.CurrentActivityGridList, _ui.CurrentActivityTemplate, _activitiesObjects,
            BankRules.Activities(db), FillActivity);

    public void OpenLoanOffersPanel()
    {
        _ui.SearchLoanOfferPanel.Open(Bank("strLoanOffer"));
        ListLoanOffers();
    }

    public void CloseLoanOffersPanel() => _ui.SearchLoanOfferPanel.Hide();

    /// <summary>The offers, largest amount first.</summary>
    public void ListLoanOffers() =>
        RowList.Reuse<CreditModal, LoanOfferRow>(_ui.LoanOfferGridList, _ui.LoanOfferTemplate, _loanOfferObjects,
            BankRules.OffersByAmount(db), FillOffer);

    public void SelectedLoanOffer(CreditModal credit)
    {
        _ui.SelectedLoanOfferPanel.Open(Bank("strCreditOffer"));
        var card = _ui.Offer;
        FillOfferLines(card.Title, card.Duration, credit);
        card.Desc.Content = string.Join("\n",
            Bank("strInterestRate") + ": " + Rate(credit.creditInterestRate),
            Bank("strStartingDuration") + ": " + Whole(credit.creditStartingDuration) + " " + General("strWeek"),
            Bank("strInstallmentDuration") + ": " + Whole(credit.creditDuration),
            Bank("strInstallmentAmount") + ": " + Amount(credit.creditInstallmentAmount));
        card.Cost.Content = Bank("strPaidAmount") + ": $" + Amount(credit.creditPaidAmount);
        card.ControlLabel.Content = General("strApprove");
        card.Control.AddOnClick(credit, AskLoan);
    }

    /// <summary>The yes of the offer question: takes the offer if the slot is free and the offer still stands.</summary>
    public void LoanOfferAccept(CreditModal credit)
    {
        var answer = Change(record => BankRules.LoanOfferAccept(record, credit), Saves);
        if (answer == null)
            return;
        if (answer == BankAnswer.Done)
        {
            _ui.SelectedLoanOfferPanel.Hide();
            CloseLoanOffersPanel();
            ListCurrentActivities();
            return;
        }
        Tell(answer.Value);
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
        var answer = Change(record => BankRules.AcceptInterest(record, amount), Saves);
        if (answer == BankAnswer.Done)
        {
            CloseInterestPanel();
            ListCurrentActivities();
        }
        else if (answer is { } refused)
        {
            Tell(refused);
        }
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
        var card = _ui.Deposit;
        var offer = db.Bank.InterestOffer;
        card.Input.OnEndEdit.RemoveAllListeners();
        card.Input.OnEndEdit.AddListener(_ => InterestChanges());
        card.Title.Content = Bank("strDepositedMoney");
        card.Price.Content = Bank("strEarning") + ": $0";
        card.InterestRate.Content = Bank("strInterestRate") + ": %" + Rate(offer.creditInterestRate);
        card.Duration.Content = Bank("strContract") + ": " + Whole(offer.creditDuration) + " " + General("strWeek");
        card.OkLabel.Content = General("strApprove");
        card.Ok.AddOnClick(AcceptInterest);
        card.Max.AddOnClick(MaxAmount);
    }

    /// <summary>What the typed amount earns over the contract.</summary>
    public void InterestChanges()
    {
        var rate = db.Bank.InterestOffer.creditInterestRate;
        var earning = TypedAmount() * (rate / 100f + 1f);
        _ui.Deposit.Price.Content = Bank("strEarning") + ": " + Amount(earning);
    }

    // The money rounded down to cents, with separators and two decimals, written so that it reads back: never
    // more than the money.
    private void MaxAmount()
    {
        _ui.Deposit.Input.Content = NumberFormat.EditableBalance(db.playerStats.money, "N2");
        InterestChanges();
    }

    // Not a number, a sign, an exponent, a misplaced separator or a value out of range counts as 0; cents are
    // rounded half away from zero.
    private float TypedAmount() =>
        NumberFormat.TryParseAmount(_ui.Deposit.Input.Content, out var amount)
            ? (float)Math.Round(amount, 2, MidpointRounding.AwayFromZero)
            : 0;

    private void Act(Func<DataBase, BankAnswer> operation)
    {
        Change(operation, Saves);
        ListCurrentActivities();
    }

    private static bool Saves(BankAnswer answer) => answer == BankAnswer.Done;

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

    private void FillActivity(ActivityRow row, CreditModal credit, int index)
    {
        var deposit = BankRules.IsDeposit(credit);
        var running = credit.creditDuration >= 1;
        row.Title.Content = Bank(deposit ? "strInterestDetail" : "strLoanDetail");
        row.Icon.Sprite = deposit ? "BankIcons/InterestIcon" : "BankIcons/LoanIcon";
        row.StartingDuration.GameObject.SetActive(!deposit);
        row.InstallmentAmount.GameObject.SetActive(!deposit);
        row.Price.Content = "$" + Amount(credit.creditPrice);
        row.InterestRate.Content = Bank("strInterestRate") + ": " + Rate(credit.creditInterestRate) + "%";
        row.StartingDuration.Content = Bank("strStarting") + ": " + Whole(credit.creditStartingDuration) + " " + General("strWeek");
        row.Duration.Content = Bank("strCurrentDuration") + ": " + Whole(credit.creditDuration) + " " + General("strWeekShort");
        row.PaidAmount.Content = Bank("strDebt") + ": $" + Amount(credit.creditPaidAmount);
        row.InstallmentAmount.Content =
            Bank("strInstallment") + ": $" + Amount(credit.creditInstallmentAmount) + "/" + General("strWeekShort");

        // A running loan has nothing to press; a running deposit can be cancelled; either completes at its end.
        row.Control.GameObject.SetActive(deposit || !running);
        // White does not read on the bright green: its label is dark.
        if (running && deposit)
            Style(row, "strCancel", _colorRed, Theme.OnPrimary, AskCancel);
        else if (!running)
            Style(row, "strComplete", _colorGreen, Theme.Ink, deposit ? InterestSuccess : LoanSuccess);
    }

    private void Style(ActivityRow row, string key, Color color, Color ink, Action onClick)
    {
        row.ControlLabel.Content = General(key);
        row.ControlLabel.Color = ink;
        if (row.Control.TargetGraphic != null)
            row.Control.TargetGraphic.Color = color;
        row.Control.AddOnClick(onClick);
    }

    private void FillOffer(LoanOfferRow row, CreditModal credit, int index)
    {
        FillOfferLines(row.Title, row.Duration, credit);
        row.Button.AddOnClick(credit, SelectedLoanOffer);
    }

    // An offer's amount and length, in its row and on its card.
    private void FillOfferLines(Text title, Text duration, CreditModal credit)
    {
        title.Content = "$" + Amount(credit.creditPrice);
        duration.Content = Whole(credit.creditDuration) + " " + General("strWeek");
    }

    private static string Amount(float amount) => NumberFormat.Format(amount, "N2");

    // Rates and weeks are plain numbers: no separators, no forced decimals.
    private static string Rate(float rate) => NumberFormat.Format(rate, "0.##");

    private static string Whole(int count) => count.ToString(NumberFormat.Culture);

    private string Bank(string key) => Lang.BankStrings[key];

    private string General(string key) => Lang.GeneralStrings[key];
}
