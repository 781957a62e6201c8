using System.Collections;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Courses: the education panel with its three offer lists, the offer detail and the two running slots, and
/// the turn's weekly course offers. Every load of this panel stores the record again with the course catalogue
/// rebuilt, so university courses drawn after it take 208 weeks.
/// </summary>
public sealed class EducationControl : FeatureControl, IAdBoostSource
{
    /// <summary>The kind of course being browsed: "online", "formal" or "edu".</summary>
    public string courseType = CourseKind.OnlineType;

    private CareerWidgets _w = null!;
    // The offer the detail shows, as it was listed: a start checks that the list still holds it.
    private SkillModal? _shown;

    internal void Init(CareerWidgets widgets) => _w = widgets;

    /// <summary>The turn's course offers, on the turn's record; the kind being browsed stays as it is.</summary>
    public void CreateAllCourses() => Courses.CreateAll(Game.db);

    public void CreateCourses(string type) => Courses.Create(Game.db, CourseKind.Of(type));

    /// <summary>Rebuilds the course catalogue and stores the record, as every load of this panel does.</summary>
    public void Data()
    {
        db.AllSkillList = Courses.Catalogue();
        SetData();
    }

    protected override void OnLoaded() => Data();

    public void OpenEducationPanel() => OpenPanel(_w.Panel, Lang.UIStrings["txtEdu"], "education", DrawRunning);

    public void CloseEducationPanel() => _w.Panel.Hide();

    public void SearchOnlineCourse() => Search(CourseKind.Online);

    public void SearchFormalCourse() => Search(CourseKind.Formal);

    public void SearchEduCourse() => Search(CourseKind.University);

    /// <summary>Lists the offers of the kind being browsed, as stored now.</summary>
    public void ListCourses()
    {
        if (!GetData())
            return;
        var kind = CourseKind.Of(courseType);
        _w.ListPanel.Open(Lang.UIStrings[kind.ListHeader]);
        RowList.Rebuild<SkillModal, OfferRow>(_w.OfferList, _w.OfferTemplate, kind.Offers(db), FillOffer);
    }

    public void CloseEduList() => _w.ListPanel.Hide();

    /// <summary>Shows offer <paramref name="id"/> of the list as it was last loaded.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "Named as the game's design names it.")]
    public void itemClicked(int id)
    {
        var kind = CourseKind.Of(courseType);
        var offers = kind.Offers(db);
        if (id < 0 || id >= offers.Count)
            return;
        var offer = offers[id];
        _shown = Courses.Copy(offer);
        var duration = offer.skillDuration > 0
            ? offer.skillDuration.ToString(NumberFormat.Culture) + General("strWeek")
            : General("strFullTime");
        var approve = CareerRows.FillDetail(_w.Detail, Lang, "SkillIcons/" + offer.skillIcon, Lang.EduStrings[offer.skillName],
            offer.skillSectorID, duration, Lang.EduStrings[offer.skillDesc], Requirements.Lines(Lang, db, offer.skillRequirement),
            offer.skillPrice);
        _w.DetailPanel.Open(Lang.UIStrings[kind.ListHeader]);
        approve.AddOnClick(id, AcceptCourse);
    }

    public void CloseSelectedEduPanel() => _w.DetailPanel.Hide();

    /// <summary>
    /// Starts the offer on show, on the record as stored now. An offer the refill replaced meanwhile starts
    /// nothing: the list is drawn again.
    /// </summary>
    public void AcceptCourse(int id)
    {
        Platform.Log.Log("id: " + id);
        if (_shown is not { } shown)
            return;
        var kind = CourseKind.Of(courseType);
        if (Change(record => (Outcome: Courses.Start(record, kind, id, shown, out var missing), Missing: missing),
                started => started.Outcome == CourseStart.Started) is not { } start)
            return;
        switch (start.Outcome)
        {
            case CourseStart.Gone:
                CloseSelectedEduPanel();
                ListCourses();
                break;
            case CourseStart.SkillMissing:
                Boxes.Error(Lang, Requirements.MissingMessage(Lang, db, start.Missing));
                break;
            case CourseStart.Owned:
                Boxes.Show(General("strWarning"), Lang.EduStrings["strEduAvailable"]);
                break;
            case CourseStart.NoMoney:
                Boxes.Error(Lang, Lang.EduStrings["strNoMoney"]);
                break;
            case CourseStart.Busy:
                Boxes.Show(General("strWarning"), Lang.EduStrings[kind.BusyKey]);
                DrawRunning();
                GetComponent<Value>()?.Show(db);
                break;
            case CourseStart.Started:
                CloseSelectedEduPanel();
                CloseEduList();
                Boxes.Show(General("strSuccess"), Lang.EduStrings[kind.StartedKey] + " " + CareerRows.Plain(shown.skillPrice));
                DrawRunning();
                break;
        }
    }

