using System.Collections;
using System.Globalization;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The support panel: the diamond balance, diamonds into money at a rate that grows with wealth, and 10
/// diamonds for watching an ad.
/// </summary>
public sealed class SupportControl : FeatureControl
{
    private PanelFrame _supportPanel = null!;
    private Text _diamondTxt = null!;
    private Text _moneyTxt = null!;
    private InputField _diamondInput = null!;
    // The money the entry converts to, as last shown.
    private float _money;

    internal void Init(PanelFrame supportPanel, SupportCard card)
    {
        _supportPanel = supportPanel;
        _diamondTxt = card.Diamonds;
        _moneyTxt = card.Money;
        _diamondInput = card.Entry;
    }

    public void OpenSupportPanel()
    {
        // Other panels' questions open it too: it comes over whatever is open.
        _supportPanel.Overlay.SetAsLastSibling();
        OpenPanel(_supportPanel, Lang.UIStrings["txtSupport"], "support", () =>
        {
            Value();
            DefaultData();
        });
    }

    public void CloseSupportPanel() => _supportPanel.Hide();

    /// <summary>
    /// Converts the entered diamonds into money, worked out anew from the entry and the wealth of the record
    /// as stored now, so what is paid is what the entry is worth at this moment.
    /// </summary>
    public void ConvertDiamonds()
    {
        switch (Change(Convert, conversion => conversion == DiamondConversion.Converted))
        {
            // A negative, empty or non-numeric entry converts nothing; the entry starts again from 1.
            case DiamondConversion.Converted or DiamondConversion.NoEntry:
                ResetEntry();
                break;
            case DiamondConversion.TooFew:
                Boxes.Bare(Lang.GeneralStrings["strError"], Lang.AdsStrings["strNoDiamond"]);
                break;
        }
    }

    private DiamondConversion Convert(DataBase record)
    {
        if (!TryReadEntry(out var count) || count == 0)
            return DiamondConversion.NoEntry;
        if (record.Diamonds < count)
            return DiamondConversion.TooFew;
        var money = Rate(Wealth.Of(record)) * (float)count;
        record.Diamonds -= count;
        record.playerStats.money += money;
        return DiamondConversion.Converted;
    }

    public void WatchAds() => StartCoroutine(ShowAdsPanel());

    private IEnumerator ShowAdsPanel()
    {
        var ads = GetComponent<AdsManager>();
        if (ads == null)
            yield break;
        ads.ShowVideoAd("support");
        yield return new WaitUntil(ads.IsShowingAd);
        GetData();
        Value();
    }

    private void Value() => _diamondTxt.Content = db.Diamonds.ToString(CultureInfo.InvariantCulture);

    private void DefaultData()
    {
        _diamondInput.OnEndEdit.RemoveAllListeners();
        _diamondInput.OnEndEdit.AddListener(_ => InputOperations());
        _diamondInput.Content = "1";
        InputOperations();
    }

    private void ResetEntry()
    {
        _diamondInput.Content = "1";
        InputOperations();
        Value();
    }

    /// <summary>Shows what the entry converts to; an entry that is not a whole number of diamonds shows $0.</summary>
    private void InputOperations()
    {
        _money = TryReadEntry(out var count) ? Rate(WealthCalculate()) * (float)count : 0;
        _moneyTxt.Content = NumberFormat.Money(_money);
    }

    // Digits only: a minus sign, a decimal mark or letters make the entry no number of diamonds.
    private bool TryReadEntry(out int count) => NumberFormat.TryParseCount(_diamondInput.Content, out count);

    /// <summary>
    /// The money one diamond buys at a wealth. A wealth where two brackets meet (1, 10, 100 million...) takes
    /// the upper one.
    /// </summary>
    private static int Rate(float wealth)
    {
        var w = Wealth.ToCounter(wealth);
        return w switch
        {
            <= 100_000 => 100,
            < 1_000_000 => 150,
            < 2_000_000 => 200,
            < 10_000_000 => 100 * (w / 1_000_000),
            < 20_000_000 => 1_500,
            < 30_000_000 => 2_000,
            < 50_000_000 => 2_500,
            < 100_000_000 => 3_000,
            _ => 3_500,
        };
    }

    private float WealthCalculate() => Wealth.Of(db);
}
