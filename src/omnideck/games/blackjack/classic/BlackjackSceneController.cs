using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.Classic;

/// <summary>The flow of a round of blackjack: it gathers the events that answer a press, and shows them one after another.</summary>
public sealed class BlackjackSceneController : TwentyOneScene
{
    private const float ResultPause = 2.5f;

    private readonly BlackjackServer _server;
    private IEnumerable<Wait> _answer = [];

    public BlackjackSceneController(TwentyOneLayout layout)
        : base(layout) => _server = new BlackjackServer(Purse, Run.Bus, new TableSettings(Game));

    protected override StatReportBlackjack Reporter => StatController.Blackjack;

    protected override string NoBlackjackText => "No Blackjack";

    protected override bool SaysNoBlackjackAtTen => false;

    protected override long AdReward => AdRewards.Of(1);

    protected override void Awake()
    {
        base.Awake();
        On<BlackjackDealCardResponse>(MessengerDefine.DealCardResponse, AnimStartGame);
        On<BlackjackInsurranceResponse>(MessengerDefine.BlackJackInsurranceResponse, AnimInsurrance);
        On<BlackjackHitResponse>(MessengerDefine.BlackjackHitResponse, AnimHit);
        On<int>(MessengerDefine.BlackjackDoubleResponse, pot => [Chips.AddChipDouble(pot)]);
        On<BlackjackSplitResponse>(MessengerDefine.BlackjackSplitResponse, AnimSplit);
        On<long>(MessengerDefine.BlackjackSurrenderResponse, refund => AnimSurrender(0, refund, isRound: true));
        On<BlackjackResultResponse>(MessengerDefine.BlackjackPlayerHaveBjResponse, round => AnimGameResult(round, showsDealer: CouldBeBlackjack(round.DealerHandRank)));
        On<BlackjackResultResponse>(MessengerDefine.GameResultResponse, round =>
            AwardJackpot(round).Concat(AnimGameResult(round, showsDealer: round.Results.Any(result => !result.IsBust))));
    }

    protected override void RequestDeal(long ante, long sideBet) => Request(() => _server.RequestDeal(ante, sideBet));

    private static bool CouldBeBlackjack(BlackjackHandRank dealer) => BlackjackHandRanker.GetPointOfCard(dealer.Cards[0]) is 1 or BlackjackHandRanker.Ten;

    private void On<T>(string name, Func<T, IEnumerable<Wait>> show) => Listen<T>(name, response => _answer = _answer.Concat(show(response)));

    private void Request(Action request)
    {
        _answer = [];
        request();
        StartRoutine(AnimAnswer(_answer));
    }

    private IEnumerable<Wait> AnimAnswer(IEnumerable<Wait> answer)
    {
        yield return StartRoutine(answer);
        if (_server.IsOver)
        {
            RatePanel.IncreaseCounter();
            yield return StartRoutine(CleanUpAndShowUIAfterGame());
        }
        else if (_server.AsksInsurrance)
        {
            OfferInsurrance(isBet => Request(() => _server.RequestInsurranceBet(isBet)));
        }
        else
        {
            OfferPlay(_server.CurrentHand, _server.Actions, action => Request(() => _server.Request(action)));
        }
    }

    private IEnumerable<Wait> AnimGameResult(BlackjackResultResponse round, bool showsDealer)
    {
        var (outcome, winMoney) = BannerOf(round.Results);
        ExpectResult(outcome, winMoney);
        if (showsDealer)
        {
            yield return StartRoutine(AnimateDealerDrawCard(round.DealerHandRank));
        }

        Banner.Show(Game, outcome, winMoney);
        foreach (var result in round.Results)
        {
            _ = result is { IsBlackjack: true, CompareResult: BlackjackResult.WIN } ? Chips.PayBlackjack(result) : Chips.PayPot(result);
            if (round.Results.Count > 1 && !result.IsBust)
            {
                Layout.Captions[result.Pot].ShowWinLose(result.CompareResult);
            }
        }

        yield return Pause(ResultPause);
        Purse.Reveal();
        yield return Wait.All(round.Results.Select(Chips.ClearPot));
    }

    /// <summary>After a split the banner goes by hands won against hands lost, whatever their stakes.</summary>
    private static (CardHandComparerResult Outcome, long WinMoney) BannerOf(IReadOnlyList<BlackjackPotResult> results)
    {
        var hands = results.ToLookup(result => result.CompareResult);
        var won = hands[BlackjackResult.WIN].Select(result => result.Credited).Total();
        return (hands[BlackjackResult.WIN].Count() - hands[BlackjackResult.LOSE].Count()) switch
        {
            > 0 => (CardHandComparerResult.Win, won),
            < 0 => (CardHandComparerResult.Lose, 0),
            _ => (CardHandComparerResult.Draw, 0),
        };
    }
}
