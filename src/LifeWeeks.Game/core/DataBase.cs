namespace LifeWeeks.Game;

/// <summary>
/// The whole game state, stored as one JSON text under the preference "DataBase". The fields are the keys of
/// that text, in this order; a new empty record already holds an object in every nested field.
/// </summary>
public sealed class DataBase
{
    public PlayerStats playerStats = new();
    /// <summary>The way of living: house, car, food, insurance, maid.</summary>
    public List<LifeStats> lifeStats = [];
    public List<SkillModal> AllSkillList = [];
    public List<SkillModal> ActiveOnlineCourseList = [];
    public List<SkillModal> ActiveFormalCourseList = [];
    public List<SkillModal> ActiveEduCourseList = [];
    /// <summary>Ids of the skills the player owns, in the order gained.</summary>
    public List<int> AvailableSkills = [];
    public SkillModal CurrentCourse = new();
    public SkillModal CurrentEdu = new();
    public List<JobModal> AllJobList = [];
    public List<JobModal> ActiveFTJobList = [];
    public List<JobModal> ActiveFreelanceJobList = [];
    public JobModal CurrentJob = new();
    public List<News> AllNewsList = [];
    public List<News> ActiveNewsList = [];
    public List<StockModal> AllStockList = [];
    public List<MyStock> MyStockList = [];
    public List<SectorModal> AllSectorList = [];
    public List<BusinessModal> MyBusinesses = [];
    /// <summary>The business the player runs in person; 0 for none.</summary>
    public int ManagedBusinessID;
    /// <summary>Written at a new game and never read: the language in use is the preference "LangID".</summary>
    public string LangID = "";
    public bool isCourseCreate;
    public bool isJobCreate;
    public List<HouseModal> MyHouseList = [];
    public List<HouseModal> HousesForSaleList = [];
    /// <summary>The house price index in dollars.</summary>
    public float HousesMarketValue;
    public BankModal Bank = new();
    public List<Task> Tasks = [];
    public int Diamonds;
    /// <summary>Open the tutorial when the game scene next starts.</summary>
    public bool ShowTuts;
    public bool GameOver;
    public TubeModal Tube = new();
}
