using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Owns the game record's life: loads it, or builds and stores a new game when none is stored, and saves it.
/// <see cref="db"/> is the in-memory record that the weekly turn changes in place.
/// </summary>
public sealed class GameManager : Component
{
    public DataBase db = new();

    /// <summary>
    /// Loads the stored record into <see cref="db"/>, or builds and stores a new game when none is stored.
    /// An unreadable record leaves <see cref="db"/> and the stored text as they are; the caller decides what the
    /// player sees.
    /// </summary>
    public RecordStatus GetData()
    {
        var load = RecordStore.Load();
        switch (load.Status)
        {
            case RecordStatus.Missing:
                NewGame();
                // The first weekly update of the new record (Create) joins here with the weekly turn.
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

    /// <summary>Every catalogue of a new game. Draws no random numbers, so every new game gets the same ones.</summary>
    public void AllData()
    {
        var courses = CareerCatalogue.Courses();
        var jobs = CareerCatalogue.Jobs();
        var news = MarketCatalogue.News();
        var stocks = MarketCatalogue.Stocks();
        var sectors = CareerCatalogue.Sectors();
        var tasks = TaskCatalogue.Tasks();

        db.AllSkillList = courses;
        db.AllJobList = jobs;
        db.AllNewsList = news;
        db.AllStockList = stocks;
        db.AllSectorList = sectors;
        db.Tasks = tasks;
        db.MyStockList = [];
        db.MyBusinesses = [];
        db.MyHouseList = [];
    }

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
