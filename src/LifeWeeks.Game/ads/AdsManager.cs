using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Rewarded-ad offers, their rewards and the interstitial schedule.</summary>
public sealed class AdsManager : Component
{
    /// <summary>Raised once the current offer's reward or payment is applied and saved.</summary>
    public bool isShowingAd;

    public void CheckInterstitialAd()
    {
    }

    public void ShowVideoAd(string type)
    {
        isShowingAd = false;
    }
}
