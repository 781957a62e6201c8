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
            CreditScorePanel = score,
            CurrentActivityGridList = activities,
            CurrentActivityTemplate = activityTemplate,
            DepositOfferLabel = deposits,
            LoanOfferLabel = loans,
            SearchLoanOfferPanel = search,
            LoanOfferGridList = offers,
            LoanOfferTemplate = offerTemplate,
            SelectedLoanOfferPanel = detail,
            OfferContainer = OfferDetail(detail.Body),
            InterestPanel = interest,
            InterestContainer = Deposit(interest.Body),
        });
        openButton.OnClick.AddSceneListener(bank.OpenBankPanel);
        activityTemplate.SetActive(false);
        offerTemplate.SetActive(false);
    }

    /// <summary>The score's title on the left and its stars on the right.</summary>
    private static GameObject CreditScore(GameObject body)
    {
        var panel = Ui.Strip(body, "CreditScore", 20, 180, 30, 30);
        Ui.Box(panel, StarTint, Theme.CardRadius).RaycastTarget = false;
        RowParts.Line(panel, "txtTitle", 40, 20, 560, 20, Theme.HeaderSize, Theme.Ink, bold: true);
        var stars = Ui.Place(panel, "Stars", new Vector2(1, 0.5f), new Vector2(-290, 0), new Vector2(520, 110));
        Stars.Fill(stars, StarCount, 1, 52, 104, 92);
        return panel;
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
        RowParts.IconDisc(row, RowParts.TopLeft, new Vector2(95, -95), 130, 96, IconTint);
        RowParts.Left(row, "txtTitle", 190, 25, 720, 60, Theme.BodySize, Theme.Ink, bold: true);
        RowParts.Right(row, "txtPrice", 30, 90, ColumnWidth, 70, Theme.HeaderSize, Theme.Ink);
        RowParts.Left(row, "txtInterestRate", 30, 170, ColumnWidth, 50, Theme.SmallSize, Theme.InkMuted);
        RowParts.Left(row, "txtStartingDuration", 30, 220, ColumnWidth, 50, Theme.SmallSize, Theme.InkMuted);
        RowParts.Left(row, "txtDuration", 30, 270, ColumnWidth, 50, Theme.SmallSize, Theme.InkMuted);
        RowParts.Right(row, "txtPaidAmount", 30, 165, ColumnWidth, 50, Theme.SmallSize, Theme.Bad);
        RowParts.Right(row, "txtInstallmentAmount", 30, 215, ColumnWidth, 50, Theme.SmallSize, Theme.InkMuted);
        Ui.ButtonAt(row, "btnControl", new Vector2(1, 0), new Vector2(-160, 55), new Vector2(260, 86), Theme.Good);
        return row;
    }

    /// <summary>A loan offer: the whole row is its button; weeks on the left, the amount on the right.</summary>
    private static GameObject OfferTemplate(GameObject list)
    {
        RowParts.TappableRow(list, "LoanOfferTemplate", OfferRowHeight, out var row);
        RowParts.IconDisc(row, RowParts.MiddleLeft, new Vector2(90, 0), 120, 84, IconTint).Sprite = "BankIcons/LoanIcon";
        RowParts.Line(row, "txtDuration", 175, 20, 540, 20, Theme.BodySize, Theme.InkMuted);
        RowParts.Line(row, "txtTitle", 420, 20, 110, 20, Theme.HeaderSize, Theme.Ink, TextAnchor.MiddleRight, bold: true);
        RowParts.Arrow(row, -60);
        return row;
    }

    /// <summary>An offer's amount and length, its terms, the total to repay and the approve button.</summary>
    private static GameObject OfferDetail(GameObject body)
    {
        var container = Ui.Fill(body, "Container");
        RowParts.Centred(container, "txtTitle", 30, 90, Theme.TitleSize, Theme.Ink, bold: true);
        RowParts.Centred(container, "txtDuration", 120, 60, Theme.BodySize, Theme.InkMuted);
        RowParts.Band(container, "txtDesc", 210, 280, 70, 70, Theme.BodySize, Theme.Ink);
        RowParts.Centred(container, "txtCost", 510, 70, Theme.HeaderSize, Theme.Bad, bold: true);
        RowParts.CardButton(container, "btnControl", Theme.Good);
        return container;
    }

    /// <summary>The deposit: the amount entered with a "Max" button beside it, what it earns, the offer's terms, approve.</summary>
    private static GameObject Deposit(GameObject body)
    {
        var container = Ui.Fill(body, "Container");
        RowParts.Centred(container, "txtTitle", 30, 70, Theme.HeaderSize, Theme.Ink, bold: true);
        var input = Ui.Strip(container, "InputPanel", 120, 140, 60, 60);
        Fields.Entry(Ui.Inset(input, "ValueInput", 0, 0, 250, 0), Theme.SurfaceMuted, ContentType.DecimalNumber, 15,
            Theme.HeaderSize,
            TextAnchor.MiddleRight, 30);
        // "Max" reads the same in every language, as the support panel's "+10" does.
        Ui.ButtonAt(input, "btnMax", new Vector2(1, 0.5f), new Vector2(-110, 0), new Vector2(220, 140), Theme.Primary,
            Theme.HeaderSize,
            "Max");
        RowParts.Centred(container, "txtPrice", 300, 70, Theme.HeaderSize, Theme.Good, bold: true);
        RowParts.Centred(container, "txtInterestRate", 400, 60, Theme.BodySize, Theme.InkMuted);
        RowParts.Centred(container, "txtDuration", 470, 60, Theme.BodySize, Theme.InkMuted);
        RowParts.CardButton(container, "btnOk", Theme.Good);
        return container;
    }
}
