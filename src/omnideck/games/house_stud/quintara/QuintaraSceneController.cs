namespace Omnideck.Games.HouseStud.Quintara;

/// <summary>The flow of a hand of the title game, and of three card hold'em, which differs only in its server.</summary>
public sealed class QuintaraSceneController : HouseStudScene<ChipController>
{
    private const float CardPause = 0.5f;
    private const float ShowdownPause = 0.75f;
    private const float DealerHandPause = 4;

    /// <summary>Where the last bet's chips are laid after the last card: the wait before them, how long they stand, and then the wait before the dealer's cards.</summary>
    private const float LastBetLead = 2;

    private const float LastBetStands = 0.45f;
    private const float DealerCardsLead = 0.5f;

    private readonly QuintaraServer _server;

    /// <summary>A bet at the river that is laid only once the last card of the board has turned.</summary>
    private long _unlaidBet;

    public QuintaraSceneController(HouseTable table, Func<Purse, MessageBus, QuintaraServer> makeServer)
        : base(table) => _server = makeServer(Purse, Run.Bus);

    protected override long AdReward => _server.AdReward;

    /// <summary>The least time from the deal to the first decision, however soon the cards are down.</summary>
    public float FirstDecisionPause { get; init; }

    /// <summary>Whether the river's bet is laid after the last card of the board, and the dealer's cards turn a moment after it.</summary>
    public bool LaysLastBetAfterBoard { get; init; }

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
        yield return Wait.All(Cards.AnimateDeal(deal.UserCards, deal.DealerCards, deal.CommunityCards, _server.BoardShown), Wait.Seconds(FirstDecisionPause));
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
        var unlaid = _unlaidBet;
        _unlaidBet = 0;
        ExpectResult(result.Credited, Chips.TotalBet.Plus(unlaid));
        if (LaysLastBetAfterBoard)
        {
            yield return Wait.All(StartRoutine(AnimLastCard(result.UserHand)), Wait.Seconds(LastBetLead));
            Trail.Dissmiss();
            if (unlaid > 0)
            {
                Chips.AddChipBet(QuintaraRound.River, unlaid);
                yield return Wait.Seconds(LastBetStands);
            }

            yield return Wait.Seconds(DealerCardsLead);
        }
        else
        {
            yield return Wait.Seconds(ShowdownPause);
        }

        yield return StartRoutine(AnimShowdown(result.UserHand, result.DealerHand));
        yield return Wait.Seconds(DealerHandPause);
        yield return StartRoutine(AnimResult(result.Credited, () => Chips.AddChipWin(Chips.WinsOf(result.Winnings))));
    }

    /// <summary>The player's hand is named again once the last card, which it may hold, is face up.</summary>
    private IEnumerable<Wait> AnimLastCard(CardHand userHand)
    {
        yield return Cards.ShowBoard();
        Cards.LightPlayerHand(userHand);
        Cards.NamePlayerHand(userHand);
    }

    private Choice Bet() => Choice.Forward("Bet", OnBetButtonClick, _server.NextBet);

    private void OnBetButtonClick()
    {
        if (LaysLastBetAfterBoard && _server.Round == QuintaraRound.River)
        {
            _unlaidBet = _server.NextBet;
        }
        else
        {
            Chips.AddChipBet(_server.Round, _server.NextBet);
        }

        _server.RequestBet();
    }
}
