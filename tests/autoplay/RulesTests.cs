/*
 * Feeds scripted cards, dice and choices to the referee's rules and compares each answer with a
 * fixed figure. The first two tests walk a round's takings and payments through Verdict.AfterParts
 * to reach a closing balance; the others each settle single hands, bets or rounds at one kind of
 * table. The Returns methods count the stake in, so a bare stake is a push and 0 a loss, whereas
 * BankerGains gives a net gain that can be negative. Cards are plain numbers here, and no test
 * leaves state for another.
 */
using Omnideck.Autoplay.Referee;
using Omnideck.Autoplay.Rules;

namespace Omnideck.Tests.Autoplay;

/// <summary>The referee's own rules of the banked, dice and twenty-one tables, on scripted cards and dice, against the sums their rules pages give.</summary>
public sealed class RulesTests
{
    /// <summary>
    /// Inside this class the name Cards means this method and hides the type of that name, so
    /// parsing goes through Card.Parse, which gives numbers.
    /// </summary>
    private static int[] Cards(string cards) => Card.Parse(cards);

    /// <summary>
    /// A round that takes 100, pays 150 and takes 50 in turn, from the cap or 10 below it. Chips given as the 100 lay on the felt, or
    /// before it was taken, are lost to the cap with the 150; chips given at a balance that no parts made count at the end.
    /// </summary>
    [Theory]
    [InlineData(0, -100, 10, -50)]
    [InlineData(-10, 0, 10, -50)]
    [InlineData(0, -7, 10, -40)]
    [InlineData(0, -100, 0, -50)]
    public void ChipsGivenDuringARoundSettledInTurnComeWhereTheyCame(long below, long givenAt, long added, long end)
    {
        // The parts agree with the totals in front: 100 and 50 are taken, 150 is paid. Run from
        // the cap, they go to 100 below, back up to the cap with 50 lost, then to 50 below.
        var verdict = new Verdict(150, 150, Outcome.Draw) { InTurn = [-100, 150, -50] };
        // The offset is zero or negative, so it is added, and the start never passes the cap.
        var start = MoneyMath.Cap + below;

        // The chips are placed by the balance at which they were given. A gift at 100 below the
        // cap matches the balance after the first part and vanishes in the 150; one at 7 below
        // matches no part, so its 10 is added last and the end is 40 below instead of 50.
        Assert.Equal(MoneyMath.Cap + end, verdict.AfterParts(start, [new(start + givenAt, added, [])]));
    }

    /// <summary>Later stakes reckoned as one part, which chips given during the round paid for, never leave the balance at nothing as a balance below it is.</summary>
    [Fact]
    public void StakesReckonedTogetherAreNotTakenForABalanceBelowNothing()
    {
        // The stakes of 100 and 300,000 make up the first total, and the start of 100 covers only
        // the first of them.
        var verdict = new Verdict(300_100, 600_000, Outcome.Win) { InTurn = [-100, 0, -300_000, 600_000] };

        // The gift at 50 matches no part, so it is added at the end: 100 - 100 - 300,000 + 600,000
        // + 300,000 = 600,000. Lifting the balance to 0 when it dips to -300,000 would give
        // 900,000 instead.
        Assert.Equal(600_000, verdict.AfterParts(100, [new(50, 300_000, [])]));
    }

    /// <summary>
    /// Points are the last digit of the sum, with tens and faces as 0: 7, 8 and a king make 5, as
    /// do 5, queen and king. That draw returns the 10 wagered, and the tie bet adds 80. On any
    /// other result the tie bet brings nothing, as in the second row.
    /// </summary>
    [Theory]
    [InlineData("9s 4d", "Kc 5h", 10, false, 0)]
    [InlineData("Kc 5h", "9s 4d", 10, true, 20)]
    [InlineData("7s 8d Kc", "5h Qd Ks", 10, false, 10)]
    [InlineData("7s 8d Kc", "5h Qd Ks", 10, true, 90)]
    [InlineData("As Ad 3c", "Jh 2d 2s", 7, false, 14)]
    public void BaccaratReturnsByTheHandsPoints(string player, string banker, long wager, bool isTieBet, long returns) =>
        Assert.Equal(returns, BaccaratRules.Returns(Cards(player), Cards(banker), wager, isTieBet));

