using System.Collections;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Owns the game record's life: loads it, or builds and stores a new game when none is stored, and saves it.
/// <see cref="db"/> is the in-memory record that the weekly turn changes in place.
/// </summary>
public sealed class GameManager : Component
{
    public DataBase db = new();

    private Lang _lang = null!;
    private bool _rateUsQuestion = true;
    private bool _dcQuestion = true;

    protected override void Awake() => _lang = GetComponent<Lang>()!;

    /// <summary>Scene start: load or build the game, draw the status bar, open the tutorial when it is due.</summary>
    protected override void Start()
    {
        if (GetData() == RecordStatus.Unreadable)
        {
            ShowUnreadable();
            return;
        }
        Value().DailyValue();
        if (!db.ShowTuts)
            return;
        GetComponent<TutsControl>()?.ShowTuts();
        db.ShowTuts = false;
        SetData();
    }

    /// <summary>
    /// Loads the stored record into <see cref="db"/>, or builds, stores and updates a new game when none is
    /// stored. An unreadable record leaves <see cref="db"/> and the stored text as they are.
    /// </summary>
    public RecordStatus GetData()
    {
        var load = RecordStore.Load();
        switch (load.Status)
        {
            case RecordStatus.Missing:
                NewGame();
                Create();
                break;
            case RecordStatus.Loaded:
                db = load.Record!;
                break;
        }
        return load.Status;
    }

    /// <summary>Stores <see cref="db"/> and replaces it with the record read back from the stored text.</summary>
    public void SetData()
    {
        db = RecordStore.Save(db);
    }

    /// <summary>The weekly turn: one load, every update on the same record, one save.</summary>
    public void Next()
    {
        if (GetData() == RecordStatus.Unreadable)
        {
            ShowUnreadable();
            return;
        }
        if (db.GameOver)
        {
            Boxes.GameOver(General("strGameOver"), General("strGameOverDesc"));
            return;
        }
        if (db.playerStats.money < 0)
        {
            BankruptQuestion();
            return;
        }
        PlayerData();
        Create();
        SetData();
        Value().DailyValue();
        CheckInterstitialAd();
        var p = db.playerStats;
        if (p.age > 25 && p.week == 40 && _rateUsQuestion)
            RateUs();
        if (p.age > 18 && p.week == 40 && _dcQuestion)
            JoinDCQuestion();
        AdQuestion();
    }

    public void PlayerData()
    {
        LifeData();
        PlayerUpdate.JobAndCourses(db);
    }

    public void LifeData()
    {
        switch (PlayerUpdate.LifeData(db))
        {
            case WeekBox.Depression:
                Boxes.Show(General("strDepression"), General("strDepressionDesc"));
                break;
            case WeekBox.HealthWarning:
                Boxes.Show(General("strWarning"), General("strHealthDesc"));
                break;
        }
    }

    /// <summary>
    /// The features' weekly updates, in this order, each on <see cref="db"/> in place: course and job offers
    /// (week 1, every 4th week, or no university offers), news, asset prices, businesses, houses, the bank,
    /// the channel, the targets. Features join this list as they arrive.
    /// </summary>
    public void Create()
    {
        // Course and job offers.
        if (CareerOffers.AreDue(db))
        {
            GetComponent<EducationControl>()?.CreateAllCourses();
            GetComponent<JobControl>()?.CreateAllJob();
        }
        // The news draw.
        GetComponent<NewsControl>()?.CreateNews();
        // Asset prices.
        GetComponent<StockControl>()?.ChangeStockPrice();
        // Businesses.
        GetComponent<BusinessControl>()?.ChangeBusiness();
        // Houses.
        GetComponent<EstateControl>()?.ChangesHouses();
        // The bank.
        GetComponent<BankControl>()?.BankChanges();
        // The channel.
        GetComponent<TubeControl>()?.TubeUpdates();
        // The targets, last: they count what the steps above changed.
        GetComponent<TaskControl>()?.CheckTasks(true);
    }

    public void BankruptQuestion()
    {
        Boxes.Ask(General("strError"), General("strNoMoney"), General("strSupport"), General("strBankrupt"),
            () => GetComponent<SupportControl>()?.OpenSupportPanel(), () => SceneManager.LoadScene("Menu"));
    }

    public void RateUs()
    {
        if (Platform.Preferences.GetInt("RateUs") != 0)
            return;
        Boxes.AskYesNo(_lang, General("strCongrats"), General("strRateUsQuestion"), () =>
        {
            Application.OpenUrl(BuildSettings.StorePageUrl);
            Platform.Preferences.SetInt("RateUs", 1);
            _rateUsQuestion = false;
            AddDiamonds(50);
        }, () => _rateUsQuestion = false);
    }

