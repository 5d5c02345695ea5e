using static Omnideck.Table.Hands.CardHandRank;

namespace Omnideck.Games.HousePoker.Boston5;

/// <summary>The player's first three cards, and what the 3-card bonus has won on them beyond its stake.</summary>
public sealed record Boston5Deal(CardHand ThreeCards, long BonusWin);

/// <summary>A showdown, and the ante bonus that is paid whichever way it goes.</summary>
public sealed record Boston5Result(CardHandComparerResult Result, CardHand UserHand, CardHand DealerHand, long AnteBonus);

/// <summary>The house of Boston 5.</summary>
public sealed class Boston5Server(Purse purse)
{
    /// <summary>In antes: the size of the first wager, and of the raise.</summary>
    public const int Wager = 2;

    /// <summary>In antes: what a better hand wins. Both wagers are paid; the ante is only returned.</summary>
    public const int Winnings = 2 * Wager;

    private const int Staked = 1 + (2 * Wager);

    private List<int> _listCard = [];
    private int[] _listUserCard = [];
    private int[] _listDealerCard = [];
    private long _currentBetMoney;

    public static PayScale ThreeCardBonus { get; } = new(
        "3-CARD BONUS",
        Utility.ConverThreeCardtRankIntToString,
        (ThreeCardHandRank.STRAIGHT_FLUSH_RANK, 40),
        (ThreeCardHandRank.THREE_OF_KIND_RANK, 30),
        (ThreeCardHandRank.STRAIGHT_RANK, 6),
        (ThreeCardHandRank.FLUSH_RANK, 4),
        (ThreeCardHandRank.ONE_PAIR_RANK, 1));

    public static PayScale AnteBonus { get; } = new(
        "ANTE BONUS",
        Utility.ConvertRankIntToString,
        (ROYAL_FLUSH_RANK, 1000),
        (STRAIGHT_FLUSH_RANK, 200),
        (FOUR_OF_KIND_RANK, 100),
        (FULL_HOUSE_RANK, 25),
        (FLUSH_RANK, 15),
        (STRAIGHT_RANK, 8),
        (THREE_OF_KIND_RANK, 5),
        (TWO_PAIR_RANK, 2));

    public Boston5Deal RequestStartGame(long betMoney, bool betBonus)
    {
        (_currentBetMoney, _listCard) = (betMoney, CardUtils.GenerateRandomDeck());
        purse.Take(betMoney.Times(1 + Wager + (betBonus ? 1 : 0)));
        _listDealerCard = _listCard.Draw(CardHand.HAND_LIMIT);
        _listUserCard = _listCard.Draw(CardHand.THREE_CARD_HAND_LIMIT);

        var three = ThreeCardPokerHandRanker.CalculateHandRank(new CardHand(_listUserCard));
        var won = betBonus ? betMoney.Times(ThreeCardBonus.OddsOf(three.HandRank)) : 0;
        purse.Credit(won > 0 ? won.Plus(betMoney) : 0);
        return new Boston5Deal(three, won);
    }

    public Boston5Result RequestBet()
    {
        purse.Take(_currentBetMoney.Times(Wager));
        var user = CardHandRanker.CalculateHandRankFromListCardID([.. _listUserCard, .. _listCard.Draw(2)]);
        var dealer = CardHandRanker.CalculateHandRankFromListCardID(_listDealerCard);
        var result = CardHandComparer.ComparePokerRank(user, dealer);
        var returned = result switch { CardHandComparerResult.Win => Staked + Winnings, CardHandComparerResult.Draw => Staked, _ => 0 };
        var bonus = _currentBetMoney.Times(AnteBonus.OddsOf(user.HandRank));
        purse.Credit(_currentBetMoney.Times(returned).Plus(bonus));
        return new Boston5Result(result, user, dealer, bonus);
    }
}
