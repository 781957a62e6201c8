namespace LifeWeeks.Game;

/// <summary>The bank state. Built empty and filled field by field.</summary>
public sealed class BankModal
{
    /// <summary>Only ever raised, at most 100.</summary>
    public float CreditScore;
    public CreditModal currentLoan = new();
    public CreditModal currentInterest = new();
    public CreditModal InterestOffer = new();
    public List<CreditModal> LoanOffers = [];
}
