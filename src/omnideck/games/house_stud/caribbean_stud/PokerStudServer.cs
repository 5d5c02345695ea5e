using static Omnideck.Table.Hands.CardHandRank;

namespace Omnideck.Games.HouseStud.CaribbeanStud;

/// <summary>A showdown. A dealer who does not qualify counts as beaten.</summary>
/// <param name="FlopWinAdditionMoney">What the bet won on top of coming back.</param>
/// <param name="Credited">All that went back to the player, stakes included.</param>
public sealed record PokerStudResultResponse(
    CardHandComparerResult CompareResult,
    CardHand UserHand,
    CardHand DealerHand,
    bool IsQualified,
    long AnteWinMoney,
    long FlopWinAdditionMoney,
    long Credited);

/// <summary>The house of Caribbean stud: it deals, takes the stakes and settles, and answers by events.</summary>
public sealed class PokerStudServer(Purse purse, MessageBus bus)
{
    private const int King = Card.Ace - 1;

    private CardHand _userHand = new([]);
    private CardHand _dealerHand = new([]);
    private long _ante;

    public static long AdReward => AdRewards.Of(2);

    /// <summary>What it costs to play on.</summary>
    public long Bet => _ante.Times(2);

    public static bool IsNotQualified(CardHand hand) =>
        hand.HandRank < ONE_PAIR_RANK && !(CardUtils.ContainsCardRank(Card.Ace, hand.IDs) && CardUtils.ContainsCardRank(King, hand.IDs));

    public static int GetWinMoneyFactorOfFlop(int handRank) => handRank switch
    {
        >= ROYAL_FLUSH_RANK => 100,
        >= STRAIGHT_FLUSH_RANK => 50,
        >= FOUR_OF_KIND_RANK => 20,
        >= FULL_HOUSE_RANK => 7,
        >= FLUSH_RANK => 5,
        >= STRAIGHT_RANK => 4,
        >= THREE_OF_KIND_RANK => 3,
        >= TWO_PAIR_RANK => 2,
        _ => 1,
    };

    public void RequestDealCard(long moneyBet)
    {
        var deck = CardUtils.GenerateRandomDeck();
        CardHand Draw() => CardHandRanker.CalculateHandRankFromListCardID(deck.Draw(CardHand.HAND_LIMIT));

        (_ante, _userHand, _dealerHand) = (moneyBet, Draw(), Draw());
        purse.Take(_ante);
        bus.Broadcast(MessengerDefine.DealCardResponse, _userHand, _dealerHand);
    }

    public void RequestBet()
    {
        purse.Take(Bet);
        var isQualified = !IsNotQualified(_dealerHand);
        var result = isQualified ? CardHandComparer.ComparePokerRank(_userHand, _dealerHand) : CardHandComparerResult.Win;
        var anteWin = result == CardHandComparerResult.Win ? _ante : 0;
        var betWin = result == CardHandComparerResult.Win && isQualified ? Bet.Times(GetWinMoneyFactorOfFlop(_userHand.HandRank)) : 0;
        var credited = result == CardHandComparerResult.Lose ? 0 : MoneyMath.Total([_ante, Bet, anteWin, betWin]);
        purse.Credit(credited);
        bus.Broadcast(MessengerDefine.BetResponse, new PokerStudResultResponse(result, _userHand, _dealerHand, isQualified, anteWin, betWin, credited));
    }

    public PokerJackpotType GetJackpotType() => CardHandRanker.FindJackpotType(_userHand);
}
