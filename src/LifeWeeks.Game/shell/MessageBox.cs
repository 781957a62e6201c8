using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace EasyUI.Dialogs;

/// <summary>
/// The scene's single box for messages and questions. Callers chain the setters on <see cref="Instance"/> and
/// show it; every button hides the box before it runs its action, so an action may open the box again.
/// </summary>
public sealed class MessageBox : Component
{
    private GameObject _canvas = null!;
    private Text _titleText = null!;
    private Text _messageText = null!;
    private Button _okBtn = null!;
    private Button _yesBtn = null!;
    private Button _noBtn = null!;
    private Button _closeBtn = null!;
    private Text _yesLabel = null!;
    private Text _noLabel = null!;
    private Dialog _dialog = new();

    /// <summary>The box of the current scene; null once that scene is gone.</summary>
    public static MessageBox? Instance { get; private set; }

    public bool IsShown => _canvas.ActiveSelf;

    public string ShownTitle => _titleText.Content;

    public string ShownMessage => _messageText.Content;

    internal void Init(GameObject canvas, Text titleText, Text messageText, Button okBtn, Button yesBtn, Button noBtn, Button closeBtn)
    {
        _canvas = canvas;
        _titleText = titleText;
        _messageText = messageText;
        _okBtn = okBtn;
        _yesBtn = yesBtn;
        _noBtn = noBtn;
        _closeBtn = closeBtn;
    }

    internal void InitLabels(Text yesLabel, Text noLabel)
    {
        _yesLabel = yesLabel;
        _noLabel = noLabel;
    }

    protected override void Awake()
    {
        Instance = this;
        CloseItem(_okBtn);
        CloseItem(_closeBtn);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public MessageBox SetTitle(string title)
    {
        _dialog.Title = title;
        return Instance!;
    }

    public MessageBox SetMessage(string message)
    {
        _dialog.Message = message;
        return Instance!;
    }

    public MessageBox SetQuestion(Action yesAction, Action? noAction = null)
    {
        _yesBtn.OnClick.RemoveAllListeners();
        _noBtn.OnClick.RemoveAllListeners();
        _yesBtn.OnClick.AddListener(() =>
        {
            Hide();
            yesAction();
        });
        if (noAction != null)
            _noBtn.OnClick.AddListener(() =>
            {
                Hide();
                noAction();
            });
        else
            CloseItem(_noBtn);
        return Instance!;
    }

    public void ShowQuestion(string yesBtnStr, string nobtnStr)
    {
        _okBtn.GameObject.SetActive(false);
        _yesBtn.GameObject.SetActive(true);
        _noBtn.GameObject.SetActive(true);
        _yesLabel.Content = yesBtnStr;
        _noLabel.Content = nobtnStr;
        SetVars();
        _canvas.SetActive(true);
    }

    public void Show()
    {
        _okBtn.GameObject.SetActive(true);
        _yesBtn.GameObject.SetActive(false);
        _noBtn.GameObject.SetActive(false);
        SetVars();
        _canvas.SetActive(true);
    }

    /// <summary>From now on OK returns to the menu; the close button still only hides the box.</summary>
    public void GameOver()
    {
        _okBtn.AddOnClick(() => SceneManager.LoadScene("Menu"));
        Show();
    }

    public void Hide()
    {
        _canvas.SetActive(false);
        _dialog = new Dialog();
    }

    private void CloseItem(Button button) => button.AddOnClick(Hide);

    private void SetVars()
    {
        _titleText.Content = _dialog.Title;
        _messageText.Content = _dialog.Message;
    }
}
