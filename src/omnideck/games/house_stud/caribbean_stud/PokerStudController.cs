namespace Omnideck.Games.HouseStud.CaribbeanStud;

/// <summary>The flow of a hand of Caribbean stud.</summary>
public sealed class PokerStudController : HouseStudScene<PokerStudChipController>
{
    private const float DealerHandPause = 2;
    private const float RowPause = 1;

    private readonly PokerStudServer _server;

    public PokerStudController(HouseTable table)
        : base(table) => _server = new PokerStudServer(Purse, Run.Bus);

    protected override long AdReward => PokerStudServer.AdReward;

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
        Cards.ShowHighestCardPlayer(userHand, countsRoyalFlush: true);
        yield return AnimWinJackpot();
        Buttons.Offer(Choice.Fold(() => StartRoutine(AnimFoldAndRestart())), Choice.Forward("Bet", _server.RequestBet, _server.Bet));
    }

    private IEnumerable<Wait> AnimateResult(PokerStudResultResponse result)
    {
        yield return Chips.AddChipFlop(_server.Bet);
        yield return StartRoutine(AnimShowdown(result.UserHand, result.DealerHand));
        yield return Wait.Seconds(DealerHandPause);
        if (!result.IsQualified)
        {
            yield return ShowNotQualified();
        }
        else if (result.CompareResult == CardHandComparerResult.Win)
        {
            Table.PayTable?.ShowHightLight(result.UserHand.HandRank);
            yield return Wait.Seconds(RowPause);
        }

        yield return StartRoutine(AnimResult(result.Credited, Chips.WinsOf(result)));
    }
}
