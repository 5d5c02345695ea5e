namespace Omnideck.Games.HousePoker.BonusSix;

/// <summary>The flow of a hand of bonus six.</summary>
public sealed class BonusSixClient : SideBetTableScene
{
    // The spots of the later bets, in the order of the cards that they buy.
    private const int FourthCard = 0;
    private const int FifthCard = 1;
    private const int SixthCard = 2;

    /// <summary>The next card is turned and the hand is lit a second after each bet.</summary>
    private const float CardPause = 1;

    /// <summary>A win stands under its banner a tenth of a second for each ante won, at most four; a loss half a second.</summary>
    private const float WinStandsPerAnte = 0.1f;

    private const float LongestWinStands = 4;
    private const float LossStands = 0.5f;

    /// <summary>The chips go home this long before the cards, and the cards this long before the next bet.</summary>
    private const float ChipsStand = 0.75f;

    private const float CardsStand = 1.25f;

    private readonly BonusSixServer _server;

    public BonusSixClient(HouseTable table)
        : base(table, "Insure", "No insurance") => _server = new BonusSixServer(Purse);

    protected override int AntesPerAd => 2;

    protected override long SideStakeOf(long ante) => BonusSixServer.InsuranceOf(ante);

    protected override bool DeclineNeedsTheSideStake => true;

    protected override IEnumerable<Wait> AnimStartGame(bool hasSideBet)
    {
        yield return User.Deal(_server.RequestStartGame(Ante, hasSideBet));
        yield return User.Show();
        Offer(FourthCard);
    }

    private void Offer(int bet)
    {
        Trail.MoveToPos(Chips.Raises[bet]);
        Buttons.Offer(
            bet == SixthCard ? new Choice("Stand", () => StartRoutine(AnimEndGame(RequestEndGame()))) : Fold(AnimFold()),
            Forward(bet == SixthCard ? "Buy card" : "Bet", AnimBet(bet), Ante));
    }

    private IEnumerable<Wait> AnimBet(int bet)
    {
        var card = _server.RequestBet();
        var isLast = bet == (_server.CanBuySixCard ? SixthCard : FifthCard);
        var credited = isLast ? RequestEndGame() : 0;
        Chips.Bet(Chips.Raises[bet], Ante);
        yield return Wait.All(StartRoutine(AnimDealOne(card)), Wait.Seconds(CardPause));
        if (bet >= FifthCard)
        {
            var hand = _server.Hand;
            // The lit cards and the pay table's row tell the hand; no caption names it.
            User.Light(CardHandRanker.GetHighestCards(hand));
            Table.PayTable?.ShowHightLight(hand.HandRank);
            yield return Wait.Seconds(HandPause);
        }

        if (isLast)
        {
            StartRoutine(AnimEndGame(credited));
        }
        else
        {
            Offer(bet + 1);
        }
    }

    private IEnumerable<Wait> AnimDealOne(int card)
    {
        yield return User.DealMore([card]);
        yield return User.Show();
    }

    /// <returns>All that came back.</returns>
    private long RequestEndGame()
    {
        var credited = _server.RequestEndGame();
        ExpectResult(Outcome(credited), credited);
        return credited;
    }

    private static CardHandComparerResult Outcome(long credited) => credited > 0 ? CardHandComparerResult.Win : CardHandComparerResult.Lose;

    private IEnumerable<Wait> AnimEndGame(long credited)
    {
        var hand = _server.Hand;
        UserController.GetInstance().LogHighestHand(hand.IDs, hand.HandRank, Game);
        Trail.Dissmiss();
        if (Chips.Side.Amount > 0 || Chips.Raises[SixthCard].Amount > 0)
        {
            yield return Wait.All(Chips.Collect(Chips.Side), Chips.Collect(Chips.Raises[SixthCard]));
        }

        var outcome = Outcome(credited);
        var stands = outcome == CardHandComparerResult.Win ? Math.Min(LongestWinStands, (float)(credited - Chips.TotalBet) * WinStandsPerAnte / Ante) : LossStands;

        // A win is counted out while it waits as long before its banner as it stands under it.
        yield return Wait.All(Chips.CountOut(Math.Max(0, credited - (2 * Chips.TotalBet)), Ante), Wait.Seconds(outcome == CardHandComparerResult.Win ? stands : 0));
        yield return StartRoutine(AnimShowdown(outcome, credited, Chips.Spots, stands, ChipsStand));
        yield return ClearTable(outcome == CardHandComparerResult.Win, handStays: CardsStand);
        NextRound();
    }
}
