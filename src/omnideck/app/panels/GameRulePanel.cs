namespace Omnideck.App.Panels;

/// <summary>The rules of every game of the edition. It opens on the one being played, and keeps the game chosen for as long as the table stands.</summary>
public sealed class GameRulePanel : ModalPanel
{
    private readonly GameList _games;

    public GameRulePanel()
        : base("Rules", Utility.IsOmnideckApp() ? 1440 : 1110, 800)
    {
        var page = new RulesView(1030, 670);
        var games = Edition.Current.Games.Where(game => Utility.IsOmnideckApp() || game.Type == Edition.Current.Game);
        _games = new GameList(games.Select(game => (game.Type, game.Names.Title)), 670, type =>
        {
            Title.Text = GameNames.Of(type).Title;
            page.Show(Edition.Current.Find(type)?.Rules ?? "");
        });
        _games.Active = Utility.IsOmnideckApp();
        Box.With(_games.At(-532, -Header / 2), page.At(_games.Active ? 175 : 10, -Header / 2));
    }

    /// <summary>The top bar's Rules button.</summary>
    public static void OnClickButton()
    {
        Run.Current.Bus.Broadcast(MessengerDefine.OnClickGameRulePanel);
        Utility.SharedPanel<GameRulePanel>(ResourceDefine.GAME_RULE).Show();
    }

    public override void Show()
    {
        AnalManager.GetInstance().LogOpenStatPanel();
        base.Show();
    }

    protected override void Awake()
    {
        base.Awake();
        _games.Choose(Utility.GetCurrentGameType());
    }
}
