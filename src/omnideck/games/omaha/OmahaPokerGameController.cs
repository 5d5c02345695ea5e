using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Views;

namespace Omnideck.Games.Omaha;

/// <summary>The flow of Omaha.</summary>
public sealed class OmahaPokerGameController : BoardGameController
{
    private const int FirstAvatar = 6;

    // A share of the pot at the normal speed: the winner lights up, the five cards are framed, the hand is named, and it stands.
    private const float BeforeFraming = 0.5f;
    private const float BeforeNaming = 1.55f;
    private const float HighNamed = 0.55f;
    private const float LowNamed = 1.25f;
    private const float AfterResult = 0.35f;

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

    /// <summary>Every table, however few sit at it, has the places of a full one.</summary>
    protected override IReadOnlyList<SeatPlace> SeatPlaces => PokerLayout.SevenSeats;

    protected override IEnumerable<string> Stakes =>
        [.. base.Stakes, Server.Options.IsPotLimit ? "POT LIMIT" : "NO LIMIT", Server.Options.IsHighLow ? "HIGH-LOW" : "HIGH ONLY"];

    protected override void ShowUserHand(CardHand high, CardHand? low)
    {
        base.ShowUserHand(high, low);
        _cards.HightLightCard(high, Stud5Player.UserID, isHighHand: true);
        if (low is not null)
        {
            _highLowPanel.ShowListCardLow(low);
        }
    }

    /// <summary>Each share of the pot is shown with the hand that won it, and then named.</summary>
    protected override IEnumerable<Wait> AnimWinPlayer(PotResult result)
    {
        // A low named for an earlier share goes; the high hands named at the showdown stay.
        foreach (var player in Server.PlayingPlayers)
        {
            Seats[player.ID].DismissLowHand();
        }

        yield return Wait.Frame;
        var winner = Server.Players[result.WinPlayerID];
        var low = result.IsLow ? winner.LowHand : null;
        _cards.ResetHightlightCardPlayer();
        _cards.Spotlight(winner.ID);
        Seats.ShowWinPlayer(winner.ID);
        yield return Wait.Seconds(BeforeFraming * Timings.Speed);
        _cards.ShowHighestCardPlayer(winner.ID, low?.IDs ?? winner.Hand.IDs);
        if (low is not null && winner.IsUser)
        {
            UserController.GetInstance().LogLowestHand(low.IDs, low.HandRankLow, Game);
            StatController.OmahaPoker.ReportLowHand();
        }

        yield return Wait.Seconds(BeforeNaming * Timings.Speed);
        if (low is not null)
        {
            Seats[winner.ID].ShowLowHandText(low.HandRankLow);
        }
        else
        {
            Seats[winner.ID].ShowHandRank(winner.Hand.HandRank);
        }

        yield return Wait.Seconds(((low is null ? HighNamed : LowNamed) + AfterResult) * Timings.Speed);
    }

    protected override void ResetHighLightForRound() => _cards.ResetHighLight(Stud5Player.UserID);

    protected override void OnClearTable() => _highLowPanel.Reset();
}
