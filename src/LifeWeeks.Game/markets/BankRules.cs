using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>What a bank operation came to: done, or the reason it changed nothing.</summary>
public enum BankAnswer
{
    Done,
    /// <summary>The offer or slot the panel showed is no longer there as shown.</summary>
    Gone,
    /// <summary>A loan runs, or is repaid but not completed.</summary>
    LoanTaken,
    /// <summary>A deposit runs, or is at term but not completed.</summary>
    DepositTaken,
    /// <summary>The amount is not positive or above the money.</summary>
    NoMoney,
}

/// <summary>
/// The rules of the bank over the record: instalments, grace weeks and the deposit's term each week, offers every
/// 12th week, and the player's loans and deposits. Amounts, rates and the score are 32-bit floats, in the order written.
/// </summary>
public static class BankRules
{
    public const float MaxScore = 100;
    private const int OfferWeeks = 12;
    private static readonly int[] GraceWeeks = [0, 12, 24];

    /// <summary>The weekly step: a grace week or an instalment, a deposit week, and new offers when they are due.</summary>
    public static void BankChanges(DataBase db)
    {
        var bank = db.Bank;
        var loan = bank.currentLoan;
        if (loan.creditStartingDuration > 0)
        {
            loan.creditStartingDuration -= 1;
        }
        else if (loan.creditDuration > 0)
        {
            // Taken even when it drives the money below zero: the next turn then asks the bankruptcy question. A
            // damaged instalment or balance is not taken, so the money never turns non-finite.
            var left = db.playerStats.money - loan.creditInstallmentAmount;
            if (float.IsFinite(left))
                db.playerStats.money = left;
            loan.creditDuration -= 1;
        }
        if (bank.currentInterest.creditDuration > 0)
            bank.currentInterest.creditDuration -= 1;
        if (db.playerStats.week % OfferWeeks == 0 || bank.InterestOffer.creditDuration == -1)
        {
            CreateLoanOffers(db);
            CreateInterestOffer(db);
        }
    }

    /// <summary>
    /// Three offers from the wealth and the score, one for each grace period. A wealth at or below zero (or a
    /// damaged score) yields no positive amount, and then nothing is offered; nor is an offer whose figures
    /// overflow.
    /// </summary>
    public static void CreateLoanOffers(DataBase db)
    {
        var bank = db.Bank;
        var w = Wealth.Of(db);
        var k = 100f / bank.CreditScore;
        var a = w / k;
        var rate = k * 20f;
        var b = a + rate * (a / 100f);
        var i = b - a;
        bank.LoanOffers = [];
        if (!(a > 0) || !float.IsFinite(b))
            return;
        foreach (var g in GraceWeeks)
        {
            var r = Platform.Random.Range(0.95f, 1.05f);
            var d = 4 * Platform.Random.Range(8, 18);
            var p = b + i / d * g;
            var offer = new CreditModal
            {
                creditPrice = a * r,
                creditPaidAmount = p,
                creditInterestRate = rate,
                creditInstallmentAmount = p / d,
                creditStartingDuration = g,
                creditDuration = d,
            };
            if (IsSound(offer))
                bank.LoanOffers.Add(offer);
        }
    }

    /// <summary>
    /// The deposit offer: half the score in per cent over 36, 48, 60 or 72 weeks. A damaged score draws no offer:
    /// the one standing stays.
    /// </summary>
    public static void CreateInterestOffer(DataBase db)
    {
        var rate = db.Bank.CreditScore / 100f * 50f;
        if (!float.IsFinite(rate))
            return;
        var offer = db.Bank.InterestOffer;
        offer.creditPrice = 0;
        offer.creditPaidAmount = 0;
        offer.creditInstallmentAmount = 0;
        offer.creditStartingDuration = 0;
        offer.creditInterestRate = rate;
        offer.creditDuration = 12 * Platform.Random.Range(3, 7);
    }

    /// <summary>
    /// Takes the offer the panel showed, if it is still offered, pays out a positive amount and can be repaid; a
    /// damaged offer or balance pays nothing.
    /// </summary>
    public static BankAnswer LoanOfferAccept(DataBase db, CreditModal shown)
    {
        var bank = db.Bank;
        if (bank.currentLoan.creditDuration != -1)
            return BankAnswer.LoanTaken;
        var offer = bank.LoanOffers.FirstOrDefault(o => Same(o, shown));
        if (offer == null || !IsSound(offer) || !Payouts.CanPay(db, offer.creditPrice))
            return BankAnswer.Gone;
        bank.currentLoan = offer;
        bank.LoanOffers.Remove(offer);
        db.playerStats.money += offer.creditPrice;
        return BankAnswer.Done;
    }

    /// <summary>Empties a repaid loan's slot and draws three new offers at once.</summary>
    public static BankAnswer LoanSuccess(DataBase db)
    {
        if (!IsFinished(db.Bank.currentLoan))
            return BankAnswer.Gone;
        db.Bank.currentLoan = new CreditModal();
        CreateLoanOffers(db);
        return BankAnswer.Done;
    }

