using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>What the bank panel's builder hands to <see cref="BankControl"/>.</summary>
public sealed class BankWidgets
{
    /// <summary>The credit score, the running loan and deposit, and the two offer buttons.</summary>
    public required PanelFrame BankPanel { get; init; }

    /// <summary>The score's title, with its "Stars" beside it.</summary>
    public required GameObject CreditScorePanel { get; init; }

    public required GameObject CurrentActivityGridList { get; init; }

    public required GameObject CurrentActivityTemplate { get; init; }

    public required Text DepositOfferLabel { get; init; }

    public required Text LoanOfferLabel { get; init; }

    public required PanelFrame SearchLoanOfferPanel { get; init; }

    public required GameObject LoanOfferGridList { get; init; }

    public required GameObject LoanOfferTemplate { get; init; }

    /// <summary>One loan offer; its figures and approve button sit under "Container".</summary>
    public required PanelFrame SelectedLoanOfferPanel { get; init; }

    public required GameObject OfferContainer { get; init; }

    /// <summary>The deposit panel; its entry is "InputPanel/ValueInput" under "Container".</summary>
    public required PanelFrame InterestPanel { get; init; }

    public required GameObject InterestContainer { get; init; }
}
