/*
 * Builds every tile and tab once, then filters by switching tiles on and off instead of making
 * them anew. The chosen tab is kept in a Memory object among the run's services, where Show finds
 * it again after a change of scene has brought a new panel. Picking another game hides the panel
 * and then loads that game's scene.
 */
namespace Omnideck.App.Panels;

/// <summary>The game switcher: a tile for every game, on four tabs.</summary>
public sealed class ChangeGamePanelController : ModalPanel
{
    private const int Columns = 5;
    private const float ToolbarY = 294;

    private readonly Dictionary<GameTab, Toggle> _tabs = [];
    private readonly ChangeGAmePanelGameIcon[] _icons;
    private readonly Grid _page;
    private readonly ScrollView _scroll;

    public ChangeGamePanelController()
        : base("Choose a game", 1440, 840)
    {
        var group = new ToggleGroup();
        foreach (var tab in Enum.GetValues<GameTab>())
        {
            _tabs[tab] = group.Add(Controls.Tab($"{tab}", () => OnClickTabItems(tab), 150));
        }

        _icons = [.. Edition.Current.Games.Select(game => new ChangeGAmePanelGameIcon(game, () => OnClickGame(game.Type)))];
        // Five cells of 268 make a minimum width of 1340, so a tab with fewer than five games
        // keeps the full row's width.
        _page = new Grid(Columns, Vector2.Zero) { Align = Align.Left, MinWidth = Columns * ChangeGAmePanelGameIcon.Cell.X }.With(_icons).At(-8, 0);
        _scroll = Controls.Scroll(1384, 656, _page);
        Box.With(
            new PlayingPanel().At(-672, Title.Position.Y),
            Grid.Row(10, _tabs.Values).At(-362, ToolbarY),
            Grid.Row(10, Link("What's new", ChangeLogManager.ForceShow), Link("Contact", OnClickContact), Link("Rate", Utility.Rate)).At(426, ToolbarY),
            _scroll.At(0, -70));
    }

    public override void Show()
    {
        _tabs[Run.Services.Get<Memory>().CurrentTab].IsOn = true;
        _scroll.Value = 1;
        base.Show();
    }

    private static TextButton Link(string caption, Action open) => new(caption, open, width: 150, height: 48);

    private static void OnClickContact() => Utility.OpenLink(UrlDefine.MESSAGE_REQUEST);

    private void OnClickTabItems(GameTab tab)
    {
        Run.Services.Get<Memory>().CurrentTab = tab;
        foreach (var icon in _icons)
        {
            icon.Active = tab == GameTab.All || tab == icon.Game.Names.Tab;
        }

        // Comes after the loop, since the layout has to reflect which tiles are now active.
        _page.Arrange();
        _scroll.Value = 1;
    }

    private void OnClickGame(GameType game)
    {
        // A press on the game already being played does nothing, so the running table is not
        // reloaded.
        if (game != Utility.GetCurrentGameType())
        {
            SoundManager.PlaySoundTap();
            Hide(() => MySceneManager.LoadSceneFromGameType(game));
        }
    }

    /// <summary>The next table's switcher opens on the tab chosen last.</summary>
    private sealed class Memory
    {
        public GameTab CurrentTab { get; set; }
    }
}
