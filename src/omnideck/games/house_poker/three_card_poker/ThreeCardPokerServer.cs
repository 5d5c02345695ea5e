using static Omnideck.Table.Hands.ThreeCardHandRank;

namespace Omnideck.Games.HousePoker.ThreeCardPoker;

/// <summary>How a hand of three card poker ended.</summary>
/// <param name="Ante">What came back for the ante, stake included; likewise for the other two bets.</param>
public sealed record ThreeCardPokerResult(bool IsDealerQualified, long Ante, long Play, long PairPlus, long AnteBonus)
{
    public long Credited => Ante.Plus(Play).Plus(PairPlus).Plus(AnteBonus);
}

/// <summary>The house of three card poker: it deals, takes the stakes and settles every bet in one credit.</summary>
public sealed class ThreeCardPokerServer(Purse purse)
{
    private const int QueenHigh = 12;

    private long _currentBetMoney;
    private bool _isBetPairPlus;

    public static PayScale PairPlus { get; } = new(
        "PAIR PLUS",
        Utility.ConverThreeCardtRankIntToString,
        (STRAIGHT_FLUSH_RANK, 40),
        (THREE_OF_KIND_RANK, 30),
        (STRAIGHT_RANK, 5),
        (FLUSH_RANK, 4),
        (ONE_PAIR_RANK, 1));

    public static PayScale AnteBonus { get; } =
        new("ANTE BONUS", Utility.ConverThreeCardtRankIntToString, (STRAIGHT_FLUSH_RANK, 5), (THREE_OF_KIND_RANK, 4), (STRAIGHT_RANK, 1));

    public CardHand UserHand { get; private set; } = new([]);

    public CardHand DealerHand { get; private set; } = new([]);

    /// <summary>Whether cards are out that have not been settled.</summary>
    public bool IsHandOpen { get; private set; }

    public void RequestStartGame(long betMoney, bool pairPlus)
    {
        (_currentBetMoney, _isBetPairPlus, IsHandOpen) = (betMoney, pairPlus, true);
        purse.Take(pairPlus ? 2 * betMoney : betMoney);
        var deck = CardUtils.GenerateRandomDeck();
        (UserHand, DealerHand) = (DrawHand(deck), DrawHand(deck));
    }

    /// <summary>Pair plus and the ante bonus are paid on the player's cards alone, even on a fold.</summary>
    public ThreeCardPokerResult RequestPlay(bool isPlay)
    {
        var bet = _currentBetMoney;
        IsHandOpen = false;
        purse.Take(isPlay ? bet : 0);
        var isDealerQualified = DealerHand.HandRank >= QueenHigh;
        var (ante, play) = CardHandComparer.ComparePokerRank(UserHand, DealerHand) switch
        {
            _ when !isPlay => (0, 0),
            _ when !isDealerQualified => (2, 1),
            CardHandComparerResult.Win => (2, 2),
            CardHandComparerResult.Draw => (1, 1),
            _ => (0, 0),
        };
        var pairPlus = _isBetPairPlus && PairPlus.OddsOf(UserHand.HandRank) is > 0 and var odds ? odds + 1 : 0;
        var bonus = AnteBonus.OddsOf(UserHand.HandRank);
        var result = new ThreeCardPokerResult(isDealerQualified, bet.Times(ante), bet.Times(play), bet.Times(pairPlus), bet.Times(bonus));
        purse.Credit(result.Credited);
        return result;
    }

    /// <summary>The jackpot hand is the player's three cards and the dealer's first two.</summary>
    public PokerJackpotType GetJackpotType() =>
        CardHandRanker.FindJackpotType(CardHandRanker.CalculateHandRankFromListCardID([.. UserHand.IDs, .. DealerHand.IDs.Take(2)]));

    private static CardHand DrawHand(List<int> deck) => ThreeCardPokerHandRanker.CalculateHandRank(new CardHand(deck.Draw(CardHand.THREE_CARD_HAND_LIMIT)));
}
