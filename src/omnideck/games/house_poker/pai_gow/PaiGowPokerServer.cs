namespace Omnideck.Games.HousePoker.PaiGow;

/// <summary>The house of Pai Gow poker. It takes no commission, and a copied hand counts for neither side.</summary>
public sealed class PaiGowPokerServer(Purse purse)
{
    private const int HandSize = 7;

    private int[] _listDealerCard = [];

    /// <summary>The wager of the last deal.</summary>
    public long Wager { get; private set; }

    /// <returns>The player's cards.</returns>
    public int[] RequestStartGame(int betMoney)
    {
        Wager = betMoney;
        purse.Take(betMoney);
        List<int> deck = [.. CardUtils.GenerateRandomDeck(), Card.JOKER_CARD_ID];
        var rounds = deck.Draw(2 * HandSize).Chunk(2).ToArray();
        _listDealerCard = Array.ConvertAll(rounds, round => round[1]);
        return Array.ConvertAll(rounds, round => round[0]);
    }

    /// <returns>The dealer's hands, and what was credited, stake included.</returns>
    public (PaiGowSplit Dealer, long Credited) RequestEndGame(PaiGowSplit user)
    {
        var dealer = PaiGowHouseWay.GetListDealerCardHand(_listDealerCard);
        var score = Score(user.FiveHand, dealer.FiveHand) + Score(user.TwoHand, dealer.TwoHand);
        var credited = Wager * (1 + Math.Sign(score));
        purse.Credit(credited);
        return (dealer, credited);
    }

    private static int Score(CardHand user, CardHand dealer) =>
        CardHandComparer.ComparePokerRank(user, dealer) switch { CardHandComparerResult.Win => 1, CardHandComparerResult.Lose => -1, _ => 0 };
}
