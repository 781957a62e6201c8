using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Channel;
using LifeWeeks.Tests.Core;
using LifeWeeks.Tests.Markets;
using Xunit;

namespace LifeWeeks.Tests.Shell;

/// <summary>
/// The game's text fields edited as on a desktop, in their own panels: a tap selects what the field holds, so
/// typing replaces it; the caret keys, Delete, and Ctrl+A, C, X and V work; pasted text meets the field's filter.
/// </summary>
public class FieldEditingTests
{
    // The trade detail's amount (digits only, at most 10, opens on "0").
    private const string Amount = "amount";
    // The channel's name (any text, opens on the channel's name).
    private const string ChannelName = "channel name";
    // The channel's withdrawal (digits only, at most 10, opens on the whole dollars earned: "999").
    private const string Withdrawal = "withdrawal";

    // The field, the steps after tapping it (see FieldSteps), the text it holds then.
    public static TheoryData<string, string, string> Edits => new()
    {
        { Amount, "10", "10" },
        { ChannelName, "Ada", "Ada" },
        { Amount, "paste:12a3", "123" },
        { Withdrawal, "paste:123456789012", "1234567890" },
        { Withdrawal, "98765432101", "9876543210" },
        // A key the field refuses leaves the selection, so the next one still replaces it.
        { Amount, "x 5", "5" },
        { Amount, "Backspace", "" },
        { ChannelName, "End ^A Backspace", "" },
        { ChannelName, "End Left Left Left X Home >", ">My ChanXnel" },
        { ChannelName, "Right _TV", "My Channel TV" },
        { ChannelName, "Left The_", "The My Channel" },
        { ChannelName, "Home Delete Delete Delete", "Channel" },
        { ChannelName, "End Backspace Backspace", "My Chann" },
        { ChannelName, "^X New_ ^V", "New My Channel" },
        { Withdrawal, "^C End ^V", "999999" },
        { Withdrawal, "^X ^V ^V", "999999" },
        // Letters without Control are typed; in a digits-only field they are refused.
        { Withdrawal, "End A", "999" },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void AFieldEditsAsOnADesktop(string field, string steps, string expected)
    {
        using var host = Open(field, out var input);
        host.Tap(input);
        FieldSteps.Take(host, steps);

        Assert.Equal(expected, input.Content);
        Assert.Equal(expected, input.TextComponent!.Content);
    }

    [Fact]
    public void CutAndCopyPutTheSelectionOnTheClipboardAndNothingWhenNoneIsSelected()
    {
        using var host = Open(ChannelName, out var input);
        host.Fakes.Clipboard.Text = "before";
        host.Tap(input);
        host.Press(Key.End);
        host.PressControl(Key.C);
        host.PressControl(Key.X);
        Assert.Equal("before", host.Fakes.Clipboard.Text);

        host.PressControl(Key.A);
        host.PressControl(Key.C);
        Assert.Equal("My Channel", host.Fakes.Clipboard.Text);
        Assert.Equal("My Channel", input.Content);
    }

    [Fact]
    public void TypingOverThePrefilledZeroTradesWhatWasTyped()
    {
        using var host = GameSceneFixture.Start(db =>
        {
            var share = MarketScene.Stock(db, 1);
            share.currentPrice = 100;
            share.stockLastPrices = new StockLastPrice([100, 100], [1, 2]);
            db.playerStats.money = 5000;
        });
        MarketScene.OpenStock(host, 1);
        host.TypeInto(MarketScene.Card(host).Amount, "10");
        Assert.Equal("$1,000.00", MarketScene.Total(host));

        host.Tap(MarketScene.Card(host).Buy);
        Assert.Equal(10, GameSceneFixture.Stored(host).MyStockList.Single().stockAmount);
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    public void ATappedFieldShowsItsTextSelected(string langId)
    {
        using var host = ChannelScene.Open(_ => { }, langId);
        host.Tap(ChannelScene.Card<ChannelProfile>(host).NameButton);
        var field = ChannelScene.Card<NameCard>(host).Input;
        host.Tap(field);
        host.RenderPng(Screens.Screens.File("field-selected-" + langId));

        Assert.True(field.IsFocused);
        Assert.Equal((0, "My Channel".Length), (field.SelectionStart, field.SelectionEnd));
    }

    private static HeadlessHost Open(string field, out InputField input)
    {
        switch (field)
        {
            case Amount:
            {
                var host = GameSceneFixture.Start(db => db.playerStats.money = 1000);
                MarketScene.OpenStock(host, 1);
                input = MarketScene.Card(host).Amount;
                return host;
            }
            case ChannelName:
            {
                var host = ChannelScene.Open(_ => { });
                host.Tap(ChannelScene.Card<ChannelProfile>(host).NameButton);
                input = ChannelScene.Card<NameCard>(host).Input;
                return host;
            }
            default:
            {
                var host = ChannelScene.Open(db => db.Tube.TotalRevenue = 999.99);
                host.Tap(ChannelScene.Bottom + "/WithdrawBtn");
                input = ChannelScene.Card<WithdrawCard>(host).Value;
                return host;
            }
        }
    }
}
