/*
 * Bundles the dictionaries of one language so that code can pass a single record around instead of
 * choosing among LangControl's fields. SelectedLang finds a record by its code, and UILang reads
 * the interface texts from it.
 */
namespace LifeWeeks.Game;

/// <summary>One language of the string tables: its code and its 16 category dictionaries.</summary>
/// <remarks>The dictionaries are shared by reference with <see cref="LangControl"/> and never copied.</remarks>
public sealed class LangModal
{
    /// <summary>
    /// Compared with the stored LangID by ==, so case counts: "en" would not match "EN" and would
    /// lead to the fallback.
    /// </summary>
    public string langID;
    public Dictionary<string, string> UIStrings;
    public Dictionary<string, string> GeneralStrings;
    public Dictionary<string, string> LifeStrings;
    public Dictionary<string, string> EduStrings;
    public Dictionary<string, string> JobStrings;
    public Dictionary<string, string> TradeStrings;
    public Dictionary<string, string> NewsStrings;
    public Dictionary<string, string> SectorStrings;
    public Dictionary<string, string> BusinessStrings;
    public Dictionary<string, string> EstateStrings;
    public Dictionary<string, string> BankStrings;
    public Dictionary<string, string> AdsStrings;
    /// <summary>
    /// Corresponds to the TargetString fields of LangControl, which are spelled without either s.
    /// </summary>
    public Dictionary<string, string> TargetsStrings;
    public Dictionary<string, string> TutsStrings;
    public Dictionary<string, string> MenuStrings;
    public Dictionary<string, string> TubeStrings;

    /// <summary>
    /// Sixteen parameters of one type follow the code, so two swapped arguments still compile. Keep
    /// the order UI to Tube or pass them by name. Null is not checked and would only surface when
    /// the category is read.
    /// </summary>
    public LangModal(
        string langID,
        Dictionary<string, string> UIStrings,
        Dictionary<string, string> GeneralStrings,
        Dictionary<string, string> LifeStrings,
        Dictionary<string, string> EduStrings,
        Dictionary<string, string> JobStrings,
        Dictionary<string, string> TradeStrings,
        Dictionary<string, string> NewsStrings,
        Dictionary<string, string> SectorStrings,
        Dictionary<string, string> BusinessStrings,
        Dictionary<string, string> EstateStrings,
        Dictionary<string, string> BankStrings,
        Dictionary<string, string> AdsStrings,
        Dictionary<string, string> TargetsStrings,
        Dictionary<string, string> TutsStrings,
        Dictionary<string, string> MenuStrings,
        Dictionary<string, string> TubeStrings)
    {
        // Parameters and fields share their names, so "this." is required: without it the
        // parameter would be assigned to itself and the field would stay null.
        this.langID = langID;
        this.UIStrings = UIStrings;
        this.GeneralStrings = GeneralStrings;
        this.LifeStrings = LifeStrings;
        this.EduStrings = EduStrings;
        this.JobStrings = JobStrings;
        this.TradeStrings = TradeStrings;
        this.NewsStrings = NewsStrings;
        this.SectorStrings = SectorStrings;
        this.BusinessStrings = BusinessStrings;
        this.EstateStrings = EstateStrings;
        this.BankStrings = BankStrings;
        this.AdsStrings = AdsStrings;
        this.TargetsStrings = TargetsStrings;
        this.TutsStrings = TutsStrings;
        this.MenuStrings = MenuStrings;
        this.TubeStrings = TubeStrings;
    }
}
