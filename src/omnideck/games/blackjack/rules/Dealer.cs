using static Omnideck.Games.Blackjack.Rules.BlackjackHandRanker;

namespace Omnideck.Games.Blackjack.Rules;

/// <summary>The dealer's hand of one round: the up card, the hole card and whatever the house rules draw to them.</summary>
public sealed class Dealer(IEnumerable<int> firstCards)
{
    private readonly List<int> _cards = [.. firstCards];

    public BlackjackHandRank Rank => GetHandInfo(_cards);

    public int UpCard => _cards[0];

    public bool ShowsAce => IsAceCard(UpCard);

    /// <param name="mostCards">A limit that does not hold once a soft 17 has been hit.</param>
    public void Play(Func<int> draw, int standsOn = 17, bool hitsSoft17 = false, int mostCards = int.MaxValue)
    {
        while (Rank.Point < standsOn && _cards.Count < mostCards)
        {
            _cards.Add(draw());
        }

        if (hitsSoft17 && IsSoft17(_cards))
        {
            _cards.Add(draw());
            Play(draw, standsOn);
        }
    }

    /// <summary>Takes an insurance stake, looks at the hole card, and pays 2 to 1 on a blackjack.</summary>
    public BlackjackInsurranceResponse Insure(Purse purse, long stake)
    {
        var response = new BlackjackInsurranceResponse(stake, Rank.IsBlackjack ? stake.Times(2) : 0, Rank);
        purse.Take(stake);
        purse.Credit(response.Credited);
        return response;
    }
}
