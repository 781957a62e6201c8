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

    // Whole dollars only, never past the revenue nor the range of a typed amount.
    private void FillWholeRevenue()
    {
        var whole = Math.Clamp(Math.Floor(db.Tube.TotalRevenue), 0, int.MaxValue);
        _ui.Withdraw.Value.Content = double.IsFinite(whole) ? ((int)whole).ToString(CultureInfo.InvariantCulture) : "0";
    }

    // Text that is no whole, non-negative number of dollars is refused without a word, the panel left open.
    private void WithdrawTyped()
    {
        if (NumberFormat.TryParseCount(_ui.Withdraw.Value.Content, out var money))
            WithdrawMoney(money);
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

    private static ChannelAnswer Withdraw(DataBase record, int money)
    {
        if (record.Tube.TotalRevenue < money)
            return ChannelAnswer.AboveRevenue;
        record.playerStats.money += money;
        record.Tube.TotalRevenue -= money;
        return ChannelAnswer.Done;
    }
}
