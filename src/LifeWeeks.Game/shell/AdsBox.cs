/*
 * Shows one offer at a time: a caller chains SetTitle, SetMessage and SetQuestion on Instance and
 * ends with Show. The texts wait in _ads until Show copies them to the labels, and Hide replaces
 * them with defaults. Either answer hides the box before its action runs. The loading panel is
 * separate from the box and is switched by AdsLoading and AdsLoaded.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace EasyUI.Dialogs;

/// <summary>
/// The offer of a boost: watch an ad or pay diamonds. Also carries the panel shown while an ad loads.
/// </summary>
public sealed class AdsBox : Component
{
    /// <summary>
    /// A child of this component's object, so hiding the offer leaves the component active and the
    /// loading panel free to show.
    /// </summary>
    private GameObject _canvas = null!;
    private GameObject _adsLoadingPanel = null!;
    private Text _titleText = null!;
    private Text _messageText = null!;
    private Button _adsBtn = null!;
    private Button _diamondBtn = null!;
    private Button _closeBtn = null!;
    private Text _adsLabel = null!;
    private Text _diamondLabel = null!;
    private Text _loadingLabel = null!;
    private Ads _ads = new();

    public static AdsBox? Instance { get; private set; }

    public bool IsShown => _canvas.ActiveSelf;

    public bool IsLoadingShown => _adsLoadingPanel.ActiveSelf;

    internal void Init(GameObject canvas, GameObject adsLoadingPanel, Text titleText, Text messageText,
        Button adsBtn, Button diamondBtn, Button closeBtn)
    {
        _canvas = canvas;
        _adsLoadingPanel = adsLoadingPanel;
        _titleText = titleText;
        _messageText = messageText;
        _adsBtn = adsBtn;
        _diamondBtn = diamondBtn;
        _closeBtn = closeBtn;
    }

    internal void InitLabels(Text adsLabel, Text diamondLabel, Text loadingLabel)
    {
        _adsLabel = adsLabel;
        _diamondLabel = diamondLabel;
        _loadingLabel = loadingLabel;
    }

    protected override void Awake()
    {
        Instance = this;
        // Needs the close button, so Init must have run before the component wakes.
        CloseItem(_closeBtn);
    }

    protected override void OnDestroy()
    {
        // A box from a newer scene may already have taken Instance, and the old one must not clear
        // it.
        if (Instance == this)
            Instance = null;
    }

    public AdsBox SetTitle(string title)
    {
        _ads.Title = title;
        return Instance!;
    }

    public AdsBox SetMessage(string message)
    {
        _ads.Message = message;
        return Instance!;
    }

    public AdsBox SetQuestion(Action adsAction, Action diamondAction)
    {
        // The buttons are reused for every offer; without this, one tap would also run the actions
        // of earlier offers.
        _diamondBtn.OnClick.RemoveAllListeners();
        _adsBtn.OnClick.RemoveAllListeners();
        _diamondBtn.OnClick.AddListener(() =>
        {
            // Hiding comes first so that the action can open a new offer; hiding afterwards would
            // close that offer and reset its texts.
            Hide();
            diamondAction();
        });
        _adsBtn.OnClick.AddListener(() =>
        {
            Hide();
            adsAction();
        });
        return Instance!;
    }

    public void Show(string adsBtnStr, string diamondBtnStr)
    {
        _adsLabel.Content = adsBtnStr;
        _diamondLabel.Content = diamondBtnStr;
        SetVars();
        _canvas.SetActive(true);
    }

    public void AdsLoading(string strLoading)
    {
        _loadingLabel.Content = strLoading;
        _adsLoadingPanel.SetActive(true);
        // The panel is its own button, so a tap anywhere on it hides it. AddOnClick replaces the
        // handler, so repeated calls do not pile up.
        _adsLoadingPanel.GetComponent<Button>()!.AddOnClick(AdsLoaded);
    }

    public void AdsLoaded() => _adsLoadingPanel.SetActive(false);

    public void Hide()
    {
        _canvas.SetActive(false);
        _ads = new Ads();
    }

    private void CloseItem(Button button) => button.AddOnClick(Hide);

    private void SetVars()
    {
        _titleText.Content = _ads.Title;
        _messageText.Content = _ads.Message;
    }
}