    /// <summary>
    /// The player draws on 5 or less and stands on 6, and a natural 8 or 9 ends the deal. The
    /// banker's draw then depends on the player's third card: on 3 it draws against a 2 but not an
    /// 8, on 6 against a 6 but not a 5. If the player stood, a banker on 5 must draw.
    /// </summary>
    [Theory]
    [InlineData("9s 4d", "Kc 5h", false)]
    [InlineData("9s 4d 2c", "Kc 5h", true)]
    [InlineData("Kc Qd 2c", "3h Ks 4d", true)]
    [InlineData("Kc Qd 8c", "3h Ks 4d", false)]
    [InlineData("Kc Qd 8c", "3h Ks", true)]
    [InlineData("4c 4d", "6h Ks", true)]
    [InlineData("4c 4d 3s", "6h Ks", false)]
    [InlineData("Kc 6d", "2h 3s", false)]
    [InlineData("Kc 6d", "2h 3s 9c", true)]
    [InlineData("Kc 5d 6c", "6h Ks 2d", true)]
    [InlineData("Kc 5d 5c", "6h Ks 2d", false)]
    public void BaccaratHoldsTheDealToTheThirdCardRules(string player, string banker, bool isByTheRules) =>
        Assert.Equal(isByTheRules, BaccaratRules.IsDealtByTheRules(Cards(player), Cards(banker)));

    /// <summary>
    /// A war stakes the ante again. Winning it returns the ante and pays the raise, 10 + 20 = 30; a
    /// second tie brings 10 more. Surrender gives half the ante rounded down, 5 of 11. The tie
    /// bet's 90 is earned by the first two cards, so it stays whether the war is lost or the player
    /// leaves.
    /// </summary>
    [Theory]
    [InlineData("Ks 4d", 10, true, WarChoice.None, 20)]
    [InlineData("4d As", 10, true, WarChoice.None, 0)]
    [InlineData("7s 7d", 11, false, WarChoice.Surrender, 5)]
    [InlineData("7s 7d", 10, true, WarChoice.Surrender, 95)]
    [InlineData("7s 7d As Kd", 10, false, WarChoice.War, 30)]
    [InlineData("7s 7d 2s 2h", 10, false, WarChoice.War, 40)]
    [InlineData("7s 7d 2s Ah", 10, true, WarChoice.War, 90)]
    [InlineData("7s 7d", 10, true, WarChoice.Left, 90)]
    public void WarReturnsAnteRaiseAndTieBet(string cards, long ante, bool isTieBet, WarChoice choice, long returns) =>
        Assert.Equal(returns, WarRules.Returns(Cards(cards), ante, isTieBet, choice));

    /// <summary>
    /// The spread counts the ranks strictly between the first two cards: 4 and 8 leave three, paid
    /// 2 to 1, and a raise doubles the stake, so 30 becomes 60. A third card equal to either end
    /// loses. Neighbouring ranks push, with the ace high beside the king, and a pair pushes unless
    /// the third card matches it, which pays 11 to 1.
    /// </summary>
    [Theory]
    [InlineData("4s 8d 6c", 10, false, 30)]
    [InlineData("4s 8d 6c", 10, true, 60)]
    [InlineData("4s 8d 8c", 10, true, 0)]
    [InlineData("4s 6d 5c", 10, false, 60)]
    [InlineData("2s Ad Kc", 10, true, 40)]
    [InlineData("Ks Ad Qc", 10, false, 10)]
    [InlineData("9s 9d 9c", 10, false, 120)]
    [InlineData("9s 9d 2c", 10, false, 10)]
    public void RedDogReturnsBySpread(string cards, long bet, bool raised, long returns)
    {
        // The order is the order of the deal: the first two cards set the spread and the last is
        // measured against it.
        var (first, second, third) = (Cards(cards)[0], Cards(cards)[1], Cards(cards)[2]);
        Assert.Equal(returns, RedDogRules.Returns(first, second, third, bet, raised));
    }

    /// <summary>
    /// A null third card loses the bet when a spread was open, as with 4 and 8. Neighbours such as
    /// 4 and 5 push without a third card, so that bet comes back.
    /// </summary>
    [Fact]
    public void RedDogKeepsTheBetOfAPlayerWhoLeftBeforeTheThirdCard() =>
        Assert.Equal((0m, 10m), (RedDogRules.Returns(Cards("4s")[0], Cards("8d")[0], null, 10, false), RedDogRules.Returns(Cards("4s")[0], Cards("5d")[0], null, 10, false)));

