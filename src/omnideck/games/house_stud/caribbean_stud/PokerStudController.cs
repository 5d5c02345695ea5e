namespace Omnideck.Games.HouseStud.CaribbeanStud;

/// <summary>The flow of a hand of Caribbean stud.</summary>
public sealed class PokerStudController : HouseStudScene<PokerStudChipController>
{
    private const float DealerHandPause = 2;
    private const float RowPause = 1;
    private const float ResultPause = 2;

    /// <summary>How long both captions and the lit row stay once the cards have begun to go.</summary>
    private const float SweepPause = 1.3f;

    /// <summary>After a fold the cards follow the stakes half a second later, and the caption stays two seconds more.</summary>
    private const float FoldCardsLag = 0.5f;

    private const float FoldHandStays = 2;

    private const long TestChips = 1234;

    /// <summary>The dealer's hand is lit three seconds after its cards begin to turn, and named half a second later.</summary>
    private static readonly ShowdownPace _showdown = new(DealerTurning: 3, DealerLit: 0, DealerNamed: 0.5f);

    private readonly PokerStudServer _server;

    public PokerStudController(HouseTable table)
        : base(table) => _server = new PokerStudServer(Purse, Run.Bus);

    protected override long AdReward => PokerStudServer.AdReward;

    /// <summary>A developer's aid that moves no money: lays out a deal and an ante.</summary>
    public void OnClickTestButton()
    {
        var cards = Enumerable.Range(0, CardHand.HAND_LIMIT);
        Cards.AnimateDeal(cards, cards, board: [], dealerShown: 1);
        Chips.Bet(Chips.Ante, TestChips);
        Betting.Open();
    }

    /// <summary>Carries <see cref="OnClickTestButton"/> on to the showdown. The buttons are dead, as no hand is being played.</summary>
    public void OnClickTestButton2()
    {
        Cards.ShowDealerCard();
        Chips.AddChipFlop(TestChips);
        Buttons.Offer([.. Decision().Select(choice => choice with { IsEnabled = false })]);
    }

    protected override void Awake()
    {
        Listen<CardHand, CardHand>(MessengerDefine.DealCardResponse, (user, dealer) => StartRoutine(AnimDealCard(user, dealer)));
        Listen<PokerStudResultResponse>(MessengerDefine.BetResponse, result => StartRoutine(AnimateResult(result)));
    }

    protected override void OnDeal(long ante)
    {
        _server.RequestDealCard(ante);
        BeginRound();
    }

    private IEnumerable<Wait> AnimDealCard(CardHand userHand, CardHand dealerHand)
    {
        OweJackpot(_server.GetJackpotType());
        Trail.MoveToPos(Chips.FirstBetSpot);
        yield return Cards.AnimateDeal(userHand.IDs, dealerHand.IDs, board: [], dealerShown: 1);
        Cards.NamePlayerHand(userHand, countsRoyalFlush: true);
        yield return AnimWinJackpot();
        Buttons.Offer(Decision());
        Cards.LightPlayerHand(userHand);
    }

    private Choice[] Decision() => [Choice.Fold(() => StartRoutine(AnimFoldAndRestart(FoldCardsLag, FoldHandStays))), Choice.Forward("Bet", _server.RequestBet, _server.Bet)];

    private IEnumerable<Wait> AnimateResult(PokerStudResultResponse result)
    {
        ExpectResult(result.Credited, Chips.TotalBet + _server.Bet);
        yield return Chips.AddChipFlop(_server.Bet);
        yield return StartRoutine(AnimShowdown(result.UserHand, result.DealerHand, _showdown));
        yield return Wait.Seconds(DealerHandPause);
        var staked = Chips.TotalBet;
        if (!result.IsQualified)
        {
            // The ante's win is laid while the banner rises.
            yield return ShowNotQualified();
            Chips.AddChipWin(result);
        }
        else if (result.CompareResult == CardHandComparerResult.Win)
        {
            Table.PayTable?.ShowHightLight(result.UserHand.HandRank);
            yield return Wait.Seconds(RowPause);
            yield return Chips.AddChipWin(result);
        }

        ShowResult(result.Credited, staked);
        yield return Wait.Seconds(ResultPause);
        if (result.CompareResult == CardHandComparerResult.Lose)
        {
            Chips.MoveAllChipToDealer();
        }

        yield return ClearTable(isWin: result.Credited > staked, handStays: SweepPause);
        NextRound();
    }
}
