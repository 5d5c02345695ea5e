using static Omnideck.Table.Hands.CardHandRank;

namespace Omnideck.Games.HousePoker.BonusSix;

/// <summary>The house of bonus six: it draws six cards, sells them one by one and pays the hand by a fixed scale.</summary>
public sealed class BonusSixServer(Purse purse)
{
    private const int FirstCards = 3;
    private const int AllCards = 6;

    /// <summary>The ante and the two bets win; the insurance and the price of the sixth card never come back.</summary>
    private const int PaidBets = 3;

    private int[] _listUserCard = [];
    private int _cardsBought;
    private long _currentBetMoney;

    public static PayScale Pays { get; } = new(
        "ANTE AND BETS",
        value => value < TWO_PAIR_RANK ? "Sixes or better" : Utility.ConvertRankIntToString(value),
        (ROYAL_FLUSH_RANK, 1000),
        (STRAIGHT_FLUSH_RANK, 100),
        (FOUR_OF_KIND_RANK, 50),
        (FULL_HOUSE_RANK, 20),
        (FLUSH_RANK, 6),
        (STRAIGHT_RANK, 4),
        (THREE_OF_KIND_RANK, 3),
        (TWO_PAIR_RANK, 2),
        (ONE_PAIR_RANK + 6, 1));

    public bool CanBuySixCard { get; private set; }

    /// <summary>The best five of the cards that the player has paid for.</summary>
    public CardHand Hand => CardHandRanker.CalculateHandRankFromListCardID(_listUserCard[.._cardsBought]);

    public static long InsuranceOf(long ante) => ante / 2;

    /// <returns>The three cards that the ante buys.</returns>
    public int[] RequestStartGame(long betMoney, bool insurranceBet)
    {
        (_currentBetMoney, CanBuySixCard, _cardsBought) = (betMoney, insurranceBet, FirstCards);
        purse.Take(betMoney + (insurranceBet ? InsuranceOf(betMoney) : 0));
        _listUserCard = CardUtils.GenerateRandomDeck().Draw(AllCards);
        return _listUserCard[..FirstCards];
    }

    /// <summary>Takes one ante for the next card: the fourth, the fifth or the sixth.</summary>
    public int RequestBet()
    {
        purse.Take(_currentBetMoney);
        return _listUserCard[_cardsBought++];
    }

    /// <returns>What was credited, stakes included.</returns>
    public long RequestEndGame()
    {
        var credited = Pays.OddsOf(Hand.HandRank) is > 0 and var odds ? _currentBetMoney.Times(PaidBets * (odds + 1)) : 0;
        purse.Credit(credited);
        return credited;
    }
}
