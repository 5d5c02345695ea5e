namespace Omnideck.Games.HouseStud.Quintara;

/// <summary>The flow of a hand of the title game, and of three card hold'em, which differs only in its server.</summary>
public sealed class QuintaraSceneController : HouseStudScene<ChipController>
{
    private const float CardPause = 0.5f;
    private const float ShowdownPause = 0.75f;
    private const float DealerHandPause = 4;

    private readonly QuintaraServer _server;

    public QuintaraSceneController(HouseTable table, Func<Purse, MessageBus, QuintaraServer> makeServer)
        : base(table) => _server = makeServer(Purse, Run.Bus);

    protected override long AdReward => _server.AdReward;

    protected override void Awake()
    {
        Listen<QuintaraFlopRoundModel, CardHand>(MessengerDefine.FlopRoundResponse, (deal, hand) => StartRoutine(AnimFlopRound(deal, hand)));
        Listen<CardHand>(MessengerDefine.TurnRoundResponse, hand => StartRoutine(AnimNextCard(hand)));
        Listen<CardHand>(MessengerDefine.RiverRoundResponse, hand => StartRoutine(AnimNextCard(hand)));
        Listen<QuintaraGameResultModel>(MessengerDefine.GameResultResponse, result => StartRoutine(AnimGameResult(result)));
        Listen(MessengerDefine.FoldResponse, () => StartRoutine(AnimFoldAndRestart()));
    }

    protected override void OnDeal(long ante)
    {
        _server.RequestFlopRound(ante);
        BeginRound();
    }

    protected override void OpenBetting()
    {
        base.OpenBetting();
        if (RoundsPlayed > 0 && Utility.IsOmnideckApp() && UserController.GetInstance() is { DidPlayOtherGame: false, CanShowMoreGameGuide: true })
        {
            Utility.ShowMoreGameGuide();
        }
    }

    private IEnumerable<Wait> AnimFlopRound(QuintaraFlopRoundModel deal, CardHand hand)
    {
        OweJackpot(_server.GetJackpotType());
        Trail.MoveToPos(Chips.SpotOf(_server.Round));
        yield return Cards.AnimateDeal(deal.UserCards, deal.DealerCards, deal.CommunityCards, _server.BoardShown);
        yield return AnimWinJackpot();
        Cards.ShowHighestCardPlayer(hand);
        Buttons.Offer(Choice.Fold(_server.RequestFold), Bet());
    }

    private IEnumerable<Wait> AnimNextCard(CardHand hand)
    {
        Trail.MoveToPos(Chips.SpotOf(_server.Round));
        yield return Cards.ShowBoard(_server.BoardShown);
        yield return Wait.Seconds(CardPause);
        Cards.ShowHighestCardPlayer(hand, countsRoyalFlush: _server.Round == QuintaraRound.River);
        Buttons.Offer(new Choice("Check", _server.RequestCheck), Bet());
    }

    private IEnumerable<Wait> AnimGameResult(QuintaraGameResultModel result)
    {
        ExpectResult(result.Credited, Chips.TotalBet);
        yield return Wait.Seconds(ShowdownPause);
        yield return StartRoutine(AnimShowdown(result.UserHand, result.DealerHand));
        yield return Wait.Seconds(DealerHandPause);
        yield return StartRoutine(AnimResult(result.Credited, () => Chips.AddChipWin(Chips.WinsOf(result.Winnings))));
    }

    private Choice Bet() => Choice.Forward("Bet", OnBetButtonClick, _server.NextBet);

    private void OnBetButtonClick()
    {
        Chips.AddChipBet(_server.Round, _server.NextBet);
        _server.RequestBet();
    }
}
