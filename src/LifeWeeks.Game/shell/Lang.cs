/*
 * Holds the texts of the chosen language as one lookup table per category. On waking it asks the
 * LangControl beside it for the selected language, sets the number format to match, and wraps each
 * category in a LangTable. Other components read the tables through these fields.
 */
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The selected language's 16 category dictionaries. Every feature reads its texts here, at the moment it
/// shows them. It wakes first in every scene, so the language is in place before anything is shown.
/// </summary>
public sealed class Lang : Component
{
    public LangModal lang = null!;
    /// <summary>
    /// The tables start empty rather than null, so a field can be reached before the language is
    /// loaded.
    /// </summary>
    public LangTable UIStrings = new([]);
    public LangTable GeneralStrings = new([]);
    public LangTable LifeStrings = new([]);
    public LangTable EduStrings = new([]);
    public LangTable JobStrings = new([]);
    public LangTable TradeStrings = new([]);
    public LangTable NewsStrings = new([]);
    public LangTable SectorStrings = new([]);
    public LangTable BusinessStrings = new([]);
    public LangTable EstateStrings = new([]);
    public LangTable BankStrings = new([]);
    public LangTable AdsStrings = new([]);
    public LangTable TargetsString = new([]);
    public LangTable TutsStrings = new([]);
    public LangTable MenuStrings = new([]);
    public LangTable TubeStrings = new([]);

    protected override void Awake() => GetLang();

    /// <summary>
    /// Each call puts new tables in the fields instead of refilling the old ones, so code that kept
    /// a table from before would go on reading the previous language.
    /// </summary>
    public void GetLang()
    {
        var control = GetComponent<LangControl>()
            ?? throw new InvalidOperationException("Lang needs a LangControl on the same object.");
        lang = control.SelectedLang();
        // This is a static setting outside the component, so it has to change together with the
        // tables.
        NumberFormat.Use(lang.langID);
        UIStrings = LangTable.Of(lang.UIStrings);
        GeneralStrings = LangTable.Of(lang.GeneralStrings);
        LifeStrings = LangTable.Of(lang.LifeStrings);
        EduStrings = LangTable.Of(lang.EduStrings);
        JobStrings = LangTable.Of(lang.JobStrings);
        TradeStrings = LangTable.Of(lang.TradeStrings);
        NewsStrings = LangTable.Of(lang.NewsStrings);
        SectorStrings = LangTable.Of(lang.SectorStrings);
        BusinessStrings = LangTable.Of(lang.BusinessStrings);
        EstateStrings = LangTable.Of(lang.EstateStrings);
        BankStrings = LangTable.Of(lang.BankStrings);
        AdsStrings = LangTable.Of(lang.AdsStrings);
        // The field lacks the final "s" of its source; a new category needs both a field above and
        // a line here.
        TargetsString = LangTable.Of(lang.TargetsStrings);
        TutsStrings = LangTable.Of(lang.TutsStrings);
        MenuStrings = LangTable.Of(lang.MenuStrings);
        TubeStrings = LangTable.Of(lang.TubeStrings);
    }
}
