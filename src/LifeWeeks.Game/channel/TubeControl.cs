using System.Globalization;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The video channel: its panel with the videos, the video form, promotions, the channel's name, withdrawing
/// revenue and sponsors, and the channel's weekly update. Every action reloads the record before it tests
/// anything, so what it checks is what is stored. Each flow has a file of its own beside this one.
/// </summary>
public sealed partial class TubeControl : FeatureControl
{
    public List<VideoCatModal> VidCategories = [];
    public List<PromoModal> PromoItems = [];
    /// <summary>The popularity words, looked up once in the language of the scene.</summary>
    public List<string> rateString = [];
    public List<string> sponsorNameString = [];

    private readonly List<GameObject> _videoObjects = [];
    private TubeWidgets _ui = null!;

    internal void Init(TubeWidgets widgets)
    {
        _ui = widgets;
        widgets.Form.Editor.OnValueChanged.AddListener(OnEditorValueChanged);
        widgets.Form.Equipment.OnValueChanged.AddListener(OnEquipmentValueChanged);
    }

    protected override void Awake()
    {
        VidCategories = [.. ChannelCatalogue.Categories];
        PromoItems = [.. ChannelCatalogue.Promos];
        rateString = ChannelCatalogue.RateKeys.Select(k => Lang.BusinessStrings[k]).ToList();
        sponsorNameString = [.. ChannelCatalogue.SponsorNames];
    }

    /// <summary>The channel's step of the weekly turn, on the turn's record.</summary>
    public void TubeUpdates() => ChannelUpdate.Weekly(Game.db);

    // ---- the channel panel ----

    /// <summary>Opens the channel titled with its name; the channel's opening is not reported.</summary>
    public void OpenTubePanel() => OpenPanel(_ui.TubePanel, record => record.Tube.ChannelName, () =>
    {
        GetChannelData();
        ListVideo();
        GetStrings();
    });

    public void CloseTubePanel()
    {
        foreach (var panel in new[] { _ui.CategoryPanel, _ui.CreateVidPanel, _ui.PromoPanel, _ui.NamePanel, _ui.WithdrawPanel, _ui.SponsorPanel, _ui.TubePanel })
            panel.Hide();
    }

    public void LoadData()
    {
        GetChannelData();
        ListVideo();
    }

    /// <summary>The header: the name as typed, the subscribers and the revenue not yet withdrawn.</summary>
    public void GetChannelData()
    {
        var tube = db.Tube;
        _ui.TubePanel.Header.Content = tube.ChannelName;
        _ui.Profile.SubsCount.Content = NumberFormat.Format(tube.SubsCount, "N0") + " " + Tube("strSubs");
        _ui.Profile.TotalRevenue.Content = Tube("strTotalRevenue") + " : <color=" + Theme.PureGreenHex + ">"
            + NumberFormat.Money(tube.TotalRevenue) + "</color>";
    }

    public void GetStrings()
    {
        _ui.CreateVideoLabel.Content = Tube("strCreateVideo");
        _ui.SponsorshipLabel.Content = Tube("strSponsorship");
        _ui.WithdrawLabel.Content = Tube("strWithdraw");
        _ui.Profile.PromoLabel.Content = Tube("strPromo");
        _ui.Profile.NameLabel.Content = Tube("strEditName");
        string[] titles = ["strSubject", "strEditor", "strEquipment", "strQuality", "strCost"];
        var blocks = _ui.Form.BlockTitles;
        for (var i = 0; i < titles.Length && i < blocks.Count; i++)
            blocks[i].Content = Tube(titles[i]);
    }

    /// <summary>The live videos, newest on top, in rows cloned once and reused.</summary>
    public void ListVideo()
    {
        if (!GetData())
            return;
        var videos = db.Tube.VideoList.OrderByDescending(v => v.VideoID).ToList();
        RowList.Reuse<VideoModal, VideoRow>(_ui.VideoList, _ui.VideoItemTemplate, _videoObjects, videos, FillVideo);
    }

    private void FillVideo(VideoRow row, VideoModal video, int index)
    {
        row.Icon.Sprite = ChannelCatalogue.IconOf(video.VideoCategory);
        row.Title.Content = video.VideoTitle;
        row.Views.Content = NumberFormat.Format(video.VideoView, "N0") + " " + Tube("strViews");
        row.Revenue.Content = "$" + NumberFormat.Format(video.VideoRevenue, "N2");
        Stars.Show(row.Stars, video.VideoQuality);
    }

    // ---- shared by the flows ----

    // The support panel opens over the channel: what the player was doing is still there once it closes.
    private void AskForDiamonds() =>
        Boxes.Ask(General("strError"), Tube("strNoDiamonds"), "Yes", "No", OpenSupport);

    private void OpenSupport() => GetComponent<SupportControl>()?.OpenSupportPanel();

    private static bool Saves(ChannelAnswer answer) => answer == ChannelAnswer.Done;

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    private string Tube(string key) => Lang.TubeStrings[key];

    private string General(string key) => Lang.GeneralStrings[key];
}
