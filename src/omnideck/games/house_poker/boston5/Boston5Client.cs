using System.Globalization;

namespace Omnideck.Games.HousePoker.Boston5;

/// <summary>The flow of a hand of Boston 5.</summary>
public sealed class Boston5Client : SideBetTableScene
{
    /// <summary>The 3-card bonus's label stands this long before Raise is offered, and the ante bonus's before the dealer's cards turn.</summary>
    private const float ThreeCardBonusStays = 0.2f;

    private const float AnteBonusStays = 1.2f;

    /// <summary>
    /// A lost showdown's stakes go half a second after its banner, the cards half a second later with all that is won, and the result a second
    /// after them. The bonuses lie won on their rings until the cards go.
    /// </summary>
    private const float ChipsAfterBanner = 0.5f;

    private const float CardsAfterChips = 0.5f;

    private const float ResultAfterCards = 1;

    private readonly Boston5Server _server;

    public Boston5Client(HouseTable table)
        : base(table, "Bonus", "No bonus") => _server = new Boston5Server(Purse);

    public required HandRow Dealer { private get; init; }

    public required ThreeCardPokerPayoutTable PayTable { private get; init; }

    protected override int AntesPerAd => 2;

    private static IEnumerable<int> Unknown => Enumerable.Repeat(Card.NULL_CARD_ID, CardHand.HAND_LIMIT);

    protected override IEnumerable<Wait> AnimStartGame(bool hasSideBet)
    {
        var (three, bonusWin) = _server.RequestStartGame(Ante, hasSideBet);
        yield return User.Deal(Unknown);
        yield return Dealer.Deal(Unknown);
        yield return User.Show(three.IDs);
        if (bonusWin > 0)
        {
            yield return PayBonus(Chips.Side, bonusWin, PayTable.GetItemThreeCardPairPlus(three.HandRank), ThreeCardBonusStays);
            Chips.Settle(Chips.Side);
        }
        else
        {
            yield return Chips.Collect(Chips.Side);
        }

        Trail.MoveToPos(Chips.Raises[0]);
        Buttons.Offer(Fold(AnimFold()), Forward("Raise", AnimRaise(), Ante.Times(Boston5Server.Wager)));
    }

    private IEnumerable<Wait> AnimRaise()
    {
        // The label takes in the 3-card bonus, which lies won on the table, as it takes the raise.
        Purse.Reveal();
        var (result, user, dealer, anteBonus) = _server.RequestBet();
        ExpectResult(result, Ante.Times(Boston5Server.Winnings));
        UserController.GetInstance().LogHighestHand(user.IDs, user.HandRank, Game);
        yield return Chips.BetOnEach(Chips.Raises, Ante);
        yield return StartRoutine(AnimShowHand(User, user));
        if (anteBonus > 0)
        {
            yield return PayBonus(Chips.Antes[0], anteBonus, PayTable.GetItemThreeCardAnteBonus(user.HandRank), AnteBonusStays);
        }

        yield return StartRoutine(AnimShowHand(Dealer, dealer));
        yield return StartRoutine(AnimShowdown(result, Ante.Times(Boston5Server.Winnings), [.. Chips.Antes.Skip(1), .. Chips.Raises], ChipsAfterBanner, CardsAfterChips, keepsWinForSweep: true));
        yield return StartRoutine(AnimSweepUnderResult(isWin: result == CardHandComparerResult.Win, ResultAfterCards, fades: false, showsBalanceAfter: true));
        NextRound();
    }

    private IEnumerable<Wait> AnimShowHand(HandRow row, CardHand hand)
    {
        yield return row.Show(hand.IDs.Except(row.IDs));
        yield return row.Light(CardHandRanker.GetHighestCards(hand));
        row.Caption.ShowPokerHandRank(hand, Game, isMyUserRank: !row.IsDealer);
        yield return Wait.Seconds(HandPause);
    }

    private Wait PayBonus(BetSpot spot, long winnings, PayoutTableItem? row, float labelStays)
    {
        PayTable.HightlightItem(row, isWin: true, willReset: false);
        return Chips.PayBonus(spot, winnings, winnings.ToString(CultureInfo.InvariantCulture), labelStays);
    }
}
