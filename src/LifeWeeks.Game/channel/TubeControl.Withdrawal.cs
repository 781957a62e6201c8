using System.Globalization;

namespace LifeWeeks.Game;

/// <summary>Withdrawing whole dollars of the channel's revenue into the player's money.</summary>
public sealed partial class TubeControl
{
    public void OpenWithdrawPanel()
    {
        var card = _ui.Withdraw;
        OpenPanel(_ui.WithdrawPanel, _ => Tube("strWithdrawMoney"), () =>
        {
            FillWholeRevenue();
            card.OkLabel.Content = General("strApprove");
            card.Max.AddOnClick(WithdrawMax);
            card.Ok.AddOnClick(WithdrawTyped);
        });
    }

    /// <summary>The "Max" button: the whole dollars of the revenue as stored now.</summary>
    public void WithdrawMax()
    {
        if (GetData())
            FillWholeRevenue();
    }

    // Whole dollars only, never past the revenue nor the range of a typed amount; a revenue that is no number has none.
    private void FillWholeRevenue()
    {
        var revenue = db.Tube.TotalRevenue;
        var whole = double.IsFinite(revenue) ? (int)Math.Clamp(Math.Floor(revenue), 0, int.MaxValue) : 0;
        _ui.Withdraw.Value.Content = whole.ToString(CultureInfo.InvariantCulture);
    }

    // Text that is no whole, non-negative number of dollars is refused without a word, the panel left open.
    private void WithdrawTyped()
    {
        if (TryReadDollars(_ui.Withdraw.Value.Content, out var money))
            WithdrawMoney(money);
    }

    /// <summary>
    /// Decimal digits with one optional leading sign, blanks around them allowed, within the 32-bit range: "+3"
    /// is 3 and "-0" is 0. No separators, marks or exponents; a negative amount is none.
    /// </summary>
    private static bool TryReadDollars(string text, out int money)
    {
        money = 0;
        var trimmed = text.Trim();
        var digits = trimmed.StartsWith('+') || trimmed.StartsWith('-') ? trimmed[1..] : trimmed;
        return digits.Length > 0 && digits.All(char.IsAsciiDigit)
            && int.TryParse(trimmed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out money) && money >= 0;
    }

    /// <summary>Moves whole dollars from the channel's revenue to the player's money.</summary>
    public void WithdrawMoney(int money)
    {
        if (money < 0)
            return;
        switch (Change(record => Withdraw(record, money), Saves))
        {
            case ChannelAnswer.Done:
                GetChannelData();
                _ui.WithdrawPanel.Hide();
                Boxes.Show(General("strCongrats"), Tube("strMoneyWithdraw") + ": " + NumberFormat.Money(money));
                break;
            case ChannelAnswer.AboveRevenue:
                Boxes.Error(Lang, Tube("strMoneyError"));
                break;
        }
    }

    // Nothing is paid from a revenue that is no finite number: no amount is within it.
    private static ChannelAnswer Withdraw(DataBase record, int money)
    {
        var revenue = record.Tube.TotalRevenue;
        if (!double.IsFinite(revenue) || revenue < money)
            return ChannelAnswer.AboveRevenue;
        record.playerStats.money += money;
        record.Tube.TotalRevenue -= money;
        return ChannelAnswer.Done;
    }
}
