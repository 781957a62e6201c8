/*
 * Runs the main menu: Start reads the stored record and builds one row per item, and a tapped row
 * goes through ItemClicked, which reads the record again before it picks the action. What the read
 * found is kept in two flags that decide whether a new game asks first, whether continuing is
 * possible and whether the tutorial may write to the record. The settings methods turn dropdown
 * positions into language codes and back. Init has to come before Start, because the rows need the
 * list and template it stores.
 */
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The main menu: its rows, new game and continue, the tutorial, the community page and the settings.</summary>
public sealed class MenuManager : Component
{
    private DataBase _db = new();
    /// <summary>
    /// Cleared when the store reports no record. An unreadable record leaves it true, so a new game
    /// still asks before deleting what is there.
    /// </summary>
    private bool _isSaved = true;
    private bool _isUnreadable;
    private GameObject _menuGridList = null!;
    private GameObject _menuTemplate = null!;
    private GameObject _settingsPanel = null!;
    private Text _settingsHeader = null!;
    private Dropdown _langDropDown = null!;
    private Lang _lang = null!;

    /// <summary>
    /// Each name is used as a key elsewhere: ItemClicked switches on it, FillRow looks up "str"
    /// plus the name, and MenuPanel.IconOf picks the icon. "DC", for example, needs the text
    /// "strDC"; a name without a case in ItemClicked gives a row that does nothing.
    /// </summary>
    private readonly List<string> _menuItems = ["NewGame", "Continue", "DC", "Tutorial", "Settings"];

    /// <summary>
    /// The order counts: Settings fills the dropdown in this order and SaveSettings reads the
    /// choice back by position, so index 1 means "DE". Each code also names its flag icon, as in
    /// "FlagIcons/DE".
    /// </summary>
    private readonly Dictionary<string, string> _langOptions = new()
    {
        ["EN"] = "English",
        ["DE"] = "Deutsch",
        ["NL"] = "Nederlands",
        ["FR"] = "French",
        ["ES"] = "Español",
        ["IT"] = "Italiano",
        ["PT"] = "Português",
        ["TR"] = "Türkçe",
        ["RU"] = "Русский",
        ["PL"] = "Polski",
        ["IN"] = "हिंदी",
        ["ID"] = "Indonesia",
        ["AR"] = "عربي",
    };

    internal void Init(GameObject menuGridList, GameObject menuTemplate, GameObject settingsPanel, Text settingsHeader,
        Dropdown langDropDown)
    {
        _menuGridList = menuGridList;
        _menuTemplate = menuTemplate;
        _settingsPanel = settingsPanel;
        _settingsHeader = settingsHeader;
        _langDropDown = langDropDown;
    }

    protected override void Awake() => _lang = GetComponent<Lang>()!;

    protected override void Start()
    {
        GetData();
        BuildRows();
    }

    /// <summary>Reads the stored record. An unreadable one counts as a save that cannot be continued.</summary>
    public void GetData()
    {
        var load = RecordStore.Load();
        switch (load.Status)
        {
            case RecordStatus.Loaded:
                _db = load.Record!;
                _isUnreadable = false;
                break;
            case RecordStatus.Missing:
                _isSaved = false;
                _isUnreadable = false;
                break;
            case RecordStatus.Unreadable:
                // _db keeps whatever it held before, which is not the stored record, so code that
                // uses _db has to check this flag first.
                _isUnreadable = true;
                break;
        }
    }

    public void SetData() => _db = RecordStore.Save(_db);

    public void ItemClicked(string item)
    {
        // Read again on each tap, so the choice rests on what is stored now and not on what Start
        // found.
        GetData();
        switch (item)
        {
            case "NewGame": NewGame(); break;
            case "Continue": Continue(); break;
            case "Settings": Settings(); break;
            case "Tutorial": Tutorial(); break;
            case "DC": JoinDC(); break;
            case "Quit": Quit(); break;
        }
    }

    public void NewGame()
    {
        // With no record there is nothing to lose, so the game opens without a question.
        if (!_isSaved)
        {
            SceneManager.LoadScene("Game");
            return;
        }
        Boxes.AskYesNo(_lang, _lang.GeneralStrings["strWarning"], _lang.MenuStrings["strNewGameQuestion"], () =>
        {
            // The record is deleted in the yes action alone; answering no just closes the box and
            // leaves the save in place.
            RecordStore.Delete();
            SceneManager.LoadScene("Game");
        });
    }

    public void Continue()
    {
        Platform.Log.Log("Continue");
        if (_isSaved && !_isUnreadable)
        {
            SceneManager.LoadScene("Game");
            return;
        }
        // A save that is there but cannot be read was kept aside; telling the player there is none would be false.
        if (_isUnreadable)
            Boxes.Unreadable(_lang);
        else
            Boxes.Error(_lang, _lang.MenuStrings["strContinueError"]);
    }

    public void Settings()
    {
        _settingsHeader.Content = _lang.MenuStrings["strSettings"];
        _langDropDown.ClearOptions();
        _langDropDown.AddOptions(_langOptions.Select(o => new DropdownOption(o.Value, "FlagIcons/" + o.Key)));
        var codes = _langOptions.Keys.ToList();
        // A stored code that names no language opens the list on English, the language the texts fell back to.
        _langDropDown.SetValueWithoutNotify(Math.Max(0, codes.IndexOf(Platform.Preferences.GetString("LangID"))));
        _settingsPanel.SetActive(true);
    }

    public void SaveSettings()
    {
        // Reverses the lookup in Settings: the position in the dropdown is the position in
        // _langOptions.
        var code = _langOptions.Keys.ElementAt(_langDropDown.Value);
        Platform.Preferences.SetString("LangID", code);
        _settingsPanel.SetActive(false);
        _lang.GetLang();
        // Row titles are written when Start builds the rows, so the scene is loaded afresh to show
        // them in the new language.
        SceneManager.LoadScene("Menu");
        Platform.Log.Log(code);
    }

    public void CloseSettings() => _settingsPanel.SetActive(false);

    public void Tutorial()
    {
        // The flag is written only into a record that was really read. Saving _db after a failed
        // read would put a record with none of the player's data in the store.
        if (_isSaved && !_isUnreadable)
        {
            _db.ShowTuts = true;
            SetData();
        }
        SceneManager.LoadScene("Game");
    }

    public void JoinDC() => Application.OpenUrl(BuildSettings.CommunityInviteUrl);

    public void Quit() => Application.Quit();

    private void BuildRows() =>
        RowList.Rebuild<string, MenuRow>(_menuGridList, _menuTemplate, _menuItems, FillRow, (item, _) => "Menu" + item);

    private void FillRow(MenuRow row, string item, int _)
    {
        row.Title.Content = _lang.MenuStrings["str" + item];
        row.Icon.Sprite = MenuPanel.IconOf(item);
        // AddOnClick replaces the handler bound before, so a row that is filled twice still reacts
        // once to a tap.
        row.Button.AddOnClick(() => ItemClicked(item));
    }
}
