using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The base of every feature component: its copy of the record, the scene's text lookup and game manager, and
/// the one way a player action changes the record.
/// <para>
/// A panel action goes through <see cref="Change"/>: the record is reloaded right before the change, the edit
/// finds its target again by id (and declines when it is gone, so nothing is saved), the record is saved and
/// the status bar redrawn.
/// </para>
/// <para>
/// A weekly step is handed the turn's record (<c>GameManager.db</c>) and keeps no copy of it in a field: its
/// rules live in a static class over <see cref="DataBase"/>, as every feature's rules do, and the
/// component's weekly method is a one-line call into it.
/// </para>
/// </summary>
public abstract class FeatureControl : Component
{
    /// <summary>This component's copy of the record: loaded when its panel opens or acts.</summary>
    public DataBase db = new();

    private Lang? _lang;
    private GameManager? _game;

    /// <summary>The text lookup of the scene object, taken once.</summary>
    protected Lang Lang => _lang ??= GetComponent<Lang>()
        ?? throw new InvalidOperationException(GetType().Name + " needs a Lang on its object.");

    /// <summary>Whether the object has a text lookup: a new game is built without the scene's panels and texts.</summary>
    protected bool HasLang => (_lang ??= GetComponent<Lang>()) != null;

    /// <summary>The game manager of the scene object, taken once.</summary>
    protected GameManager Game => _game ??= GetComponent<GameManager>()
        ?? throw new InvalidOperationException(GetType().Name + " needs the GameManager of its object.");

    /// <summary>Loads the record into <see cref="db"/>; false, after telling the player, when none can be read.</summary>
    public bool GetData()
    {
        if (RecordStore.Load() is { Status: RecordStatus.Loaded, Record: { } record })
        {
            db = record;
            OnLoaded();
            return true;
        }
        OnUnreadable();
        return false;
    }

    /// <summary>Stores <see cref="db"/> and carries on with the record read back.</summary>
    public void SetData() => db = RecordStore.Save(db);

    /// <summary>
    /// Reloads the record, lets the edit change it, then saves and redraws the status bar. The edit returns
    /// false when its target is gone or a check refused: then nothing is saved. Returns whether it saved.
    /// </summary>
    protected bool Change(Func<DataBase, bool> edit)
    {
        if (!GetData() || !edit(db))
            return false;
        Save();
        return true;
    }

    /// <summary>Stores <see cref="db"/> and redraws the status bar from the record just written, not from another read.</summary>
    protected void Save()
    {
        SetData();
        GetComponent<Value>()?.Show(db);
    }

    /// <summary>
    /// Reloads the record and lets the rule change it, handing back the rule's outcome; the record is saved and
    /// the status bar redrawn only when <paramref name="saves"/> says the outcome changed it. Null when no record
    /// could be read (the player has been told). Boxes about the outcome come after, from the caller.
    /// </summary>
    protected TOutcome? Change<TOutcome>(Func<DataBase, TOutcome> edit, Func<TOutcome, bool> saves)
        where TOutcome : struct
    {
        if (!GetData())
            return null;
        var outcome = edit(db);
        if (saves(outcome))
            Save();
        return outcome;
    }

    /// <summary>
    /// The way a feature's panel opens: the record is loaded, the frame opens with its title, the lists are
    /// filled and the opening is reported. False, with nothing opened, when no record could be read.
    /// </summary>
    protected bool OpenPanel(PanelFrame frame, string title, string screen, Action? fill = null)
    {
        if (!OpenPanel(frame, _ => title, fill))
            return false;
        GetComponent<AnalyticsControl>()?.SetEvent("screen", screen);
        return true;
    }

    /// <summary>
    /// The same opening for a panel that reports none, titled from the record just loaded (a channel carries
    /// its own name). False, with nothing opened, when no record could be read.
    /// </summary>
    protected bool OpenPanel(PanelFrame frame, Func<DataBase, string> title, Action? fill = null)
    {
        if (!GetData())
            return false;
        frame.Open(title(db));
        fill?.Invoke();
        return true;
    }

    /// <summary>Runs after every successful load, for state a control derives from the record.</summary>
    protected virtual void OnLoaded()
    {
    }

    /// <summary>What the player is told when the stored record cannot be read.</summary>
    protected virtual void OnUnreadable() => Boxes.Unreadable(Lang);

    /// <summary>The quiet answer, for callers the player is not waiting on (a late ad payout): a log line.</summary>
    protected static void LogUnreadable(string what) =>
        Platform.Log.LogWarning($"No readable game record for {what}; nothing was changed.");
}
