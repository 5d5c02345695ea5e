namespace Omnideck.Games.HouseStud.Quintara;

/// <summary>The house of the title game: it deals, takes the stakes and settles, and answers by events.</summary>
public class QuintaraServer(Purse purse, MessageBus bus)
{
    /// <summary>What an advertisement adds between hands, when no bet is waiting to be covered.</summary>
    private const long EntryBonus = 100;

    /// <summary>By <see cref="QuintaraRound"/>: the ante, then the bets at the flop, turn and river, with 0 where none was made.</summary>
    private readonly long[] _stakes = new long[4];
    private QuintaraFlopRoundModel _deal = new([], [], []);

    public QuintaraRound Round { get; private set; }

    /// <summary>How many cards of the board the player has seen in this round.</summary>
    public int BoardShown { get; private set; }

    /// <summary>What a bet costs in this round.</summary>
    public long NextBet => Round switch
    {
        QuintaraRound.Entry => 0,
        QuintaraRound.Flop => _stakes[0].Times(2),
        _ => _stakes[0],
    };

    public long AdReward => (Round == QuintaraRound.Entry ? EntryBonus : NextBet) + GameSetting.DEFAULT_ADS_MONEY;

    /// <summary>The size of the board, how much of it the deal shows, and the round that follows the deal.</summary>
    protected virtual (int Cards, int Shown, QuintaraRound Round) Opening => (5, 3, QuintaraRound.Flop);

    private CardHand VisibleHand => BestHand(_deal.UserCards, [.. _deal.CommunityCards.Take(BoardShown)]);

    public void RequestFlopRound(long anteMoney)
    {
        var deck = CardUtils.GenerateRandomDeck();
        _deal = new QuintaraFlopRoundModel(UserCards: deck.Draw(2), DealerCards: deck.Draw(2), CommunityCards: deck.Draw(Opening.Cards));
        Array.Clear(_stakes);
        Stake(QuintaraRound.Entry, anteMoney);
        (BoardShown, Round) = (Opening.Shown, Opening.Round);
        bus.Broadcast(MessengerDefine.FlopRoundResponse, _deal, VisibleHand);
    }

    public void RequestBet() => Advance(NextBet);

    public void RequestCheck() => Advance(0);

    public void RequestFold()
    {
        Round = QuintaraRound.Entry;
        bus.Broadcast(MessengerDefine.FoldResponse);
    }

    /// <summary>Only the player's cards and the flop count for the jackpot.</summary>
    public virtual PokerJackpotType GetJackpotType() => CardHandRanker.FindJackpotType(BestHand(_deal.UserCards, [.. _deal.CommunityCards.Take(Opening.Shown)]));

    protected virtual CardHand BestHand(IReadOnlyList<int> holeCards, IReadOnlyList<int> board) =>
        CardHandRanker.CalculateHandRankFromListCardID([.. holeCards, .. board]);

    /// <summary>Whether a winning hand is paid on its ante too. Every other bet wins even money with any winning hand.</summary>
    protected virtual bool PaysAnte(CardHand hand) => hand.HandRank >= CardHandRank.STRAIGHT_RANK;

    private void Stake(QuintaraRound round, long amount)
    {
        purse.Take(amount);
        _stakes[(int)round] = amount;
    }

    private void Advance(long bet)
    {
        Stake(Round, bet);
        if (Round == QuintaraRound.River)
        {
            Round = QuintaraRound.Entry;
            bus.Broadcast(MessengerDefine.GameResultResponse, Settle());
            return;
        }

        Round++;
        BoardShown++;
        bus.Broadcast(Round == QuintaraRound.Turn ? MessengerDefine.TurnRoundResponse : MessengerDefine.RiverRoundResponse, VisibleHand);
    }

    private QuintaraGameResultModel Settle()
    {
        var (user, dealer) = (BestHand(_deal.UserCards, _deal.CommunityCards), BestHand(_deal.DealerCards, _deal.CommunityCards));
        var result = CardHandComparer.ComparePokerRank(user, dealer);
        long[] winnings = result == CardHandComparerResult.Win ? [PaysAnte(user) ? _stakes[0] : 0, .. _stakes.Skip(1)] : [];
        var credited = result == CardHandComparerResult.Lose ? 0 : _stakes.Concat(winnings).Total();
        purse.Credit(credited);
        return new QuintaraGameResultModel(result, user, dealer, winnings, credited);
    }
}
