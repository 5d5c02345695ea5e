/*
 * Counts rounds through IncreaseCounter and opens the panel from RequestShow once the conditions
 * are met. The count lives in a service of the current run, while the rated flag and the time of
 * the last request are kept in the player's saved data.
 */
namespace Omnideck.App.Panels;

/// <summary>Asks for a rating: after 51 rounds within one run, at most every two days, and never again once given.</summary>
public sealed class RatePanel : ModalPanel
{
    private const int RequestsNeeded = 51;
    /// <summary>
    /// Stands in ticks for the last request when none is saved, so far back that the two-day rest
    /// does not delay the first one.
    /// </summary>
    private const long LongAgo = 50;

    private static readonly TimeSpan _rest = TimeSpan.FromDays(2);
    private static readonly Picture _star = new Painting(64, 64, pen => pen.Fill(Shape.Star(5, 32, 14), Palette.GoldLeaf));

    public RatePanel()
        : base("Enjoying the game?", 720, 420) => Box.With(
            Grid.Row(12, Enumerable.Range(0, 5).Select(_ => new Sprite(_star))).At(0, 62),
            new Label("A rating helps other players find it.", Styles.Body) { MaxWidth = 640 }.At(0, -20),
            Grid.Row(20, new TextButton("Later", () => Hide()), new TextButton("Rate", OnClickRate, ButtonKind.Forward)).At(0, -130));

    private static bool DidRate => MyPlayerDataSaver.GetBool(PlayerPrefKey.DidRate, false);

    private static Requests Counter => Run.Current.Services.Get<Requests>();

    public static void IncreaseCounter() => Counter.Count += DidRate ? 0 : 1;

    public static void RequestShow()
    {
        // A count of 50 still returns here; 51 goes on, provided the rest has passed and no rating
        // was given.
        if (DidRate || Counter.Count < RequestsNeeded || !Utility.HasPassed(_rest, MyPlayerDataSaver.GetLong(PlayerPrefKey.LastTimeShowRatePanel, LongAgo)))
        {
            return;
        }

        // The inner assignment resets the running count, and the same 0 is saved.
        MyPlayerDataSaver.SetInt(PlayerPrefKey.CountRequestShowRatePanel, Counter.Count = 0);
        MyPlayerDataSaver.SetLong(PlayerPrefKey.LastTimeShowRatePanel, Utility.VietnamNow().Ticks);
        Utility.SharedPanel<RatePanel>(ResourceDefine.RATE_PANEL_PREFAB_PATH).Show();
    }

    private void OnClickRate()
    {
        // Set on the press itself, whether or not a rating follows in the store.
        MyPlayerDataSaver.SetBool(PlayerPrefKey.DidRate, true);
        Utility.OpenLink(Utility.IsOmnideckApp() ? UrlDefine.ANDROID_APP_LINK : UrlDefine.StorePageOf(Edition.Current.Game));
        Hide();
    }

    private sealed class Requests
    {
        /// <summary>
        /// Storage is read when the service is created; later increases stay in memory.
        /// </summary>
        public int Count { get; set; } = MyPlayerDataSaver.GetInt(PlayerPrefKey.CountRequestShowRatePanel, 0);
    }
}
