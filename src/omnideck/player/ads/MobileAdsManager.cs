/*
 * Loading an interstitial means picking a game and holding it in a field; showing it opens the
 * shared AdvertisementPanel and picks the next. Banners are pills added to the current scene. Both
 * kinds draw from NextGame and share its turn counter, so a banner moves the interstitials' order
 * on too.
 */
namespace Omnideck.Player.Ads;

/// <summary>The provider that needs no network: it advertises the other games of the collection, each in its turn.</summary>
public sealed class MobileAdsManager : AdsTemplate
{
    private const float BannerHeight = 350;

    private readonly Run _run = Run.Current;
    private string _adsIDInterstitial = "";
    private GameEntry? _interstitial;
    private Pill? _bannerView;
    private int _turn;
    private int _countShowFail;

    public static void SetAdsId(GameType edition)
    {
        var units = BuildSettings.Current.AdUnits;
        if (AdsManager.GetInstancce().Provider is MobileAdsManager provider)
        {
            // Tries the edition's own entry, then "Default", then settles for an empty id; the id
            // is only logged when loading.
            provider._adsIDInterstitial = units.GetValueOrDefault($"{edition}") ?? units.GetValueOrDefault("Default", "");
        }
    }

    public override bool IsInterstitialAdsAvailable() => _interstitial is not null;

    public override void LoadInterstitialAds()
    {
        _run.Log.Debug($"Loading ads :{_adsIDInterstitial}");
        _interstitial = NextGame();
        _run.Log.Debug(_interstitial is null ? "fail to load" : "success to load");
    }

    public override void ShowInterstitialAds()
    {
        if (_interstitial is null)
        {
            // Only the first of a run of misses asks again.
            if (++_countShowFail == 1)
            {
                LoadInterstitialAds();
            }
        }
        else if (_run.Clock.Time >= AdsManager.Rest)
        {
            // A successful show ends the run of misses, so the next miss may load again.
            _countShowFail = 0;
            Utility.SharedPanel<AdvertisementPanel>().Show(_interstitial);
            // Loads the next card at once, so that one is ready when the following show is asked
            // for.
            LoadInterstitialAds();
        }
    }

    public override bool IsBannerAdsShowing() => _bannerView is { IsDestroyed: false };

    public override void ShowBannerAds(BannerAdsPos position)
    {
        // The order matters: NextGame uses up a turn, so it is called only when no banner is up.
        if (!IsBannerAdsShowing() && NextGame() is { } game)
        {
            // Without a scene the whole chain gives null, and no banner counts as showing.
            _bannerView = _run.Stage.Scene?.Add(new Pill(Utility.Localize("Have you tried {0}?", game.Names.Title)) { Layer = SortingLayer.TopUI })
                .At(0, position == BannerAdsPos.TOP ? BannerHeight : -BannerHeight);
        }
    }

    public override void HideBannerAds() => _bannerView?.Destroy();

    private GameEntry? NextGame()
    {
        var others = Edition.Current.Games.Where(game => game.Type != Utility.GetCurrentGameType()).ToList();
        // With three other games, turns 0, 1, 2, 3 give games 0, 1, 2, 0. The list is built anew
        // on each call, so the game being played is left out even after a switch.
        return others.Count > 0 ? others[_turn++ % others.Count] : null;
    }
}
