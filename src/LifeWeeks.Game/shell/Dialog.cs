namespace EasyUI.Dialogs;

/// <summary>The texts the message box shows next.</summary>
public sealed class Dialog
{
    public string Title = "Title";
    public string Message = "Message";
}
