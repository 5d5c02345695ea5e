namespace Omnideck.Games.HouseStud.Quintara;

/// <summary>The flow of a hand of the title game.</summary>
public sealed class QuintaraSceneController : HouseTableScene
{
    private const float CardPause = 1;
    private const float ShowdownPause = 0.75f;
    private const float DealerCardsPause = 1.5f;
    private const float DealerHandPause = 4;
    private const float ResultPause = 2;

    private readonly QuintaraServer _server;

    public QuintaraSceneController(HouseTable table)
        : base(table) => _server = new QuintaraServer(Purse, Run.Bus);

    public required CardViewController Cards { private get; init; }

    public required ChipController Chips { private get; init; }

    public required HandRankItem UserCaption { private get; init; }

    public required HandRankItem DealerCaption { private get; init; }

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
        Trail.MoveToPos(Chips.SpotOf(QuintaraRound.Flop));
        yield return Cards.AnimateFlopRound(deal);
        ShowUserHand(hand);
        yield return AnimWinJackpot(_server.GetJackpotType());
        Buttons.Offer(Choice.Fold(_server.RequestFold), Bet());
    }

    private IEnumerable<Wait> AnimNextCard(CardHand hand)
    {
        Trail.MoveToPos(Chips.SpotOf(_server.Round));
        Cards.ShowNextBoardCard();
        yield return Wait.Seconds(CardPause);
        ShowUserHand(hand);
        Buttons.Offer(new Choice("Check", _server.RequestCheck), Bet());
    }

    private IEnumerable<Wait> AnimGameResult(QuintaraGameResultModel result)
    {
        Trail.Dissmiss();
        yield return Wait.Seconds(ShowdownPause);
        Cards.ShowDealerCard();
        yield return Wait.Seconds(DealerCardsPause);
        DealerCaption.ShowPokerHandRank(result.DealerHand, Game);
        Cards.Highlight(CardHandRanker.GetHighestCards(result.DealerHand), isMyUser: false);
        yield return Wait.Seconds(DealerHandPause);

        ShowResult(result.Credited, Chips.TotalBet);
        if (result.CompareResult == CardHandComparerResult.Lose)
        {
            Chips.MoveAllChipToDealer();
        }
        else
        {
            Cards.Highlight(CardHandRanker.GetHighestCards(result.UserHand), isMyUser: true);
            Chips.AddChipWin(result.Winnings);
        }

        yield return Wait.Seconds(ResultPause);
        yield return ClearTable(isWin: result.CompareResult == CardHandComparerResult.Win);
        NextRound();
    }

    private IEnumerable<Wait> AnimFoldAndRestart()
    {
        Forfeit();
        yield return ClearTable();
        NextRound();
    }

    private Choice Bet() => Choice.Forward("Bet", OnBetButtonClick, _server.NextBet);

    private void OnBetButtonClick()
    {
        Chips.AddChipBet(_server.Round, _server.NextBet);
        _server.RequestBet();
    }

    private void ShowUserHand(CardHand hand)
    {
        UserCaption.ShowPokerHandRank(hand, Game, isMyUserRank: _server.Round == QuintaraRound.River);
        Cards.Highlight(CardHandRanker.GetHighestCards(hand), isMyUser: true);
        UserController.GetInstance().LogHighestHand(hand.IDs, hand.HandRank, Game);
    }
}
