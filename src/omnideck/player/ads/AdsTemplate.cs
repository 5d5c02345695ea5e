/*
 * AdsManager drives the interstitial calls: it asks whether one is available, then shows it, or
 * else loads one for a later call to show.
 */
namespace Omnideck.Player.Ads;

/// <summary>What a provider of advertisements can do.</summary>
public abstract class AdsTemplate
{
    public enum BannerAdsPos
    {
        TOP,
        BOTTOM,
    }

    public abstract bool IsInterstitialAdsAvailable();

    public abstract void LoadInterstitialAds();

    public abstract void ShowInterstitialAds();

    public abstract bool IsBannerAdsShowing();

    public abstract void ShowBannerAds(BannerAdsPos position);

    public abstract void HideBannerAds();
}
