using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;
using static LifeWeeks.Tests.Ads.AdsScene;

namespace LifeWeeks.Tests.Ads;

/// <summary>A payout goes through the one reload, change and save: the status bar follows it, and one that changes nothing writes nothing.</summary>
public class PayoutSaveTests
{
    private const string Money = "Canvas/StatusBar/txtMoney";

    private static HeadlessHost Running() => Start(db =>
    {
        RunningEdu(db, 20);
        RunningCourse(db, 20);
        RunningFreelance(db, 20);
        OwnBusiness(db, 7);
    });

    /// <summary>Opens the offer, lets another save happen meanwhile, then pays by video or with diamonds.</summary>
    private static void Pay(HeadlessHost host, string kind, bool diamonds, Action<HeadlessHost> meanwhile)
    {
        DrawWeeks(host, kind);
        Manager(host).ShowVideoAd(kind);
        host.Frame();
        if (!diamonds && AdsBox.Instance!.IsShown)
            host.Tap(WatchButton);
        meanwhile(host);
        if (diamonds)
        {
            host.Tap(DiamondButton);
            return;
        }
        host.Fakes.Ads.MakeRewardedVideoAvailable();
        host.Frame();
    }

    // The weeks a speed-up or promotion draws when its box opens; the diamond kinds draw none.
    private static void DrawWeeks(HeadlessHost host, string kind)
    {
        if (kind is not ("support" or "extra"))
            host.Fakes.Random.AddInt(kind == "course" ? 5 : kind == "freelance" ? 4 : 12);
    }

    [Theory]
    [InlineData("support", false)]
    [InlineData("extra", false)]
    [InlineData("edu", false)]
    [InlineData("edu", true)]
    [InlineData("freelance", true)]
    [InlineData("business-7", true)]
    public void APayoutRedrawsTheStatusBarFromTheRecordItSaved(string kind, bool diamonds)
    {
        using var host = Running();

        Pay(host, kind, diamonds, h => Change(h, db => db.playerStats.money = 1234));

        Assert.True(Manager(host).isShowingAd);
        Assert.Equal("$1,234", host.Get<Text>(Money).Content);
    }

    // What ended between the offer and the payout, for each kind.
    public static TheoryData<string, bool, Action<DataBase>> Ended()
    {
        var data = new TheoryData<string, bool, Action<DataBase>>();
        foreach (var diamonds in new[] { false, true })
        {
            data.Add("course", diamonds, db => db.CurrentCourse.skillPrice = 0);
            data.Add("edu", diamonds, db => db.CurrentEdu = Course(41, "edu", 30));
            data.Add("freelance", diamonds, db => db.CurrentJob.estIncome = 0);
            data.Add("business-7", diamonds, db => db.MyBusinesses.Clear());
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Ended))]
    public void APayoutWhoseTargetEndedWritesNothing(string kind, bool diamonds, Action<DataBase> ended)
    {
        using var host = Running();

        // Stored in a form of its own, so any save shows as the canonical text coming back.
        Pay(host, kind, diamonds, h =>
        {
            Change(h, ended);
            h.Fakes.Preferences.SetString(RecordStore.Key, " " + h.Fakes.Preferences.GetString(RecordStore.Key));
        });

        Assert.StartsWith(" ", host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.True(Manager(host).isShowingAd);
        Assert.False(MessageBox.Instance!.IsShown);
    }

    [Theory]
    [InlineData("support", false)]
    [InlineData("edu", false)]
    [InlineData("edu", true)]
    public void APayoutOverARecordThatCannotBeReadIsLoggedOnly(string kind, bool diamonds)
    {
        using var host = Running();
        DrawWeeks(host, kind);
        Manager(host).ShowVideoAd(kind);
        host.Frame();
        if (!diamonds && AdsBox.Instance!.IsShown)
            host.Tap(WatchButton);
        host.Fakes.Preferences.SetString(RecordStore.Key, "{ not a record");

        if (diamonds)
        {
            host.Tap(DiamondButton);
        }
        else
        {
            host.Fakes.Ads.MakeRewardedVideoAvailable();
            host.Frame();
        }

        Assert.Equal("{ not a record", host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.False(MessageBox.Instance!.IsShown);
        Assert.True(host.Fakes.Log.Contains("No readable game record"));
        Assert.False(Manager(host).isShowingAd);
        Assert.DoesNotContain("ad_event", host.Fakes.Analytics.Events);
    }
}
