using static Omnideck.Table.Hands.CardHandRank;

namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>A row of the machine's pay table.</summary>
/// <param name="From">The lowest hand value that earns it.</param>
/// <param name="Rate">The credits returned for each credit bet.</param>
/// <param name="BoxName">What a hand's result box calls it.</param>
public sealed record VideoPokerPay(PokerHandType Type, int From, int Rate, string Name, string BoxName)
{
    public const int MaxBet = 5;

    private const int RoyalRateAtMaxBet = 800;
    private const int Jack = 11;

    /// <summary>Best first.</summary>
    public static IReadOnlyList<VideoPokerPay> All { get; } =
    [
        new(PokerHandType.RoyalFlush, ROYAL_FLUSH_RANK, 250, "Royal Flush", "Royal Flush"),
        new(PokerHandType.StraightFlush, STRAIGHT_FLUSH_RANK, 50, "Straight Flush", "Straight Flush"),
        new(PokerHandType.FourOfKind, FOUR_OF_KIND_RANK, 25, "Four of a Kind", "Four Of Kind"),
        new(PokerHandType.FullHouse, FULL_HOUSE_RANK, 9, "Full House", "Full House"),
        new(PokerHandType.Flush, FLUSH_RANK, 6, "Flush", "Flush"),
        new(PokerHandType.Straight, STRAIGHT_RANK, 4, "Straight", "Straight"),
        new(PokerHandType.ThreeOfKind, THREE_OF_KIND_RANK, 3, "Three of a Kind", "Three Of Kind"),
        new(PokerHandType.TwoPair, TWO_PAIR_RANK, 2, "Two Pair", "Two Pair"),
        new(PokerHandType.OnePair, ONE_PAIR_RANK + Jack, 1, "Jacks or Better", "Jacks or better"),
    ];

    /// <summary>Null for a hand that pays nothing.</summary>
    public static VideoPokerPay? Of(CardHand hand) => All.FirstOrDefault(pay => hand.HandRank >= pay.From);

    public int CreditsFor(int bet) => bet * (Type == PokerHandType.RoyalFlush && bet == MaxBet ? RoyalRateAtMaxBet : Rate);
}
