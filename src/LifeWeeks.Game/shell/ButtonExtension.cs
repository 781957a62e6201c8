using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Binds code handlers to buttons. The replacing forms drop every handler code bound before; handlers the
/// scene itself bound are never touched. The parameter is captured when the handler is bound.
/// </summary>
public static class ButtonExtension
{
    public static void AddOnClick(this Button button, Action onClick)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(onClick);
    }

    public static void AddOnClick<T>(this Button button, T param, Action<T> onClick)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => onClick(param));
    }

    public static void AddEventListener<T>(this Button button, T param, Action<T> onClick) =>
        button.OnClick.AddListener(() => onClick(param));
}
