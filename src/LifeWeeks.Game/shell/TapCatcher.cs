using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Keeps the taps on a card to the card: one on its title or a blank spot of it goes no further, so it never
/// reaches a button the card lies on (a panel that closes on a tap beside its card).
/// </summary>
public sealed class TapCatcher : Component, IPointerClickHandler
{
    public bool IsInteractable => IsActiveAndEnabled;

    public void OnPointerClick()
    {
    }
}
