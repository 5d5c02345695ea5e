/*
 * Plays stacked hands of three card hold'em at a driven table, pressing buttons by their captions.
 * Each test then reads the balance, the captions on screen or the recorded statistics. With an
 * ante of 10, each Bet stakes another 10, which is where the sums of 10, 20 and 30 come from.
 */
namespace Omnideck.Tests.Games.HouseStud;

public sealed class ThreeCardHoldemTests : TableTest
{
    // The player's two cards, the dealer's two, then the board.
    private const string LateTrips = "9s 9h 3c 2d 6h Kc 9d";
    private const string Tie = "As 7h Ad 7c Kc 9d 2h";

    /// <summary>
    /// A hand is the best three of two own and three board cards, at least one of them its owner's.
    /// With three queens on the board the player's 3 makes Q Q 3 and loses to the dealer's Q Q 7.
    /// </summary>
    [Theory]
    [InlineData(LateTrips, "Fold", -10)]
    [InlineData(LateTrips, "Bet, Check", 20)]
    [InlineData(LateTrips, "Bet, Bet", 30)]
    [InlineData(Tie, "Bet, Bet", 0)]
    [InlineData("2h 9h 4c 5d 6s Kh Jc", "Bet, Bet", -30)] // a straight beats a flush
    [InlineData("9s 9h 9c 9d 2h 5c Ks", "Bet, Check", 0)]
    [InlineData("9s 2h 9c Qd 9d 5c Ks", "Bet, Check", 0)] // both take the best kicker, which comes last
    [InlineData("3s 2h 3c 7d Qs Qh Qd", "Bet, Check", -20)] // the board alone is nobody's hand
    public void Settles(string cards, string presses, long change) =>
        Assert.Equal(change, Open(GameType.THREE_CARD_HOLDEM).Stack(cards).Press($"10, Deal, {presses}").BalanceChange);

    [Fact]
    public void TheCaptionKeepsTheLastCardSecretUntilItIsTurned()
    {
        var table = Open(GameType.THREE_CARD_HOLDEM).Stack(LateTrips).Press("10, Deal, Bet");
        Assert.Equal(["one pair"], table.All<HandRankItem>().Select(caption => caption.Label.Text));

        table.Click("Check").AwaitBanner();
        Assert.Equal(["three of kind", "high card"], table.All<HandRankItem>().Select(caption => caption.Label.Text));
    }

    [Fact]
    public void APushIsNotRecorded()
    {
        // The tied hand is stacked first, so a recorded push would make the round count 2.
        var table = Open(GameType.THREE_CARD_HOLDEM).Stack($"{Tie} {LateTrips}").Click("10, Deal, Bet, Check").AwaitBanner();
        Assert.Contains("draw", table.Texts);
        table.Press("").Press("Last bet, Deal, Bet, Check");

        var stats = StatController.ThreeCardHoldem;
        Assert.Equal((1, 1, 0), (stats.GetRound(), stats.GetWin(), stats.GetDraw()));
    }
}
