using EasyUI.Dialogs;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The one way the game shows its message box. A title is followed by "!" unless the bare form is asked for,
/// as the few titles that the game shows without it are. Nothing happens when the scene has no box.
/// </summary>
public static class Boxes
{
    /// <summary>A message with an OK button; the title gets its "!".</summary>
    public static void Show(string title, string message) => Bare(title + "!", message);

    /// <summary>A message whose title is shown exactly as given.</summary>
    public static void Bare(string title, string message) =>
        MessageBox.Instance?.SetTitle(title).SetMessage(message).Show();

    /// <summary>A question with yes and no buttons; the title gets its "!". No only closes the box when no action is given.</summary>
    public static void Ask(string title, string message, string yes, string no, Action yesAction, Action? noAction = null) =>
        AskBare(title + "!", message, yes, no, yesAction, noAction);

    /// <summary>A question whose title is shown exactly as given.</summary>
    public static void AskBare(string title, string message, string yes, string no, Action yesAction, Action? noAction = null) =>
        MessageBox.Instance?.SetTitle(title).SetMessage(message).SetQuestion(yesAction, noAction).ShowQuestion(yes, no);

    /// <summary>A question answered with the scene's "strYes" and "strNo".</summary>
    public static void AskYesNo(Lang lang, string title, string message, Action yesAction, Action? noAction = null) =>
        Ask(title, message, lang.GeneralStrings["strYes"], lang.GeneralStrings["strNo"], yesAction, noAction);

    /// <summary>A message whose OK returns to the menu; its title gets its "!".</summary>
    public static void GameOver(string title, string message) =>
        MessageBox.Instance?.SetTitle(title + "!").SetMessage(message).GameOver();

    /// <summary>"strError" with a message of the general strings.</summary>
    public static void Error(Lang lang, string message) => Show(lang.GeneralStrings["strError"], message);

    /// <summary>The answer to a stored record that cannot be read: it was kept aside, and the player is told so.</summary>
    public static void Unreadable(Lang lang) => Error(lang, lang.MenuStrings["strSaveDamaged"]);

    /// <summary>Whether the scene's box is up.</summary>
    public static bool IsShown => MessageBox.Instance is { IsShown: true };
}
