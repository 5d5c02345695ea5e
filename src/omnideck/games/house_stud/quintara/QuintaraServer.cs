namespace Omnideck.Games.HouseStud.Quintara;

/// <summary>The house of the title game: it deals, takes the stakes and settles, and answers by events.</summary>
public sealed class QuintaraServer(Purse purse, MessageBus bus)
{
    private const int FlopCards = 3;
    private const int BoardCards = 5;

    /// <summary>What an advertisement adds between hands, when no bet is waiting to be covered.</summary>
    private const long EntryBonus = 100;

    /// <summary>The ante, then the bets at the flop, turn and river, with 0 for a check.</summary>
    private readonly List<long> _stakes = [];
    private QuintaraFlopRoundModel _deal = new([], [], []);

    public QuintaraRound Round { get; private set; }

    /// <summary>What a bet costs in this round.</summary>
    public long NextBet => Round switch
    {
        QuintaraRound.Entry => 0,
        QuintaraRound.Flop => _stakes[0].Times(2),
        _ => _stakes[0],
    };

    public long AdReward => (Round == QuintaraRound.Entry ? EntryBonus : NextBet) + GameSetting.DEFAULT_ADS_MONEY;

    public void RequestFlopRound(long anteMoney)
    {
        var deck = CardUtils.GenerateRandomDeck();
        _deal = new QuintaraFlopRoundModel(UserCards: deck.Draw(2), DealerCards: deck.Draw(2), CommunityCards: deck.Draw(BoardCards));
        _stakes.Clear();
        Stake(anteMoney);
        Round = QuintaraRound.Flop;
        bus.Broadcast(MessengerDefine.FlopRoundResponse, _deal, BestHand(_deal.UserCards, FlopCards));
    }

    public void RequestBet() => Advance(NextBet);

    public void RequestCheck() => Advance(0);

    public void RequestFold()
    {
        Round = QuintaraRound.Entry;
        bus.Broadcast(MessengerDefine.FoldResponse);
    }

    /// <summary>Only the player's cards and the flop count for the jackpot.</summary>
    public PokerJackpotType GetJackpotType() => CardHandRanker.FindJackpotType(BestHand(_deal.UserCards, FlopCards));

    private CardHand BestHand(IEnumerable<int> holeCards, int boardCards) =>
        CardHandRanker.CalculateHandRankFromListCardID([.. holeCards, .. _deal.CommunityCards.Take(boardCards)]);

    private void Stake(long amount)
    {
        purse.Take(amount);
        _stakes.Add(amount);
    }

    private void Advance(long bet)
    {
        Stake(bet);
        switch (Round)
        {
            case QuintaraRound.Flop:
                Round = QuintaraRound.Turn;
                bus.Broadcast(MessengerDefine.TurnRoundResponse, BestHand(_deal.UserCards, FlopCards + 1));
                break;
            case QuintaraRound.Turn:
                Round = QuintaraRound.River;
                bus.Broadcast(MessengerDefine.RiverRoundResponse, BestHand(_deal.UserCards, BoardCards));
                break;
            default:
                Round = QuintaraRound.Entry;
                bus.Broadcast(MessengerDefine.GameResultResponse, Settle());
                break;
        }
    }

    private QuintaraGameResultModel Settle()
    {
        var (user, dealer) = (BestHand(_deal.UserCards, BoardCards), BestHand(_deal.DealerCards, BoardCards));
        var result = CardHandComparer.ComparePokerRank(user, dealer);

        // Every bet wins even money, but the ante only with a straight or better.
        long[] winnings = result == CardHandComparerResult.Win ? [user.HandRank >= CardHandRank.STRAIGHT_RANK ? _stakes[0] : 0, .. _stakes.Skip(1)] : [];
        var credited = result == CardHandComparerResult.Lose ? 0 : _stakes.Concat(winnings).Total();
        purse.Credit(credited);
        return new QuintaraGameResultModel(result, user, dealer, winnings, credited);
    }
}
