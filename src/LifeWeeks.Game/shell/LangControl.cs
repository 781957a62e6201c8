/*
 * Keeps the game's texts in memory as 208 dictionaries, thirteen languages by sixteen categories,
 * and points a record in Langs at one language's set. SelectedLang drives the flow: it calls
 * GetData, which runs Data, then searches Langs for the stored LangID and falls back to the EN
 * record when nothing matches. UILang then writes the chosen record's interface texts into the
 * labels of MainUI. Filling has to come before the search, because an empty Langs would make even
 * the fallback lookup throw.
 */
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Owns the string tables of every language: one dictionary per language and category, filled by
/// <see cref="Data"/>, and the language records built from them.
/// </summary>
public partial class LangControl : Component
{
    /// <summary>Fixed labels of the scene; each label's object name is a UIStrings key.</summary>
    public List<Text> MainUI = new();

    /// <summary>
    /// Keys here are object names, not "str" names: UILang looks up label.GameObject.Name, so the
    /// settings panel's labels need the entries txtSave and txtLanguage. Renaming a label's object
    /// means renaming its key in all thirteen languages.
    /// </summary>
    public Dictionary<string, string> UIstringsTR = new();
    /// <summary>
    /// EN matters beyond its own players: a stored code that matches no record ends up on the EN
    /// record, so these tables must be complete.
    /// </summary>
    public Dictionary<string, string> UIstringsEN = new();
    public Dictionary<string, string> UIstringsES = new();
    public Dictionary<string, string> UIstringsFR = new();
    public Dictionary<string, string> UIstringsDE = new();
    public Dictionary<string, string> UIstringsPT = new();

    /// <summary>
    /// The menu asks for its warning title under strWarning in GeneralStrings. The lower-case
    /// "strings" occurs only in this category and in UIstrings, so a case-sensitive search for
    /// GeneralStrings misses these fields.
    /// </summary>
    public Dictionary<string, string> GeneralstringsTR = new();
    public Dictionary<string, string> GeneralstringsEN = new();
    public Dictionary<string, string> GeneralstringsES = new();
    public Dictionary<string, string> GeneralstringsFR = new();
    public Dictionary<string, string> GeneralstringsDE = new();
    public Dictionary<string, string> GeneralstringsPT = new();

    /// <summary>
    /// A new category takes thirteen dictionaries here plus a field, a constructor parameter and an
    /// assignment in LangModal.
    /// </summary>
    public Dictionary<string, string> LifeStringsTR = new();
    public Dictionary<string, string> LifeStringsEN = new();
    public Dictionary<string, string> LifeStringsES = new();
    public Dictionary<string, string> LifeStringsFR = new();
    public Dictionary<string, string> LifeStringsDE = new();
    public Dictionary<string, string> LifeStringsPT = new();

    /// <summary>
    /// Each dictionary exists, empty, from construction on. Entries added later show up in a record
    /// that already refers to it, but assigning a new dictionary to the field would leave that
    /// record on the old one.
    /// </summary>
    public Dictionary<string, string> EduStringsTR = new();
    public Dictionary<string, string> EduStringsEN = new();
    public Dictionary<string, string> EduStringsES = new();
    public Dictionary<string, string> EduStringsFR = new();
    public Dictionary<string, string> EduStringsDE = new();
    public Dictionary<string, string> EduStringsPT = new();

    /// <summary>
    /// Every table has the same type, so the compiler accepts JobStringsES in the French record or
    /// in another category's place; only the wrong text on screen would show it.
    /// </summary>
    public Dictionary<string, string> JobStringsTR = new();
    public Dictionary<string, string> JobStringsEN = new();
    public Dictionary<string, string> JobStringsES = new();
    public Dictionary<string, string> JobStringsFR = new();
    public Dictionary<string, string> JobStringsDE = new();
    public Dictionary<string, string> JobStringsPT = new();

    /// <summary>
    /// Being public and shared with the records, a table edited from elsewhere changes the text for
    /// everyone who reads that language's record.
    /// </summary>
    public Dictionary<string, string> TradeStringsTR = new();
    public Dictionary<string, string> TradeStringsEN = new();
    public Dictionary<string, string> TradeStringsES = new();
    public Dictionary<string, string> TradeStringsFR = new();
    public Dictionary<string, string> TradeStringsDE = new();
    public Dictionary<string, string> TradeStringsPT = new();

