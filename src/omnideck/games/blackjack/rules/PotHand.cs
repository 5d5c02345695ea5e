using static Omnideck.Games.Blackjack.Rules.BlackjackHandRanker;

namespace Omnideck.Games.Blackjack.Rules;

/// <summary>One of the player's hands and its stake. Pots are numbered as a tree: pot p splits into 2p + 1 and 2p + 2.</summary>
public sealed class PotHand(int pot, long stake, IEnumerable<int> firstCards, bool isSplit = false)
{
    private readonly List<int> _cards = [.. firstCards];

    public int Pot => pot;

    public long Stake { get; private set; } = stake;

    public bool IsDoubled { get; private set; }

    public bool IsSurrendered { get; set; }

    public BlackjackHandRank Rank => CalculateRank(_cards, isSplit);

    /// <summary>Two cards of one point, so a king and a ten are a pair.</summary>
    public bool IsPair => _cards is [var first, var second] && GetPointOfCard(first) == GetPointOfCard(second);

    public static int FirstHalfOf(int pot) => (2 * pot) + 1;

    public BlackjackHitResponse Hit(int card)
    {
        _cards.Add(card);
        return new BlackjackHitResponse(pot, Rank);
    }

    public void Double(Purse purse)
    {
        purse.Take(Stake);
        (Stake, IsDoubled) = (Stake.Times(2), true);
    }

    /// <summary>Takes a second stake, and makes two hands that each get a new card.</summary>
    public PotHand[] Split(Purse purse, Func<int> draw)
    {
        purse.Take(Stake);
        return [.. _cards.Select((card, half) => new PotHand(FirstHalfOf(pot) + half, Stake, [card, draw()], isSplit: true))];
    }

    /// <summary>The hand's result; a win is paid even money unless <paramref name="win"/> says otherwise.</summary>
    public BlackjackPotResult Result(BlackjackResult result, long? win = null) => new(pot, result, Stake, result == BlackjackResult.WIN ? win ?? Stake : 0);

    /// <summary>A blackjack's 3 to 2, rounded up to a whole chip.</summary>
    public BlackjackPotResult BlackjackWin() => Result(BlackjackResult.WIN, Stake.Plus((Stake + 1) / 2)) with { IsBlackjack = true };
}