    /// <summary>Ten chips, Higher on a two, then Higher on a queen: a pot of 117.7 that collects as 117.</summary>
    [Theory]
    [InlineData("2s 9d H, Qc Kh H", true, 117)]
    [InlineData("2s 9d H, Qc Kh H", false, 0)]
    [InlineData("2s 9d H, Qc Jh H", true, 0)]
    [InlineData("2s 9d H, Qc Jh L", true, 12)]
    [InlineData("7s 3d L", true, 17)]
    [InlineData("2h Ad L", true, 107)]
    [InlineData("2h Ad H", true, 0)]
    public void HiLoMultipliesThePotAndCollectsWholeChips(string guesses, bool isCollected, long returns)
    {
        // Each guess is written as the card showing, the card turned and H for Higher; any other
        // letter counts as Lower.
        var played = guesses.Split(", ").Select(guess => guess.Split(' ')).Select(guess => new HiLoGuess(Cards(guess[0])[0], Cards(guess[1])[0], guess[2] == "H"));
        // The ace is the lowest card: Lower on a two that turns an ace makes 107, and Higher
        // loses. One wrong guess empties the pot, and a pot left uncollected gives 0 even if every
        // guess was right.
        Assert.Equal(returns, HiLoRules.Returns(10, played, isCollected));
    }

    /// <summary>
    /// With 1 staked, the result is the odds plus 1. A triple does not by itself sink SMALL or ODD,
    /// though BIG gets nothing on three sixes. DICE_3 pays by how many dice show a three: 2, 3 or
    /// 13. A COMB needs both of its numbers.
    /// </summary>
    [Theory]
    [InlineData("SMALL", "1 2 3", 2)]
    [InlineData("SMALL", "2 2 2", 2)]
    [InlineData("BIG", "6 6 6", 0)]
    [InlineData("ODD", "1 1 1", 2)]
    [InlineData("EVEN", "1 1 1", 0)]
    [InlineData("TRIPLE_2", "2 2 2", 181)]
    [InlineData("TRIPLE_ANY", "5 5 5", 32)]
    [InlineData("TRIPLE_ANY", "5 5 4", 0)]
    [InlineData("DOUBLE_5", "5 5 5", 12)]
    [InlineData("TOTAL_4", "1 1 2", 63)]
    [InlineData("TOTAL_17", "6 6 5", 63)]
    [InlineData("TOTAL_10", "4 4 2", 7)]
    [InlineData("TOTAL_12", "4 4 4", 8)]
    [InlineData("COMB_2_5", "5 1 2", 7)]
    [InlineData("COMB_2_5", "5 5 1", 0)]
    [InlineData("DICE_3", "3 1 2", 2)]
    [InlineData("DICE_3", "3 3 2", 3)]
    [InlineData("DICE_3", "3 3 3", 13)]
    [InlineData("DICE_4", "3 3 3", 0)]
    public void SicBoPaysEachAreaAtItsOdds(string area, string dice, long returns) =>
        Assert.Equal(returns, SicBoRules.Returns(new Dictionary<string, long> { [area] = 1 }, [.. dice.Split(' ').Select(int.Parse)]));

    /// <summary>
    /// Six, six and two total 14: BIG gives 20, DOUBLE_6 gives 60 and DICE_6, matched twice, gives
    /// 9. SMALL and TOTAL_9 must add nothing and take nothing off.
    /// </summary>
    [Fact]
    public void SicBoReturnsEveryWinningStakeAndNoLosingOne() =>
        Assert.Equal((10 * 2) + (5 * 12) + (3 * 3), SicBoRules.Returns(new Dictionary<string, long> { ["BIG"] = 10, ["DOUBLE_6"] = 5, ["DICE_6"] = 3, ["SMALL"] = 7, ["TOTAL_9"] = 4 }, [6, 6, 2]));

    /// <summary>Spades start with two cards and pay 3 to 1; hearts start with none.</summary>
    [Theory]
    [InlineData("2s 3s 4h 5d 6d 7c 8c", "9s 10s Js Qs Ks 2c 3c 4c 5c 6c 7c 6s 7s 8s", CardSuit.Spades, 40)]
    [InlineData("2s 3s 4h 5d 6d 7c 8c", "9s 10s Js Qs Ks 2c 3c 4c 5c 6c 7c 6s 7s 8s", CardSuit.Clubs, 0)]
    [InlineData("2s 3s 4s 5d 6d 7c 8c", "2h 3h 4h 5h 6h 7h 8h 9h", CardSuit.Hearts, 20)]
    public void HorseRacePaysTheFirstSuitToEightCards(string start, string race, CardSuit suit, long returns) =>
        Assert.Equal(returns, HorseRaceRules.Returns(Cards(start), Cards(race), [(suit, 10), (CardSuit.Diamonds, 5)]));

