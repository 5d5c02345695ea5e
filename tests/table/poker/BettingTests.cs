/*
 * Plays hands of Hold'em, Omaha and five-card stud straight on the poker servers, without pressing
 * buttons. Deal starts a hand, Play feeds it a list of actions in turn order, and Describe writes
 * the results as "seat:amount". Seat 0 is the user, whose chips must agree with the table's
 * balance. Scripted hands pin down the offers, the blinds and the side pots, and a long random run
 * checks that no chip is made or lost.
 */
using Omnideck.Table.Poker;
using static Omnideck.App.GameType;

namespace Omnideck.Tests.Table.Poker;

public sealed class BettingTests : PokerTest
{
    private const string ToTheFlop = "CALL, CALL";
    /// <summary>
    /// One betting round in which all three players check.
    /// </summary>
    private const string Checks = "CHECK, CHECK, CHECK";

    /// <summary>Set POKER_HANDS for a longer soak.</summary>
    private static readonly int _soakHands = int.Parse(Environment.GetEnvironmentVariable("POKER_HANDS") ?? "600");

    [Theory]
    [InlineData(TEXAS_HOLDEM, "", "FOLD CALL RAISE ALL_IN", 30)]
    [InlineData(TEXAS_HOLDEM, ToTheFlop, "FOLD CHECK BET", 0)]
    [InlineData(TEXAS_HOLDEM, $"{ToTheFlop}, BET 50", "FOLD CALL RAISE ALL_IN", 60)]
    [InlineData(TEXAS_HOLDEM, $"{ToTheFlop}, BET 10, RAISE 30", "FOLD CALL", 40)]
    [InlineData(TEXAS_HOLDEM, $"{ToTheFlop}, {Checks}, {Checks}, BET 10, RAISE 30", "FOLD CALL RAISE ALL_IN", 40)]
    [InlineData(OMAHA_POKER, $"{ToTheFlop}, BET 10, RAISE 30, RAISE 1", "FOLD CALL RAISE ALL_IN", 70)]
    [InlineData(STUD5, "BET 9999", "FOLD ALL_IN", 2345)]
    [InlineData(STUD5, "BET 20, RAISE 40, CALL", "FOLD CALL", 60)]
    public void OffersWhatTheRulesAllow(GameType game, string played, string offered, long minRaise)
    {
        Open(game);
        var server = Play(Deal(game, new PokerOptions(3, 10, 15) { IsPotLimit = game == OMAHA_POKER }), played);
        // When the last action ended a betting round, this opens the next, so the offer judged is
        // the first one there. Rows that stop in the middle of a round still have their turn
        // afterwards.
        server.RequestNextRound();

        // If no turn is left, this gives an empty text and null, so the test fails on a plain
        // comparison.
        Assert.Equal((offered, minRaise), (string.Join(' ', server.Turn?.Actions ?? []), server.Turn?.MinRaise));
    }

    [Fact]
    public void TheLastPlayerWithChipsMustAnswerAnAllIn()
    {
        Open(STUD5);
        var server = Deal(STUD5, new PokerOptions(3, 10, 15));
        (server.Players[1].MoneyLeft, server.Players[2].MoneyLeft) = (15, 500);
        // Seat 1 bets its last 15 and seat 2 its 500. The user is then the only one with chips,
        // but must still call or fold.
        Play(server, "CHECK, BET 15, ALL_IN");
        Assert.Equal(0, server.Turn?.Seat);

        // An action out of turn, or one that is not on offer such as a check against a bet,
        // returns null and leaves the turn as it was.
        Assert.Null(server.RequestAction(1, Stud5Action.FOLD));
        Assert.Null(server.RequestAction(0, Stud5Action.CHECK));
        Play(server, "CALL");
        // Three antes of 10, the 15, and 500 from each of the other two make 1045. Nobody is left
        // to bet against, so the hand is decided.
        Assert.Equal((true, 1045), (server.IsDecided, server.PotMoney));
    }

