using System.Globalization;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The video channel: its panel with the videos, the video form, promotions, the channel's name, withdrawing
/// revenue and sponsors, and the channel's weekly update. Every action reloads the record before it tests
/// anything, so what it checks is what is stored.
/// </summary>
public sealed class TubeControl : FeatureControl
{
    // The game's green: a pure green would not read on the white card.
    private const string RevenueColour = "#23A15DFF";

    public float categoryCost;
    public float editorCost;
    public float equipmentCost;
    public float totalCost;
    public int editorStars = 1;
    public int equipmentStars = 1;
    public int videoStars = 1;
    /// <summary>The form reopens with the last editor and equipment chosen while the scene lives.</summary>
    public int lastEditor;
    public int lastEquip;

    public List<VideoCatModal> VidCategories = [];
    public List<PromoModal> PromoItems = [];
    public VideoCatModal selectedCategory = ChannelCatalogue.Categories[0];
    /// <summary>The popularity words, looked up once in the language of the scene.</summary>
    public List<string> rateString = [];
    public List<string> sponsorNameString = [];

    private readonly List<GameObject> _videoObjects = [];
    private readonly List<GameObject> _categoryObjects = [];
    private readonly List<GameObject> _promoObjects = [];
    private TubeWidgets _ui = null!;

    internal void Init(TubeWidgets widgets)
    {
        _ui = widgets;
        widgets.Editor.OnValueChanged.AddListener(OnEditorValueChanged);
        widgets.Equipment.OnValueChanged.AddListener(OnEquipmentValueChanged);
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

    public void OpenTubePanel()
    {
        if (!GetData())
            return;
        _ui.TubePanel.Open(db.Tube.ChannelName);
        GetChannelData();
        ListVideo();
        GetStrings();
    }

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
        _ui.SubsCount.Content = NumberFormat.Format(tube.SubsCount, "N0") + " " + Tube("strSubs");
        _ui.TotalRevenue.Content = Tube("strTotalRevenue") + " : <color=" + RevenueColour + ">"
            + NumberFormat.Money(tube.TotalRevenue) + "</color>";
    }

    public void GetStrings()
    {
        _ui.CreateVideoLabel.Content = Tube("strCreateVideo");
        _ui.SponsorshipLabel.Content = Tube("strSponsorship");
        _ui.WithdrawLabel.Content = Tube("strWithdraw");
        _ui.PromoLabel.Content = Tube("strPromo");
        _ui.NameLabel.Content = Tube("strEditName");
        string[] titles = ["strSubject", "strEditor", "strEquipment", "strQuality", "strCost"];
        for (var i = 0; i < titles.Length && i < _ui.BlockTitles.Count; i++)
            _ui.BlockTitles[i].Content = Tube(titles[i]);
    }

    /// <summary>The live videos, newest on top, in rows cloned once and reused.</summary>
    public void ListVideo()
    {
        if (!GetData())
            return;
        var videos = db.Tube.VideoList.OrderByDescending(v => v.VideoID).ToList();
        RowList.Reuse(_ui.VideoList, _ui.VideoItemTemplate, _videoObjects, videos, FillVideo);
    }

    private void FillVideo(GameObject row, VideoModal video, int index)
    {
        RowList.ImageOf(row, "vidIcon").Sprite = ChannelCatalogue.IconOf(video.VideoCategory);
        RowList.TextOf(row, "vidTitle").Content = video.VideoTitle;
        RowList.TextOf(row, "vidViews").Content = NumberFormat.Format(video.VideoView, "N0") + " " + Tube("strViews");
        RowList.TextOf(row, "vidRevenue").Content = "$" + NumberFormat.Format(video.VideoRevenue, "N2");
        Stars.Show(RowList.Part(row, "Stars"), video.VideoQuality);
    }

    // ---- the video form ----

    public void OpenCreateVidPanel()
    {
        _ui.CreateVidPanel.Open(Tube("strCreateVideo"));
        VidDefDatas();
    }

    public void CloseCreatVidPanel()
    {
        _ui.CategoryPanel.Hide();
        _ui.CreateVidPanel.Hide();
    }

