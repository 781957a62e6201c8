using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The targets: checked every week and when their panel opens; each pays its diamonds once.</summary>
public sealed class TaskControl : FeatureControl
{
    private static readonly Color CollectedGrey = Theme.Grey;

    private PanelFrame _targetsPanel = null!;
    private GameObject _targetsListGrid = null!;
    private GameObject _targetsTemplate = null!;
    private Color _buttonColor = Theme.Primary;
    private readonly List<GameObject> _targetObjects = [];

    internal void Init(PanelFrame targetsPanel, GameObject targetsListGrid, GameObject targetsTemplate)
    {
        _targetsPanel = targetsPanel;
        _targetsListGrid = targetsListGrid;
        _targetsTemplate = targetsTemplate;
        if (RowList.PartsOf<TargetRow>(targetsTemplate).Control.TargetGraphic is { } graphic)
            _buttonColor = graphic.Color;
    }

    /// <summary>
    /// Marks the targets that the counters now meet. The weekly check works on the turn's record and leaves the
    /// save to the turn; the panel's check works on the copy it loaded. Never pays and never clears a flag.
    /// </summary>
    public void CheckTasks(bool isDaily) => Targets.Check(isDaily ? Game.db : db);

    /// <summary>The counters the targets are measured by, from this component's copy of the record.</summary>
    public Dictionary<string, int> GetPlayerData() => Targets.Counters(db);

    public float WealthCalculate() => Wealth.Of(db);

    /// <summary>Opens on the targets checked and saved, so every row shows the stored truth.</summary>
    public void OpenTargetsPanel() => OpenPanel(_targetsPanel, Lang.UIStrings["txtTargets"], "targets", () =>
    {
        CheckAll(db);
        Save();
        ListRows();
    });

    public void CloseTargetsPanel() => _targetsPanel.Hide();

    /// <summary>Reloads, checks and saves first, so every row shows the stored truth.</summary>
    public bool ListTargets()
    {
        if (!Change(CheckAll))
            return false;
        ListRows();
        return true;
    }

    // Checking marks targets only; the record is saved whatever it found.
    private static bool CheckAll(DataBase record)
    {
        Targets.Check(record);
        return true;
    }

    // Rows are made once and reused.
    private void ListRows() =>
        RowList.Reuse<Task, TargetRow>(_targetsListGrid, _targetsTemplate, _targetObjects, db.Tasks, (row, task, _) => FillRow(row, task));

    /// <summary>
    /// Pays a target's diamonds. The tapped row may show an older record, so the target is found again in a
    /// freshly loaded one and pays only when it is reached there and not yet collected.
    /// </summary>
    public void CollectReward(Task item)
    {
        Change(record => Collect(record, item.TaskName));
        ListTargets();
    }

    private static bool Collect(DataBase record, string taskName)
    {
        if (record.Tasks.FirstOrDefault(t => t.TaskName == taskName) is not { isSuccess: true, isCollect: false } task)
            return false;
        task.isCollect = true;
        // A damaged record's balance must not wrap round to a negative one.
        record.Diamonds = (int)Math.Clamp((long)record.Diamonds + task.rewardAmount, int.MinValue, int.MaxValue);
        return true;
    }

    private void FillRow(TargetRow row, Task task)
    {
        row.Title.Content = Lang.TargetsString[task.TaskName];
        row.Reward.Content = task.rewardAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var button = row.Control;
        var label = row.ControlLabel;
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
            label.Content = Lang.TargetsString["strCollected"];
            button.OnClick.RemoveAllListeners();
        }
        else
        {
            button.GameObject.SetActive(true);
            if (image != null)
                image.Color = _buttonColor;
            label.Content = Lang.TargetsString["strCollect"];
            button.AddOnClick(task, CollectReward);
        }
    }
}
