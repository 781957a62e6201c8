using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the bank panel (the credit score with its stars, the running loan and deposit, the two offer buttons),
/// the loan offers with an offer's detail, and the deposit panel, and binds the bank button to it. Amounts sit
/// in right-aligned columns so the rows' figures line up.
/// </summary>
public static class BankPanel
{
    public const int StarCount = 5;
    private const float ActivityRowHeight = 370;
    private const float OfferRowHeight = 160;
    private const float ColumnWidth = 470;

    private static readonly Color IconTint = Theme.TintTeal;
    private static readonly Color StarTint = Theme.TintCream;

    public static void Build(GameObject parent, BankControl bank, Button openButton)
    {
        var main = PanelFrame.Build(parent, "BankPanel", "Icons/Bank", bank.CloseBankPanel);
        var score = CreditScore(main.Body);
        var activities = Ui.ScrollList(Ui.Inset(main.Body, "Activities", 30, 220, 30, 200), "CurrentActivityGridList", 20, 10);
        var activityTemplate = ActivityTemplate(activities);
        var buttons = Ui.BottomStrip(main.Body, "OfferBtns", 40, Theme.ButtonHeight + 20, 30, 30);
        var deposits = OfferButton(buttons, "btnDepositOffers", 0.25f, "BankIcons/InterestIcon", Theme.Good, bank.OpenInterestPanel);
        var loans = OfferButton(buttons, "btnLoanOffers", 0.75f, "BankIcons/LoanIcon", Theme.Primary, bank.OpenLoanOffersPanel);

        var search = PanelFrame.Build(main.Overlay, "SearchLoanOfferPanel", "BankIcons/LoanIcon", bank.CloseLoanOffersPanel, dim: false);
        var offers = Ui.ScrollList(Ui.Inset(search.Body, "Offers", 30, 10, 30, 30), "LoanOfferGridList", 20, 10);
        var offerTemplate = OfferTemplate(offers);

        // Cards in the middle of another panel: their own scrim sets them apart from what is under them.
        var detail = PanelFrame.BuildHiding(search.Overlay, "SelectedLoanOfferPanel", "", height: 1000);

        var interest = PanelFrame.Build(main.Overlay, "InterestPanel", "BankIcons/InterestIcon", bank.CloseInterestPanel, height: 1100);

        bank.Init(new BankWidgets
        {
            BankPanel = main,
            CreditScore = score,
            CurrentActivityGridList = activities,
            CurrentActivityTemplate = activityTemplate,
            DepositOfferLabel = deposits,
            LoanOfferLabel = loans,
            SearchLoanOfferPanel = search,
            LoanOfferGridList = offers,
            LoanOfferTemplate = offerTemplate,
            SelectedLoanOfferPanel = detail,
            Offer = OfferDetail(detail.Body),
            InterestPanel = interest,
            Deposit = Deposit(interest.Body),
        });
        openButton.OnClick.AddSceneListener(bank.OpenBankPanel);
        activityTemplate.SetActive(false);
        offerTemplate.SetActive(false);
    }

    /// <summary>The score's title on the left and its stars on the right.</summary>
    private static CreditScoreCard CreditScore(GameObject body)
    {
        var panel = Ui.Strip(body, "CreditScore", 20, 180, 30, 30);
        Ui.Box(panel, StarTint, Theme.CardRadius).RaycastTarget = false;
        var parts = panel.AddComponent<CreditScoreCard>();
        parts.Title = RowParts.Line(panel, "txtTitle", 40, 20, 560, 20, Theme.HeaderSize, Theme.Ink, bold: true);
        parts.Stars = Ui.Place(panel, "Stars", new Vector2(1, 0.5f), new Vector2(-290, 0), new Vector2(520, 110));
        Stars.Fill(parts.Stars, StarCount, 1, 52, 104, 92);
        return parts;
    }

    private static Text OfferButton(GameObject band, string name, float x, string icon, Color color, Action open)
    {
        var obj = Ui.Place(band, name, new Vector2(x, 0.5f), Vector2.Zero, new Vector2(460, Theme.ButtonHeight + 10));
        var button = Ui.Face(obj, color);
        Ui.Icon(Ui.Place(obj, "Icon", new Vector2(0, 0.5f), new Vector2(65, 0), new Vector2(76, 76)), icon);
        var label = RowParts.Line(obj, "txtTitle", 120, 10, 20, 10, Theme.BodySize, Theme.OnPrimary, TextAnchor.MiddleCenter,
            bold: true);
        button.OnClick.AddSceneListener(open);
        return label;
    }

