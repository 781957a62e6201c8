namespace EasyUI.Dialogs;

/// <summary>The texts the ad-offer box shows next.</summary>
public sealed class Ads
{
    public string Title = "Title";
    public string Message = "Message";
}