    public void JoinDCQuestion()
    {
        if (Platform.Preferences.GetInt("DC") != 0)
            return;
        Boxes.AskYesNo(_lang, General("strCongrats"), General("strDCQuestion"), () =>
        {
            Application.OpenUrl(BuildSettings.CommunityInviteUrl);
            Platform.Preferences.SetInt("DC", 1);
            _dcQuestion = false;
            AddDiamonds(50);
        }, () => _dcQuestion = false);
    }

    public void AdQuestion()
    {
        if (db.playerStats.week != 10)
            return;
        Boxes.AskYesNo(_lang, General("strCongrats"), General("strExtraDiamond"), () => StartCoroutine(ShowAdsPanel()));
    }

    public IEnumerator ShowAdsPanel()
    {
        var ads = GetComponent<AdsManager>();
        if (ads == null)
            yield break;
        ads.ShowVideoAd("extra");
        yield return new WaitUntil(() => ads.isShowingAd);
        GetData();
    }

    public void MainMenu()
    {
        Boxes.AskYesNo(_lang, General("strWarning"), General("strLoadMenu"), () => SceneManager.LoadScene("Menu"));
    }

    public void BugReporting() => Application.OpenUrl(BuildSettings.ProblemReportUrl);

    /// <summary>Every catalogue of a new game. Draws no random numbers, so every new game gets the same ones.</summary>
    public void AllData()
    {
        db.AllSkillList = CareerCatalogue.Courses();
        db.AllJobList = CareerCatalogue.Jobs();
        db.AllNewsList = MarketCatalogue.News();
        db.AllStockList = MarketCatalogue.Stocks();
        db.AllSectorList = CareerCatalogue.Sectors();
        db.Tasks = TaskCatalogue.Tasks();
        db.MyStockList = [];
        db.MyBusinesses = [];
        db.MyHouseList = [];
    }

    // A reward answers a question asked after the save: it goes onto a freshly loaded record.
    private void AddDiamonds(int amount)
    {
        if (GetData() != RecordStatus.Loaded)
            return;
        db.Diamonds += amount;
        SetData();
    }

    // The ad network must never break the turn: the week is already saved when it is asked.
    private void CheckInterstitialAd()
    {
        try
        {
            GetComponent<AdsManager>()?.CheckInterstitialAd();
        }
        catch (Exception e)
        {
            Platform.Log.LogError("Interstitial check failed: " + e.Message);
        }
    }

    private void ShowUnreadable()
    {
        Boxes.GameOver(General("strError"), _lang.MenuStrings["strSaveDamaged"]);
    }

    private string General(string key) => _lang.GeneralStrings[key];

    private Value Value() =>
        GetComponent<Value>() ?? throw new InvalidOperationException("GameManager needs the status bar on its object.");

    // The steps run in this order; the subscriber draw is the only random draw before the first weekly update.
    private void NewGame()
    {
        db = new DataBase();
        db.playerStats = new PlayerStats { age = 18, week = 1, money = 5000, morale = 100, health = 100, totalMoneyExp = 0 };
        LifeControl().LifeData();
        EmptyOffersAndSlots();
        AllData();

        db.LangID = "TR";
        db.isCourseCreate = false;
        db.isJobCreate = false;
        db.HousesMarketValue = 100000;
        db.Bank = NewBank();
        db.Tube = NewChannel();
        db.ShowTuts = true;
        db.GameOver = false;
        db.Diamonds = 10;

        // Stored as built; db stays this same object.
        RecordStore.Store(db);
    }

    private void EmptyOffersAndSlots()
    {
        db.ActiveOnlineCourseList = [];
        db.ActiveFormalCourseList = [];
        db.ActiveEduCourseList = [];
        db.AvailableSkills = [];
        db.ActiveFreelanceJobList = [];
        db.ActiveFTJobList = [];
        db.ActiveNewsList = [];
        db.HousesForSaleList = [];
        db.CurrentCourse = new SkillModal(0, "", "", "", "", 0, 0, 0, 0);
        db.CurrentEdu = new SkillModal(0, "", "", "", "", 0, 0, 0, 0);
        db.CurrentJob = new JobModal("", "", 0, 0);
    }

    private static BankModal NewBank()
    {
        var bank = new BankModal { CreditScore = 40 };
        bank.currentInterest = new CreditModal();
        bank.currentLoan = new CreditModal();
        bank.InterestOffer = new CreditModal();
        bank.LoanOffers = [];
        return bank;
    }

    private static TubeModal NewChannel() => new()
    {
        ChannelName = "My Channel",
        SubsCount = Platform.Random.Range(50, 100),
        TotalRevenue = 0,
        VideoCount = 0,
        VideoList = [],
        Sponsor = new SponsorModal(),
        SponsorOffer = new SponsorModal(),
    };

    private LifeControl LifeControl() =>
        GetComponent<LifeControl>() ?? throw new InvalidOperationException("GameManager needs a LifeControl on its object.");
}
