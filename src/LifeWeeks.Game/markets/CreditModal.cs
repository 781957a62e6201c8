namespace LifeWeeks.Game;

/// <summary>A loan, a deposit, or an offer of either. A new one is an empty slot (duration -1).</summary>
public sealed class CreditModal
{
    /// <summary>Loan: the amount paid out; deposit: the amount deposited.</summary>
    public float creditPrice;
    /// <summary>Loan: the total to repay; deposit: the total paid back at the end.</summary>
    public float creditPaidAmount;
    /// <summary>In percent.</summary>
    public float creditInterestRate;
    /// <summary>Loan: the weekly instalment; exactly -1 marks a deposit.</summary>
    public float creditInstallmentAmount;
    /// <summary>Loan: the grace weeks; deposit: its length in weeks.</summary>
    public int creditStartingDuration;
    /// <summary>Weeks left; -1 an empty slot; 0 finished and waiting for the player.</summary>
    public int creditDuration;

    public CreditModal()
    {
        creditStartingDuration = 0;
        creditDuration = -1;
    }
}
