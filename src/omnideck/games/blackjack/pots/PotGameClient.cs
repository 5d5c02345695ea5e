using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.Pots;

/// <summary>The flow of a game of pots, whose hands are paid one by one. Both such games count in the statistics of Spanish 21.</summary>
public abstract class PotGameClient : TwentyOneScene
{
    /// <summary>After a stand, before the next hand or the end of the round.</summary>
    private const float StandPause = 0.3f;

    /// <summary>Before the first hand is paid, and how long a won hand's amount and the win panel stand before the hand's chips go.</summary>
    private const float PaysPause = 0.5f;
    private const float WinPause = 1.2f;

    /// <summary>From a hand's outcome, or its win panel, to its chips' going.</summary>
    private const float ChipsPause = 0.5f;

    /// <summary>From a hand's chips' going to the next hand's outcome, and after the last to the cards' going to the pile.</summary>
    private const float PotPause = 1.15f;
    private const float EndPause = 1;

    /// <summary>From the cards' going to the pile to the next bet's offer.</summary>
    private const float BetPause = 1.85f;

    private readonly PotGameServer _server;

    protected PotGameClient(TwentyOneLayout layout, Func<Purse, PotGameServer> makeServer)
        : base(layout) => _server = makeServer(Purse);

    protected override StatReportBlackjack Reporter => StatController.Spanish21;

    protected override string NoBlackjackText => "No Blacjack";

    protected override string BlackjackText => "Blacjack";

    protected override long AdReward => AdRewards.Of(1).Times(2);

    protected override void RequestDeal(long ante, long sideBet) => Show(AnimStartGame(_server.RequestDeal(ante, sideBet)));

    /// <summary>Whether the dealer's hand is turned up and played out.</summary>
    protected virtual bool ShowsDealer(IReadOnlyList<BlackjackPotResult> results) => true;

    protected virtual IEnumerable<BlackjackPotResult> InPayingOrder(IEnumerable<BlackjackPotResult> results) => results;

    /// <summary>Called when the betting has opened again.</summary>
    protected virtual void OnRoundOver(bool hasWon)
    {
    }

    private void Play(BlackjackAction action)
    {
        var pot = _server.CurrentHand.Pot;
        Show(action switch
        {
            BlackjackAction.Hit => AnimHit(_server.RequestHit()),
            BlackjackAction.Double => AnimHit(_server.RequestDouble()).Prepend(Chips.AddChipDouble(pot)),
            BlackjackAction.Split => AnimSplit(_server.RequestSplit()),
            BlackjackAction.Surrender => AnimSurrender(pot, _server.RequestSurrender(), isRound: false),
            _ => Stand(),
        });
    }

    private IEnumerable<Wait> Stand()
    {
        _server.RequestStand();
        return [Pause(StandPause)];
    }

    /// <summary>Shows the server's answer, and then the next choice or the end of the round.</summary>
    private void Show(IEnumerable<Wait> answer)
    {
        if (_server.IsOver)
        {
            var round = _server.RequestEndGame();
            StartRoutine(answer.Concat(AwardJackpot(round)).Concat(AnimEndGame(round)));
        }
        else
        {
            StartRoutine(AnimUntilNextChoice(answer));
        }
    }

    private IEnumerable<Wait> AnimUntilNextChoice(IEnumerable<Wait> answer)
    {
        yield return StartRoutine(answer);
        if (_server.AsksInsurrance)
        {
            OfferInsurrance(isBet => Show(AnimInsurrance(_server.RequestInsurranceBet(isBet))));
        }
        else
        {
            OfferPlay(_server.CurrentHand, _server.GetListAvailableAction(), Play);
        }
    }

    private IEnumerable<Wait> AnimEndGame(BlackjackResultResponse round)
    {
        var revealsDealer = RevealsDealer(round);
        ExpectStatistics(() => Record(round.Results, revealsDealer));
        foreach (var bust in round.Results.Where(result => result.IsBust))
        {
            yield return Chips.ClearPot(bust);
        }

        if (revealsDealer)
        {
            yield return StartRoutine(AnimateDealerDrawCard(round.DealerHandRank));
        }

        TellStatistics();
        yield return Pause(PaysPause);
        var total = 0L;
        foreach (var result in InPayingOrder(round.Results.Where(result => result is { IsBust: false, IsSurrender: false })))
        {
            var isWin = result.CompareResult == BlackjackResult.WIN;
            yield return isWin ? Chips.PayPot(result) : Wait.Frame;
            Outcomes.PlaySound(result.CompareResult);
            Layout.Captions[result.Pot].ShowWinLose(result.CompareResult);
            if (isWin)
            {
                total = total.Plus(result.Credited);
                Layout.Notice.ShowWinPanel(result.IsSuperBonus ? "Super Bonus" : "win", total);
                Layout.Notice.ShowTempWinObject(result.Credited);
                yield return Pause(WinPause);
            }

            yield return Pause(ChipsPause);
            Chips.ClearPot(result);
            yield return Pause(PotPause);
        }

        yield return Pause(EndPause);
        yield return StartRoutine(CleanUpAndShowUIAfterGame(BetPause));
        OnRoundOver(hasWon: total > 0);
    }

    /// <summary>A dealer's blackjack that the look under the up card has turned up and told is not played out again.</summary>
    private bool RevealsDealer(BlackjackResultResponse round) => !(round.DealerHandRank.IsBlackjack && Cards.IsFaceUp(Cards.DealerHand)) && ShowsDealer(round.Results);

    /// <summary>
    /// Each hand that was played to the end counts as a round, and all that the won hands brought back as one win.
    /// A surrendered hand is a round only when it was the round's one hand and the dealer's stayed hidden.
    /// </summary>
    private void Record(IReadOnlyList<BlackjackPotResult> results, bool revealsDealer)
    {
        if (results is [{ IsSurrender: true }] && !revealsDealer)
        {
            Reporter.ReportRound();
        }

        var played = results.Where(result => !result.IsSurrender).ToList();
        played.ForEach(result => Outcomes.Record(Reporter, result.CompareResult));
        Reporter.ReportBiggestWin(played.Where(result => result is { IsBust: false, CompareResult: BlackjackResult.WIN }).Select(result => result.Credited).Total());
    }
}