    /// <summary>
    /// The default string comparer is used, which is case-sensitive: strSettings and strsettings
    /// are two different keys.
    /// </summary>
    public Dictionary<string, string> NewsStringsTR = new();
    public Dictionary<string, string> NewsStringsEN = new();
    public Dictionary<string, string> NewsStringsES = new();
    public Dictionary<string, string> NewsStringsFR = new();
    public Dictionary<string, string> NewsStringsDE = new();
    public Dictionary<string, string> NewsStringsPT = new();

    /// <summary>
    /// SelectedLang runs the filling again on each call, so it may meet tables that already have
    /// entries. Dictionary.Add throws on a key that is present, while assigning through the indexer
    /// overwrites it.
    /// </summary>
    public Dictionary<string, string> SectorStringsTR = new();
    public Dictionary<string, string> SectorStringsEN = new();
    public Dictionary<string, string> SectorStringsES = new();
    public Dictionary<string, string> SectorStringsFR = new();
    public Dictionary<string, string> SectorStringsDE = new();
    public Dictionary<string, string> SectorStringsPT = new();

    public Dictionary<string, string> BusinessStringsTR = new();
    public Dictionary<string, string> BusinessStringsEN = new();
    public Dictionary<string, string> BusinessStringsES = new();
    public Dictionary<string, string> BusinessStringsFR = new();
    public Dictionary<string, string> BusinessStringsDE = new();
    public Dictionary<string, string> BusinessStringsPT = new();

    /// <summary>
    /// All languages stay loaded side by side, so changing language is only a matter of picking
    /// another record from Langs.
    /// </summary>
    public Dictionary<string, string> EstateStringsTR = new();
    public Dictionary<string, string> EstateStringsEN = new();
    public Dictionary<string, string> EstateStringsES = new();
    public Dictionary<string, string> EstateStringsFR = new();
    public Dictionary<string, string> EstateStringsDE = new();
    public Dictionary<string, string> EstateStringsPT = new();

    /// <summary>
    /// Reading a missing key through a Dictionary's indexer throws KeyNotFoundException, so a key
    /// used by the game belongs in all thirteen tables of its category.
    /// </summary>
    public Dictionary<string, string> BankStringsTR = new();
    public Dictionary<string, string> BankStringsEN = new();
    public Dictionary<string, string> BankStringsES = new();
    public Dictionary<string, string> BankStringsFR = new();
    public Dictionary<string, string> BankStringsDE = new();
    public Dictionary<string, string> BankStringsPT = new();

    public Dictionary<string, string> AdsStringsTR = new();
    public Dictionary<string, string> AdsStringsEN = new();
    public Dictionary<string, string> AdsStringsES = new();
    public Dictionary<string, string> AdsStringsFR = new();
    public Dictionary<string, string> AdsStringsDE = new();
    public Dictionary<string, string> AdsStringsPT = new();

    /// <summary>
    /// Singular here but TargetsStrings in LangModal, so a search for one name does not find the
    /// other.
    /// </summary>
    public Dictionary<string, string> TargetStringTR = new();
    public Dictionary<string, string> TargetStringEN = new();
    public Dictionary<string, string> TargetStringES = new();
    public Dictionary<string, string> TargetStringFR = new();
    public Dictionary<string, string> TargetStringDE = new();
    public Dictionary<string, string> TargetStringPT = new();

    /// <summary>
    /// Like TargetString, this name lacks the final s that LangModal's TutsStrings has; the other
    /// fourteen categories end in "strings" or "Strings".
    /// </summary>
    public Dictionary<string, string> TutsStringTR = new();
    public Dictionary<string, string> TutsStringEN = new();
    public Dictionary<string, string> TutsStringES = new();
    public Dictionary<string, string> TutsStringFR = new();
    public Dictionary<string, string> TutsStringDE = new();
    public Dictionary<string, string> TutsStringPT = new();

    /// <summary>
    /// Menu rows build their keys as "str" plus the item name, so the item NewGame needs strNewGame
    /// and DC needs strDC. The menu also reads strNewGameQuestion and strContinueError, and uses
    /// strSettings a second time as the settings title.
    /// </summary>
    public Dictionary<string, string> MenuStringsTR = new();
    public Dictionary<string, string> MenuStringsEN = new();
    public Dictionary<string, string> MenuStringsES = new();
    public Dictionary<string, string> MenuStringsFR = new();
    public Dictionary<string, string> MenuStringsDE = new();
    public Dictionary<string, string> MenuStringsPT = new();

