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
    private Text? _moneyTxt;
    private InputField? _diamondInput;
    // The money the entry converts to, as last shown.
    private float _money;

    internal void Init(PanelFrame supportPanel, Text diamondText)
    {
        _supportPanel = supportPanel;
        _diamondTxt = diamondText;
    }

    public void OpenSupportPanel()
    {
        if (!GetData())
            return;
        // Other panels' questions open it too: it comes over whatever is open.
        _supportPanel.Overlay.SetAsLastSibling();
        _supportPanel.Open(Lang.UIStrings["txtSupport"]);
        Value();
        DefaultData();
        GetComponent<AnalyticsControl>()?.SetEvent("screen", "support");
    }

    public void CloseSupportPanel() => _supportPanel.Hide();

    /// <summary>
    /// Converts the entered diamonds into money, worked out anew from the entry and the wealth of the record
    /// as stored now, so what is paid is what the entry is worth at this moment.
    /// </summary>
    public void ConvertDiamonds()
    {
        if (_diamondInput != null && Change(Convert))
            ResetEntry();
    }

    private bool Convert(DataBase record)
    {
        if (!TryReadEntry(out var count) || count == 0)
        {
            // A negative, empty or non-numeric entry converts nothing; the entry starts again from 1.
            ResetEntry();
            return false;
        }
        if (record.Diamonds < count)
        {
            Boxes.Bare(Lang.GeneralStrings["strError"], Lang.AdsStrings["strNoDiamond"]);
            return false;
        }
        var money = Rate(Wealth.Of(record)) * (float)count;
        record.Diamonds -= count;
        record.playerStats.money += money;
        return true;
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
        var container = _supportPanel.Body.Find("ConvertArea/Container");
        _moneyTxt = container?.Find("txtMoney")?.GetComponent<Text>();
        _diamondInput = container?.Find("input")?.GetComponent<InputField>();
        if (_diamondInput == null)
            return;
        _diamondInput.OnEndEdit.RemoveAllListeners();
        _diamondInput.OnEndEdit.AddListener(_ => InputOperations());
        _diamondInput.Content = "1";
        InputOperations();
    }

    private void ResetEntry()
    {
        if (_diamondInput != null)
            _diamondInput.Content = "1";
        InputOperations();
        Value();
    }

    /// <summary>Shows what the entry converts to; an entry that is not a whole number of diamonds shows $0.</summary>
    private void InputOperations()
    {
        _money = TryReadEntry(out var count) ? Rate(WealthCalculate()) * (float)count : 0;
        if (_moneyTxt != null)
            _moneyTxt.Content = NumberFormat.Money(_money);
    }

    // Digits only: a minus sign, a decimal mark or letters make the entry no number of diamonds.
    private bool TryReadEntry(out int count)
    {
        count = 0;
        return _diamondInput != null && NumberFormat.TryParseCount(_diamondInput.Content, out count);
    }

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
