using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The targets: checked every week and when their panel opens; each pays its diamonds once.</summary>
public sealed class TaskControl : Component
{
    /// <summary>The working record: the weekly turn's during the weekly check, the panel's own copy otherwise.</summary>
    public DataBase db = new();

    private static readonly Color CollectedGrey = new(0.5f, 0.5f, 0.5f, 1);

    private GameObject _targetsPanel = null!;
    private GameObject _targetsListGrid = null!;
    private GameObject _targetsTemplate = null!;
    private Text _headerTxt = null!;
    private Color _buttonColor = Theme.Primary;
    private List<GameObject> _targetObjects = null!;
    private Lang _lang = null!;

    internal void Init(GameObject targetsPanel, GameObject targetsListGrid, GameObject targetsTemplate, Text headerTxt)
    {
        _targetsPanel = targetsPanel;
        _targetsListGrid = targetsListGrid;
        _targetsTemplate = targetsTemplate;
        _headerTxt = headerTxt;
        if (ControlButton(targetsTemplate).TargetGraphic is { } graphic)
            _buttonColor = graphic.Color;
    }

    protected override void Awake()
    {
        _targetObjects = [];
        _lang = GetComponent<Lang>()!;
    }

    /// <summary>
    /// Marks the targets that the counters now meet. The weekly check works on the turn's record and leaves the
    /// save to the turn; the panel's check works on the copy it loaded. Never pays and never clears a flag.
    /// </summary>
    public void CheckTasks(bool isDaily)
    {
        if (isDaily)
            db = GameManager().db;
        var playerData = GetPlayerData();
        foreach (var task in db.Tasks)
        {
            if (!task.isSuccess)
                task.isSuccess = task.CheckRequirements(playerData);
        }
    }

    /// <summary>The counters the targets are measured by, from the working record.</summary>
    public Dictionary<string, int> GetPlayerData() => new()
    {
        ["stock"] = db.MyStockList.Count,
        ["skills"] = db.AvailableSkills.Count,
        ["car"] = db.lifeStats.Count > 1 ? db.lifeStats[1].selectedID : 0,
        ["house"] = db.MyHouseList.Count,
        ["business"] = db.MyBusinesses.Count,
        ["wealth"] = Wealth.ToCounter(WealthCalculate()),
        ["age"] = db.playerStats.age,
    };

    public float WealthCalculate() => Wealth.Of(db);

    /// <summary>Loads the working record; false when it cannot be read, leaving the working record as it was.</summary>
    public bool GetData()
    {
        if (RecordStore.Load() is not { Status: RecordStatus.Loaded, Record: { } record })
            return false;
        db = record;
        return true;
    }

    /// <summary>Stores the working record and continues on the record read back.</summary>
    public void SetData() => db = RecordStore.Save(db);

    public void OpenTargetsPanel()
    {
        _headerTxt.Content = _lang.UIStrings["txtTargets"];
        _targetsPanel.SetActive(true);
        ListTargets();
        GetComponent<AnalyticsControl>()?.SetEvent("screen", "targets");
    }

    public void CloseTargetsPanel() => _targetsPanel.SetActive(false);

    /// <summary>Checks and saves first, so every row shows the stored truth; rows are made once and reused.</summary>
    public void ListTargets()
    {
        if (!GetData())
            return;
        CheckTasks(false);
        SetData();

        foreach (var child in _targetsListGrid.Children)
            child.SetActive(false);
        for (var i = 0; i < db.Tasks.Count; i++)
        {
            if (_targetObjects.Count < db.Tasks.Count)
                _targetObjects.Add(GameObject.Instantiate(_targetsTemplate, _targetsListGrid));
            FillRow(_targetObjects[i], db.Tasks[i]);
        }
        _targetsTemplate.SetActive(false);
    }

    /// <summary>
    /// Pays a target's diamonds. The tapped row may show an older record, so the target is found again in a
    /// freshly loaded one and pays only when it is reached there and not yet collected.
    /// </summary>
    public void CollectReward(Task item)
    {
        if (!GetData())
            return;
        var task = db.Tasks.FirstOrDefault(t => t.TaskName == item.TaskName);
        if (task is { isSuccess: true, isCollect: false })
        {
            task.isCollect = true;
            // A damaged record's balance must not wrap round to a negative one.
            db.Diamonds = (int)Math.Clamp((long)db.Diamonds + task.rewardAmount, int.MinValue, int.MaxValue);
            SetData();
        }
        ListTargets();
    }

    private void FillRow(GameObject row, Task task)
    {
        row.Find("txtTitle")!.GetComponent<Text>()!.Content = _lang.TargetsString[task.TaskName];
        var award = row.Find("Award")!;
        award.Find("RewardAmount")!.GetComponent<Text>()!.Content =
            task.rewardAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var button = ControlButton(row);
        var label = button.GameObject.GetChild(0).GetComponent<Text>()!;
        var image = button.TargetGraphic;
        if (!task.isSuccess)
        {
            button.GameObject.SetActive(false);
        }
        else if (task.isCollect)
        {
            button.GameObject.SetActive(true);
            if (image != null)
                image.Color = CollectedGrey;
            label.Content = _lang.TargetsString["strCollected"];
            button.OnClick.RemoveAllListeners();
        }
        else
        {
            button.GameObject.SetActive(true);
            if (image != null)
                image.Color = _buttonColor;
            label.Content = _lang.TargetsString["strCollect"];
            button.AddOnClick(task, CollectReward);
        }
        row.SetActive(true);
    }

    private static Button ControlButton(GameObject row) => row.Find("Award/btnControl")!.GetComponent<Button>()!;

    private GameManager GameManager() =>
        GetComponent<GameManager>() ?? throw new InvalidOperationException("TaskControl needs the GameManager of its object.");
}