    /// <summary>
    /// Last of the sixteen categories, and the end of the part grouped by category: six languages
    /// times sixteen gives 96 dictionaries.
    /// </summary>
    public Dictionary<string, string> TubeStringsTR = new();
    public Dictionary<string, string> TubeStringsEN = new();
    public Dictionary<string, string> TubeStringsES = new();
    public Dictionary<string, string> TubeStringsFR = new();
    public Dictionary<string, string> TubeStringsDE = new();
    public Dictionary<string, string> TubeStringsPT = new();

    /// <summary>
    /// From here on the fields are grouped by language: seven blocks of sixteen, 112 dictionaries.
    /// A further language needs such a block, a record in Langs, an entry in MenuManager's
    /// _langOptions and a picture named after its code under FlagIcons.
    /// </summary>
    public Dictionary<string, string> UIstringsNL = new();
    public Dictionary<string, string> GeneralstringsNL = new();
    public Dictionary<string, string> LifeStringsNL = new();
    public Dictionary<string, string> EduStringsNL = new();
    public Dictionary<string, string> JobStringsNL = new();
    public Dictionary<string, string> TradeStringsNL = new();
    public Dictionary<string, string> NewsStringsNL = new();
    public Dictionary<string, string> SectorStringsNL = new();
    public Dictionary<string, string> BusinessStringsNL = new();
    public Dictionary<string, string> EstateStringsNL = new();
    public Dictionary<string, string> BankStringsNL = new();
    public Dictionary<string, string> AdsStringsNL = new();
    public Dictionary<string, string> TargetStringNL = new();
    public Dictionary<string, string> TutsStringNL = new();
    public Dictionary<string, string> MenuStringsNL = new();
    public Dictionary<string, string> TubeStringsNL = new();

    /// <summary>
    /// The settings list and Langs are separate lists of codes. A code offered in settings without
    /// a record in Langs is stored as usual, but SelectedLang then logs a warning and shows
    /// English.
    /// </summary>
    public Dictionary<string, string> UIstringsIT = new();
    public Dictionary<string, string> GeneralstringsIT = new();
    public Dictionary<string, string> LifeStringsIT = new();
    public Dictionary<string, string> EduStringsIT = new();
    public Dictionary<string, string> JobStringsIT = new();
    public Dictionary<string, string> TradeStringsIT = new();
    public Dictionary<string, string> NewsStringsIT = new();
    public Dictionary<string, string> SectorStringsIT = new();
    public Dictionary<string, string> BusinessStringsIT = new();
    public Dictionary<string, string> EstateStringsIT = new();
    public Dictionary<string, string> BankStringsIT = new();
    public Dictionary<string, string> AdsStringsIT = new();
    public Dictionary<string, string> TargetStringIT = new();
    public Dictionary<string, string> TutsStringIT = new();
    public Dictionary<string, string> MenuStringsIT = new();
    public Dictionary<string, string> TubeStringsIT = new();

    /// <summary>
    /// The reverse case also matters: a language with a record but no settings entry gives index
    /// -1, the list opens on entry 0, and saving from there stores EN.
    /// </summary>
    public Dictionary<string, string> UIstringsRU = new();
    public Dictionary<string, string> GeneralstringsRU = new();
    public Dictionary<string, string> LifeStringsRU = new();
    public Dictionary<string, string> EduStringsRU = new();
    public Dictionary<string, string> JobStringsRU = new();
    public Dictionary<string, string> TradeStringsRU = new();
    public Dictionary<string, string> NewsStringsRU = new();
    public Dictionary<string, string> SectorStringsRU = new();
    public Dictionary<string, string> BusinessStringsRU = new();
    public Dictionary<string, string> EstateStringsRU = new();
    public Dictionary<string, string> BankStringsRU = new();
    public Dictionary<string, string> AdsStringsRU = new();
    public Dictionary<string, string> TargetStringRU = new();
    public Dictionary<string, string> TutsStringRU = new();
    public Dictionary<string, string> MenuStringsRU = new();
    public Dictionary<string, string> TubeStringsRU = new();

