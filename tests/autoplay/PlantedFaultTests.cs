using Omnideck.Games.DiceRace.HorseRace;
using Omnideck.Tests.Table;

namespace Omnideck.Tests.Autoplay;

/// <summary>
/// Faults that a table could make in its own reckoning, planted one at a time: each pays or takes through the ledger as a table's
/// purse does, so that the ledger agrees with the balance, and only the referee's own rules can tell the amount is wrong.
/// </summary>
public sealed class PlantedFaultTests
{
    [Theory]
    [InlineData(GameType.BACCARAT, Fault.None, false)]
    [InlineData(GameType.BACCARAT, Fault.CreditedTwice, true)]
    [InlineData(GameType.SICBO, Fault.None, false)]
    [InlineData(GameType.SICBO, Fault.OneChipShort, true)]
    [InlineData(GameType.WAR, Fault.CreditedTwice, true)]
    [InlineData(GameType.RED_DOG, Fault.OneChipShort, true)]
    [InlineData(GameType.BAN_LUCK, Fault.None, false)]
    [InlineData(GameType.BAN_LUCK, Fault.CreditedTwice, true)]
    [InlineData(GameType.HIGH_LOW, Fault.None, false)]
    [InlineData(GameType.HIGH_LOW, Fault.OneChipShort, true)]
    [InlineData(GameType.CARIBBEAN_BLACKJACK, Fault.None, false)]
    [InlineData(GameType.SPANISH21, Fault.OneChipShort, true)]
    // At this seed the second race's start cards come in views that showed race cards before.
    [InlineData(GameType.HORSE_RACE, Fault.None, false, 1)]
    [InlineData(GameType.HORSE_RACE, Fault.StakeTakenTwice, true, 1)]
    public void TheRefereeCountsAFaultThatTheLedgerAgreesWith(GameType game, Fault fault, bool isCounted, int seed = 3)
    {
        var line = new Trial(new DriverOptions(game) { Seed = seed, Prepare = () => Faults.Plant(fault) }) { Rounds = 6 }.Play(TextWriter.Null);

        Assert.Equal((0, 6, isCounted), ((int?)line["errors"], (int?)line["judged"], (int?)line["mismatches"] > 0));
    }

    /// <summary>
    /// The race is settled as OK is pressed: half of the 100,000 rides on spades, which lose to hearts. Chips given as the bet panel
    /// fades out move its slider to half of the balance left; the player leaves during the race, and may lose the 50,000 confirmed. A
    /// table that takes the stake twice is counted.
    /// </summary>
    [Theory]
    [InlineData(Fault.None)]
    [InlineData(Fault.StakeTakenTwice)]
    public void ARaceLeftAfterChipsWereGivenIsHeldToTheBetConfirmed(Fault fault)
    {
        using var table = new Driver(new DriverOptions(GameType.HORSE_RACE) { Balance = 100_000, Prepare = () => Faults.Plant(fault) });
        var auditor = new Auditor(table);
        table.WaitUntil(() => table.Scene is not null).Stack("2h 3h 2c 2s 3s 2d 4d 6h 7h 8h 9h 10h Jh Qh Kh").Click("Deal, Bet, OK");
        var given = table.Balance;
        table.Click("Chips, OK");
        Assert.Equal((true, table.Balance / 2), (table.Balance > given, table.All<HorseRaceChooseHorsePanel>().Single().FindAll<BetSlider>().First().Amount));

        auditor.Finish();

        Assert.Equal((fault == Fault.None ? -50_000 : -100_000, 1), (table.BalanceChange - (table.Balance - given), auditor.Referee.Left));
        Assert.Equal(fault != Fault.None, auditor.Mismatches > 0);
    }

    /// <summary>A doubled hand of 10 that wins: 40 comes back, and a table that pays it as a single stake gives 20.</summary>
    [Theory]
    [InlineData(Fault.None, false)]
    [InlineData(Fault.HalfOfEachWin, true)]
    public void TheRefereeCountsADoubledHandPaidAsASingleStake(Fault fault, bool isCounted)
    {
        var line = new Trial(new DriverOptions(GameType.BLACKJACK) { Prepare = () => Faults.Plant(fault) })
        {
            Cards = "2s 3h 10c 8d 6s 9h",
            Presses = "10, OK, No bet, Hit, Double",
            Rounds = 1,
        }.Play(TextWriter.Null);

        Assert.Equal((1, isCounted), ((int?)line["judged"], (int?)line["mismatches"] > 0));
    }

