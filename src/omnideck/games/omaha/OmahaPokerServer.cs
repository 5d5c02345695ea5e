using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Computers;

namespace Omnideck.Games.Omaha;

/// <summary>The dealer of Omaha: four hole cards, a button that stays where it was drawn, and the user first to speak from the flop on.</summary>
public sealed class OmahaPokerServer(Purse purse) : BoardServer(purse)
{
    public override int CardsPerPlayer => 4;

    protected override int DealerStep => 0;

    protected override (int Least, int Most) BuyIn => (50, 143);

    public override CardHand HandOf(Stud5Player player, int round) => OmahaPokerHandRanker.GetHand(player.Cards, BoardAt(round));

    public override CardHand? LowHandOf(Stud5Player player, int round) => Options.IsHighLow ? OmahaPokerHandRanker.GetLowHand(player.Cards, BoardAt(round)) : null;

    /// <summary>A few sets of five a frame, as the computers rank them.</summary>
    protected override IEnumerable<Wait> RankHands(Stud5Player player, int round, Action<CardHand, CardHand?> ranked) =>
        OmahaPokerHandRanker.Evaluate(player.Cards, BoardAt(round), Options.IsHighLow, ranked);

    protected override PokerAI Computers(PokerOptions options) => new OmahaPokerAI(options);
}
