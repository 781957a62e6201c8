namespace LifeWeeks.Game;

/// <summary>Sponsors: the panel with the agreement or the offer, and accepting an offer.</summary>
public sealed partial class TubeControl
{
    /// <summary>The running agreement, else the pending offer with its accept button, else a word that there is none.</summary>
    public void OpenSponsorPanel()
    {
        if (!GetData())
            return;
        var tube = db.Tube;
        if (tube.Sponsor.SponsorDuration > 0)
            ShowSponsor(tube.Sponsor, "strCurrentSponsor", acceptable: false);
        else if (tube.SponsorOffer.SponsorDuration > 0)
            ShowSponsor(tube.SponsorOffer, "strSponsorOffer", acceptable: true);
        else
            Boxes.Show(General("strInfo"), Tube("strNoSponsorOffer"));
    }

    private void ShowSponsor(SponsorModal sponsor, string title, bool acceptable)
    {
        var card = _ui.Sponsor;
        _ui.SponsorPanel.Open(Tube(title));
        card.Accept.GameObject.SetActive(acceptable);
        if (acceptable)
        {
            card.AcceptLabel.Content = General("strApprove");
            card.Accept.AddOnClick(AcceptSponsor);
        }
        card.CompanyName.Content = sponsor.SponsorName;
        card.Duration.Content = Tube("strDuration") + ": " + Plain(sponsor.SponsorDuration) + " " + General("strWeek");
        card.Money.Content = NumberFormat.Money(sponsor.SponsorPrice);
    }

    /// <summary>Takes the pending offer as the agreement and pays its whole price at once.</summary>
    public void AcceptSponsor()
    {
        var answer = Change(TakeSponsorOffer, _ => true);
        _ui.SponsorPanel.Hide();
        // An offer taken meanwhile leaves the panel to show what holds now.
        if (answer == ChannelAnswer.NoOffer)
            OpenSponsorPanel();
    }

    // A damaged offer whose price is no finite sum (or would make the money one) pays nothing and is dropped.
    private static ChannelAnswer TakeSponsorOffer(DataBase record)
    {
        var tube = record.Tube;
        if (tube.SponsorOffer.SponsorDuration <= 0 || tube.Sponsor.SponsorDuration > 0)
            return ChannelAnswer.NoOffer;
        var price = tube.SponsorOffer.SponsorPrice;
        if (price < 0 || !Payouts.CanPay(record, price))
        {
            tube.SponsorOffer = new SponsorModal();
            return ChannelAnswer.NoOffer;
        }
        tube.Sponsor = new SponsorModal
        {
            SponsorName = tube.SponsorOffer.SponsorName,
            SponsorDuration = tube.SponsorOffer.SponsorDuration,
            SponsorPrice = price,
        };
        tube.SponsorOffer.SponsorDuration = 0;
        record.playerStats.money += price;
        return ChannelAnswer.Done;
    }
}
