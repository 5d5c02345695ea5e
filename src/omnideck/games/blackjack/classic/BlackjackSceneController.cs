using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.Classic;

/// <summary>The flow of a round of blackjack: it gathers the events that answer a press, and shows them one after another.</summary>
public sealed class BlackjackSceneController : TwentyOneScene
{
    /// <summary>How long the banner stands before the chips and cards go: a natural's for less.</summary>
    private const float ResultPause = 3;
    private const float NaturalResultPause = 2;

    /// <summary>From the dealer's last card to the banner, for one hand and for split hands; none after the player's hand has bust.</summary>
    private const float DealerPause = 1;
    private const float SplitDealerPause = 2;

    /// <summary>From the deal to a natural's banner, and from turning the hole card to naming it and from that to the banner.</summary>
    private const float NaturalPause = 3;
    private const float HoleCardPause = 0.5f;
    private const float NaturalDealerPause = 1.5f;

    private const float BetPause = 1.4f;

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
        On<BlackjackResultResponse>(MessengerDefine.BlackjackPlayerHaveBjResponse, round => AnimNatural(round, StartRoutine([Pause(NaturalPause)])));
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
            yield return StartRoutine(CleanUpAndShowUIAfterGame(BetPause));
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

    /// <summary>A natural is told a while after the deal, and the dealer's hand is turned first where it too could be one.</summary>
    /// <param name="dealt">Ends that while after the deal.</param>
    private IEnumerable<Wait> AnimNatural(BlackjackResultResponse round, Wait dealt)
    {
        var result = Expect(round);
        yield return dealt;
        if (CouldBeBlackjack(round.DealerHandRank))
        {
            Cards.Show(Cards.DealerHand);
            yield return Pause(HoleCardPause);
            ShowDealerRank(round.DealerHandRank);
            yield return Pause(NaturalDealerPause);
        }

        yield return StartRoutine(AnimShowResult(round, result, NaturalResultPause));
    }

    private IEnumerable<Wait> AnimGameResult(BlackjackResultResponse round, bool showsDealer)
    {
        var result = Expect(round);
        if (showsDealer)
        {
            yield return StartRoutine(AnimateDealerDrawCard(round.DealerHandRank));
            yield return Pause(round.Results.Count > 1 ? SplitDealerPause : DealerPause);
        }

        yield return StartRoutine(AnimShowResult(round, result, ResultPause));
    }

    private (CardHandComparerResult Outcome, long WinMoney) Expect(BlackjackResultResponse round)
    {
        var result = BannerOf(round.Results);
        ExpectResult(result.Outcome, result.WinMoney);
        return result;
    }

    /// <summary>The banner, the winnings, and once it has stood its while, the chips on their way; the table is cleared with them.</summary>
    private IEnumerable<Wait> AnimShowResult(BlackjackResultResponse round, (CardHandComparerResult Outcome, long WinMoney) banner, float stands)
    {
        var (outcome, winMoney) = banner;
        Banner.Show(Game, outcome, winMoney);
        foreach (var result in round.Results)
        {
            _ = result is { IsBlackjack: true, CompareResult: BlackjackResult.WIN } ? Chips.PayBlackjack(result) : Chips.PayPot(result);
            if (round.Results.Count > 1 && !result.IsBust)
            {
                Layout.Captions[result.Pot].ShowWinLose(result.CompareResult);
            }
        }

        yield return Pause(stands);
        foreach (var result in round.Results)
        {
            Chips.ClearPot(result);
        }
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
