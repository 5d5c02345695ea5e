/*
 * Plays a round of red dog, with the money settled by RedDogServer before the matching cards and
 * chips move. OnDeal takes the bet and starts HandleStartGame, which runs a pair or consecutive
 * cards straight on to AnimResult, or stops at the raise buttons. Their handler, Decide, settles
 * the spread and goes through HandleConsecutiveCard to the same AnimResult, which shows the
 * outcome and ends the hand.
 */
namespace Omnideck.Games.Banked.RedDog;

/// <summary>The flow of a round of red dog.</summary>
public sealed class RedDogClient : HouseTableScene
{
    private const float SpreadPause = 0.6f;
    private const float ThirdCardPause = 1.3f;

    /// <summary>How long a won or pushed result stands before its chips and cards go; a lost one stands half as long.</summary>
    private const float ResultPause = 1;
    private const float LossPause = ResultPause / 2;

    private readonly RedDogServer _server;

    public RedDogClient(HouseTable table)
        : base(table) => _server = new RedDogServer(Purse);

    public required CardRow Row { private get; init; }

    public required RedDogChipController Chips { private get; init; }

    public required HandRankItem Caption { private get; init; }

    protected override long AdReward => _server.AdReward;

    protected override void OnDeal(long ante) => StartRoutine(HandleStartGame(_server.RequestStartGame(ante)));

    private IEnumerable<Wait> HandleStartGame(RedDogDeal deal)
    {
        // Without a spread there is nothing to choose, so the round is settled before a card is shown.
        var result = deal.IsPair ? _server.RequestDuplicateCard() : deal.Spread == 0 ? _server.RequestPush() : null;
        if (result is not null)
        {
            ExpectResult(OutcomeOf(result), result.Win);
        }
        else
        {
            // The bet is already taken and the choice is still open, so leaving now counts as a
            // loss until Decide replaces this with the real result.
            ExpectLossIfLeft();
        }

        Trail.Dissmiss();
        Row.Reset();
        Row.Deal(Table.Cards, deal.Card0);
        yield return Wait.Seconds(Table.Cards.TimeCardMove / 2);
        yield return Row.Deal(Table.Cards, deal.Card1);
        yield return Wait.Seconds(SpreadPause);
        Caption.ShowCustom(deal.IsPair ? "one pair" : deal.Spread == 0 ? "Consecutive cards" : Utility.Localize("Spread {0}", deal.Spread));
        if (result is null)
        {
            Trail.MoveToPos(Chips.Raise);
            Buttons.Offer(new Choice("No raise", () => Decide(willRaise: false)), Choice.Forward("Raise", () => Decide(willRaise: true), _server.CurrentBetMoney));
            yield break;
        }

        yield return Wait.Seconds(SpreadPause);
        yield return StartRoutine(AnimResult(result));
    }

    private void Decide(bool willRaise)
    {
        // A raise doubles the server's bet before it settles, so Win covers both stakes: a bet of
        // 100, raised, on a spread of 2 wins 800.
        var result = _server.RequestConsecutiveCard(willRaise);
        ExpectResult(OutcomeOf(result), result.Win);
        StartRoutine(HandleConsecutiveCard(result, willRaise));
    }

    /// <summary>
    /// IsLost has to be tested first, because a push has a Win of 0 just as a loss does.
    /// </summary>
    private static CardHandComparerResult OutcomeOf(RedDogResult result) =>
        result.IsLost ? CardHandComparerResult.Lose : result.Win > 0 ? CardHandComparerResult.Win : CardHandComparerResult.Draw;

    private IEnumerable<Wait> HandleConsecutiveCard(RedDogResult result, bool raised)
    {
        Trail.Dissmiss();
        // The raise must be on its spot before AnimResult, which pays by the amounts lying on the
        // spots.
        yield return raised ? Chips.AddChipRaise() : Wait.Frame;
        yield return StartRoutine(AnimResult(result));
    }

    private IEnumerable<Wait> AnimResult(RedDogResult result)
    {
        // Consecutive cards are a push without a third card, so this step is skipped for them.
        if (result.ThirdCard is { } third)
        {
            yield return Row.Deal(Table.Cards, third);
            yield return Wait.Seconds(ThirdCardPause);
        }

        var outcome = OutcomeOf(result);
        Banner.Show(Game, outcome, result.Win);
        if (outcome == CardHandComparerResult.Win)
        {
            Row.Highlight(inPlayersFrame: true);
            Chips.AnimAddChipWin(result.Factor);
        }

        // Only a matched pair has this factor, since a spread pays 5 at the most.
        if (result.Factor == RedDogServer.ThreeOfKindFactor)
        {
            Caption.ShowCustom("three of kind");
        }

        if (outcome == CardHandComparerResult.Lose)
        {
            yield return Wait.Seconds(LossPause);
            Chips.MoveAllChipToDealer();
        }

        // A loss has had its pause above, before its chips were taken, so none is added here.
        EndHand(isWin: result.Win > 0, outcome == CardHandComparerResult.Lose ? 0 : ResultPause);
    }
}
