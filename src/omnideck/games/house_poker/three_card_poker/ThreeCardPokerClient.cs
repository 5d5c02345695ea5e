namespace Omnideck.Games.HousePoker.ThreeCardPoker;

/// <summary>The flow of a hand of three card poker.</summary>
public sealed class ThreeCardPokerClient : SideBetTableScene
{
    /// <summary>From the play bet to the dealer's cards turning; and on a fold, from the ante's going to the settling.</summary>
    private const float BetPause = 1;
    private const float DealerShownPause = 1.95f;
    private const float DealerLitPause = 0.95f;
    private const float DealerNamedPause = 1.3f;

    /// <summary>Long enough for the lost stakes to reach the dealer.</summary>
    private const float LostPause = 0.6f;

    /// <summary>How long after a win is laid beside a bet the next bet is paid; the pair plus, counted out further, takes twice as long.</summary>
    private const float PayGap = 0.15f;

    /// <summary>How long a win laid beside a bet is given to settle before the banner; the play's and the pair plus's are given twice as long.</summary>
    private const float Landing = 0.285f;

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
        // The ante goes before the banner, which still weighs what comes back against it.
        var staked = Chips.TotalBet;
        var result = Fold();
        User.Light([]);
        Chips.Collect(Chips.Antes[0]);
        yield return Wait.Seconds(BetPause);
        yield return StartRoutine(AnimEndGame(result, staked));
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
        var staked = Chips.TotalBet + (Ante * Chips.Raises.Count);
        ExpectResult(result.Credited, staked);
        OweJackpot(_server.GetJackpotType());
        Chips.BetOnEach(Chips.Raises, Ante);
        yield return Wait.Seconds(BetPause);
        Dealer.Show();
        yield return Wait.Seconds(DealerShownPause);
        yield return AnimWinJackpot();
        Dealer.Light(ThreeCardPokerHandRanker.GetHighestCards(_server.DealerHand));
        yield return Wait.Seconds(DealerLitPause);
        if (result.IsDealerQualified)
        {
            Dealer.Caption.ShowPokerHandRank(_server.DealerHand, Game, isThreeCard: true);
        }
        else
        {
            ShowNotQualified(Dealer.Caption);
        }

        yield return Wait.Seconds(DealerNamedPause);
        yield return StartRoutine(AnimEndGame(result, staked));
    }

    /// <param name="staked">All that the hand staked, though some of it may have gone to the dealer already.</param>
    private IEnumerable<Wait> AnimEndGame(ThreeCardPokerResult result, long staked)
    {
        (BetSpot Spot, long Returned, float Gap, float Landing)[] bets =
        [
            (Chips.Antes[0], result.Ante, PayGap, Landing),
            (Chips.Raises[0], result.Play, PayGap, 2 * Landing),
            (Chips.Side, result.PairPlus, 2 * PayGap, 2 * Landing),
        ];
        foreach (var lost in bets.Where(bet => bet.Returned == 0))
        {
            Chips.Collect(lost.Spot);
        }

        yield return Wait.Seconds(LostPause);
        var won = bets.Where(bet => bet.Returned > Ante).ToList();
        foreach (var (spot, _, gap, _) in won)
        {
            Chips.Pay(spot, spot.Amount);
            yield return Wait.Seconds(gap);
        }

        yield return Chips.CountOut(Math.Max(0, result.PairPlus - (2 * Ante)) + result.AnteBonus, Ante);
        yield return Wait.Seconds(won.Sum(bet => bet.Landing) + (result.AnteBonus > 0 ? Landing : 0));
        ShowResult(result.Credited, staked);
        EndHand(isWin: result.Credited > staked);
    }
}
