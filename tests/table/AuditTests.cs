namespace Omnideck.Tests.Table;

/// <summary>What a soak's auditor holds the program to: each fault is made on purpose through what the program tells its ledger, and must be counted.</summary>
public sealed class AuditTests : TableTest
{
    private const string RoyalFlush = "As Ks 9h 4d Qs Js 10s 5c 2c";

    public enum Fault
    {
        None,

        /// <summary>Every result, stake handed back and gift is paid once more.</summary>
        CreditPaidTwice,

        /// <summary>Every jackpot bet goes into the pool twice.</summary>
        BetCountedTwice,

        /// <summary>After each win the chip label shows one chip less than the balance.</summary>
        ChipKeptOffTheLabel,
    }

    /// <summary>The tables that show a win in parts, a hand or a pot at a time, or as a banker pays it, and one that shows it whole.</summary>
    [Theory]
    [InlineData(GameType.TEXAS_HOLDEM)]
    [InlineData(GameType.OMAHA_POKER)]
    [InlineData(GameType.STUD5)]
    [InlineData(GameType.SPANISH21)]
    [InlineData(GameType.CARIBBEAN_BLACKJACK)]
    [InlineData(GameType.BAN_LUCK)]
    [InlineData(GameType.WAR)]
    public void ASoakCountsAChipKeptOffTheLabelAtEveryTable(GameType game)
    {
        var trial = new Trial(new DriverOptions(game) { Seed = 7, Prepare = () => Break(Fault.ChipKeptOffTheLabel) }) { Rounds = 12 };

        Assert.True((int?)trial.Play(TextWriter.Null)["mismatches"] > 0);
    }

    /// <summary>Tables that pay their results in each of the ways there are: credited at once, handed over with the meter's credits, and as a banker pays.</summary>
    [Theory]
    [InlineData(GameType.QUINTARA, Fault.None, false)]
    [InlineData(GameType.QUINTARA, Fault.CreditPaidTwice, true)]
    [InlineData(GameType.QUINTARA, Fault.BetCountedTwice, true)]
    [InlineData(GameType.BLACKJACK, Fault.BetCountedTwice, true)]
    [InlineData(GameType.VIDEO_POKER, Fault.CreditPaidTwice, true)]
    [InlineData(GameType.BAN_LUCK, Fault.CreditPaidTwice, true)]
    [InlineData(GameType.SPANISH21, Fault.CreditPaidTwice, true)]
    public void ASoakCountsACreditPaidTwiceAndABetCountedTwice(GameType game, Fault fault, bool isCounted)
    {
        var trial = new Trial(new DriverOptions(game) { Seed = 7, Prepare = () => Break(fault) }) { Rounds = 8 };

        var line = trial.Play(TextWriter.Null);

        Assert.Equal((8, isCounted), ((int?)line["rounds"], (int?)line["mismatches"] > 0));
    }

    /// <summary>A royal flush empties the pool, and the table fills it back to its floor: the auditor reckons with both.</summary>
    [Theory]
    [InlineData(Fault.None, 0)]
    [InlineData(Fault.BetCountedTwice, 1)]
    public void ThePoolIsHeldToItsBetsAndAwardsAcrossAnEmptyingAndItsRefill(Fault fault, int mismatches)
    {
        var table = Open(new DriverOptions(GameType.QUINTARA) { Prepare = () => Break(fault) });
        var auditor = new Auditor(table);
        table.Stack(RoyalFlush).Press("10, Deal, Bet, Check, Check").Press("10, Deal, Fold").Wait(2);
        Assert.InRange(table.All<BaseJackpotPanelController>().Single().CurrentValue, JackpotController.Floor, JackpotController.Floor + 8);

        auditor.Finish();
        Assert.Equal(mismatches, auditor.Mismatches);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(-2345, 1)]
    public void ASoakCountsASaveThatDoesNotReadBack(long astray, int mismatches)
    {
        var table = Open(GameType.WAR);
        var auditor = new Auditor(table);
        table.Press("10, Deal");
        if (astray != 0)
        {
            // What the store will write is not what the player's record holds.
            table.Run.Settings.Set(PlayerPrefKey.UserMoney, table.Balance + astray);
        }

        auditor.Finish();
        Assert.Equal(mismatches, auditor.Mismatches);
    }

    /// <summary>A balance that never moved from a new player's is never written, and the next start reads it as that.</summary>
    [Fact]
    public void ARunThatNeverMovesTheBalanceReadsItBackAsANewPlayersBalance()
    {
        var table = Open(GameType.THREE_CARD_POKER);
        var auditor = new Auditor(table);
        table.Press("10, OK");

        auditor.Finish();
        Assert.Equal(GameSetting.DEFAULT_MONEY, table.Balance);
        Assert.Equal(0, auditor.Mismatches);
    }

    /// <summary>The record keeps no balance above its cap, so a run on a larger stored balance counts its play from the cap.</summary>
    [Fact]
    public void ARunOnABalanceAboveTheCapCountsFromTheCap()
    {
        var table = Open(GameType.WAR, long.MaxValue);
        Assert.Equal((MoneyMath.Cap, 0), (table.StartBalance, table.BalanceChange));

        var line = new Trial(new DriverOptions(GameType.WAR) { Balance = long.MaxValue }) { Rounds = 3 }.Play(TextWriter.Null);
        Assert.Equal(MoneyMath.Cap, (long?)line["balance"] - (long?)line["balanceChange"]);
        Assert.Equal(0, (int?)line["mismatches"]);
    }

    private static void Break(Fault fault)
    {
        var ledger = Run.Current.Services.Get<ChipLedger>();
        switch (fault)
        {
            case Fault.CreditPaidTwice:
                ledger.BalanceAsked += change => UserController.GetInstance().Money = Math.Max(change, 0).Plus(UserController.GetInstance().Money);
                break;
            case Fault.ChipKeptOffTheLabel:
                ledger.BalanceAsked += change => UserController.GetInstance().UnrevealedMoney = change > 0 ? 1 : UserController.GetInstance().UnrevealedMoney;
                break;
            case Fault.BetCountedTwice:
                ledger.PoolAsked += change => ServerDataManager.ReduceBy(-Math.Max(change, 0), JackpotController.CounterOf(ServerDataKey.Overall));
                break;
        }
    }
}
