using Omnideck.Games.Blackjack.Rules;
using static Omnideck.Games.Blackjack.Rules.BlackjackHandRanker;

namespace Omnideck.Games.Blackjack.BanLuck;

/// <summary>A ranked hand of Ban Luck.</summary>
public sealed record BanLuckHandInfo(IReadOnlyList<int> Cards, int Point, BLHandRank HandRank)
{
    /// <summary>Ban Luck or Ban Ban, which are settled as soon as they are dealt.</summary>
    public bool IsSpecial => HandRank >= BLHandRank.BanLuck;
}

/// <summary>Counts and compares hands of Ban Luck, in which an ace is worth less the more cards a hand has.</summary>
public static class BanLuckHandRanker
{
    public const int MostCards = 5;
    public const int LicensePoint = 16;

    public static BanLuckHandInfo GetHandInfo(IEnumerable<int> listCard)
    {
        int[] cards = [.. listCard];
        var (hard, aces) = (cards.Sum(GetPointOfCard), cards.Count(IsAceCard));
        var point = (cards.Length, aces) switch
        {
            (_, 0) or ( > 3, _) => hard,
            (2, 2) => TwentyOne,

            // One ace counts 11, or 10, or 1: the most that does not bust.
            _ => ((int[])[hard + Ten, hard + Ten - 1, hard]).First(total => total <= TwentyOne),
        };
        return new BanLuckHandInfo(cards, point, (cards.Length, point) switch
        {
            (_, > TwentyOne) => BLHandRank.Bust,
            (2, TwentyOne) => aces == 2 ? BLHandRank.BanBan : BLHandRank.BanLuck,
            (MostCards, >= LicensePoint) => BLHandRank.FiveDragon,
            _ => BLHandRank.License,
        });
    }

    /// <summary>From the first hand's side. The higher rank wins, then the higher point; all busted hands are equal.</summary>
    public static BlackjackResult CompareHand(BanLuckHandInfo hand0, BanLuckHandInfo hand1) => StrengthOf(hand0).CompareTo(StrengthOf(hand1)) switch
    {
        > 0 => BlackjackResult.WIN,
        < 0 => BlackjackResult.LOSE,
        _ => BlackjackResult.DRAW,
    };

    private static (BLHandRank, int) StrengthOf(BanLuckHandInfo hand) => (hand.HandRank, hand.HandRank == BLHandRank.Bust ? 0 : hand.Point);
}
