/*
 * Gives the ad and support tests one vocabulary for the game scene: object paths for tapping and
 * reading, a way to start from a prepared record, and ready-made running courses, jobs and
 * businesses. A test usually passes the preparing helpers to Start, acts through the host, then
 * checks the stored record with Stored. Change alters that record midway, behind the back of the
 * running scene.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;

namespace LifeWeeks.Tests.Ads;

/// <summary>Paths, slots and steps the ad and support tests share, on the real "Game" scene.</summary>
internal static class AdsScene
{
    public const string OfferCard = "Canvas/AdsBox/Box/Card";
    public const string WatchButton = OfferCard + "/adsBtn";
    public const string DiamondButton = OfferCard + "/diamondBtn";
    public const string LoadingPanel = "Canvas/AdsBox/AdsLoadingPanel";
    public const string Panel = "Canvas/Panels/SupportPanel";
    public const string Card = Panel + "/BG";
    public const string Body = Card + "/Body";
    public const string Entry = Body + "/ConvertArea/Container/input";
    public const string MoneyText = Body + "/ConvertArea/Container/txtMoney";
    public const string ConvertButton = Body + "/ConvertArea/ConvertBtn";
    public const string WatchAdsButton = Body + "/WatchAdsBtn";
    public const string SupportButton = "Canvas/FeatureGrid/btnSupport";
    public const string BoxYes = GameSceneFixture.Box + "/yesBtn";

    /// <summary>A saved game, changed by <paramref name="prepare"/>, entered as a player coming back to it.</summary>
    public static HeadlessHost Start(Action<DataBase>? prepare = null, string langId = "EN") =>
        GameSceneFixture.Start(db => prepare?.Invoke(db), langId);

    /// <summary>
    /// Looked up on every call, so a test that reloads the scene does not hold on to a component of
    /// the old one.
    /// </summary>
    public static AdsManager Manager(HeadlessHost host) => host.Get<AdsManager>("GameManager");

    public static DataBase Stored(HeadlessHost host) => GameSceneFixture.Stored(host);

    /// <summary>Changes the stored record as another panel's save would.</summary>
    public static void Change(HeadlessHost host, Action<DataBase> change)
    {
        // Only the stored record is rewritten; GameManager's db is not touched. Code under test
        // sees the change only if it reloads before acting, which is what the tests using this
        // check.
        var record = Stored(host);
        change(record);
        GameSceneFixture.Store(host, record);
    }

    /// <summary>Leaves the game scene and comes back to it.</summary>
    public static void Reenter(HeadlessHost host)
    {
        SceneManager.LoadScene(GameScene.Name);
        host.Frame(2);
    }

    public static string Label(HeadlessHost host, string button) => Ui.CaptionOf(host.Get<Button>(button)).Content;

    public static int Count(IEnumerable<string> items, string item) => items.Count(i => i == item);

    /// <summary>
    /// The payout tests swap in a course with id 41 to stand for this one having ended, so the two
    /// ids must stay different.
    /// </summary>
    public static void RunningEdu(DataBase db, int weeks) => db.CurrentEdu = Course(40, "edu", weeks);

    public static void RunningCourse(DataBase db, int weeks) => db.CurrentCourse = Course(7, "online", weeks);

    public static SkillModal Course(int id, string type, int weeks) =>
        new(id, "strSkill" + id, "strSkillDesc" + id, type, "Skill" + id, 2, 1, 900, weeks);

    /// <summary>
    /// Keep weeks at 1 or more: the weekly update treats a negative duration as steady paid work
    /// and skips a duration of 0.
    /// </summary>
    public static void RunningFreelance(DataBase db, int weeks) =>
        db.CurrentJob = new JobModal("strJob12", "strJobDesc12", "Job12", 3, 2400, weeks, [-1], true, 1);

    /// <summary>
    /// The id is also the number in the ad kind, so id 7 is paid out as "business-7".
    /// </summary>
    public static void OwnBusiness(DataBase db, int id, int boost = 0) =>
        db.MyBusinesses.Add(new BusinessModal { businessID = id, businessName = "Shop " + id, boostDuration = boost });

    public static bool BoxShown => MessageBox.Instance!.IsShown;
}