    /// <summary>
    /// A loan or deposit: icon and title on top; the amount, debt and instalment in the right-aligned column;
    /// rate, grace and weeks left on the left; the complete or cancel button at the bottom right.
    /// </summary>
    private static GameObject ActivityTemplate(GameObject list)
    {
        var row = RowParts.Row(list, "CurrentActivityTemplate", ActivityRowHeight);
        var parts = row.AddComponent<ActivityRow>();
        parts.Icon = RowParts.IconDisc(row, RowParts.TopLeft, new Vector2(95, -95), 130, 96, IconTint);
        parts.Title = RowParts.Left(row, "txtTitle", 190, 25, 720, 60, Theme.BodySize, Theme.Ink, bold: true);
        parts.Price = RowParts.Right(row, "txtPrice", 30, 90, ColumnWidth, 70, Theme.HeaderSize, Theme.Ink);
        parts.InterestRate = RowParts.Left(row, "txtInterestRate", 30, 170, ColumnWidth, 50, Theme.SmallSize, Theme.InkMuted);
        parts.StartingDuration = RowParts.Left(row, "txtStartingDuration", 30, 220, ColumnWidth, 50, Theme.SmallSize,
            Theme.InkMuted);
        parts.Duration = RowParts.Left(row, "txtDuration", 30, 270, ColumnWidth, 50, Theme.SmallSize, Theme.InkMuted);
        parts.PaidAmount = RowParts.Right(row, "txtPaidAmount", 30, 165, ColumnWidth, 50, Theme.SmallSize, Theme.Bad);
        parts.InstallmentAmount = RowParts.Right(row, "txtInstallmentAmount", 30, 215, ColumnWidth, 50, Theme.SmallSize,
            Theme.InkMuted);
        parts.Control = Ui.ButtonAt(row, "btnControl", new Vector2(1, 0), new Vector2(-160, 55), new Vector2(260, 86), Theme.Good);
        parts.ControlLabel = Ui.CaptionOf(parts.Control);
        return row;
    }

    /// <summary>A loan offer: the whole row is its button; weeks on the left, the amount on the right.</summary>
    private static GameObject OfferTemplate(GameObject list)
    {
        var button = RowParts.TappableRow(list, "LoanOfferTemplate", OfferRowHeight, out var row);
        var parts = row.AddComponent<LoanOfferRow>();
        parts.Button = button;
        RowParts.IconDisc(row, RowParts.MiddleLeft, new Vector2(90, 0), 120, 84, IconTint).Sprite = "BankIcons/LoanIcon";
        parts.Duration = RowParts.Line(row, "txtDuration", 175, 20, 540, 20, Theme.BodySize, Theme.InkMuted);
        parts.Title = RowParts.Line(row, "txtTitle", 420, 20, 110, 20, Theme.HeaderSize, Theme.Ink, TextAnchor.MiddleRight, bold: true);
        RowParts.Arrow(row, -60);
        return row;
    }

    /// <summary>An offer's amount and length, its terms, the total to repay and the approve button.</summary>
    private static LoanOfferCard OfferDetail(GameObject body)
    {
        var container = Ui.Fill(body, "Container");
        var parts = container.AddComponent<LoanOfferCard>();
        parts.Title = RowParts.Centred(container, "txtTitle", 30, 90, Theme.TitleSize, Theme.Ink, bold: true);
        parts.Duration = RowParts.Centred(container, "txtDuration", 120, 60, Theme.BodySize, Theme.InkMuted);
        parts.Desc = RowParts.Band(container, "txtDesc", 210, 280, 70, 70, Theme.BodySize, Theme.Ink);
        parts.Cost = RowParts.Centred(container, "txtCost", 510, 70, Theme.HeaderSize, Theme.Bad, bold: true);
        parts.Control = RowParts.CardButton(container, "btnControl", Theme.Good);
        parts.ControlLabel = Ui.CaptionOf(parts.Control);
        return parts;
    }

    /// <summary>The deposit: the amount entered with a "Max" button beside it, what it earns, the offer's terms, approve.</summary>
    private static DepositCard Deposit(GameObject body)
    {
        var container = Ui.Fill(body, "Container");
        var parts = container.AddComponent<DepositCard>();
        parts.Title = RowParts.Centred(container, "txtTitle", 30, 70, Theme.HeaderSize, Theme.Ink, bold: true);
        var input = Ui.Strip(container, "InputPanel", 120, 140, 60, 60);
        parts.Input = Fields.Entry(Ui.Inset(input, "ValueInput", 0, 0, 250, 0), Theme.SurfaceMuted, ContentType.GroupedNumber, 15,
            Theme.HeaderSize, TextAnchor.MiddleRight, 30);
        // "Max" reads the same in every language, as the support panel's "+10" does.
        parts.Max = Ui.ButtonAt(input, "btnMax", new Vector2(1, 0.5f), new Vector2(-110, 0), new Vector2(220, 140), Theme.Primary,
            Theme.HeaderSize, "Max");
        parts.Price = RowParts.Centred(container, "txtPrice", 300, 70, Theme.HeaderSize, Theme.Good, bold: true);
        parts.InterestRate = RowParts.Centred(container, "txtInterestRate", 400, 60, Theme.BodySize, Theme.InkMuted);
        parts.Duration = RowParts.Centred(container, "txtDuration", 470, 60, Theme.BodySize, Theme.InkMuted);
        parts.Ok = RowParts.CardButton(container, "btnOk", Theme.Good);
        parts.OkLabel = Ui.CaptionOf(parts.Ok);
        return parts;
    }
}
