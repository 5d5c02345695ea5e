/*
 * Shows the statistics and rules of the whole collection in one panel. The constructor lays three
 * views on the same spot: rows for a game, charts for all games, and the rules. ShowPage alone
 * decides which of them is visible, from the chosen game and the tab that is on; the game list and
 * both tabs lead to it. Show and ShowRule differ just in the tab that they hand to ShowPanel,
 * which opens the panel and then chooses the game being played.
 */
using Omnideck.Stats.Charts;

namespace Omnideck.Stats;

/// <summary>The collection's statistics: a list of games, and for the chosen one its figures or its rules.</summary>
public sealed class StatPanelController : ModalPanel
{
    private const float PageWidth = 1030;
    private const float PageHeight = 600;
    private const float PageX = 175;
    private const float ToolbarY = 268;

    /// <summary>
    /// The counts are typed into this text, not taken from GameSetting as in the slot machine's own
    /// rules, so a changed setting must be carried over by hand.
    /// </summary>
    private const string AllGameRules = """
        # One balance
        Every game is played with the same chips. They are play money: nothing can be bought and nothing cashed out.

        # Out of chips
        You get ten free refills a day. Bet more than you have, or click your chips in the top bar, to take one.
        When they are used up, an advertisement for another game earns you more.

        # The jackpot
        At the tables that show a jackpot, each deal puts 2 chips into it. Click the jackpot to see which hands win.

        # The slot machine
        You get 30 tickets a day. A spin costs one ticket and pays in chips.
        """;

    private readonly GameList _games;
    private readonly Toggle _statToggle;
    private readonly Toggle _ruleToggle;
    private readonly StatRows _rows = new(PageWidth, PageHeight);
    private readonly RulesView _rules = new(PageWidth, PageHeight);
    private readonly StatPanelVisualStatController _visualController = new(PageWidth, PageHeight);
    private readonly Grid _contactPanel = Grid.Row(10, Tool("Contact", Utility.MessageRequest), Tool("Rate", Utility.Rate));
    private readonly Sprite _noticeNewGame = new Sprite(Icons.Notice).Hidden();
    private readonly Grid _playPanel;
    private GameType _currentGameType;

    public StatPanelController()
        : base("", 1440, 800)
    {
        var pages = new ToggleGroup();
        _statToggle = pages.Add(Controls.Tab("Statistics", ShowPage, 170));
        _ruleToggle = pages.Add(Controls.Tab("Rules", ShowPage, 170));
        _playPanel = Grid.Row(10, Tool("Learn to play", OnClickLearnToPlay), Tool("Play now", OnClickPlayNowffewf, ButtonKind.Forward));
        // StatPage.Titles decides which games are listed and in what order; the captions are the
        // games' own titles, not the page titles, except for all games.
        var games = StatPage.Titles.Select(page => (page.Key, page.Key == GameType.OMNIDECK ? page.Value : GameNames.Of(page.Key).Title));
        _games = new GameList(games, 670, game =>
        {
            // Set first, as ShowPage reads it.
            _currentGameType = game;
            ShowPage();
        });
        _games.Mark(GameType.SICBO, _noticeNewGame);
        Box.With(
            _games.At(-532, -Header / 2),
            Grid.Row(10, _statToggle, _ruleToggle).At(-165, ToolbarY),
            _contactPanel.At(485, ToolbarY),
            _playPanel.At(485, ToolbarY),
            new Node().With(_rows, _rules, _visualController).At(PageX, -76));
    }

    /// <summary>Opens on the page last used here, the statistics at first.</summary>
    public override void Show() => ShowPanel(_ruleToggle.IsOn ? _ruleToggle : _statToggle);

    /// <summary>Opens on the rules of the game being played, for a player who is new to it.</summary>
    public void ShowRule() => ShowPanel(_ruleToggle);

    /// <summary>Marks sic bo as new, unless a round of it has been played.</summary>
    public void CheckShowNotice() => _noticeNewGame.Active = !MyPlayerDataSaver.GetBool(PlayerPrefKey.DidPlayNewGame, false);

    private static TextButton Tool(string caption, Action clicked, ButtonKind kind = ButtonKind.Plain) => new(caption, clicked, kind, 170, 48);

    private void ShowPanel(Toggle page)
    {
        AnalManager.GetInstance().LogOpenStatPanel();
        page.IsOn = true;
        // The panel must be open before a game is chosen: the choice leads to ShowPage, which does
        // nothing while the panel is inactive.
        base.Show();
        var current = Utility.GetCurrentGameType();
        // A game without a statistics page opens on all games.
        _games.Choose(StatPage.Titles.ContainsKey(current) ? current : GameType.OMNIDECK);
    }

    private void ShowPage()
    {
        if (!Active)
        {
            return;
        }

        var isAllGames = _currentGameType == GameType.OMNIDECK;
        // Titles is built anew at each read, and a key that it lacks would throw; the list is made
        // from the same keys.
        Title.Text = StatPage.Titles[_currentGameType];
        (_contactPanel.Active, _playPanel.Active) = (isAllGames, !isAllGames);
        (_rules.Active, _rows.Active, _visualController.Active) = (_ruleToggle.IsOn, _statToggle.IsOn && !isAllGames, _statToggle.IsOn && isAllGames);
        if (_ruleToggle.IsOn)
        {
            // The all-games text also stands in when the edition has no entry, or no rules, for
            // the choice.
            _rules.Show(Edition.Current.Find(_currentGameType)?.Rules ?? AllGameRules);
        }
        else if (isAllGames)
        {
            _visualController.Show();
            AnalManager.GetInstance().LogOpenStatPanelOverAll();
        }
        else
        {
            _rows.Show(_currentGameType);
            // These three show their rows like the others, but opening them is not logged by game.
            if (_currentGameType is not (GameType.VIDEO_POKER or GameType.ULTIMATE_TEXAS_HOLDEM or GameType.PAI_GOW_POKER))
            {
                AnalManager.GetInstance().LogOpenStatPanel(_currentGameType);
            }
        }
    }

    private void OnClickLearnToPlay()
    {
        AnalManager.GetInstance().LogLearnToPlay(_currentGameType);
        // The link does not depend on the game; just the log entry names the chosen one.
        Utility.OpenLink(BuildSettings.Current.Links.LearnToPlay);
    }

    private void OnClickPlayNowffewf()
    {
        // The current game is not loaded again; the panel stays open and a message says why.
        if (_currentGameType == Utility.GetCurrentGameType())
        {
            DialogManager.Show("You are currently playing this game", GameSetting.DEFAULT_TIME_AUTO_HIDE_DIALOG);
            return;
        }

        // Loading is handed to Hide as its callback, so that it follows the closing of the panel.
        Hide(() => MySceneManager.LoadSceneFromGameType(_currentGameType));
    }
}
