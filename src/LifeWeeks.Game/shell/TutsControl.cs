using System.Collections;
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The tutorial overlay: twelve topics, one per feature button, page by page.</summary>
public sealed class TutsControl : Component
{
    /// <summary>Present once the first tutorial has been shown; from then on it can be closed early.</summary>
    public const string FirstOpenKey = "FirstOpen";

    /// <summary>Topics from this index on sit in the lower half of the screen, so their text goes above.</summary>
    private const int FirstLowerTopic = 6;
    private const float TextOffset = 500;
    private const float FirstPageDelay = 0.1f;

    // Title keys (UIStrings) and page keys (TutsStrings), in the order of the feature buttons.
    private static readonly (string Title, string[] Pages)[] Topics =
    [
        ("txtLife", ["strLife1"]),
        ("txtEdu", ["strEdu1", "strEdu2"]),
        ("txtJobs", ["strJobs1", "strJobs2"]),
        ("txtNews", ["strNews1"]),
        ("txtTrade", ["strTrade1"]),
        ("txtBusiness", ["strBusiness1", "strBusiness2", "strBusiness3", "strBusiness4"]),
        ("txtRealEstate", ["strRealEstate1", "strRealEstate2"]),
        ("txtBank", ["strBank1", "strBank2", "strBank3"]),
        ("txtSkills", ["strSkills1"]),
        ("txtMyTube", ["strMyTube1", "strMyTube2"]),
        ("txtTargets", ["strTargets1", "strTargets2"]),
        ("txtSupport", ["strSupport1", "strSupport2"]),
    ];

    private GameObject _menuBG = null!;
    private GameObject _tutsContainer = null!;
    private RectTransform _tutsBox = null!;
    private Text _tutsTxt = null!;
    private Text _nextLabel = null!;
    private Action _hideClose = null!;
    private List<GameObject> _menuList = [];
    private List<TutsModal> _tutsList = [];
    private int _index;
    private int _descID;
    private bool _isFirst = true;
    private Lang _lang = null!;
    private Coroutine? _loading;
    private GameObject? _tapGuard;
    private float _tapGuardSeconds;

    /// <summary>The overlay's parts, handed over by the scene that built them.</summary>
    internal void Init(GameObject tutsContainer, GameObject menuBG, RectTransform tutsBox, Text tutsTxt, IEnumerable<GameObject> menuList)
    {
        _tutsContainer = tutsContainer;
        _menuBG = menuBG;
        _tutsBox = tutsBox;
        _tutsTxt = tutsTxt;
        _menuList = menuList.ToList();
    }

    /// <summary>The next button's label and the close button, which stays hidden through the very first tutorial.</summary>
    internal void InitButtons(Text nextLabel, Action hideClose)
    {
        _nextLabel = nextLabel;
        _hideClose = hideClose;
    }

    /// <summary>The layer that takes taps for a moment after the overlay closes.</summary>
    internal void InitTapGuard(GameObject tapGuard, float seconds)
    {
        _tapGuard = tapGuard;
        _tapGuardSeconds = seconds;
    }

    protected override void Awake() => _lang = GetComponent<Lang>()!;

    /// <summary>Rebuilds the topics with their texts in the current language.</summary>
    public void Data()
    {
        _tutsList = Topics
            .Select((topic, i) => new TutsModal(i + 1, _lang.UIStrings[topic.Title],
                topic.Pages.Select(key => _lang.TutsStrings[key]).ToList()))
            .ToList();
    }

    public void ShowTuts()
    {
        Data();
        _index = 0;
        _descID = 0;
        _isFirst = true;
        // A second start while the first page is still pending must not page on twice.
        StopCoroutine(_loading);
        _loading = StartCoroutine(LoadingTuts());
    }

    private IEnumerator LoadingTuts()
    {
        yield return new WaitForSeconds(FirstPageDelay);
        _loading = null;
        if (_tutsContainer == null || _tutsContainer.IsDestroyed)
            yield break;
        MenuTuts();
        _tutsContainer.SetActive(true);
        _nextLabel.Content = _lang.UIStrings["txtNext"];
        var prefs = Platform.Preferences;
        if (!prefs.HasKey(FirstOpenKey))
        {
            _hideClose();
            prefs.SetFloat(FirstOpenKey, 0);
        }
    }

    /// <summary>Shows the current page the first time, then each call pages on; after the last page it closes.</summary>
    public void MenuTuts()
    {
        if (!_isFirst && !Advance())
            return;
        _tutsBox.AnchoredPosition = new Vector2(0, _index >= FirstLowerTopic ? TextOffset : -TextOffset);
        MoveTo(_menuBG.RectTransform, _menuList[_index].RectTransform.WorldPosition);
        var topic = _tutsList[_index];
        _tutsTxt.Content = "<b>" + topic.tutsTitle + "</b>\n" + topic.tutsDesc[_descID];
        _isFirst = false;
    }

    public void CloseTuts() => Hide();

    // The taps that closed the overlay, and any quick ones after them, stay off the game under it.
    private void Hide()
    {
        _tutsContainer.SetActive(false);
        if (_tapGuard == null || _tapGuard.IsDestroyed)
            return;
        _tapGuard.SetActive(true);
        StartCoroutine(ReleaseTaps());
    }

    private IEnumerator ReleaseTaps()
    {
        yield return new WaitForSeconds(_tapGuardSeconds);
        if (_tapGuard is { IsDestroyed: false })
            _tapGuard.SetActive(false);
    }

    /// <summary>Moves to the next page or topic; false when the last page was passed and the overlay closed.</summary>
    private bool Advance()
    {
        if (_descID < _tutsList[_index].tutsDesc.Count - 1)
        {
            _descID++;
            return true;
        }
        if (_index >= _tutsList.Count - 1)
        {
            Hide();
            _index = 0;
            _descID = 0;
            return false;
        }
        _index++;
        _descID = 0;
        return true;
    }

    /// <summary>Places the object's pivot on a canvas point, whatever its parent and anchors.</summary>
    private static void MoveTo(RectTransform rect, Vector2 world)
    {
        var parentToWorld = rect.Parent?.LocalToWorld ?? Matrix3x2.Identity;
        if (!Matrix3x2.Invert(parentToWorld, out var worldToParent))
            return;
        var target = Vector2.Transform(world, worldToParent);
        var pivot = Vector2.Transform(Vector2.Zero, rect.LocalToParent);
        rect.AnchoredPosition += target - pivot;
    }
}