    /// <summary>
    /// A round at the balance's cap whose side bet is paid before a later stake is taken: the payment is kept only up to the cap, so
    /// the later stake costs the round what a reckoning of the whole round at once would not see.
    /// </summary>
    [Theory]
    // The tie bet's 900 fills the balance to the cap, and the war's 100 that follows is lost.
    [InlineData(GameType.WAR, "7s 7d 2s Ah", "100, Tie bet, Deal, War", Fault.None, false)]
    // The straight of the first three cards pays the bonus's 70 at once; the raise of 20 is lost to the dealer's kings.
    [InlineData(GameType.BOSTON_5, "Ks Kd 2c 3c 4h 5s 6d 7h 9c Jd", "10, OK, Bonus, Raise", Fault.None, false)]
    // The 5 on the match pays 45 on the deal; then a split and a double take 20, the doubled 16 loses to 18 and the other 18 comes
    // back as 10, which the balance shows below the cap, one chip short where the fault is planted.
    [InlineData(GameType.BLACKJACK, "8s 8d 8c 10h 3c Kd 5h", "10, OK, Bet, Split, Double, Stand", Fault.None, false)]
    [InlineData(GameType.BLACKJACK, "8s 8d 8c 10h 3c Kd 5h", "10, OK, Bet, Split, Double, Stand", Fault.OneChipShort, true)]
    // From 7812 below the cap, the kings pay the side bet's 10 on the deal and the double takes it back, so the balance stands
    // where the deal's stakes had left it before the win; the 7834 chips given then leave it 5 below the cap, and both hands lose to
    // 19. Given before the win, the chips would have taken the balance to the cap with it, and 10 would have been lost.
    [InlineData(GameType.CARIBBEAN_BLACKJACK, "Ks 9d Kd 5s 2c 7h 3h", "10, OK, Wager=5, Bet, Double, Chips, OK, Stand, Stand", Fault.None, false, 7812)]
    [InlineData(GameType.CARIBBEAN_BLACKJACK, "Ks 9d Kd 5s 2c 7h 3h", "10, OK, Wager=5, Bet, Double, Chips, OK, Stand, Stand", Fault.OneChipShort, true, 7812)]
    public void TheRefereeJudgesARoundAtTheCapInTheOrderItIsSettled(GameType game, string cards, string presses, Fault fault, bool isCounted, long belowCap = 0)
    {
        var line = new Trial(new DriverOptions(game) { Balance = MoneyMath.Cap - belowCap, Prepare = () => Faults.Plant(fault) })
        {
            Cards = cards,
            Presses = presses,
            Rounds = 1,
        }.Play(TextWriter.Null);

        Assert.Equal((1, isCounted), ((int?)line["judged"], (int?)line["mismatches"] > 0));
    }

    /// <summary>A scripted round, judged clean on a sound table and counted once the fault is planted.</summary>
    [Theory]
    // Hearts start with two cards, so pay 3 to 1, and run first: of the three bets, the 200 on hearts comes back as 800.
    [InlineData(GameType.HORSE_RACE, "2h 3h 2c 2s 3s 2d 4d 6h 7h 8h 9h 10h Jh Qh Kh", "Deal, Bet, Multi bet, Spades amount=100, Hearts amount=200, Clubs amount=300, OK", Fault.None, false)]
    [InlineData(GameType.HORSE_RACE, "2h 3h 2c 2s 3s 2d 4d 6h 7h 8h 9h 10h Jh Qh Kh", "Deal, Bet, Multi bet, Spades amount=100, Hearts amount=200, Clubs amount=300, OK", Fault.StakeTakenTwice, true)]
    // The last seat's 18 is turned up against the banker's 16, and wins; a hit makes the banker 20, which takes every other seat. A
    // referee that held every seat to the banker's last hand would count the last seat as lost.
    [InlineData(GameType.BAN_LUCK, "10s 7s 10h 8h 10c 8c 10d 8d 9s 9h 9c 9d Kh 6h 4s", "OK, Reveal, Hit, Reveal all", Fault.None, false)]
    [InlineData(GameType.BAN_LUCK, "10s 7s 10h 8h 10c 8c 10d 8d 9s 9h 9c 9d Kh 6h 4s", "OK, Reveal, Hit, Reveal all", Fault.CreditedTwice, true)]
    // Higher on a seven turns a seven, which is discarded, then a king, whose place an ace and then a five take; Lower on the five
    // turns a three. The 10 grows by 1.7 and by 2.6, and 44 whole chips are collected.
    [InlineData(GameType.HIGH_LOW, "7s 7d Ks Ah 5c 3d", "10, Deal, Higher, Lower, Collect", Fault.None, false)]
    [InlineData(GameType.HIGH_LOW, "7s 7d Ks Ah 5c 3d", "10, Deal, Higher, Lower, Collect", Fault.OneChipShort, true)]
    // The seven comes back as the third guess's face-up card, as it may once the deck has run out and been filled again: the 10 grows
    // by 1.7, 1.3 and 1.7 to 37.57, and 37 are collected.
    [InlineData(GameType.HIGH_LOW, "7s 9d 7s 10d", "10, Deal, Higher, Lower, Higher, Collect", Fault.None, false)]
    [InlineData(GameType.HIGH_LOW, "7s 9d 7s 10d", "10, Deal, Higher, Lower, Higher, Collect", Fault.OneChipShort, true)]
    // A war that the 400 left cannot pay for is refused, and the tie is surrendered after it: half of the 600 comes back.
    [InlineData(GameType.WAR, "7s 7d", "100, 100, 100, 100, 100, 100, Deal, War, OK, Surrender", Fault.None, false)]
    [InlineData(GameType.WAR, "7s 7d", "100, 100, 100, 100, 100, 100, Deal, War, OK, Surrender", Fault.CreditedTwice, true)]
    public void TheRefereeCountsAFaultInAScriptedRound(GameType game, string cards, string presses, Fault fault, bool isCounted)
    {
        var line = new Trial(new DriverOptions(game) { Balance = 1000, Prepare = () => Faults.Plant(fault) })
        {
            Cards = cards,
            Presses = presses,
            Rounds = 1,
        }.Play(TextWriter.Null);

        Assert.Equal((1, isCounted), ((int?)line["judged"], (int?)line["mismatches"] > 0));
    }
}