    /// <summary>The form as it opens: the last editor and equipment, the newest video's category, the default title.</summary>
    public void VidDefDatas()
    {
        _ui.TitleInput.Content = ChannelCatalogue.DefaultTitle;
        RowList.TextOf(_ui.SelectButton.GameObject, "").Content = Lang.LifeStrings["strSelect"];
        RowList.TextOf(_ui.CreateButton.GameObject, "").Content = Tube("strCreate");
        _ui.CreateButton.AddOnClick(VideoRequirementsCheck);
        _ui.SelectButton.AddOnClick(OpenCategoryList);
        SetOptions(_ui.Editor, ChannelCatalogue.EditorKeys, lastEditor);
        SetOptions(_ui.Equipment, ChannelCatalogue.EquipmentKeys, lastEquip);
        OnEditorValueChanged(lastEditor);
        OnEquipmentValueChanged(lastEquip);
        var newest = db.Tube.VideoList.MaxBy(v => v.VideoID);
        SelectCategory(ChannelCatalogue.CategoryOf(newest?.VideoCategory ?? 1));
    }

    public void OnEditorValueChanged(int arg)
    {
        lastEditor = Math.Clamp(arg, 0, ChannelCatalogue.EditorKeys.Length - 1);
        editorStars = ChannelCatalogue.EditorStars(db, lastEditor);
        Stars.Show(_ui.EditorStars, editorStars);
        editorCost = ChannelCatalogue.EditorCosts[lastEditor];
        CalculateCost();
    }

    public void OnEquipmentValueChanged(int arg)
    {
        lastEquip = Math.Clamp(arg, 0, ChannelCatalogue.EquipmentKeys.Length - 1);
        equipmentStars = ChannelCatalogue.EquipmentStars(lastEquip);
        Stars.Show(_ui.EquipmentStars, equipmentStars);
        equipmentCost = ChannelCatalogue.EquipmentCosts[lastEquip];
        CalculateCost();
    }

    public void SelectCategory(VideoCatModal category)
    {
        _ui.VideoIcon.Sprite = category.Icon;
        _ui.Selection.Content = Tube(category.CatName);
        categoryCost = category.CatCost;
        CalculateCost();
        _ui.CategoryPanel.Hide();
        selectedCategory = category;
    }

    public void CalculateCost()
    {
        totalCost = categoryCost + editorCost + equipmentCost;
        _ui.Cost.Content = NumberFormat.Money(totalCost);
        videoStars = ChannelCatalogue.VideoStars(editorStars, equipmentStars);
        Stars.Show(_ui.QualityStars, videoStars);
    }

    public void OpenCategoryList()
    {
        _ui.CategoryPanel.Open(Tube("strSubject"));
        RowList.Reuse(_ui.CategoryList, _ui.CategoryItemTemplate, _categoryObjects, VidCategories, FillCategory);
    }

    private void FillCategory(GameObject row, VideoCatModal category, int index)
    {
        RowList.ImageOf(row, "catIcon").Sprite = category.Icon;
        RowList.TextOf(row, "catTitle").Content = Tube(category.CatName);
        RowList.TextOf(row, "catPopularity").Content = Tube("strPopularity") + ": " + rateString[category.CatPopularity - 1];
        RowList.TextOf(row, "catCost").Content = "$" + NumberFormat.Format(category.CatCost, "N2");
        RowList.ButtonOf(row, "").AddOnClick(category, SelectCategory);
    }

    /// <summary>The create button: two videos a week for money, then each one more for diamonds too.</summary>
    public void VideoRequirementsCheck()
    {
        if (!GetData())
            return;
        if (db.Tube.VideoCount >= ChannelCatalogue.FreeVideosPerWeek)
        {
            Boxes.Ask(General("strError"), Tube("strMaxVideo"), "Yes", "No", CreateVideoWithDiamond);
            return;
        }
        Requote();
        if (totalCost > db.playerStats.money)
        {
            Boxes.Error(Lang, Tube("strNoMoney"));
            return;
        }
        CreateVideo();
    }

    /// <summary>A video beyond the week's two: 50 diamonds, and its cost whether or not the money covers it.</summary>
    public void CreateVideoWithDiamond() => MakeVideo(record =>
    {
        if (record.Diamonds < ChannelCatalogue.ExtraVideoDiamonds)
        {
            AskForDiamonds();
            return false;
        }
        record.Diamonds -= ChannelCatalogue.ExtraVideoDiamonds;
        return true;
    });

