/*
 * Fills the package list whenever the panel opens; a tap on a row runs BuyPromo through Change,
 * and the answer decides whether the channel is refreshed and the panel hidden, or the player is
 * asked about diamonds.
 */
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The promotion packages: subscribers bought with diamonds.</summary>
public sealed partial class TubeControl
{
    private readonly List<GameObject> _promoObjects = [];

    public void OpenPromoPanel()
    {
        _ui.PromoPanel.Open(Tube("strPromo"));
        RowList.Reuse<PromoModal, PromoRow>(_ui.PromoList, _ui.PromoItemTemplate, _promoObjects, PromoItems, FillPromo);
    }

    private void FillPromo(PromoRow row, PromoModal promo, int index)
    {
        row.Title.Content = Plain(promo.MinSub) + " - " + Plain(promo.MaxSub);
        row.Diamonds.Content = Plain(promo.Diamond);
        row.Button.AddOnClick(promo, SelectPromo);
    }

    /// <summary>Buys subscribers with diamonds; too few diamonds ask whether to get more.</summary>
    public void SelectPromo(PromoModal promo)
    {
        switch (Change(record => BuyPromo(record, promo), Saves))
        {
            case ChannelAnswer.Done:
                GetChannelData();
                _ui.PromoPanel.Hide();
                break;
            case ChannelAnswer.NoDiamonds:
                AskForDiamonds();
                break;
        }
    }

    /// <summary>
    /// The balance is tested before anything is altered, so a refusal leaves the record as it was.
    /// A balance equal to the price is enough and ends at 0.
    /// </summary>
    private static ChannelAnswer BuyPromo(DataBase record, PromoModal promo)
    {
        if (record.Diamonds < promo.Diamond)
            return ChannelAnswer.NoDiamonds;
        record.Tube.SubsCount += Platform.Random.Range(promo.MinSub, promo.MaxSub);
        record.Diamonds -= promo.Diamond;
        return ChannelAnswer.Done;
    }
}
