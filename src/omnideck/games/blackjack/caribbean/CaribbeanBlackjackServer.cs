using Omnideck.Games.Blackjack.Pots;
using Omnideck.Games.Blackjack.Rules;
using static Omnideck.Table.Hands.CardHandRank;

namespace Omnideck.Games.Blackjack.Caribbean;

/// <summary>The house of Caribbean blackjack: two hands from a fresh deck, and a poker side bet on them and the dealer's up card.</summary>
public sealed class CaribbeanBlackjackServer(Purse purse) : PotGameServer(purse)
{
    private const int DealerStandsOn = 16;

    /// <summary>Best first, each with the lowest hand value that earns it.</summary>
    private static readonly (int From, string Hand, int Factor)[] _pokerPays =
    [
        (ROYAL_FLUSH_RANK, "royal flush", 250),
        (STRAIGHT_FLUSH_RANK, "straight flush", 150),
        (FOUR_OF_KIND_RANK, "four of kind", 50),
        (FULL_HOUSE_RANK, "full house", 25),
        (FLUSH_RANK, "flush", 7),
        (STRAIGHT_RANK, "straight", 4),
        (THREE_OF_KIND_RANK, "three of kind", 3),
        (TWO_PAIR_RANK, "two pair", 2),
        (ONE_PAIR_RANK + 10, "Pair of tens or better", 1),
        (ONE_PAIR_RANK, "Lower pair", 0),
    ];

    private List<int> _listCard = [];

    public static IReadOnlyList<(string Hand, string Pays)> PokerPayTable { get; } =
        [.. _pokerPays.Select(row => (row.Hand, Odds.Of(row.Factor)))];

    protected override bool AllowsSurrender => false;

    protected override void GenerateCard() => _listCard = CardUtils.GenerateRandomDeck();

    protected override int GetCardFromList() => _listCard.Draw();

    protected override PotHand[] DealHands(long betMoney)
    {
        var cards = _listCard.Draw(4);
        return [new(1, betMoney, [cards[0], cards[2]]), new(2, betMoney, [cards[1], cards[3]])];
    }

    protected override SideBet JudgeSideBet(long stake, IReadOnlyList<int> userCards)
    {
        var hand = CardHandRanker.CalculateHandRankFromListCardID([Dealer.UpCard, .. userCards]);
        var factor = _pokerPays.Where(row => hand.HandRank >= row.From).Select(row => (int?)row.Factor).FirstOrDefault();
        return new SideBet(stake, Utility.ConvertRankIntToString(hand.HandRank), factor) { Cards = CardHandRanker.GetHighestCards(hand) };
    }

    protected override void PlayDealer() => Dealer.Play(GetCardFromList, DealerStandsOn);

    /// <summary>A plain comparison, so a busted hand pushes when the dealer busts too. A blackjack's 3 to 2 is rounded down.</summary>
    protected override BlackjackPotResult Judge(PotHand hand) =>
        hand.Result(BlackjackHandRanker.CompareHand(hand.Rank, Dealer.Rank), hand.Stake.Times(hand.Rank.IsBlackjack ? 1.5m : 1));
}