    public void CreateVideo() => MakeVideo(_ => true);

    private void MakeVideo(Func<DataBase, bool> pay)
    {
        var title = _ui.TitleInput.Content;
        var made = Change(record =>
        {
            if (!pay(record))
                return false;
            Requote();
            AddVideo(record, title);
            return true;
        });
        if (!made)
            return;
        ListVideo();
        GetChannelData();
        CloseCreatVidPanel();
    }

    private void AddVideo(DataBase record, string title)
    {
        var tube = record.Tube;
        tube.VideoList.Add(new VideoModal
        {
            VideoID = tube.VideoList.Count == 0 ? 1 : tube.VideoList.Max(v => v.VideoID) + 1,
            VideoTitle = title.Length == 0 ? ChannelCatalogue.DefaultTitle : title,
            VideoCategory = selectedCategory.CatID,
            VideoQuality = videoStars,
            VideoWeek = 1,
        });
        record.playerStats.money -= totalCost;
        tube.VideoCount += 1;
    }

    // The stars of editing oneself follow the skills of the record just loaded.
    private void Requote()
    {
        editorStars = ChannelCatalogue.EditorStars(db, lastEditor);
        Stars.Show(_ui.EditorStars, editorStars);
        CalculateCost();
    }

    // ---- promotions, name, withdrawal ----

    public void OpenPromoPanel()
    {
        _ui.PromoPanel.Open(Tube("strPromo"));
        RowList.Reuse(_ui.PromoList, _ui.PromoItemTemplate, _promoObjects, PromoItems, FillPromo);
    }

    private void FillPromo(GameObject row, PromoModal promo, int index)
    {
        RowList.TextOf(row, "promoTitle").Content = Plain(promo.MinSub) + " - " + Plain(promo.MaxSub);
        RowList.TextOf(row, "txtDiamond").Content = Plain(promo.Diamond);
        RowList.ButtonOf(row, "").AddOnClick(promo, SelectPromo);
    }

    /// <summary>Buys subscribers with diamonds; too few diamonds ask whether to get more.</summary>
    public void SelectPromo(PromoModal promo)
    {
        var bought = Change(record =>
        {
            if (record.Diamonds < promo.Diamond)
            {
                AskForDiamonds();
                return false;
            }
            record.Tube.SubsCount += Platform.Random.Range(promo.MinSub, promo.MaxSub);
            record.Diamonds -= promo.Diamond;
            return true;
        });
        if (!bought)
            return;
        GetChannelData();
        _ui.PromoPanel.Hide();
    }

    public void OpenNamePanel()
    {
        _ui.NamePanel.Open(Tube("strEditName"));
        _ui.NameInput.Content = db.Tube.ChannelName;
        RowList.TextOf(_ui.NameOk.GameObject, "").Content = General("strOk");
        _ui.NameOk.AddOnClick(() => SaveChannelName(_ui.NameInput.Content));
    }

    /// <summary>Stores a name of 1 to 29 characters exactly as typed; any other length is refused with a box.</summary>
    public void SaveChannelName(string channelName)
    {
        if (channelName.Length is < 1 or > ChannelCatalogue.MaxNameLength)
        {
            Boxes.Error(Lang, Tube("strChannelNameError"));
            return;
        }
        if (!Change(record =>
            {
                record.Tube.ChannelName = channelName;
                return true;
            }))
            return;
        GetChannelData();
        _ui.NamePanel.Hide();
    }

    public void OpenWithdrawPanel()
    {
        if (!GetData())
            return;
        _ui.WithdrawPanel.Open(Tube("strWithdrawMoney"));
        FillWholeRevenue();
        RowList.TextOf(_ui.WithdrawOk.GameObject, "").Content = General("strApprove");
        _ui.WithdrawMax.AddOnClick(WithdrawMax);
        _ui.WithdrawOk.AddOnClick(WithdrawTyped);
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
        _ui.ValueInput.Content = double.IsFinite(whole) ? ((int)whole).ToString(CultureInfo.InvariantCulture) : "0";
    }

    // Text that is no whole, non-negative number of dollars is refused without a word, the panel left open.
    private void WithdrawTyped()
    {
        if (NumberFormat.TryParseCount(_ui.ValueInput.Content, out var money))
            WithdrawMoney(money);
    }

