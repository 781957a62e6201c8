using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The support panel: diamonds into money, and diamonds for watching an ad.</summary>
public sealed class SupportControl : Component
{
    public void OpenSupportPanel()
    {
    }
}
