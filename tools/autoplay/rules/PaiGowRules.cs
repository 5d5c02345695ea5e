namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Pai Gow poker: the player's five and two against the dealer's five and two, as they lie when the round ends. Winning both, or
/// one with the other a copy, pays even money; one each, or two copies, hands the wager back. No commission is taken. The joker is an
/// ace, or the card that completes a straight or a flush; with four aces it makes five aces, above a royal flush.
/// </summary>
public static class PaiGowRules
{
    private const float Player = -112;
    private const float Dealer = 282;

    /// <summary>Between the five-card box on the left and the two-card box on the right.</summary>
    private const float Divide = 200;

    public static Verdict? Judge(RoundView round)
    {
        var wager = round.Stake("WAGER");
        var (player, dealer) = (Split(round, Player), Split(round, Dealer));
        if (!round.IsOver || wager <= 0 || player is not var (five, two) || dealer is not var (dealerFive, dealerTwo))
        {
            return null;
        }

        var verdict = Verdict.Of(wager, MoneyMath.Bounded(Returns(five, two, dealerFive, dealerTwo, wager)));
        return verdict.Outcome == Outcome.Draw ? verdict with { Counts = HandCounts.None } : verdict;
    }

    public static decimal Returns(IReadOnlyList<Card> five, IReadOnlyList<Card> two, IReadOnlyList<Card> dealerFive, IReadOnlyList<Card> dealerTwo, decimal wager) =>
        (Math.Sign(Strength(five).CompareTo(Strength(dealerFive))) + Math.Sign(Strength(two).CompareTo(Strength(dealerTwo)))) switch
        {
            > 0 => 2 * wager,
            0 => wager,
            _ => 0,
        };

    /// <summary>How strong five cards or two are, to be held against a hand of the same size.</summary>
    public static long Strength(IReadOnlyList<Card> cards)
    {
        static bool IsJoker(Card card) => card.ID == Cards.Joker;

        var aces = cards.Count(card => !IsJoker(card) && Cards.Rank(card) == 14);
        if (cards.Count == 2)
        {
            int[] ranks = [.. cards.Select(card => IsJoker(card) ? 14 : Cards.Rank(card)).OrderDescending()];
            return ranks[0] == ranks[1] ? 1000 + ranks[0] : (ranks[0] * 16) + ranks[1];
        }

        if (!cards.Any(IsJoker))
        {
            return PokerHand.Of(cards).Value;
        }

        return aces == 4 ? long.MaxValue
            : Enumerable.Range(0, 52).Except(cards.Select(card => card.ID))
                .Select(stand => (Stand: stand, Hand: PokerHand.Of([.. cards.Select(card => IsJoker(card) ? new Card(stand) : card)])))
                .Where(made => made.Stand < 4 || made.Hand.Class is HandClass.Straight or HandClass.Flush or HandClass.StraightFlush or HandClass.RoyalFlush)
                .Max(made => made.Hand.Value);
    }

    /// <summary>A side's seven cards as its five and its two, or null until all seven lie in their boxes.</summary>
    private static (IReadOnlyList<Card> Five, IReadOnlyList<Card> Two)? Split(RoundView round, float y)
    {
        var cards = round.Cards.Where(card => Math.Abs(card.At.Y - y) < 60).ToList();
        var two = cards.Where(card => card.At.X > Divide).Select(card => card.Card).ToList();
        var five = cards.Where(card => card.At.X <= Divide).Select(card => card.Card).ToList();
        return five.Count == 5 && two.Count == 2 ? (five, two) : null;
    }
}
