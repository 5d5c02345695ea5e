using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Computers;

namespace Omnideck.Games.Holdem;

/// <summary>The dealer of hold'em: two hole cards, a button that moves on, and the seat after it first to speak.</summary>
public sealed class TexasHoldemServer(Purse purse) : BoardServer(purse)
{
    public override int CardsPerPlayer => 2;

    protected override int DealerStep => 1;

    protected override int SeatBeforeFirst => Dealer;

    public override CardHand HandOf(Stud5Player player, int round) => CardHandRanker.CalculateHandRankFromListCardID([.. player.Cards, .. BoardAt(round)]);

    protected override PokerAI Computers(PokerOptions options) => new TexasHoldemAI(options);
}
