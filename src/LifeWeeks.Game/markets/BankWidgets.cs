using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>What the bank panel's builder hands to <see cref="BankControl"/>.</summary>
public sealed class BankWidgets
{
    /// <summary>The credit score, the running loan and deposit, and the two offer buttons.</summary>
    public required PanelFrame BankPanel { get; init; }

    /// <summary>The score's title, with its stars beside it.</summary>
    public required CreditScoreCard CreditScore { get; init; }

    public required GameObject CurrentActivityGridList { get; init; }

    public required GameObject CurrentActivityTemplate { get; init; }

    public required Text DepositOfferLabel { get; init; }

    public required Text LoanOfferLabel { get; init; }

    public required PanelFrame SearchLoanOfferPanel { get; init; }

    public required GameObject LoanOfferGridList { get; init; }

    public required GameObject LoanOfferTemplate { get; init; }

    /// <summary>One loan offer, over the offers.</summary>
    public required PanelFrame SelectedLoanOfferPanel { get; init; }

    /// <summary>The offer's figures and approve button, on its "Container".</summary>
    public required LoanOfferCard Offer { get; init; }

    /// <summary>The deposit panel.</summary>
    public required PanelFrame InterestPanel { get; init; }

    /// <summary>The deposit's entry, figures and buttons, on its "Container".</summary>
    public required DepositCard Deposit { get; init; }
}
