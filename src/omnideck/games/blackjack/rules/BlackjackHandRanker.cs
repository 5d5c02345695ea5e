namespace Omnideck.Games.Blackjack.Rules;

public enum BJHandRank
{
    /// <summary>16 to 21, and a pair of aces.</summary>
    License,
    Burst,
    none,
}

/// <summary>From the player's side.</summary>
public enum BlackjackResult
{
    DRAW,
    WIN,
    LOSE,
}

/// <summary>Some cards and their best total.</summary>
public sealed record BlackjackHandRank(IReadOnlyList<int> Cards, int Point, bool IsBlackjack)
{
    public BJHandRank HandRank => Point switch
    {
        > BlackjackHandRanker.TwentyOne => BJHandRank.Burst,
        >= 16 => BJHandRank.License,
        _ => Cards.Count == 2 && Cards.All(BlackjackHandRanker.IsAceCard) ? BJHandRank.License : BJHandRank.none,
    };

    public bool IsBust => HandRank == BJHandRank.Burst;

    public bool Is21 => Point == BlackjackHandRanker.TwentyOne;
}

/// <summary>Counts and compares hands of twenty-one.</summary>
public static class BlackjackHandRanker
{
    public const int TwentyOne = 21;
    public const int Ten = 10;

    /// <summary>An ace is 1 here; a hand may count one as 11.</summary>
    public static int GetPointOfCard(int card) => Math.Min(new Card(card).Rank + 1, Ten);

    public static bool IsAceCard(int card) => GetPointOfCard(card) == 1;

    /// <param name="isBanLuck">Makes a pair of aces a blackjack.</param>
    public static BlackjackHandRank GetHandInfo(IEnumerable<int> listCard, bool isBanLuck = false)
    {
        int[] cards = [.. listCard];
        if (isBanLuck && cards.Length == 2 && cards.All(IsAceCard))
        {
            return new BlackjackHandRank(cards, TwentyOne, IsBlackjack: true);
        }

        var hard = cards.Sum(GetPointOfCard);
        var point = cards.Any(IsAceCard) && hard + Ten <= TwentyOne ? hard + Ten : hard;
        return new BlackjackHandRank(cards, point, IsBlackjack: cards.Length == 2 && point == TwentyOne);
    }

    /// <param name="isSplitCard">An ace and a ten on a split hand are a plain 21.</param>
    public static BlackjackHandRank CalculateRank(IEnumerable<int> listCard, bool isSplitCard) =>
        isSplitCard ? GetHandInfo(listCard) with { IsBlackjack = false } : GetHandInfo(listCard);

    public static bool IsSoft17(IReadOnlyList<int> listCard) => GetHandInfo(listCard).Point == 17 && listCard.Sum(GetPointOfCard) < 17;

    /// <summary>Two busted hands are equal: whether a busted hand meets the dealer at all is each game's own rule.</summary>
    public static BlackjackResult CompareHand(BlackjackHandRank hand0, BlackjackHandRank hand1) => (StrengthOf(hand0) - StrengthOf(hand1)) switch
    {
        > 0 => BlackjackResult.WIN,
        < 0 => BlackjackResult.LOSE,
        _ => BlackjackResult.DRAW,
    };

    private static int StrengthOf(BlackjackHandRank hand) => hand.IsBlackjack ? TwentyOne + 1 : hand.IsBust ? -1 : hand.Point;
}
