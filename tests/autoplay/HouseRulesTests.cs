/*
 * Compares the whole amount a table hands back, stakes included, with sums written out by hand, so
 * a bare stake is a push and 0 a lost round. Each row spells its hands as text, which C turns into
 * cards and Five into a ranked poker hand, and one rules class settles them. Where several bets
 * are settled apart, the expected sum is written as one term for each payment. A player who folds
 * is given to the rules as a null dealer. The tests share no state, so rows can run in any order.
 */
using Omnideck.Autoplay.Rules;

namespace Omnideck.Tests.Autoplay;

/// <summary>What the referee says each house poker table gives back, worked on scripted cards with an ante of 10.</summary>
public sealed class HouseRulesTests
{
    /// <summary>
    /// Wraps the parser under a short name; a method called Cards would hide the Cards type within
    /// this class, and Cards.Parse would no longer compile.
    /// </summary>
    private static Card[] C(string cards) => Cards.Parse(cards);

    /// <summary>
    /// Takes five cards or seven: the Ultimate Texas Hold'em rows pass two hole cards and a board
    /// of five, and Best picks the hand from them.
    /// </summary>
    private static PokerHand Five(string cards) => PokerHand.Best(C(cards));

    /// <summary>
    /// The rules get only the ante and reckon a raise of twice as much. Against a dealer without
    /// ace-king or better, the ante wins even money and the raise just comes back: 20 + 20 = 40.
    /// Against one who qualifies, the raise pays by the player's hand, so two pair at 2 to 1 gives
    /// 20 + 20 * 3, and an exact draw returns the 30 staked.
    /// </summary>
    [Theory]
    [InlineData("As Ks Qs Js 10s", "2d 2h 9c 8c 4d", 20 + (20 * 101))]
    [InlineData("As Ks Qs Js 10s", "Ad Qh 9c 8c 4d", 40)]
    [InlineData("Ac Kd 5h 7s 9c", "Ad Kh 4c 6c 8d", 20 + 40)]
    [InlineData("Ac Kd 5h 7s 8c", "Ad Kh 5c 7c 8d", 30)]
    [InlineData("Ac Kd 5h 7s 8c", "2d 2h 5c 7c 8d", 0)]
    [InlineData("As 2s 3s 4s 5s", "Kd Kh 5c 7c 8d", 20 + (20 * 51))]
    [InlineData("Ah Ad 3s 3d 5s", "Kd Kh 5c 7c 8d", 20 + (20 * 3))]
    public void CaribbeanStud(string player, string dealer, long returns) => Assert.Equal(returns, CaribbeanStudRules.Returns(C(player), C(dealer), 10));

    /// <summary>
    /// The middle number counts the bets of 10 still riding, each paid alike. A pair needs tens or
    /// better: tens with three bets give 3 * 20 = 60, nines give nothing. Two pair at 2 to 1 with
    /// two bets gives 2 * 30 = 60.
    /// </summary>
    [Theory]
    [InlineData("Qd Qh 2s 5c 9d", 1, 20)]
    [InlineData("9d 9h 2s 5c Kd", 3, 0)]
    [InlineData("10d 10h 2s 5c Kd", 3, 60)]
    [InlineData("As Ks Qs Js 10s", 3, 30_030)]
    [InlineData("9d 9h 2s 2c Kd", 2, 60)]
    public void LetItRide(string cards, int riding, long returns) => Assert.Equal(returns, LetItRideRules.Returns(Five(cards), 10, riding));

    /// <summary>An ante of 10 and street bets that bring the stakes to <paramref name="staked"/>.</summary>
    [Theory]
    [InlineData("10d 10h 2s 5c 9d", 40, 40)]
    [InlineData("Jd Jh 2s 5c 9d", 40, 80)]
    [InlineData("5d 5h 2s Ac 9d", 40, 0)]
    [InlineData("6d 6h 2s Ac 9d", 10, 10)]
    [InlineData("As Ks Qs Js 10s", 100, 50_100)]
    [InlineData("2h 7h 9h Ah 3h", 40, 280)]
    public void MississippiStud(string cards, long staked, long returns) => Assert.Equal(returns, MississippiStudRules.Returns(Five(cards), staked));

    /// <summary>
    /// Each side plays its two cards with the three on the board, and a win doubles all that was
    /// staked. With three queens on the board the other two cards still count, so king-three beats
    /// five-four.
    /// </summary>
    [Theory]
    [InlineData("Ah Kh", "2c 7d", "Qh 4s 9d", 30, 60)]
    [InlineData("2c 7d", "Ah Kh", "Qh 4s 9d", 30, 0)]
    [InlineData("Ah Kd", "As Kc", "Qh 4s 9d", 30, 30)]
    [InlineData("Kc 3d", "4h 5c", "Qh Qs Qd", 30, 60)]
    [InlineData("9c 9d", "Ah Ad", "9h 4s 2d", 20, 40)]
    public void ThreeCardHoldem(string player, string dealer, string board, long staked, long returns) =>
        Assert.Equal(returns, ThreeCardHoldemRules.Returns(C(player), C(dealer), C(board), staked));