    /// <summary>Reloads the record and draws the running courses: the online or formal one, then the university one.</summary>
    public void CurrentCourseList()
    {
        if (GetData())
            DrawRunning();
    }

    /// <summary>Grants a finished course's skill and sector experience; the row names the course it completes.</summary>
    public void SuccessCourse(SkillModal course)
    {
        Change(record => Courses.Complete(record, course.skillType, course.skillID));
        CurrentCourseList();
    }

    /// <summary>Asks, then empties the course's slot without a refund.</summary>
    public void CancelCourse(SkillModal course) =>
        Boxes.AskYesNo(Lang, General("strWarning"), General("strCancelEdu"), () =>
        {
            Change(record => Courses.Cancel(record, course.skillType, course.skillID));
            CurrentCourseList();
        });

    /// <summary>Offers the speed-up of a kind's running course and redraws once the offer is settled.</summary>
    public IEnumerator ShowVideoAdThenUpdateCourseList(string type)
    {
        if (GetComponent<AdsManager>() is not { } ads)
            yield break;
        ads.ShowVideoAd(CourseKind.Of(type).AdKind);
        yield return new WaitUntil(ads.IsShowingAd);
        CurrentCourseList();
    }

    /// <summary>
    /// The speed-up of the running online or formal course ("course") or university course ("edu"): capped at
    /// the weeks it has left, and paid only to that same course.
    /// </summary>
    public AdBoost? BoostOf(DataBase record, string type)
    {
        if (CourseKind.All.FirstOrDefault(k => k.AdKind == type) is not { } kind)
            return null;
        var shown = Courses.Copy(kind.Slot(record));
        return new AdBoost(shown.skillDuration, (paid, weeks) => Courses.SpeedUp(paid, kind, shown, weeks));
    }

    private void Search(CourseKind kind)
    {
        courseType = kind.Type;
        ListCourses();
    }

    private void DrawRunning()
    {
        var running = new[] { db.CurrentCourse, db.CurrentEdu }.Where(Courses.IsFilled).ToList();
        RowList.Rebuild<SkillModal, RunningRow>(_w.RunningList, _w.RunningTemplate, running, FillRunning);
    }

    private void FillOffer(OfferRow row, SkillModal offer, int index)
    {
        row.Icon.Sprite = "SkillIcons/" + offer.skillIcon;
        row.Title.Content = Lang.EduStrings[offer.skillName];
        row.Price.Content = "$" + CareerRows.Plain(offer.skillPrice);
        row.Duration.Content = offer.skillDuration > 0 ? Weeks(offer.skillDuration) : General("strFullTime");
        row.Button.AddEventListener(index, itemClicked);
    }

    private void FillRunning(RunningRow row, SkillModal course, int index)
    {
        row.Icon.Sprite = "SkillIcons/" + course.skillIcon;
        row.Title.Content = Lang.EduStrings[course.skillName];
        row.Price.Content = "$" + CareerRows.Plain(course.skillPrice);
        var finished = Courses.IsFinished(course);
        row.Status.Content = finished ? General("strCompleted") : Weeks(course.skillDuration);
        if (finished)
        {
            CareerRows.Label(row.Control, row.ControlLabel, General("strComplete"), CareerRows.CompleteGreen);
            row.Control.AddOnClick(course, SuccessCourse);
            return;
        }
        CareerRows.Label(row.Control, row.ControlLabel, General("strCancel"), CareerRows.CancelRed);
        row.Control.AddOnClick(course, CancelCourse);
        row.SpeedUp.GameObject.SetActive(true);
        row.SpeedUpLabel.Content = General("strSpeedUp");
        row.SpeedUp.AddOnClick(course.skillType, type => StartCoroutine(ShowVideoAdThenUpdateCourseList(type)));
    }

    private string Weeks(int weeks) => CareerRows.Weeks(Lang, weeks);

    private string General(string key) => Lang.GeneralStrings[key];
}
