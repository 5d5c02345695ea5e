using Omnideck.Table.Poker;

namespace Omnideck.Games.Omaha;

/// <summary>The flow of Omaha.</summary>
public sealed class OmahaPokerGameController : BoardGameController
{
    private const int FirstAvatar = 6;

    private readonly OmahaPokerCardController _cards;
    private readonly OmahaPokerHighLowPanel _highLowPanel = new();

    public OmahaPokerGameController()
        : this(new OmahaPokerCardController())
    {
    }

    private OmahaPokerGameController(OmahaPokerCardController cards)
        : base(GameType.OMAHA_POKER, new OmahaPokerGameSettingPanel(), cards, FirstAvatar)
    {
        (_cards, Server) = (cards, new OmahaPokerServer(Purse));

        // The low strip and the raise panel share a place.
        var tray = Add(new Node().With(_highLowPanel));
        Attach(new EveryFrame(() => tray.Active = !RaisePanel.Active));
    }

    public override OmahaPokerServer Server { get; }

    protected override float TimeDelayBetweenPotWin => 1.85f;

    protected override IEnumerable<string> Stakes =>
        [.. base.Stakes, Server.Options.IsPotLimit ? "POT LIMIT" : "NO LIMIT", Server.Options.IsHighLow ? "HIGH-LOW" : "HIGH ONLY"];

    protected override void ShowUserHand()
    {
        base.ShowUserHand();
        _cards.HightLightCard(Server.HandOf(Server.User, Server.Round), Stud5Player.UserID, isHighHand: true);
        if (Server.LowHandOf(Server.User, Server.Round) is { } low)
        {
            _highLowPanel.ShowListCardLow(low);
        }
    }

    protected override IEnumerable<Wait> AnimWinPlayer(PotResult result)
    {
        foreach (var player in Server.PlayingPlayers)
        {
            Seats[player.ID].ShowHandRank(player.Hand.HandRank);
        }

        var winner = Server.Players[result.WinPlayerID];
        if (!result.IsLow || winner.LowHand is not { } low)
        {
            return AnimSpotlight(winner.ID, winner.Hand.IDs);
        }

        Seats[winner.ID].ShowLowHandText(low.HandRankLow);
        if (winner.IsUser)
        {
            UserController.GetInstance().LogLowestHand(low.IDs, low.HandRankLow, Game);
            StatController.OmahaPoker.ReportLowHand();
        }

        return AnimSpotlight(winner.ID, low.IDs);
    }

    protected override void OnClearTable() => _highLowPanel.Reset();
}
