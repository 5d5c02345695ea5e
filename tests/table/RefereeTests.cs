namespace Omnideck.Tests.Table;

/// <summary>The referee judges rounds by the game's rules: a fault planted in what a table does must be counted, and a clean table counts none.</summary>
public sealed class RefereeTests : TableTest
{
    [Theory]
    [InlineData(GameType.QUINTARA, Fault.None, "")]
    [InlineData(GameType.QUINTARA, Fault.CreditedTwice, "the balance moved")]
    [InlineData(GameType.QUINTARA, Fault.StakeTakenTwice, "the balance moved")]
    [InlineData(GameType.QUINTARA, Fault.JackpotBetTwice, "the jackpot was asked")]
    [InlineData(GameType.QUINTARA, Fault.StatisticsTwice, "the statistics moved")]
    [InlineData(GameType.TEXAS_HOLDEM, Fault.None, "")]
    [InlineData(GameType.TEXAS_HOLDEM, Fault.OneChipShort, "the balance moved")]
    [InlineData(GameType.OMAHA_POKER, Fault.StatisticsTwice, "the statistics moved")]
    [InlineData(GameType.STUD5, Fault.CreditedTwice, "the balance moved")]
    public void ARoundIsHeldToTheRules(GameType game, Fault fault, string told)
    {
        // A hand against computers takes a while.
        var rounds = game is GameType.TEXAS_HOLDEM or GameType.OMAHA_POKER or GameType.STUD5 ? 5 : 12;
        var trouble = new StringWriter();
        var trial = new Trial(new DriverOptions(game) { Seed = 7, Prepare = () => Faults.Plant(fault) }) { Rounds = rounds };

        var line = trial.Play(trouble);

        Assert.Equal(rounds, (int?)line["judged"]);
        if (fault == Fault.None)
        {
            Assert.Equal(0, (int?)line["mismatches"]);
        }
        else
        {
            Assert.Contains(told, trouble.ToString(), StringComparison.Ordinal);
        }
    }

    /// <summary>The showdown, a fold and a royal flush on the flop, which wins the whole jackpot as it showed, judged from the cards.</summary>
    [Theory]
    [InlineData("9s 4d Kc Kd 2c 7d Qh 5s Jc", "10, Deal, Bet, Check, Check", -32L)]
    [InlineData("9s 4d Kc Kd 2c 7d Qh 5s Jc", "10, Deal, Bet, Bet, Bet", -52L)]
    [InlineData("9s 4d Kc Kd 2c 7d Qh 5s Jc", "10, Deal, Fold", -12L)]
    [InlineData("Qh Qd 2s 3c Qs Qc 9d 5h 8h", "10, Deal, Bet, Check, Bet", 4000 + 38L)]
    [InlineData("As Ks 9h 4d Qs Js 10s 5c 2c", "10, Deal, Bet, Check, Check", null)]
    [InlineData("As Ks 9h 4d Qs Js 10s 5c 2c", "10, Deal, Fold", null)]
    public void TheTitleGameIsJudgedFromItsCards(string cards, string presses, long? change)
    {
        var table = Open();
        var auditor = new Auditor(table);
        table.Stack(cards).Press(presses).Wait(2);

        auditor.Finish();
        Assert.Equal((1, 0), (auditor.Referee.Judged, auditor.Mismatches));
        Assert.Equal(change ?? table.BalanceChange, table.BalanceChange);
    }

    [Theory]
    [InlineData(Fault.None, 0)]
    [InlineData(Fault.SlotWinPaidTwice, 3)]
    public void EverySpinOfTheSlotMachineIsJudgedByItsPayTable(Fault fault, int mismatches)
    {
        var table = Open(new DriverOptions(GameType.QUINTARA) { Prepare = () => Faults.Plant(fault) });
        var auditor = new Auditor(table);
        table.Click("Slots").Wait(1);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            // Reel by reel: two apples on the top row, and three bells on the falling diagonal.
            Array.ForEach([SlotMachineSlotItemType.BELL, SlotMachineSlotItemType.MONEY, SlotMachineSlotItemType.SEVEN, SlotMachineSlotItemType.APPLE, SlotMachineSlotItemType.BELL, SlotMachineSlotItemType.CLOVER, SlotMachineSlotItemType.APPLE, SlotMachineSlotItemType.DIAMOND, SlotMachineSlotItemType.BELL], Luck.Current.Symbols.Enqueue);
            table.Click("Spin").Wait(1).WaitUntil(() => !table.All<SlotMachineGameController>().Single().IsSpinning).Wait(0.1f);
        }

        Assert.Equal(3, auditor.Slots.Spins);
        auditor.Finish();
        Assert.Equal(mismatches, auditor.Mismatches);
    }
}