    /// <summary>
    /// The stake is what lies on the hand after any double, so 20 doubled comes back as 40, not 80.
    /// Ace-king on a split hand is an ordinary 21 and pays even money. A bust loses even when the
    /// dealer busts too, and surrender rounds up here: 6 of 11.
    /// </summary>
    [Theory]
    [InlineData("As Kd", "9c 7h", 10, false, false, false, 25)]
    [InlineData("As Kd", "Ac Kh", 10, false, false, false, 10)]
    [InlineData("As Kd", "9c 7h", 10, true, false, false, 20)]
    [InlineData("9s Qd 5c", "9c 7h 9h", 10, false, false, false, 0)]
    [InlineData("9s 5c 7d", "10c 7h", 20, false, true, false, 40)]
    [InlineData("9s 5c 4d", "10c 8h", 20, false, true, false, 20)]
    [InlineData("10s 6c", "10c 9h", 11, false, false, true, 6)]
    [InlineData("10s 9c", "10c 6h 8d", 10, false, false, false, 20)]
    public void BlackjackReturnsEachHand(string cards, string dealer, long stake, bool isSplit, bool isDoubled, bool isSurrendered, long returns) =>
        Assert.Equal(returns, BlackjackRules.Returns(new TwentyOneHand(Cards(cards), stake, isSplit, isDoubled, isSurrendered), Cards(dealer)));

    /// <summary>
    /// A player's 21 wins even against a dealer's blackjack. Five cards pay 3 to 2 and six pay 2 to
    /// 1; 6-7-8 pays 3 to 2 mixed, 2 to 1 suited and 3 to 1 in spades. Three sevens against a
    /// dealer's seven add 1000 to a stake of 10, 5000 to 30 and 6000 to 600, but after a split they
    /// earn only the usual 3 to 2.
    /// </summary>
    [Theory]
    [InlineData("As Kd", "9c 7h", 10, false, false, 25)]
    [InlineData("As Kd", "Ac Kh", 10, false, false, 25)]
    [InlineData("9s 2d Kc", "Kc 9h", 10, false, false, 20)]
    [InlineData("9s 2d Kc", "Kc 9h", 10, false, true, 20)]
    [InlineData("2s 3d 4c 5h 7c", "10c 7h", 10, false, false, 25)]
    [InlineData("2s 3d 4c 5h 2c 5c", "10c 7h", 10, false, false, 30)]
    [InlineData("6s 7s 8s", "10c 7h", 10, false, false, 40)]
    [InlineData("6h 7h 8h", "10c 7h", 10, false, false, 30)]
    [InlineData("6h 7d 8h", "10c 7h", 10, false, false, 25)]
    [InlineData("7h 7d 7c", "7s 9h", 10, false, false, 1010)]
    [InlineData("7h 7d 7c", "7s 9h", 30, false, false, 5030)]
    [InlineData("7h 7d 7c", "7s 9h", 600, false, false, 6600)]
    [InlineData("7h 7d 7c", "7s 9h", 10, true, false, 25)]
    [InlineData("9s 5c Qh", "Kc Jh", 21, false, false, 0)]
    public void Spanish21PaysEvery21AndItsBonuses(string cards, string dealer, long stake, bool isSplit, bool isDoubled, long returns) =>
        Assert.Equal(returns, Spanish21Rules.Returns(new TwentyOneHand(Cards(cards), stake, isSplit, isDoubled), Cards(dealer)));

    /// <summary>
    /// The 21 is the whole stake after the double, and its half is rounded down to 10, unlike the
    /// blackjack surrender above, which rounds up.
    /// </summary>
    [Fact]
    public void Spanish21ReturnsHalfAStakeSurrenderedAfterADouble() =>
        Assert.Equal(10, Spanish21Rules.Returns(new TwentyOneHand(Cards("5s 6c 2d"), 21, IsDoubled: true, IsSurrendered: true), Cards("10c 9h")));

    /// <summary>
    /// Two busts draw here, so the stake of 10 comes back, where blackjack would take it. A
    /// natural's 27.5 on a stake of 11 is cut to 27.
    /// </summary>
    [Theory]
    [InlineData("As Kd", "9c 7h", 11, 27)]
    [InlineData("9s Qd 5c", "9c 7h 9h", 10, 10)]
    [InlineData("9s Qd 5c", "9c 7h", 10, 0)]
    [InlineData("10s 6d", "9c 6h", 10, 20)]
    public void CaribbeanBlackjackComparesPlainly(string cards, string dealer, long stake, long returns) =>
        Assert.Equal(returns, CaribbeanBlackjackRules.Returns(new TwentyOneHand(Cards(cards), stake), Cards(dealer)));