    /// <summary>
    /// Deposits an amount already rounded to cents at the offered rate and term. It must be positive and within
    /// the money as it is, unrounded, so the money never ends a fraction below zero; a balance that is not finite
    /// deposits nothing.
    /// </summary>
    public static BankAnswer AcceptInterest(DataBase db, float amount)
    {
        var bank = db.Bank;
        if (!(amount > 0) || !(amount <= db.playerStats.money) || !float.IsFinite(db.playerStats.money))
            return BankAnswer.NoMoney;
        if (bank.currentInterest.creditDuration != -1)
            return BankAnswer.DepositTaken;
        var offer = bank.InterestOffer;
        var rate = offer.creditInterestRate;
        var paid = amount * (rate / 100f + 1f);
        // No offer drawn yet: a deposit of -1 weeks would be an empty slot that swallowed the money. Nor is a
        // deposit taken that could never be paid back.
        if (offer.creditDuration < 1 || !float.IsFinite(paid))
            return BankAnswer.Gone;
        bank.currentInterest = new CreditModal
        {
            creditPrice = amount,
            creditPaidAmount = paid,
            creditInterestRate = rate,
            creditInstallmentAmount = -1,
            creditStartingDuration = offer.creditDuration,
            creditDuration = offer.creditDuration,
        };
        db.playerStats.money -= amount;
        return BankAnswer.Done;
    }

    /// <summary>
    /// Pays a deposit at term with its interest, raises the score by a tenth of its weeks, draws a new offer. A
    /// damaged payout or balance pays nothing and the deposit stays.
    /// </summary>
    public static BankAnswer InterestSuccess(DataBase db)
    {
        var bank = db.Bank;
        var deposit = bank.currentInterest;
        if (!IsFinished(deposit) || !Payouts.CanPay(db, deposit.creditPaidAmount))
            return BankAnswer.Gone;
        db.playerStats.money += deposit.creditPaidAmount;
        bank.CreditScore = Math.Min(bank.CreditScore + deposit.creditStartingDuration * 0.1f, MaxScore);
        bank.currentInterest = new CreditModal();
        CreateInterestOffer(db);
        return BankAnswer.Done;
    }

    /// <summary>Ends a running deposit early: the principal alone comes back and the score stays.</summary>
    public static BankAnswer InterestCancel(DataBase db)
    {
        var bank = db.Bank;
        if (bank.currentInterest.creditDuration < 1 || !Payouts.CanPay(db, bank.currentInterest.creditPrice))
            return BankAnswer.Gone;
        db.playerStats.money += bank.currentInterest.creditPrice;
        bank.currentInterest = new CreditModal();
        CreateInterestOffer(db);
        return BankAnswer.Done;
    }

    /// <summary>The running loan, then the running deposit, each once it is taken and until it is completed.</summary>
    public static List<CreditModal> Activities(DataBase db) =>
        new[] { db.Bank.currentLoan, db.Bank.currentInterest }.Where(c => c.creditDuration >= 0).ToList();

    /// <summary>The offers by amount, largest first; equal amounts keep their order.</summary>
    public static List<CreditModal> OffersByAmount(DataBase db) =>
        db.Bank.LoanOffers.OrderByDescending(o => o.creditPrice).ToList();

    /// <summary>The score's stars: a fifth of it, rounded half away from zero, 0 to 5.</summary>
    public static int Stars(float score) =>
        float.IsFinite(score) ? (int)Math.Clamp(Math.Round(score / 20f, MidpointRounding.AwayFromZero), 0, 5) : 0;

    /// <summary>Whether a record marks a deposit rather than a loan.</summary>
    public static bool IsDeposit(CreditModal credit) => credit.creditInstallmentAmount == -1;

    // A loan that pays out a positive amount and whose figures are numbers, with its weeks ahead of it.
    private static bool IsSound(CreditModal loan) =>
        loan.creditPrice > 0 && float.IsFinite(loan.creditPrice) && float.IsFinite(loan.creditPaidAmount)
        && float.IsFinite(loan.creditInstallmentAmount) && float.IsFinite(loan.creditInterestRate)
        && loan.creditDuration >= 1 && loan.creditStartingDuration >= 0;

    // Repaid or at term: below one week and not an empty slot.
    private static bool IsFinished(CreditModal credit) => credit.creditDuration is < 1 and not -1;

    private static bool Same(CreditModal a, CreditModal b) =>
        a.creditPrice.Equals(b.creditPrice) && a.creditPaidAmount.Equals(b.creditPaidAmount)
        && a.creditInterestRate.Equals(b.creditInterestRate) && a.creditStartingDuration == b.creditStartingDuration
        && a.creditDuration == b.creditDuration;
}