    /// <summary>An ante and a blind of 10; a play bet of 0 is a fold.</summary>
    [Theory]
    [InlineData("Ah Kh", "2c 3d", "Qh Jh 10h 4s 4d", 30, 0, 20 + 10 + 5000 + 60)]
    [InlineData("Ah Kc", "2c 3d", "Qh 8h 6h 4s 7d", 10, 0, 10 + 10 + 20)]
    [InlineData("Ah Ac", "Kc Kd", "Qh 8h 6h 4s 7d", 10, 0, 20 + 10 + 20)]
    [InlineData("Kc Kd", "Ah Ac", "Qh 8h 6h 4s 7d", 10, 0, 0)]
    [InlineData("Kc 3d", "Ah 2c", "Qh 8h 6h 4s 7s", 10, 0, 10)]
    [InlineData("Kc 3d", "Kh 3c", "Qh 8h 6h 4s 7s", 10, 0, 30)]
    [InlineData("9c 9d", "Ah 2c", "9h 9s 6h 4d Js", 0, 10, (10 * 30) + 10)]
    [InlineData("9c 2d", "Ah 2c", "9h 9s 6h 6d Js", 0, 10, 100)]
    [InlineData("9c 2d", "Ah 2c", "9h 3s 6h 6d Js", 10, 10, 20 + 10 + 20)]
    public void UltimateTexasHoldem(string player, string dealer, string board, long play, long trips, long returns)
    {
        // A play bet of 0 leaves the dealer's hand null, which marks the fold; the dealer's cards
        // in those rows have no effect.
        PokerHand? house = play > 0 ? Five($"{dealer} {board}") : null;
        // Ante and blind are both 10. With a dealer below a pair the ante is returned even when
        // the player loses, which is the row giving 10. A winning hand below a straight only gets
        // its blind back, and the trips bet is settled on the player's hand alone, so it pays
        // after a fold too.
        Assert.Equal(returns, UltimateTexasHoldemRules.Returns(Five($"{player} {board}"), house, 10, 10, play, trips));
    }

    /// <summary>
    /// The flush pays the blind 3 to 2, and 4.5 on a blind of 3 is cut to 4. The sum is the ante's
    /// 6, the blind's own 3, its win of 4 and the play bet's 6; the dealer's pair of threes
    /// qualifies, so the ante wins as well.
    /// </summary>
    [Fact]
    public void UltimateTexasHoldemsBlindWinsHalfAChipLessOnAnOddFlush() =>
        Assert.Equal(6 + 3 + 4 + 6, UltimateTexasHoldemRules.Returns(Five("Ah 2h 9h 7h 5h Ks Qd"), Five("3c 3d 9h 7h 5h Ks Qd"), 3, 3, 3, 0));

    /// <summary>
    /// A dealer below queen high returns the play bet and pays the ante: 20 + 10 = 30. The ante
    /// bonus is owed even when the hand loses: 4-5-6 against 7-8-9 gets a bonus of 10 and 60 from
    /// pair plus. The row with played false passes no dealer, yet three fours still bring 310 and
    /// 40.
    /// </summary>
    [Theory]
    [InlineData("Kd Qh 2s", "Jc 9d 4h", false, true, 30)]
    [InlineData("Kd Kh 2s", "Qc 9d 4h", false, true, 40)]
    [InlineData("Kd Kh 2s", "Kc Ks 2h", false, true, 20)]
    [InlineData("4d 5h 6s", "7d 8h 9s", true, true, 10 + 60)]
    [InlineData("4d 4h 4s", "7d 8h 9s", true, false, 310 + 40)]
    [InlineData("2d 3d 4d", "Ad Kd Qd", true, true, 410 + 50)]
    [InlineData("2d 7d 9d", "Qs 9h 4c", true, true, 40 + 50)]
    public void ThreeCardPoker(string player, string dealer, bool pairPlus, bool played, long returns) =>
        Assert.Equal(returns, ThreeCardPokerRules.Returns(C(player), played ? C(dealer) : null, 10, pairPlus));

    /// <summary>The ante and the two bets, 30 together, on five cards or six.</summary>
    [Theory]
    [InlineData("6d 6h 2s 9c Kd", 60)]
    [InlineData("5d 5h 2s 9c Kd", 0)]
    [InlineData("As Ks Qs Js 10s", 30_030)]
    [InlineData("5d 5h 2s 9c Kd 5s", 120)]
    [InlineData("2d 3d 7s 9c Kd 4d", 0)]
    public void BonusSix(string cards, long returns) => Assert.Equal(returns, BonusSixRules.Returns(C(cards), 30));

