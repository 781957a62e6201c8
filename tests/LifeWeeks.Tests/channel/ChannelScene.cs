using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Channel;

/// <summary>Paths and small steps of the channel's panels in the real game scene.</summary>
internal static class ChannelScene
{
    public const string OpenButton = "Canvas/FeatureGrid/btnMyTube";
    public const string Panel = "Canvas/Panels/TubePanel";
    public const string Header = Panel + "/BG/Header/HeaderTxt";
    public const string Profile = Panel + "/BG/Body/ProfilePanel";
    public const string Videos = Panel + "/BG/Body/Content/VideoList";
    public const string Bottom = Panel + "/BG/Body/BottomBtns";
    public const string Form = "Canvas/Panels/CreateVidPanel";
    public const string Categories = "Canvas/Panels/CategoryPanel";
    public const string CategoryList = Categories + "/BG/Body/Content/CategoryList";
    public const string Promo = "Canvas/Panels/PromoPanel";
    public const string PromoList = Promo + "/BG/Body/Content/PromoList";
    public const string Name = "Canvas/Panels/NamePanel";
    public const string Withdraw = "Canvas/Panels/WithdrawPanel";
    public const string Sponsor = "Canvas/Panels/SponsorPanel";
    public const string Support = "Canvas/Panels/SupportPanel";
    public const string Yes = Box + "/yesBtn";
    public const string No = Box + "/noBtn";
    public const string Ok = Box + "/okBtn";

    /// <summary>A video of the given id, category, stars and age, earning nothing yet.</summary>
    public static VideoModal Video(int id, int category = 1, int quality = 3, int week = 1, float views = 0, float revenue = 0,
        string title = "") =>
        new()
        {
            VideoID = id,
            VideoTitle = title.Length > 0 ? title : "Video " + id,
            VideoCategory = category,
            VideoQuality = quality,
            VideoWeek = week,
            VideoView = views,
            VideoRevenue = revenue,
        };

    public static HeadlessHost Open(Action<DataBase> prepare, string langId = "EN")
    {
        var host = Start(prepare, langId);
        host.Tap(OpenButton);
        return host;
    }

    public static void OpenForm(HeadlessHost host) => host.Tap(Bottom + "/CreateVideoBtn");

    public static string Label(HeadlessHost host, string path) => host.Get<Text>(path).Content;

    /// <summary>The parts of the video row at a position of the list, counted from the top.</summary>
    public static VideoRow VideoAt(HeadlessHost host, int row) =>
        RowList.PartsOf<VideoRow>(host.Find(Videos + "/VideoItemTemplate" + row));

    public static CategoryRow CategoryAt(HeadlessHost host, int row) =>
        RowList.PartsOf<CategoryRow>(host.Find(CategoryList + "/CategoryItemTemplate" + row));

    public static PromoRow PromoAt(HeadlessHost host, int row) =>
        RowList.PartsOf<PromoRow>(host.Find(PromoList + "/PromoItemTemplate" + row));

    /// <summary>The parts of one of the channel's cards (profile, form, name, withdrawal, sponsor): each is in the scene once.</summary>
    public static T Card<T>(HeadlessHost host) where T : Component =>
        host.Scene.FindObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException("No " + typeof(T).Name);

    public static int StarsShown(GameObject stars) => stars.Children.Count(star => star.ActiveSelf);

    public static TubeControl Tube(HeadlessHost host) => host.Get<TubeControl>("GameManager");

    public static string TubeText(HeadlessHost host, string key) => Lang(host).TubeStrings[key];

    public static string General(HeadlessHost host, string key) => Lang(host).GeneralStrings[key];

    public static string BoxTitle => MessageBox.Instance!.ShownTitle;

    public static string BoxMessage => MessageBox.Instance!.ShownMessage;

    public static bool BoxShown => MessageBox.Instance is { IsShown: true };

    public static bool Shown(HeadlessHost host, string path) => host.Find(path).ActiveInHierarchy;

    /// <summary>Presses the next-week button, first answering any box the last week left open.</summary>
    public static void AnsweredWeek(HeadlessHost host)
    {
        if (BoxShown)
            host.Tap(host.Find(No).ActiveInHierarchy ? No : Ok);
        ChannelWeek(host);
    }

    /// <summary>
    /// Plays a week whose channel draws the test scripted already: the steps that draw before the channel are
    /// written down in front of them.
    /// </summary>
    public static void ChannelWeek(HeadlessHost host)
    {
        var stored = Stored(host);
        host.Fakes.Random.Prepend(random => TurnDraws.Week(random, stored));
        host.Tap(NextButton);
    }

    /// <summary>Clears a field as a player would, key by key, and types the text.</summary>
    public static void Retype(HeadlessHost host, InputField field, string text)
    {
        host.Tap(field);
        for (var n = field.Content.Length; n > 0; n--)
            host.Press(Key.Backspace);
        host.Type(text);
    }

    /// <summary>The draws of one earning video: its subscriber rate (when the channel has subscribers) and its reach.</summary>
    public static void ScriptVideo(HeadlessHost host, float rateMin, float rateMax, float rate, float reach)
    {
        host.Fakes.Random.AddFloat(rateMin, rateMax, rate);
        host.Fakes.Random.AddFloat(0.02f, 0.04f, reach);
    }
}
