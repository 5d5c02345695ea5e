namespace Omnideck.Games.HousePoker.ThreeCardPoker;

/// <summary>The flow of a hand of three card poker.</summary>
public sealed class ThreeCardPokerClient : SideBetTableScene
{
    private readonly ThreeCardPokerServer _server;

    public ThreeCardPokerClient(HouseTable table)
        : base(table, "Pair plus", "No pair plus") => _server = new ThreeCardPokerServer(Purse);

    public required HandRow Dealer { private get; init; }

    public required ThreeCardPokerPayoutTable PayTable { private get; init; }

    protected override IEnumerable<Wait> AnimStartGame(bool hasSideBet)
    {
        _server.RequestStartGame(Ante, hasSideBet);
        var hand = _server.UserHand;
        yield return User.Deal(hand.IDs);
        yield return Dealer.Deal(_server.DealerHand.IDs);
        yield return User.Show();
        yield return User.Light(ThreeCardPokerHandRanker.GetHighestCards(hand));
        User.Caption.ShowPokerHandRank(hand, Game, isMyUserRank: true, isThreeCard: true);
        PayTable.ShowHightLight(hand, hasSideBet);
        Trail.MoveToPos(Chips.Raises[0]);
        Buttons.Offer(Fold(AnimFoldAndSettle()), Forward("Play", AnimPlay(), Ante));
    }

    /// <summary>A hand left before the choice is folded, and counted so, so that its pair plus and ante bonus are still paid.</summary>
    protected override void OnDestroy()
    {
        if (_server.IsHandOpen)
        {
            Fold();
        }

        base.OnDestroy();
    }

    private IEnumerable<Wait> AnimFoldAndSettle()
    {
        var result = Fold();
        yield return User.Light([]);
        StartRoutine(AnimEndGame(result));
    }

    private ThreeCardPokerResult Fold()
    {
        StatController.ThreeCardPoker.ReportFold();
        var result = _server.RequestPlay(isPlay: false);
        ExpectResult(result.Credited, Chips.TotalBet);
        return result;
    }

    private IEnumerable<Wait> AnimPlay()
    {
        var result = _server.RequestPlay(isPlay: true);
        ExpectResult(result.Credited, Chips.TotalBet + (Ante * Chips.Raises.Count));
        OweJackpot(_server.GetJackpotType());
        yield return Chips.BetOnEach(Chips.Raises, Ante);
        yield return Dealer.Show();
        yield return AnimWinJackpot();
        yield return Dealer.Light(ThreeCardPokerHandRanker.GetHighestCards(_server.DealerHand));
        if (result.IsDealerQualified)
        {
            Dealer.Caption.ShowPokerHandRank(_server.DealerHand, Game, isThreeCard: true);
            yield return Wait.Seconds(HandPause);
        }
        else
        {
            yield return ShowNotQualified(Dealer.Caption);
        }

        StartRoutine(AnimEndGame(result));
    }

    private IEnumerable<Wait> AnimEndGame(ThreeCardPokerResult result)
    {
        var staked = Chips.TotalBet;
        (BetSpot Spot, long Returned)[] bets = [(Chips.Antes[0], result.Ante), (Chips.Raises[0], result.Play), (Chips.Side, result.PairPlus)];
        yield return Wait.All(bets.Where(bet => bet.Returned == 0).Select(bet => Chips.Collect(bet.Spot)));
        yield return Chips.PayEvenMoney(bets.Where(bet => bet.Returned > Ante).Select(bet => bet.Spot));
        yield return Chips.CountOut(Math.Max(0, result.PairPlus - (2 * Ante)) + result.AnteBonus, Ante);
        ShowResult(result.Credited, staked);
        EndHand(isWin: result.Credited > staked);
    }
}
