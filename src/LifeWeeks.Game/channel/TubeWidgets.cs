using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The channel's panels and the parts of them its control fills, handed over by the panel builders.</summary>
public sealed class TubeWidgets
{
    // The channel panel.
    public PanelFrame TubePanel { get; set; } = null!;
    public ChannelProfile Profile { get; set; } = null!;
    public Text CreateVideoLabel { get; set; } = null!;
    public Text SponsorshipLabel { get; set; } = null!;
    public Text WithdrawLabel { get; set; } = null!;
    public GameObject VideoList { get; set; } = null!;
    public GameObject VideoItemTemplate { get; set; } = null!;

    // The video form and its category chooser.
    public PanelFrame CreateVidPanel { get; set; } = null!;
    public VideoForm Form { get; set; } = null!;
    public PanelFrame CategoryPanel { get; set; } = null!;
    public GameObject CategoryList { get; set; } = null!;
    public GameObject CategoryItemTemplate { get; set; } = null!;

    // The promotion, name, withdrawal and sponsor panels.
    public PanelFrame PromoPanel { get; set; } = null!;
    public GameObject PromoList { get; set; } = null!;
    public GameObject PromoItemTemplate { get; set; } = null!;
    public PanelFrame NamePanel { get; set; } = null!;
    public NameCard Name { get; set; } = null!;
    public PanelFrame WithdrawPanel { get; set; } = null!;
    public WithdrawCard Withdraw { get; set; } = null!;
    public PanelFrame SponsorPanel { get; set; } = null!;
    public SponsorCard Sponsor { get; set; } = null!;
}