    /// <summary>
    /// On a bet of 1 the result is the odds plus 1. The ace also runs low, so five to ace in
    /// diamonds is a straight flush. Tens are the lowest pair to win; a smaller pair only returns
    /// the bet.
    /// </summary>
    [Theory]
    [InlineData("As Ks Qs Js 10s", 251)]
    [InlineData("9h Kh Qh Jh 10h", 151)]
    [InlineData("5d 4d 3d 2d Ad", 151)]
    [InlineData("5d 5c 5h 5s Ad", 51)]
    [InlineData("5d 5c 5h As Ad", 26)]
    [InlineData("2d 9d Jd Qd 4d", 8)]
    [InlineData("5d 4c 3d 2d Ad", 5)]
    [InlineData("Kd Kc Kh 2d Ad", 4)]
    [InlineData("Kd Kc 2h 2d Ad", 3)]
    [InlineData("10d 10c 2h 3d Ad", 2)]
    [InlineData("9d 9c 2h 3d Ad", 1)]
    [InlineData("Kd 9c 2h 3d Ad", 0)]
    public void CaribbeanPokerSideBetPaysByTheHand(string cards, long returns) =>
        Assert.Equal(returns, CaribbeanBlackjackRules.SideBetReturns(1, Cards(cards)));

    /// <summary>
    /// Each card of the same rank wins separately, 9 to 1 if the suit matches too and 4 to 1 if
    /// not, while the stake is returned once: 10 + 90 + 40 = 140 for one of each.
    /// </summary>
    [Theory]
    [InlineData("7h 2c", "7h", 10, 100)]
    [InlineData("7d 2c", "7h", 10, 50)]
    [InlineData("7d 7c", "7h", 10, 90)]
    [InlineData("7h 7c", "7h", 10, 140)]
    [InlineData("7h 7h", "7h", 10, 190)]
    [InlineData("8h 2c", "7h", 10, 0)]
    public void MatchTheDealerPaysByTheMatches(string firstTwo, string upCard, long stake, long returns) =>
        Assert.Equal(returns, TwentyOne.MatchTheDealerReturns(stake, Cards(firstTwo), Cards(upCard)[0]));

    /// <summary>
    /// Suit matters as much as number: three aces of one suit earn 5000, more than the 3000 for
    /// four mixed ones. Four of one suit take the whole pool passed in, and a fifth ace of another
    /// suit does not spoil that.
    /// </summary>
    [Theory]
    [InlineData("As Ah 9c", 50)]
    [InlineData("As As 9c", 200)]
    [InlineData("As Ah Ad 9c", 500)]
    [InlineData("As As As", 5000)]
    [InlineData("As Ah Ad Ac", 3000)]
    [InlineData("As As As As Ah", 123456)]
    [InlineData("As Kh", 0)]
    public void TheAceJackpotPaysByTheAces(string cards, long award) => Assert.Equal(award, TwentyOne.AceJackpot(Cards(cards), 123456));

    [Fact]
    public void InsurancePaysItsStakeAndTwiceMoreOnADealersBlackjack() =>
        Assert.Equal((15m, 0m), (TwentyOne.InsuranceReturns(5, Cards("As Kd")), TwentyOne.InsuranceReturns(5, Cards("As 9d"))));

    /// <summary>
    /// The sign is the banker's: 10 is won from the seat and -10 paid to it. Two aces beat an ace
    /// with a king, which beats five cards, which beat a plain 20. Five cards need at least 16 for
    /// that: 2-3-4-5-2 wins, but with an ace in place of the last two it loses. If both sides bust,
    /// nothing changes hands.
    /// </summary>
    [Theory]
    [InlineData("As Ac", "Ks Ah", 10, 10)]
    [InlineData("Ks Ah", "2s 3d 4c 5h 2d", 10, 10)]
    [InlineData("2s 3d 4c 5h 2d", "Ks Qh", 10, 10)]
    [InlineData("2s 3d 4c 5h Ad", "Ks Qh", 10, -10)]
    [InlineData("Ks Qh 5d", "9s 8h 6d", 10, 0)]
    [InlineData("Ks Qh", "Kd Qd", 10, 0)]
    [InlineData("As 9h Kd", "Kd 10c", 10, 0)]
    [InlineData("As 5h 3d", "Kd 10c", 10, -10)]
    [InlineData("9s 9h", "Kd 7c", 10, 10)]
    public void BanLuckSettlesEachSeatAtEvenMoney(string banker, string seat, long bet, long gains) =>
        Assert.Equal(gains, BanLuckRules.BankerGains(Cards(banker), Cards(seat), bet));
}
