using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The status bar: morale and health bars, money and week. It only reads the record.</summary>
public sealed class Value : Component
{
    private DataBase _db = new();
    private RectTransform _healthBar = null!;
    private RectTransform _moraleBar = null!;
    private Text _txtMoney = null!;
    private Text _txtWeek = null!;
    private Lang _lang = null!;

    internal void Init(RectTransform healthBar, RectTransform moraleBar, Text txtMoney, Text txtWeek)
    {
        _healthBar = healthBar;
        _moraleBar = moraleBar;
        _txtMoney = txtMoney;
        _txtWeek = txtWeek;
    }

    protected override void Awake() => _lang = GetComponent<Lang>()!;

    /// <summary>Reloads the stored record and draws it: after a player action saved a change.</summary>
    public void GetValue()
    {
        GetData();
        Draw();
    }

    /// <summary>Draws a record just saved, without reading the store again.</summary>
    public void Show(DataBase record)
    {
        _db = record;
        Draw();
    }

    /// <summary>Draws the weekly turn's in-memory record.</summary>
    public void DailyValue() => Show(GetComponent<GameManager>()!.db);

    public void GetData()
    {
        if (RecordStore.Load() is { Status: RecordStatus.Loaded, Record: { } record })
            _db = record;
    }

    private void Draw()
    {
        var p = _db.playerStats;
        _moraleBar.SizeDelta = new System.Numerics.Vector2(Share(p.morale) * StatusBarPanel.BarWidth, StatusBarPanel.BarHeight);
        _healthBar.SizeDelta = new System.Numerics.Vector2(Share(p.health) * StatusBarPanel.BarWidth, StatusBarPanel.BarHeight);
        _txtMoney.Content = NumberFormat.Money(p.money);
        _txtWeek.Content = _lang.GeneralStrings["strWeek"] + ": " + p.week.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // A damaged record must not draw a bar wider than its track.
    private static float Share(float value) => float.IsFinite(value) ? Math.Clamp(value, 0, 100) / 100f : 0;
}
