/*
 * Plays Quintara on stacked decks and checks the settlement, the jackpot, the order of what is
 * shown and the records. Cards are dealt to the player, the dealer and the board in that order, so
 * a stack may stop early when the hand is folded. Each deal costs the ante and 2 chips for the
 * jackpot, whatever the choices after it.
 */
namespace Omnideck.Tests.Games.HouseStud;

public sealed class QuintaraTests : TableTest
{
    // The player's two cards, the dealer's two, then the board.
    private const string Loser = "9s 4d Kc Kd 2c 7d Qh 5s Jc";
    private const string Pair = "Ks Kh 9s 4d 2c 7d Qh 5s Jc";
    private const string Straight = "As Kh 9s 4d 10c 7d Qh 5s Jc";
    private const string Tie = "2s 3h 2d 3c 10c Jd Qh Ks Ac";

    /// <summary>
    /// On an ante of 10 the first bet is 20 and the later ones 10 each, so losing all costs 10 + 20
    /// + 10 + 10 + 2 = 52. A winning pair gets its ante back unpaid, while the straight is paid on
    /// it too. The last row does not cost the 27 of a folded 25, as Clear took that bet away.
    /// </summary>
    [Theory]
    [InlineData(Loser, "10, Deal, Fold", -12)]
    [InlineData(Loser, "10, Deal, Bet, Check, Check", -32)]
    [InlineData(Loser, "10, Deal, Bet, Bet, Bet", -52)]
    [InlineData(Pair, "10, Deal, Bet, Check, Check", 18)]
    [InlineData(Pair, "10, Deal, Bet, Check, Bet", 28)]
    [InlineData(Straight, "10, Deal, Bet, Bet, Bet", 48)]
    [InlineData(Tie, "10, Deal, Bet, Bet, Check", -2)]
    [InlineData("As Kh Ad Qc Ac 7d 9h 5s 2c", "10, Deal, Bet, Check, Check", 18)]
    [InlineData(Loser, "25, Clear, Last bet, Deal, Fold", -46)]
    public void Settles(string cards, string presses, long change) => Assert.Equal(change, Open().Stack(cards).Press(presses).BalanceChange);

    /// <summary>
    /// Only the player's two cards and the first three of the board count: in the last row Ah would
    /// complete the flush one card too late. Four of a kind leaves 10,002 - 4000 = 6002 in the
    /// pool, and a royal flush resets it to 5000.
    /// </summary>
    [Theory]
    [InlineData("2h 9h 3c 4d Jh 5h Kh", 200)]
    [InlineData("9s 9h 3c 4d 9d Kc Kh", 400)]
    [InlineData("9s 9h 3c 4d 9d 9c Kh", 4000)]
    [InlineData("5h 6h 3c 4d 7h 8h 9h", 1000)]
    [InlineData("Ah Kh 3c 4d Qh Jh 10h", 10_002)]
    [InlineData("2h 9h 3c 4d Jh 5h Kc Ah", 0)]
    public void TheFlopAloneWinsFromTheJackpotAndThePoolPaysIt(string cards, long award)
    {
        var table = Open().Stack(cards).Press("10, Deal, Fold");

        Assert.Equal(award - 12, table.BalanceChange);
        Assert.Equal(Math.Max(5000, 10_002 - award), table.All<BaseJackpotPanelController>().Single().CurrentValue);
    }

    [Fact]
    public void TheJackpotIsAwardedBeforeThePlayersHandIsNamedAndLit()
    {
        var table = Open().Stack("2h 9h 3c 4d Jh 5h Kh").Click("10, Deal");
        table.WaitUntil(() => table.All<DialogItem>().Any(dialog => dialog.TakesInput));
        Assert.Empty(table.All<HandRankItem>());

        table.Click("OK").WaitUntil(() => table.Choices.Contains("Bet"));
        Assert.Equal("flush", Assert.Single(table.All<HandRankItem>()).Label.Text);
    }

    [Theory]
    [InlineData(GameType.QUINTARA, Pair, "10, Deal, Bet, Check, Check")]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM, $"{Hands.Straight} 2c 4d Ac 2d", "10, OK, Bet trips, Bet 4x")]
    public void TheDealersHandIsTheLastToBeLitAlsoWhenThePlayerWins(GameType game, string cards, string presses)
    {
        var table = Open(game).Stack(cards).Click(presses).AwaitBanner();

        Assert.Empty(table.FramedCards(isPlayers: true));
        Assert.NotEmpty(table.FramedCards(isPlayers: false));
    }

    [Fact]
    public void ARoundIsRecordedOnceWithItsBestHand()
    {
        // The biggest win includes the stakes, 50 back and 50 won. The fold counts as a loss as
        // well.
        Open().Stack($"{Straight} {Loser}").Press("10, Deal, Bet, Bet, Bet").Press("Last bet, Deal, Fold");

        var stats = StatController.Quintara;
        Assert.Equal((2, 1, 1, 1, 100L), (stats.GetRound(), stats.GetWin(), stats.GetLose(), stats.GetFold(), stats.GetBiggestWin()));
        Assert.Equal(Card.Parse("As Kh 10c Qh Jc"), UserController.GetInstance().HighestHand(GameType.QUINTARA));
    }
}
