using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Views;

namespace Omnideck.Games.Holdem;

/// <summary>The flow of hold'em.</summary>
public sealed class TexasHoldemGameController : BoardGameController
{
    private const int FirstAvatar = 1;

    public TexasHoldemGameController()
        : base(GameType.TEXAS_HOLDEM, new TexasHoldemGameSettingPanel(), new PokerCardController(), FirstAvatar) => Server = new TexasHoldemServer(Purse);

    public override TexasHoldemServer Server { get; }

    protected override IEnumerable<string> Stakes => [.. base.Stakes, "NO LIMIT"];

    /// <summary>The winner of the first pot is shown; the side pots are simply paid.</summary>
    protected override bool PresentsEveryResult => false;

    protected override bool FlipsAtShowdown => false;

    protected override IEnumerable<Wait> AnimWinPlayer(PotResult result) =>
        AnimSpotlight(result.WinPlayerID, CardHandRanker.GetHighestCards(Server.Players[result.WinPlayerID].Hand));
}
