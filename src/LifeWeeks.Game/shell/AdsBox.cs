/*
 * Runs the ad-offer box and the separate loading panel. A caller reaches it through Instance,
 * chains the setters for texts and actions, and finishes with Show, which copies the pending texts
 * into the labels. Either offer button hides the box and then runs its action; the close button
 * only hides it.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace EasyUI.Dialogs;

/// <summary>
/// The offer of a boost: watch an ad or pay diamonds. Also carries the panel shown while an ad loads.
/// </summary>
public sealed class AdsBox : Component
{
    private GameObject _canvas = null!;
    private GameObject _adsLoadingPanel = null!;
    private Text _titleText = null!;
    private Text _messageText = null!;
    private Button _adsBtn = null!;
    private Button _diamondBtn = null!;
    private Button _closeBtn = null!;
    private Ads _ads = new();

    /// <summary>
    /// Null until a box wakes and again once that box is destroyed, so callers must allow for a
    /// scene without one.
    /// </summary>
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

    protected override void Awake()
    {
        Instance = this;
        // Init must have supplied the close button by the time this runs.
        CloseItem(_closeBtn);
    }

    protected override void OnDestroy()
    {
        // A newer box may already have taken the slot; only the current holder clears it.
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
        // Listeners add up, so the previous offer's handlers are removed first; otherwise one tap
        // would run both offers' actions.
        _diamondBtn.OnClick.RemoveAllListeners();
        _adsBtn.OnClick.RemoveAllListeners();
        _diamondBtn.OnClick.AddListener(() =>
        {
            // Hiding comes first, so an action that sets up and shows a new offer is not closed or
            // reset afterwards.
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
        LabelOf(_adsBtn).Content = adsBtnStr;
        LabelOf(_diamondBtn).Content = diamondBtnStr;
        SetVars();
        _canvas.SetActive(true);
    }

    public void AdsLoading(string strLoading)
    {
        _adsLoadingPanel.Find("LoadingTxt")!.GetComponent<Text>()!.Content = strLoading;
        _adsLoadingPanel.SetActive(true);
        // A tap anywhere on the panel dismisses it. AddOnClick replaces the earlier handler, so
        // repeated calls do not stack.
        _adsLoadingPanel.GetComponent<Button>()!.AddOnClick(AdsLoaded);
    }

    public void AdsLoaded() => _adsLoadingPanel.SetActive(false);

    public void Hide()
    {
        _canvas.SetActive(false);
        // Pending texts return to their defaults, so the next offer has to set both; the button
        // handlers stay until the next SetQuestion.
        _ads = new Ads();
    }

    private void CloseItem(Button button) => button.AddOnClick(Hide);

    private void SetVars()
    {
        _titleText.Content = _ads.Title;
        _messageText.Content = _ads.Message;
    }

    // The label of the ad and diamond buttons is their second child; the first is the icon.
    private static Text LabelOf(Button button) => button.GameObject.GetChild(1).GetComponent<Text>()!;
}
