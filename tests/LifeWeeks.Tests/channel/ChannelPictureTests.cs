/*
 * Draws the channel's panels to PNG files, once per language, from a saved game filled with
 * videos, money and a sponsor offer. One host walks through the panels in a single test, so each
 * step depends on the panel state left by the step before. The images are for the eye; the one
 * assertion, made at the end, reads the warnings logged during the whole walk.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Screens;
using Xunit;
using static LifeWeeks.Tests.Channel.ChannelScene;

namespace LifeWeeks.Tests.Channel;

/// <summary>Pictures of the channel's panels with real rows, in the languages that test layout hardest.</summary>
public class ChannelPictureTests
{
    /// <summary>
    /// Gives the rows varied content: markup in the channel name, large and small numbers, a title
    /// at forty characters and, for video 6, the default title with no views.
    /// </summary>
    private static void Busy(DataBase db)
    {
        db.Tube.ChannelName = "Cooking with <b>Ana</b>";
        db.Tube.SubsCount = 1_234_567;
        db.Tube.TotalRevenue = 98_765.43;
        db.Tube.VideoList =
        [
            Video(3, 3, 5, 12, 1_234_567, 12_345.67f, "Three weeks in the mountains"),
            Video(4, 4, 2, 6, 8_900, 45.5f),
            Video(5, 8, 4, 2, 123, 0.75f, "A title of forty characters, the longest"),
            Video(6, 2, 1, 1),
        ];
        db.Tube.SponsorOffer = new SponsorModal { SponsorName = "SmartSolutions", SponsorDuration = 24, SponsorPrice = 1_800 };
        db.AvailableSkills = [11];
        db.Diamonds = 120;
    }

    public static TheoryData<string> Languages => new() { "EN", "AR", "IN", "DE" };

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryPanelIsDrawn(string langId)
    {
        using var host = Open(Busy, langId);
        Shot(host, "channel-" + langId);
        OpenForm(host);
        host.ChooseOption(Detail + "/vidEditor/Dropdown", 0);
        host.ChooseOption(Detail + "/vidEquipment/Dropdown", 2);
        Shot(host, "channel-form-" + langId);
        host.Tap(Detail + "/vidSubject/btnSelect");
        Shot(host, "channel-categories-" + langId);
        // Panels close in the reverse order of their opening, categories before the form, which
        // brings the walk back to the profile's buttons.
        host.Tap(Categories + "/BG/Header/CloseBtn");
        host.Tap(Form + "/BG/Header/CloseBtn");
        host.Tap(Profile + "/PromoBtn");
        Shot(host, "channel-promo-" + langId);
        host.Tap(Promo + "/BG/Header/CloseBtn");
        host.Tap(Profile + "/NameBtn");
        Shot(host, "channel-name-" + langId);
        host.Tap(Name + "/BG/Header/CloseBtn");
        host.Tap(Bottom + "/WithdrawBtn");
        Shot(host, "channel-withdraw-" + langId);
        host.Tap(Withdraw + "/BG/Header/CloseBtn");
        host.Tap(Bottom + "/SponsorshipBtn");
        Shot(host, "channel-sponsor-" + langId);
        Assert.DoesNotContain(host.Fakes.Log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs a frame before rendering, so the picture follows the taps made just before.
    /// </summary>
    private static void Shot(HeadlessHost host, string name)
    {
        host.Frame();
        host.RenderPng(Screens.Screens.File(name));
    }
}
