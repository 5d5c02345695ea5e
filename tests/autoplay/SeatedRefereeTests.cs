using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Computers;
using Omnideck.Table.Poker.Views;
using Omnideck.Tests.Table;

namespace Omnideck.Tests.Autoplay;

/// <summary>The referee at the seated poker tables, on hands that the player cuts short: by Restart after a fold, or by leaving the table.</summary>
public sealed class SeatedRefereeTests : TableTest
{
    /// <summary>
    /// The player folds, and the two computers, who never fold, play the hand out between them while the Restart button waits. It is
    /// pressed once the first share has reached its seat: the pot was paid, and each share shown must be the rules' share. A table
    /// that pays a computer one chip more is counted.
    /// </summary>
    [Theory]
    [InlineData(GameType.TEXAS_HOLDEM, false)]
    [InlineData(GameType.TEXAS_HOLDEM, true)]
    [InlineData(GameType.OMAHA_POKER, false)]
    [InlineData(GameType.OMAHA_POKER, true)]
    public void ARestartDuringThePayoutIsJudgedAsTheHandPaidSoFar(GameType game, bool paysAChipMore)
    {
        var table = Open(new DriverOptions(game) { Seed = 5, Balance = 10_000 });
        var trouble = new StringWriter();
        var auditor = new Auditor(table, trouble);
        var server = table.Click("Players=3, Start").All<PokerGameController>().Single().Server;
        table.Click("Fold");
        var pot = table.Run.Stage.Root.FindAll<Stud5PotWinItem>().First();
        var (most, stacks) = (0L, new Dictionary<Stud5Seat, long>());
        table.WaitUntil(() =>
        {
            server.Players.Skip(1).ToList().ForEach(player => player.ComCharacterInfo = new(Stud5AiCharacterType.Reckless, IQ: 0));
            most = Math.Max(most, pot.Money);
            if (pot.Money == most)
            {
                stacks = table.All<Stud5Seat>().ToDictionary(seat => seat, seat => seat.Stack);
            }

            return stacks.Keys.Any(seat => seat.Stack > stacks[seat]);
        });
        var paid = stacks.Keys.First(seat => seat.Stack > stacks[seat]);
        if (paysAChipMore)
        {
            paid.UpdateStackLeft(paid.Stack + 1);
        }

        table.Click("Restart").Wait(2);
        auditor.Finish();

        var told = trouble.ToString();
        Assert.Equal(1, auditor.Referee.Judged);
        Assert.True(paysAChipMore ? told.Contains(" was paid ", StringComparison.Ordinal) : auditor.Mismatches == 0, told);
    }

    /// <summary>
    /// Heads up, the player posts a blind as Start is pressed, at this seed the big one, the most that a blind takes, and leaves
    /// before the seats have shown it: the blind may be lost. A table that takes it twice is counted, and so is one that takes
    /// stud's ante twice.
    /// </summary>
    [Theory]
    [InlineData(GameType.TEXAS_HOLDEM, Fault.None)]
    [InlineData(GameType.TEXAS_HOLDEM, Fault.StakeTakenTwice)]
    [InlineData(GameType.OMAHA_POKER, Fault.None)]
    [InlineData(GameType.OMAHA_POKER, Fault.StakeTakenTwice)]
    [InlineData(GameType.STUD5, Fault.None)]
    [InlineData(GameType.STUD5, Fault.StakeTakenTwice)]
    public void BlindsAndAntesTakenAsTheHandIsAskedForMayBeLostByLeavingAtOnce(GameType game, Fault fault)
    {
        var table = Open(new DriverOptions(game) { Seed = 3, Balance = 10_000, Prepare = () => Faults.Plant(fault) });
        var auditor = new Auditor(table);
        table.Click("Stake=50, Players=2, Start").Step();
        var server = table.All<PokerGameController>().Single().Server;
        var posted = server.ForcedBets.Single(bet => bet.Seat == Stud5Player.UserID).RoundBet;
        Assert.All(table.All<Stud5Seat>(), seat => Assert.Equal(0, seat.ActionItem.Money));

        table.SwitchTo(GameType.BACCARAT);
        auditor.Finish();

        Assert.Equal((-posted * (fault == Fault.None ? 1 : 2), 1), (table.BalanceChange, auditor.Referee.Left));
        Assert.Equal(fault != Fault.None, auditor.Mismatches > 0);
    }

    /// <summary>
    /// Heads up at stud, the player bets on the first turn offered and leaves the step after Confirm is pressed, before the chips reach
    /// the seat: the ante and the bet may be lost. A table that takes each twice is counted.
    /// </summary>
    [Theory]
    [InlineData(Fault.None)]
    [InlineData(Fault.StakeTakenTwice)]
    public void ABetConfirmedAsThePlayerLeavesMayBeLost(Fault fault)
    {
        var table = Open(new DriverOptions(GameType.STUD5) { Seed = 3, Balance = 10_000, Prepare = () => Faults.Plant(fault) });
        var auditor = new Auditor(table);
        table.Click("Stake=50, Players=2, Start").WaitUntil(() => table.Choices.Contains("Bet") || table.Choices.Contains("Raise"));
        table.Click(table.Choices.Contains("Bet") ? "Bet" : "Raise").Click("Confirm").Step();
        var seat = table.All<Stud5Seat>().First(seat => seat.IsUser);
        Assert.Equal(10_000 - 50, seat.Stack);

        // Judged as the player leaves, before the table has stepped on.
        auditor.Finish();

        Assert.Equal((fault == Fault.None, 1), (table.BalanceChange < -50 && auditor.Mismatches == 0, auditor.Referee.Left));
        Assert.Equal(fault != Fault.None, auditor.Mismatches > 0);
    }
}
