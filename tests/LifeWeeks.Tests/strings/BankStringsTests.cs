/*
 * Checks the bank texts in BankStringsTable: the full key list in order, the exact English
 * wording, and the punctuation of questions and the offer title in each language. Entries are
 * found through MarketStringsChecks, which also supplies the language codes.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class BankStringsTests
{
    /// <summary>
    /// Serves as the expected value for the table's key order. Spellings such as
    /// "strActivityAvaliable" are part of the keys and must match the table letter for letter.
    /// </summary>
    private static readonly string[] Keys =
    [
        "strInterest", "strOffer", "strCreditScore", "strDepositOffer", "strLoanOffer", "strDepositedMoney", "strEarning",
        "strInterestRate", "strContract", "strActivityAvaliable", "strNoMoney", "strLoanAvaliable", "strCreditOffer",
        "strStartingDuration", "strInstallmentDuration", "strInstallmentAmount", "strCreditQuestion", "strInterestDetail",
        "strMoneyWithdrawQuestion", "strLoanDetail", "strPay", "strStarting", "strCurrentDuration", "strDebt",
        "strInstallment", "strPaidAmount",
    ];

    [Fact]
    public void KeysAreTheListInOrder()
    {
        // Guards the list itself, so dropping a key from both the list and the table still fails.
        Assert.Equal(26, Keys.Length);
        // Compares element by element, so a missing, extra, repeated or moved key fails.
        Assert.Equal(Keys, BankStringsTable.Entries.Select(e => e.Key));
    }

    /// <summary>
    /// Each key has one row here, so changing an English text means changing its row too.
    /// </summary>
    [Theory]
    [InlineData("strInterest", "Interest")]
    [InlineData("strOffer", "Offer")]
    [InlineData("strCreditScore", "Credit Score")]
    [InlineData("strDepositOffer", "Deposit Offers")]
    [InlineData("strLoanOffer", "Loan Offers")]
    [InlineData("strDepositedMoney", "Deposited Money")]
    [InlineData("strEarning", "Earning")]
    [InlineData("strInterestRate", "Interest Rate")]
    [InlineData("strContract", "Contract")]
    [InlineData("strActivityAvaliable", "You cannot create a new transaction before the current one ends.")]
    [InlineData("strNoMoney", "You do not have enough money.")]
    [InlineData("strLoanAvaliable", "You cannot take out a new loan before your current debt is paid off.")]
    [InlineData("strCreditOffer", "Credit Offer")]
    [InlineData("strStartingDuration", "Payment Start")]
    [InlineData("strInstallmentDuration", "Number of Installments")]
    [InlineData("strInstallmentAmount", "Installment Amount")]
    [InlineData("strCreditQuestion", "Do you confirm the credit offer?")]
    [InlineData("strInterestDetail", "Interest Detail")]
    [InlineData("strMoneyWithdrawQuestion", "Are you sure you want to withdraw your money?")]
    [InlineData("strLoanDetail", "Loan Detail")]
    [InlineData("strPay", "Pay")]
    [InlineData("strStarting", "Starting")]
    [InlineData("strCurrentDuration", "Remaining Installments")]
    [InlineData("strDebt", "Debt")]
    [InlineData("strInstallment", "Installment")]
    [InlineData("strPaidAmount", "Amount to be paid")]
    public void EnglishTextIsExact(string key, string english) =>
        Assert.Equal(english, MarketStringsChecks.Entry(BankStringsTable.Entries, key).EN);

    [Theory]
    [MemberData(nameof(MarketStringsChecks.LanguageCodes), MemberType = typeof(MarketStringsChecks))]
    public void QuestionsAreQuestionsAndTheOfferTitleIsBare(string code)
    {
        // The loan question and the withdrawal question end as questions; the loan question's title stands without "!".
        foreach (var key in new[] { "strCreditQuestion", "strMoneyWithdrawQuestion" })
        {
            var text = MarketStringsChecks.Entry(BankStringsTable.Entries, key).TextFor(code);
            // Looks at the last character only, so a trailing blank fails. The Arabic question
            // mark is a separate character and has to be accepted beside "?".
            Assert.True(text[^1] is '?' or '؟', $"{key} {code}: '{text}'");
        }
        var title = MarketStringsChecks.Entry(BankStringsTable.Entries, "strOffer").TextFor(code);
        // Rejects these marks anywhere in the title, not just at its end; "¡" is the Spanish
        // opening mark.
        Assert.DoesNotContain(title, c => c is '!' or '¡' or '.' or ':');
    }
}
