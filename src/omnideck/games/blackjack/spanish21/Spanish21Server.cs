/*
 * Fills in the steps that PotGameServer's round leaves open, from the shoe to the verdict on a
 * hand. The base class deals first and judges only after the dealer has played. A verdict moves no
 * money itself: it states the winnings, which the settlement then credits.
 */
using Omnideck.Games.Blackjack.Pots;
using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.Spanish21;

/// <summary>The house of Spanish 21: no tens in the shoe, and in return every 21 wins, some with a bonus.</summary>
public sealed class Spanish21Server(Purse purse, MessageBus bus, TableSettings settings) : PotGameServer(purse)
{
    private const int Seven = 7;
    private const long HighStake = 25;

    /// <summary>
    /// A 52-card deck keeps 48 cards, so six decks make 288, due for renewal at 72 left under
    /// After75.
    /// </summary>
    private readonly Shoe _shoe = new(settings, bus, [.. CardUtils.GenerateRandomDeck().Where(card => CardUtils.GetCardRankNumber(card) != 10)]);

    protected override bool AllowsSurrender => true;

    protected override void GenerateCard() => _shoe.GenerateCard();

    protected override int GetCardFromList() => _shoe.GetCardFromList();

    /// <summary>
    /// Halves of a split get pots from 1 up, so pot 0 marks an unsplit hand, on which the super
    /// bonus relies.
    /// </summary>
    protected override PotHand[] DealHands(long betMoney) => [new(0, betMoney, [GetCardFromList(), GetCardFromList()])];

    protected override SideBet JudgeSideBet(long stake, IReadOnlyList<int> userCards) => MatchTheDealer.Judge(stake, userCards, Dealer.UpCard);

    protected override void PlayDealer() => Dealer.Play(GetCardFromList, hitsSoft17: settings.IsHit17);

    /// <summary>
    /// Surrender comes first, as half the stake has already been given back, and blackjack before
    /// the other 21s, which it would also match.
    /// </summary>
    protected override BlackjackPotResult Judge(PotHand hand) => hand.Rank switch
    {
        _ when hand.IsSurrendered => hand.Result(BlackjackResult.DRAW) with { IsSurrender = true },
        { IsBlackjack: true } => hand.BlackjackWin(),
        { IsBust: true } => hand.Result(BlackjackResult.LOSE) with { IsBust = true },
        { Is21: true } => WinOf21(hand) with { Is21 = true },
        var rank => hand.Result(BlackjackHandRanker.CompareHand(rank, Dealer.Rank)),
    };

    /// <summary>Of the three-card 21s, only 6-7-8 and 7-7-7 lie wholly between six and eight.</summary>
    private static decimal GetMultiFactorOf21(IReadOnlyList<int> listCard) => listCard.Count switch
    {
        >= 7 => 3,
        6 => 2,
        5 => 1.5m,
        3 when listCard.All(card => CardUtils.GetCardRankNumber(card) is >= 6 and <= 8) =>
            CardUtils.CountSuit(listCard, CardSuit.Spades) == 3 ? 3 : CardUtils.IsSameSuit(listCard) ? 2 : 1.5m,
        _ => 1,
    };

    /// <summary>
    /// A bet of 24 wins 1000 and one of 25 wins 5000; ten times the bet takes over above 500.
    /// </summary>
    private static long GetSuperBonus(long betMoney) => Math.Max(betMoney < HighStake ? 1000 : 5000, betMoney.Times(10));

    /// <summary>
    /// Doubling forfeits the bonuses, so it is tested first. Four sevens, up card included, mean
    /// exactly 7-7-7 in hand.
    /// </summary>
    private BlackjackPotResult WinOf21(PotHand hand) => hand switch
    {
        { IsDoubled: true } => hand.Result(BlackjackResult.WIN),
        { Pot: 0 } when CardUtils.CountContainsCardRank(Seven, [.. hand.Rank.Cards, Dealer.UpCard]) == 4 =>
            hand.Result(BlackjackResult.WIN, GetSuperBonus(hand.Stake)) with { IsSuperBonus = true },
        _ => hand.Result(BlackjackResult.WIN, hand.Stake.Times(GetMultiFactorOf21(hand.Rank.Cards))),
    };
}