    /// <summary>
    /// Each language block follows the parameter order of LangModal's constructor, from UI to Tube,
    /// which lets the arguments be checked against the block from top to bottom.
    /// </summary>
    public Dictionary<string, string> UIstringsPL = new();
    public Dictionary<string, string> GeneralstringsPL = new();
    public Dictionary<string, string> LifeStringsPL = new();
    public Dictionary<string, string> EduStringsPL = new();
    public Dictionary<string, string> JobStringsPL = new();
    public Dictionary<string, string> TradeStringsPL = new();
    public Dictionary<string, string> NewsStringsPL = new();
    public Dictionary<string, string> SectorStringsPL = new();
    public Dictionary<string, string> BusinessStringsPL = new();
    public Dictionary<string, string> EstateStringsPL = new();
    public Dictionary<string, string> BankStringsPL = new();
    public Dictionary<string, string> AdsStringsPL = new();
    public Dictionary<string, string> TargetStringPL = new();
    public Dictionary<string, string> TutsStringPL = new();
    public Dictionary<string, string> MenuStringsPL = new();
    public Dictionary<string, string> TubeStringsPL = new();

    /// <summary>
    /// IN is the code shown as Hindi in the settings list; Indonesian has the code ID.
    /// </summary>
    public Dictionary<string, string> UIstringsIN = new();
    public Dictionary<string, string> GeneralstringsIN = new();
    public Dictionary<string, string> LifeStringsIN = new();
    public Dictionary<string, string> EduStringsIN = new();
    public Dictionary<string, string> JobStringsIN = new();
    public Dictionary<string, string> TradeStringsIN = new();
    public Dictionary<string, string> NewsStringsIN = new();
    public Dictionary<string, string> SectorStringsIN = new();
    public Dictionary<string, string> BusinessStringsIN = new();
    public Dictionary<string, string> EstateStringsIN = new();
    public Dictionary<string, string> BankStringsIN = new();
    public Dictionary<string, string> AdsStringsIN = new();
    public Dictionary<string, string> TargetStringIN = new();
    public Dictionary<string, string> TutsStringIN = new();
    public Dictionary<string, string> MenuStringsIN = new();
    public Dictionary<string, string> TubeStringsIN = new();

    /// <summary>
    /// The ending ID is a language code here, shown as Indonesia in the settings list, and does not
    /// mean an identifier as it does in langID.
    /// </summary>
    public Dictionary<string, string> UIstringsID = new();
    public Dictionary<string, string> GeneralstringsID = new();
    public Dictionary<string, string> LifeStringsID = new();
    public Dictionary<string, string> EduStringsID = new();
    public Dictionary<string, string> JobStringsID = new();
    public Dictionary<string, string> TradeStringsID = new();
    public Dictionary<string, string> NewsStringsID = new();
    public Dictionary<string, string> SectorStringsID = new();
    public Dictionary<string, string> BusinessStringsID = new();
    public Dictionary<string, string> EstateStringsID = new();
    public Dictionary<string, string> BankStringsID = new();
    public Dictionary<string, string> AdsStringsID = new();
    public Dictionary<string, string> TargetStringID = new();
    public Dictionary<string, string> TutsStringID = new();
    public Dictionary<string, string> MenuStringsID = new();
    public Dictionary<string, string> TubeStringsID = new();

    /// <summary>
    /// Arabic runs from right to left, so its texts start at the opposite edge of a label from
    /// those of the other languages.
    /// </summary>
    public Dictionary<string, string> UIstringsAR = new();
    public Dictionary<string, string> GeneralstringsAR = new();
    public Dictionary<string, string> LifeStringsAR = new();
    public Dictionary<string, string> EduStringsAR = new();
    public Dictionary<string, string> JobStringsAR = new();
    public Dictionary<string, string> TradeStringsAR = new();
    public Dictionary<string, string> NewsStringsAR = new();
    public Dictionary<string, string> SectorStringsAR = new();
    public Dictionary<string, string> BusinessStringsAR = new();
    public Dictionary<string, string> EstateStringsAR = new();
    public Dictionary<string, string> BankStringsAR = new();
    public Dictionary<string, string> AdsStringsAR = new();
    public Dictionary<string, string> TargetStringAR = new();
    public Dictionary<string, string> TutsStringAR = new();
    public Dictionary<string, string> MenuStringsAR = new();
    public Dictionary<string, string> TubeStringsAR = new();

    /// <summary>
    /// Must contain a record with langID EN, or the fallback in SelectedLang throws
    /// InvalidOperationException. If two records share a code the first one wins, so a repeated
    /// filling must not leave outdated records in front. Order matters for nothing else in the
    /// selection, and it need not match the settings list.
    /// </summary>
    public List<LangModal> Langs = new();
}