    [Fact]
    public void AnExactTieInStudGoesToTheLowestSeat()
    {
        // Cards are grouped by seat, five each. Seats 1 and 2 both hold kings with 9, 8, 6, and
        // seat 1 takes all 30 instead of half.
        Open(STUD5).Stack("2s 3h 4d 5c 7s  Ks Kh 9d 8c 6s  Kd Kc 9h 8s 6h");
        var server = Play(Deal(STUD5, new PokerOptions(3, 10, 15)), $"{Checks}, {Checks}, {Checks}, {Checks}");

        Assert.Equal("1:30", Describe(server.Results));
    }

    /// <summary>Seat 1 is all in for 40 and seat 2 for 100 against the user's bet of 100, over antes of 10.</summary>
    [Theory]
    [InlineData("2s 3h 4d 5c 7s  Ks Kh 9d 8c 6s  Qd Qc 9h 8s 6h", "1:150, 2:120")]
    [InlineData("2s 3h 4d 5c 7s  Qd Qc 9h 8s 6h  Ks Kh 9d 8c 6s", "2:270")]
    [InlineData("As Ah 4d 5c 7s  Qd Qc 9h 8s 6h  Ks Kh 9d 8c 6s", "0:270")]
    [InlineData("Qs Qh 9c 8d 6c  Ks Kh 9d 8c 6s  Qd Qc 9h 8s 6h", "1:150, 0:120")]
    public void AShortAllInWinsOnlyWhatItMatched(string cards, string won)
    {
        var table = Open(STUD5).Stack(cards);
        // The antes are already paid when the chips are set, so 40 and 100 are what each seat can
        // still bet. The first pot is 30 + 3 x 40 = 150 and the second 2 x 60 = 120.
        var server = Deal(STUD5, new PokerOptions(3, 10, 15));
        (server.Players[1].MoneyLeft, server.Players[2].MoneyLeft) = (40, 100);
        Play(server, "BET 100, ALL_IN, ALL_IN");
        server.HandleEndGame();

        Assert.Equal(won, Describe(server.Results));
        // The user pays 110, the ante and the bet, and gets back the winnings. The server's count
        // and the table's balance must both come to that.
        Assert.Equal((table.StartBalance - 110 + server.UserWinnings, table.Balance), (server.User.MoneyLeft, server.User.MoneyLeft));
    }

    /// <summary>Seat 1 is all in for 100 in all and seat 2 for 300, blinds included, and the user covers them both.</summary>
    [Theory]
    [InlineData("As 3h Qc Qd  Ah Kh 9c 9s  5s 6s Jc Jh  2c 4d 7h Kd Ks", "1:150, 0:350 low, 0:200")]
    [InlineData("Qc Qd 9h 9d  Ah Kh 9c 9s  5s 6s Jc Jh  2c 4d 7h Kd Ks", "1:150, 2:350 low, 0:200")]
    [InlineData("As 3h Qc Qd  Ah Kh 8c 8s  5s 6s Jc Jh  2c Td 9h Kd Ks", "1:300, 0:400")]
    [InlineData("As 7c Qc Qd  Ah Kh 9c 9s  5s 3s Jc Jh  2c 4d 8h 6d Ks", "2:350, 2:350 low")]
    public void EachOmahaPotIsHalvedBetweenItsOwnHighAndLow(string cards, string won)
    {
        Open(OMAHA_POKER).Stack(cards);
        var server = Deal(OMAHA_POKER, new PokerOptions(3, 10, 15) { IsHighLow = true });
        foreach (var (seat, total) in ((int, long)[])[(1, 100), (2, 300)])
        {
            // The blind already lies in RoundBet, so it is taken off here to make the seat's whole
            // stake come to the total.
            server.Players[seat].MoneyLeft = total - server.Players[seat].RoundBet;
        }

        Play(server, "ALL_IN, ALL_IN, ALL_IN");
        // The pots are 3 x 100 = 300 and 2 x 200 = 400, each halved on its own. Where the board
        // allows no low, as in the third row, the high takes them whole. What the user bet beyond
        // 300 is in neither.
        Assert.Equal(won, Describe(server.Results));
    }

