using System.Collections;
using EasyUI.Dialogs;
using System.Globalization;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Rewarded-ad offers, their rewards and the interstitial schedule. A feature asks for an offer with
/// <see cref="ShowVideoAd"/> and waits for <see cref="isShowingAd"/>; the reward or the diamond payment goes
/// onto the record as it is stored at that moment, and then the flag rises. What a speed-up or promotion changes
/// is the feature's own rule, which it hands over as an <see cref="IAdBoostSource"/> beside this component.
/// </summary>
public sealed partial class AdsManager : FeatureControl
{
    private const string InterstitialPlacement = "W-26";

    /// <summary>Raised once the current offer's reward or payment is applied and saved.</summary>
    public bool isShowingAd;

    /// <summary>A rewarded video is loaded and may be shown, as the network last said.</summary>
    public bool rewardedAvaliable;

    /// <summary>The one pending reward: paid, at most once, when the video shown for it earns its reward.</summary>
    public Action? RewardAction;

    private readonly string _appKey = BuildSettings.AdAppKey;

    // The placement of the video shown for the pending reward; null while no video of ours is showing.
    private string? _rewardPlacement;
    private Coroutine? _waiting;

    public bool IsShowingAd() => isShowingAd;

    protected override void Start()
    {
        AdNetworkInit();
        LoadInterstitial();
        LoadRewarded();
    }

    /// <summary>Starts an offer of a kind: "edu", "course", "freelance", "business-" + id, "support" or "extra".</summary>
    public void ShowVideoAd(string type)
    {
        var adID = AdOffer.AdIdOf(type);
        isShowingAd = false;
        if (!rewardedAvaliable)
            LoadRewarded();
        if (!GetData())
            return;
        if (AdRewards.DiamondsOf(adID) is > 0 and var diamonds)
        {
            if (HasConnection())
                StartWatching(new AdOffer(type, adID, 0, record => AdRewards.AddDiamonds(record, diamonds)));
            return;
        }
        if (!AdRewards.HasOfferBox(adID) || BoostOf(type) is not { } boost)
        {
            Platform.Log.LogWarning($"No rewarded offer of the kind '{type}'.");
            return;
        }
        var weeks = AdRewards.DrawWeeks(adID, boost.WeeksLeft);
        var offer = new AdOffer(type, adID, weeks, record => boost.Apply(record, weeks));
        AdsBox.Instance!
            .SetTitle(adID == AdOffer.Business ? Ads("strPromo") : Ads("strBoost") + "!")
            .SetMessage(string.Format(CultureInfo.InvariantCulture, "{0}: {1} {2}", Ads(MessageKey(adID)), offer.Week,
                Lang.GeneralStrings["strWeek"]))
            .SetQuestion(() => Watch(offer), () => Diamond(offer))
            .Show("Ads", "10");
    }

    /// <summary>The turn's check after its save: prepare an interstitial when a year begins, show it in week 26.</summary>
    public void CheckInterstitialAd()
    {
        if (GetComponent<GameManager>() is { } game)
            db = game.db;
        switch (db.playerStats.week)
        {
            case 26:
                if (!Ask(client => client.IsInterstitialReady))
                    LoadInterstitial();
                ShowInterstitial();
                break;
            case 1:
                if (!Ask(client => client.IsInterstitialReady))
                    LoadInterstitial();
                break;
        }
    }

    // The feature whose kind it is answers for its slot, on the record this offer loaded.
    private AdBoost? BoostOf(string type) =>
        GameObject.GetComponents<IAdBoostSource>().Select(source => source.BoostOf(db, type))
            .FirstOrDefault(boost => boost != null);

    private static string MessageKey(string adID) => adID switch
    {
        "freelance" => "strJobSpeedUp",
        AdOffer.Business => "strBusinessPromo",
        _ => "strEduSpeedUp",
    };

    private void Watch(AdOffer offer)
    {
        if (HasConnection())
            StartWatching(offer);
    }

    private bool HasConnection()
    {
        if (Platform.Device.IsNetworkReachable)
            return true;
        Boxes.Error(Lang, Ads("strNoConnection"));
        return false;
    }

    // One offer waits for a video at a time: an offer given up on must not pop a video up later.
    private void StartWatching(AdOffer offer)
    {
        AdsBox.Instance!.AdsLoading(Ads("strAdsLoading"));
        StopCoroutine(_waiting);
        _waiting = StartCoroutine(ShowRewardedVideoAd(offer));
    }

    private IEnumerator ShowRewardedVideoAd(AdOffer offer)
    {
        yield return new WaitUntil(() => rewardedAvaliable);
        _waiting = null;
        ShowRewarded(() => Reward(offer), offer.AdId);
    }

    private void ShowRewarded(Action action, string adType)
    {
        RewardAction = action;
        _rewardPlacement = null;
        if (!Ask(client => client.IsRewardedVideoAvailable))
        {
            Platform.Log.Log("Rewarded ad not ready!");
            return;
        }
        AdsBox.Instance?.AdsLoaded();
        var placement = "rewarded_" + adType;
        _rewardPlacement = placement;
        Call(client => client.ShowRewardedVideo(placement));
    }

    // A payout can come long after its offer: it goes onto the record as stored now, and one whose course, job
    // or business is gone changes nothing, so nothing is saved and there is no payout to report.
    private void Reward(AdOffer offer)
    {
        if (Change(offer.Pay, paid => paid) is not { } paid)
            return;
        isShowingAd = true;
        if (paid)
            GetComponent<AnalyticsControl>()?.SetEvent("ad");
    }

    // Too few diamonds settles the offer as a payment does, saved as it stands, so the caller reloads; nothing
    // to buy charges nothing and saves nothing.
    private void Diamond(AdOffer offer)
    {
        var payment = Change(record => AdRewards.PayDiamonds(record, offer.Pay),
            settled => settled != DiamondPayment.NothingToBuy);
        if (payment is null)
            return;
        if (payment == DiamondPayment.TooFew)
            Boxes.Error(Lang, Lang.GeneralStrings["strNoDiamonds"]);
        isShowingAd = true;
    }

    // Offers and payouts come when the player is not waiting on a box: a record that cannot be read is logged.
    protected override void OnUnreadable() => LogUnreadable("the ad offer");

    private string Ads(string key) => Lang.AdsStrings[key];
}
