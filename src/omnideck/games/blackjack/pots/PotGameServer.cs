using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.Pots;

/// <summary>The house of a game of up to four hands, played from left to right, in which a double does not end a hand.</summary>
public abstract class PotGameServer(Purse purse)
{
    /// <summary>The halves of the pots beyond this one would be a fifth hand.</summary>
    private const int LastSplittablePot = 2;

    /// <summary>In the order of play.</summary>
    private readonly List<PotHand> _hands = [];
    private int _current;

    /// <summary>True once no choice is left, and the round only waits for <see cref="RequestEndGame"/>.</summary>
    public bool IsOver => _current >= _hands.Count;

    public bool AsksInsurrance { get; private set; }

    public PotHand CurrentHand => _hands[_current];

    protected Dealer Dealer { get; private set; } = new([]);

    protected abstract bool AllowsSurrender { get; }

    public IEnumerable<BlackjackAction> GetListAvailableAction() => Enum.GetValues<BlackjackAction>().Where(action => action switch
    {
        BlackjackAction.Surrender => AllowsSurrender,
        BlackjackAction.Split => CurrentHand is { IsPair: true, Pot: <= LastSplittablePot },
        _ => true,
    });

    public BlackjackDealCardResponse RequestDeal(long betMoney, long sideBetMoney)
    {
        GenerateCard();
        Dealer = new Dealer([GetCardFromList(), GetCardFromList()]);
        _hands.Clear();
        _hands.AddRange(DealHands(betMoney));
        purse.Take(betMoney.Times(_hands.Count));
        var sideBet = JudgeSideBet(sideBetMoney, [.. _hands.SelectMany(hand => hand.Rank.Cards)]).Settle(purse);

        _current = 0;
        SkipTwentyOnes(_hands);
        AsksInsurrance = !IsOver && Dealer.ShowsAce;
        EndOnDealerBlackjack();
        return new BlackjackDealCardResponse(_hands.ToDictionary(hand => hand.Pot, hand => hand.Rank), Dealer.Rank, sideBet);
    }

    /// <summary>Insurance costs half of one hand's bet, and at least a chip.</summary>
    public BlackjackInsurranceResponse RequestInsurranceBet(bool isBet)
    {
        AsksInsurrance = false;
        EndOnDealerBlackjack();
        return Dealer.Insure(purse, isBet ? Math.Max(1, _hands[0].Stake / 2) : 0);
    }

    public BlackjackHitResponse RequestHit()
    {
        var hit = CurrentHand.Hit(GetCardFromList());
        _current += hit.Rank is { IsBust: true } or { Is21: true } ? 1 : 0;
        return hit;
    }

    public void RequestStand() => _current++;

    public BlackjackHitResponse RequestDouble()
    {
        CurrentHand.Double(purse);
        return RequestHit();
    }

    public BlackjackSplitResponse RequestSplit()
    {
        var pair = CurrentHand;
        var halves = pair.Split(purse, GetCardFromList);
        _hands.RemoveAt(_current);
        _hands.InsertRange(_current, halves);
        SkipTwentyOnes(halves);
        return BlackjackSplitResponse.Of(pair, halves);
    }

    /// <summary>Gives the current hand up, and tells what came back for it.</summary>
    public long RequestSurrender()
    {
        var hand = _hands[_current++];
        hand.IsSurrendered = true;
        purse.Give(hand.Stake / 2);
        return hand.Stake / 2;
    }

    /// <summary>The dealer plays even if no hand is left to beat.</summary>
    public BlackjackResultResponse RequestEndGame()
    {
        PlayDealer();
        return BlackjackResultResponse.Settle(purse, [.. _hands.OrderBy(hand => hand.Pot)], Dealer, Judge);
    }

    /// <summary>Readies the cards for a new round.</summary>
    protected abstract void GenerateCard();

    protected abstract int GetCardFromList();

    protected abstract PotHand[] DealHands(long betMoney);

    protected abstract SideBet JudgeSideBet(long stake, IReadOnlyList<int> userCards);

    protected abstract void PlayDealer();

    protected abstract BlackjackPotResult Judge(PotHand hand);

    /// <summary>Only the leading ones of the new hands: a 21 that waits behind another hand still gets its turn.</summary>
    private void SkipTwentyOnes(IEnumerable<PotHand> newHands) => _current += newHands.TakeWhile(hand => hand.Rank.Is21).Count();

    private void EndOnDealerBlackjack() => _current = Dealer.Rank.IsBlackjack && !AsksInsurrance ? _hands.Count : _current;
}