    [Theory]
    [InlineData(TEXAS_HOLDEM, 1)]
    [InlineData(OMAHA_POKER, 0)]
    public void TheButtonMovesInHoldemOnly(GameType game, int step)
    {
        Open(game);
        var server = (BoardServer)Deal(game, new PokerOptions(5, 1, 15));
        for (var hand = 0; hand < 6; hand++)
        {
            // Read before the next hand starts, as starting it moves the button. With dealer 3 in
            // Hold'em the button goes to 4, the blinds to seats 0 and 1, and seat 2 acts first.
            var dealer = (server.Dealer + step) % 5;
            server.RequestStartGame(server.Options);
            Assert.Equal([(dealer + 1) % 5, (dealer + 2) % 5, (dealer + 3) % 5], [.. server.ForcedBets.Select(blind => blind.Seat), server.Turn?.Seat ?? -1]);

            Play(server, "CALL, CALL, CALL, CALL").RequestNextRound();
            // After the first round, play begins to the left of the button in Hold'em, but with
            // seat 0 in Omaha.
            Assert.Equal(step == 1 ? (dealer + 1) % 5 : 0, server.Turn?.Seat);
        }
    }

    [Theory]
    [InlineData(STUD5)]
    [InlineData(TEXAS_HOLDEM)]
    [InlineData(OMAHA_POKER)]
    public void EveryHandEndsWithTheChipsThatItBeganWith(GameType game)
    {
        // The fixed seed makes this test's own choices the same on each run, so a failing hand can
        // be found again.
        var (table, random) = (Open(game), new Random(7));
        var server = ServerOf(game);
        for (var hand = 0; hand < _soakHands; hand++)
        {
            var options = AnyOptions(game, random);
            // The power lies between 1 and just under 1000, so the user can always pay the entry,
            // sometimes with nothing to spare. Short stacks lead to all-ins and side pots.
            var balance = UserController.GetInstance().Money = options.Stake * server.EntryStakes * (long)Math.Pow(10, random.Next(4) * random.NextDouble());
            server.RequestStartGame(options);
            // Counted after the forced bets are in: a chip is in the pot, in front of a player or
            // still in his stack.
            var chips = server.PotMoney + server.Players.Sum(player => player.MoneyLeft + player.RoundBet);
            var turns = 0;
            do
            {
                while (server.Turn is { } turn)
                {
                    // The user takes any offered action with an amount from 0 up to nearly twice
                    // his balance, so the server must cope with sums that are too small or too
                    // large. The other seats use the server's own choice.
                    var (action, money, _) = turn.Seat == 0
                        ? new(turn.Actions[random.Next(turn.Actions.Count)], random.NextInt64(2 * balance), 0)
                        : server.RequestComAutoAction(turn);
                    Assert.NotNull(server.RequestAction(turn.Seat, action, money));
                    // The limit of 500 turns ends a hand that would otherwise go on for ever.
                    Assert.True(++turns < 500 && server.Players.All(player => player.MoneyLeft >= 0));
                }
            }
            while (server.RequestNextRound());

            server.HandleEndGame();
            // By now the pots are paid out, so the stacks alone must hold every chip.
            Assert.Equal((chips, table.Balance), (server.Players.Sum(player => player.MoneyLeft), server.User.MoneyLeft));
            Assert.All(server.Results, result => Assert.True(server.Players[result.WinPlayerID].IsPlaying));
        }
    }

    private static PokerServer Deal(GameType game, PokerOptions options)
    {
        var server = ServerOf(game);
        server.RequestStartGame(options);
        return server;
    }

    /// <summary>
    /// The upper bound of Next is exclusive: stud gets 2 to 5 players, the others 2 to 7. Each draw
    /// moves the shared random sequence on, so adding or reordering one changes every later hand of
    /// the run.
    /// </summary>
    private static PokerOptions AnyOptions(GameType game, Random random) => new(random.Next(2, game == STUD5 ? 6 : 8), random.GetItems([1, 3, 14, 700], 1)[0], 15)
    {
        Variant = (Stud5Variants)random.Next(2),
        AiLevel = game == TEXAS_HOLDEM ? random.Next(10) : 0,
        IsPotLimit = game == OMAHA_POKER && random.Next(2) == 0,
        IsHighLow = game == OMAHA_POKER && random.Next(2) == 0,
    };
}