    /// <summary>Moves whole dollars from the channel's revenue to the player's money.</summary>
    public void WithdrawMoney(int money)
    {
        if (money < 0)
            return;
        var moved = Change(record =>
        {
            if (record.Tube.TotalRevenue < money)
            {
                Boxes.Error(Lang, Tube("strMoneyError"));
                return false;
            }
            record.playerStats.money += money;
            record.Tube.TotalRevenue -= money;
            return true;
        });
        if (!moved)
            return;
        GetChannelData();
        _ui.WithdrawPanel.Hide();
        Boxes.Show(General("strCongrats"), Tube("strMoneyWithdraw") + ": " + NumberFormat.Money(money));
    }

    // ---- sponsors and the skill information ----

    /// <summary>The running agreement, else the pending offer with its accept button, else a word that there is none.</summary>
    public void OpenSponsorPanel()
    {
        if (!GetData())
            return;
        var tube = db.Tube;
        if (tube.Sponsor.SponsorDuration > 0)
            ShowSponsor(tube.Sponsor, "strCurrentSponsor", acceptable: false);
        else if (tube.SponsorOffer.SponsorDuration > 0)
            ShowSponsor(tube.SponsorOffer, "strSponsorOffer", acceptable: true);
        else
            Boxes.Show(General("strInfo"), Tube("strNoSponsorOffer"));
    }

    private void ShowSponsor(SponsorModal sponsor, string title, bool acceptable)
    {
        _ui.SponsorPanel.Open(Tube(title));
        _ui.SponsorOk.GameObject.SetActive(acceptable);
        if (acceptable)
        {
            RowList.TextOf(_ui.SponsorOk.GameObject, "").Content = General("strApprove");
            _ui.SponsorOk.AddOnClick(AcceptSponsor);
        }
        _ui.CompanyName.Content = sponsor.SponsorName;
        _ui.Duration.Content = Tube("strDuration") + ": " + Plain(sponsor.SponsorDuration) + " " + General("strWeek");
        _ui.Money.Content = NumberFormat.Money(sponsor.SponsorPrice);
    }

    /// <summary>Takes the pending offer as the agreement and pays its whole price at once.</summary>
    public void AcceptSponsor()
    {
        var accepted = Change(record =>
        {
            var tube = record.Tube;
            if (tube.SponsorOffer.SponsorDuration <= 0 || tube.Sponsor.SponsorDuration > 0)
                return false;
            tube.Sponsor = new SponsorModal
            {
                SponsorName = tube.SponsorOffer.SponsorName,
                SponsorDuration = tube.SponsorOffer.SponsorDuration,
                SponsorPrice = tube.SponsorOffer.SponsorPrice,
            };
            tube.SponsorOffer.SponsorDuration = 0;
            record.playerStats.money += tube.Sponsor.SponsorPrice;
            return true;
        });
        _ui.SponsorPanel.Hide();
        // An offer taken meanwhile leaves the panel to show what holds now.
        if (!accepted)
            OpenSponsorPanel();
    }

    /// <summary>Names the two courses that raise the stars of editing one's own videos.</summary>
    public void Info()
    {
        var names = new[] { ChannelCatalogue.BasicEditingSkill, ChannelCatalogue.AdvancedEditingSkill }
            .Select(id => db.AllSkillList.FirstOrDefault(s => s.skillID == id)?.skillName)
            .Select(key => key is { Length: > 0 } ? Lang.EduStrings[key] : "");
        Boxes.Show(General("strInfo"), Tube("strInfo") + string.Join(", ", names));
    }

    // The questions that lead to the support panel close the channel first, so the support panel is on top.
    private void AskForDiamonds() =>
        Boxes.Ask(General("strError"), Tube("strNoDiamonds"), "Yes", "No", OpenSupport);

    private void OpenSupport()
    {
        CloseTubePanel();
        GetComponent<SupportControl>()?.OpenSupportPanel();
    }

    private void SetOptions(Dropdown dropdown, string[] keys, int value)
    {
        dropdown.ClearOptions();
        dropdown.AddOptions(keys.Select(Tube));
        dropdown.SetValueWithoutNotify(value);
    }

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    private string Tube(string key) => Lang.TubeStrings[key];

    private string General(string key) => Lang.GeneralStrings[key];
}
