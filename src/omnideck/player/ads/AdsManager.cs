namespace Omnideck.Player.Ads;

/// <summary>Paces the one advertisement there is: the card shown when the day's refills are used up. No reward depends on it.</summary>
public sealed class AdsManager
{
    /// <summary>The least game time between two advertisements, and before the first.</summary>
    public const float Rest = 20;

    private const double HeadStart = 69;

    private readonly Clock _clock = Run.Current.Clock;
    private double _lastTimeShowInterstitialAdsNotEnoughMoney;

    public AdsTemplate Provider { get; } = new MobileAdsManager();

    public static AdsManager GetInstancce() => Run.Current.Services.Get<AdsManager>();

    /// <summary>Called by each table as it opens.</summary>
    public void Init(Node scene)
    {
        scene.Run.Log.Debug("Initing ads");
        Provider.LoadInterstitialAds();
        scene.AfterRealTime(Rest, () =>
        {
            if (_lastTimeShowInterstitialAdsNotEnoughMoney < 1)
            {
                _lastTimeShowInterstitialAdsNotEnoughMoney = _clock.Time;
            }
        });
    }

    public void CheckAndShowInterstitialAdsNotEnoughMoney()
    {
        if (_lastTimeShowInterstitialAdsNotEnoughMoney == 0)
        {
            _lastTimeShowInterstitialAdsNotEnoughMoney = _clock.Time - HeadStart;
        }
        else if (_clock.Time - _lastTimeShowInterstitialAdsNotEnoughMoney >= Rest)
        {
            _lastTimeShowInterstitialAdsNotEnoughMoney = _clock.Time;
            ForceShowInterstitialAds();
        }
    }

    public void ForceShowInterstitialAds()
    {
        if (Provider.IsInterstitialAdsAvailable())
        {
            Provider.ShowInterstitialAds();
        }
        else
        {
            Provider.LoadInterstitialAds();
        }
    }
}