    /// <summary>A three-card bonus of 0 or 10; a dealer of "" is a fold.</summary>
    [Theory]
    [InlineData("4d 4h 2s 9c Kd", "As 2d 7c 8h Js", 10, 20 + 90)]
    [InlineData("4d 4h 2s 9c 9d", "Ks Kd 7c 8h Js", 0, 90 + 20)]
    [InlineData("9d 9h 9s 9c 2d", "4s 5s 6s 7s 8s", 0, 1000)]
    [InlineData("As Ks Qs Js 10s", "Ah Kh Qh Jh 10h", 0, 50 + 10_000)]
    [InlineData("2d 3d 4d", "", 10, 410)]
    [InlineData("2d 3h 4c 5s 6d", "Ks Kd 7c 8h Js", 0, 90 + 80)]
    [InlineData("2d 3h 9c 5s 6d", "Ks Kd 7c 8h Js", 10, 0)]
    public void Boston5(string player, string dealer, long bonus, long returns) =>
        Assert.Equal(returns, Boston5Rules.Returns(C(player), dealer.Length > 0 ? C(dealer) : null, 10, bonus));

    /// <summary>
    /// The five-card hands are compared with each other, and so are the two-card hands. One win and
    /// one loss return the stake, as do two draws, while a win beside a draw counts as a win and
    /// gives 20. In the last row the aces full win in front, but eight-seven loses to queen-jack
    /// behind.
    /// </summary>
    [Theory]
    [InlineData("Kd Kh 2s 9c 4d", "Ah Qs", "Qd Qh 2c 9h 4s", "Ad Js", 20)]
    [InlineData("Kd Kh 2s 9c 4d", "Ah Js", "Qd Qh 2c 9h 4s", "Ad Qs", 10)]
    [InlineData("Kd Kh 2s 9c 4d", "Ah Qs", "Kc Ks 2c 9h 4s", "Ad Qh", 10)]
    [InlineData("Qd Qh 2s 9c 4d", "Ah Js", "Kd Kh 2c 9h 4s", "Ad Qs", 0)]
    [InlineData("Kd Kh 2s 9c 4d", "Ah Qs", "Kc Ks 2c 9h 4s", "Ad Js", 20)]
    [InlineData("Ad Ah As Kc Kd", "7h 8s", "Jk Ac 2s 3h 4s", "Qd Js", 10)]
    public void PaiGow(string playerFive, string playerTwo, string dealerFive, string dealerTwo, long returns) =>
        Assert.Equal(returns, PaiGowRules.Returns(C(playerFive), C(playerTwo), C(dealerFive), C(dealerTwo), 10));

    /// <summary>An ante of 10, a flush bet of 10 and a raise of some antes; a dealer of "" is a fold.</summary>
    [Theory]
    [InlineData("2h 5h 7h Kh Ah 3c 4d", "2c 3c 4c 5d 6d 7s 8s", 30, 60 + 20 + 30)]
    [InlineData("2h 5h 7h Kh 3d 3c 4d", "2c 3c 10c 5d 6d 7s 8s", 20, 30 + 60)]
    [InlineData("2h 5h 7h Kh 3d 3c 4d", "2c 3c 10c Ac 6d 7s 8s", 20, 30)]
    [InlineData("2h 5h 7h 3d 3c 4d 5s", "2c 3c 10c 6d 7s 8s 8d", 10, 0)]
    [InlineData("2h 5h 7h 3d 3c 4d 5s", "2c 3c 4c 6d 7s 8s 8d", 10, 20 + 10)]
    [InlineData("2h 5h 7h 3d 3c 4d 5s", "2d 5d 7d 6c 8s 9s 9c", 10, 20)]
    [InlineData("2h 3h 4h Ad Kd Qd 5s", "2c 5c Jc 6d 7s 8s 8d", 10, 40)]
    [InlineData("2h 3h 4h Ah Kh Qh Jh", "", 0, 3010)]
    public void HighCardFlush(string player, string dealer, long raise, long returns) =>
        Assert.Equal(returns, HighCardFlushRules.Returns(C(player), dealer.Length > 0 ? C(dealer) : null, 10, 10, raise));

    /// <summary>
    /// The result is a multiple of the ante, not chips: five hearts allow 3, four allow 2 and three
    /// diamonds allow 1. The longest suit decides, whatever its ranks.
    /// </summary>
    [Theory]
    [InlineData("2h 5h 7h Kh Ah 3c 4d", 3)]
    [InlineData("2h 5h 7h Kh 3d 3c 4d", 2)]
    [InlineData("2h 5h 7d Kd 3s 3c 4d", 1)]
    public void HighCardFlushRaisesByTheLongestSuit(string player, int most) => Assert.Equal(most, HighCardFlushRules.MostRaise(C(player)));
}
