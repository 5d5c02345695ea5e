/*
 * Puts the current game's statistics beside links to the store pages of other games. The layout is
 * built once in the constructor. Each Show then hands the statistics panel the current game and
 * starts CheckRateButton, which hides the Rate button and asks the cloud whether it may come back.
 * The panel is already on screen while that answer is awaited.
 */
namespace Omnideck.App.Panels;

/// <summary>The menu of a single-game edition: its statistics, and the way to the other editions.</summary>
public sealed class ChangeGamePanelIsolate : ModalPanel
{
    private const float RateDelay = 0.5f;
    private const float TileScale = 0.9f;

    private readonly StatPanelIsolateController _statPanel = new();
    private readonly TextButton _rateButton = Link("Rate", () => Utility.OpenLink(UrlDefine.StorePageOf(Edition.Current.Game)));

    public ChangeGamePanelIsolate()
        : base("Menu", 1500, 820)
    {
        // Two tests apply: the edition's own game is left out, and so is a game that IsolateGames
        // does not list.
        var others = Edition.Current.Games.Where(game => game.Type != Edition.Current.Game && UrlDefine.IsolateGames.Contains(game.Type));
        var tiles = others.Select(game => new ChangeGAmePanelGameIcon(game, () => Utility.OpenLink(UrlDefine.StorePageOf(game.Type))));
        Box.With(
            _statPanel.At(-385, -Header / 2),
            new Label("More games", Styles.Heading).At(350, 286),
            new Grid(3, Vector2.Zero).With(tiles).Arrange().Scaled(TileScale).At(350, -10),
            Grid.Row(12, Link("All games", () => Utility.OpenLink(UrlDefine.APP_PAGE)), Link("Contact", () => Utility.OpenLink(UrlDefine.MESSAGE_REQUEST)), _rateButton).At(350, -340));
    }

    /// <summary>The word under which the cloud keeps an edition's flags.</summary>
    public static string GetGameNameInServer(GameType game) => game switch
    {
        GameType.CARIBEAN_POKER => ServerDataKey.CaribbeanStud,
        GameType.TEXAS_HOLDEM => ServerDataKey.TexasHoldem,
        GameType.THREE_CARD_POKER => ServerDataKey.ThreeCardPoker,
        GameType.LET_IT_RIDE => ServerDataKey.LetItRide,
        GameType.MIS_STUD => ServerDataKey.MisStud,
        GameType.SPANISH21 => ServerDataKey.Spanih21,
        GameType.CARIBBEAN_BLACKJACK => ServerDataKey.CaribbeanBlackjack,
        GameType.OMAHA_POKER => ServerDataKey.OmahaPoker,
        GameType.VIDEO_POKER => ServerDataKey.VideoPoker,
        GameType.ULTIMATE_TEXAS_HOLDEM => ServerDataKey.UltimateTexasHoldem,
        _ => ServerDataKey.Blackjack,
    };

    public override void Show()
    {
        base.Show();
        _statPanel.SetData(Utility.GetCurrentGameType());
        StartRoutine(CheckRateButton());
    }

    private static TextButton Link(string caption, Action open) => new(caption, open, height: 52);

    private IEnumerable<Wait> CheckRateButton()
    {
        // Hidden first, so that a button left over from an earlier Show does not stay while the
        // new request is under way.
        _rateButton.Active = false;
        // The flag is stored per game. GetGameNameInServer falls back to the Blackjack word, so a
        // new game needs its own arm there to have its own flag.
        var flag = ServerDataManager.RequestGetData(ServerDataKey.Config, ServerDataKey.TriggerRate, GetGameNameInServer(Edition.Current.Game));
        yield return ServerDataManager.Finished(flag);
        // A value of exactly 1 brings the button back, half a second later; with another value it
        // stays hidden until the next Show asks again.
        if (ServerDataManager.GetLong(flag) == 1)
        {
            yield return Wait.Seconds(RateDelay);
            _rateButton.Active = true;
        }
    }
}
