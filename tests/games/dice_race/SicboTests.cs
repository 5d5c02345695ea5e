/*
 * Plays Sic Bo through a driven table and checks the payouts, how a bet is built and limited, what
 * outlives a restart, and what the board shows and sounds like. Where the result matters a test
 * scripts the dice, then presses buttons and areas by name and reads chips, balance or statistics
 * back. OddsByName writes the pay table out a second time, so that the server's payouts are
 * compared with rules kept here. Tests that depend on stored data share a data folder between two
 * drivers or write the data in Prepare.
 */
using Omnideck.Engine.Hosts;
using Omnideck.Games.DiceRace.SicBo;
using SkiaSharp;

namespace Omnideck.Tests.Games.DiceRace;

public sealed class SicboTests : TableTest
{
    /// <summary>For the totals from 4 on.</summary>
    private static readonly int[] _totalOdds = [62, 31, 18, 12, 8, 7, 6, 6, 7, 8, 12, 18, 31, 62];

    [Fact]
    public void EveryRollPaysEveryAreaByThePayTable()
    {
        // The table supplies the scripted dice and the balance, while the bets go straight to a
        // server of their own, so no animation has to run for the 216 times 52 cases.
        var table = Open(GameType.SICBO);
        var server = new SicboServer(new Purse());
        Assert.Equal(52, SicboBetSlots.All.Count);
        foreach (var roll in Enumerable.Range(0, 216))
        {
            // Reads the roll as a three-digit number in base 6, which gives each ordered throw
            // once: roll 100 becomes 3 5 5, and 215 becomes 6 6 6.
            int[] dice = [1 + (roll / 36), 1 + (roll / 6 % 6), 1 + (roll % 6)];
            foreach (var slot in SicboBetSlots.All)
            {
                var before = table.Roll(string.Join(' ', dice)).Balance;
                server.RequestStartGame(new Dictionary<SicboBetSlotType, long> { [slot] = 10 });
                var odds = OddsByName($"{slot}", dice);
                // The call credits stake and win together and takes no stake, so 10 at 1:1 adds 20
                // and a loss adds 0 rather than -10. Slot and roll stand in both tuples so that a
                // failure names its case.
                Assert.Equal((slot, roll, odds > 0 ? 10L * (odds + 1) : 0), (slot, roll, table.Balance - before));
            }
        }
    }

    /// <summary>
    /// Clear and x2 act as modes for the presses that follow. Clear passes over the empty EVEN, but
    /// once BIG and ODD are both gone it has ended, and EVEN takes a chip. Pressing x2 after Clear
    /// replaces it, and a second x2 switches doubling off: ODD goes 10, 20, then 30 by an ordinary
    /// chip.
    /// </summary>
    [Theory]
    [InlineData("10, BIG, BIG, 5, ODD", "BIG 20, ODD 5")]
    [InlineData("x2 all", "BIG 1")]
    [InlineData("10, BIG, 5, ODD, x2 all", "BIG 20, ODD 10")]
    [InlineData("25, BIG, x2, BIG, ODD", "BIG 100, ODD 25")]
    [InlineData("10, BIG, ODD, x2, ODD, x2, ODD", "BIG 10, ODD 30")]
    [InlineData("10, BIG, ODD, Clear, EVEN, BIG", "ODD 10")]
    [InlineData("10, BIG, ODD, Clear, BIG, ODD, EVEN", "EVEN 10")]
    [InlineData("10, BIG, ODD, Clear, x2, BIG", "BIG 20, ODD 10")]
    [InlineData("10, BIG, Clear, ODD", "ODD 10")]
    [InlineData("10, BIG, ODD, Clear, Clear all", "")]
    [InlineData("10, TOTAL_9, Start, 5, DICE_2, Start, x2, DICE_2", "DICE_2 10")]
    public void BuildsTheBet(string presses, string stakes)
    {
        // Two throws of 1 1 1 are scripted, enough for the row that starts twice; TOTAL_9 and
        // DICE_2 both lose on them.
        var table = Open(GameType.SICBO).Roll("1 1 1 1 1 1").Click(presses).Wait(2);

        var staked = table.All<SicboBetSlotUIItem>().Where(area => area.BetMoney > 0).ToList();
        // Sorting the texts keeps the comparison independent of the order in which the areas are
        // found.
        Assert.Equal(stakes, string.Join(", ", staked.Select(area => $"{area.Name} {area.BetMoney}").Order()));
        Assert.Equal(staked.Sum(area => area.BetMoney), table.All<ChipItem>().Sum(chip => chip.Money));
        // In the row with rounds played, 10 and 5 are already lost and 10 lies on the board, hence
        // -25. In the others the balance is down by just what is staked.
        Assert.Equal(table.Rounds > 0 ? -25 : -staked.Sum(area => area.BetMoney), table.BalanceChange);
    }

    /// <summary>
    /// A chip of 100 is refused at a balance of exactly 100 and taken at 101, yet doubling may use
    /// up the whole balance. A last bet of 42 is laid whole or not at all: with 41 chips nothing is
    /// staked.
    /// </summary>
    [Theory]
    [InlineData(100, "100, BIG", 0)]
    [InlineData(101, "100, BIG", 100)]
    [InlineData(50, "25, BIG, x2 all", 50)]
    [InlineData(49, "25, BIG, x2 all", 25)]
    [InlineData(42, "Last bet", 42)]
    [InlineData(41, "Last bet", 0)]
    public void StakesOnlyWhatTheBalanceCovers(long balance, string presses, long staked) =>
        Assert.Equal(staked, Open(GameType.SICBO, balance).Click(presses).Wait(1).All<SicboChipController>().Single().TotalBet);

    [Theory]
    [InlineData("100, BIG, SMALL", 0)]
    [InlineData("100, BIG, Start", 100)]
    [InlineData("100, SMALL, Start", -100)]
    public void QuittingReturnsStakesOnlyBeforeStart(string presses, long change)
    {
        // Both drivers get the same folder, so the second one opens on the balance that the first
        // left behind. The dice make 15: BIG wins and SMALL loses.
        var options = new DriverOptions(GameType.SICBO) { DataFolder = Folder };
        Open(options).Roll("4 5 6").Click(presses).Wait(1).Dispose();

        Assert.Equal(GameSetting.DEFAULT_MONEY + change, Open(options).Balance);
    }

    [Fact]
    public void TheLastBetSurvivesARestartWithoutBeingSeededAgain()
    {
        var options = new DriverOptions(GameType.SICBO) { DataFolder = Folder };
        Open(options).Click("25, TOTAL_4, Start").Dispose();

        // A change of exactly -25 shows that the stored bet came back alone; any seeded stakes on
        // top would cost more.
        Assert.Equal(-25, Open(options).Click("Last bet").Wait(1).BalanceChange);
        Assert.Equal(25, MyPlayerDataSaver.GetLong("SicboLastBet17", 0));
    }

    [Fact]
    public void TheBoardsChipsHaveAFifty()
    {
        // Prepare stores the bet that the Last bet button then lays, so the stack is built from
        // one amount instead of from single presses.
        var table = Open(new DriverOptions(GameType.SICBO) { Prepare = () => SicboLastBet.Store(new Dictionary<SicboBetSlotType, long> { [SicboBetSlotType.BIG] = 99 }) });

        Assert.Equal([50, 25, 10, 10, 1, 1, 1], table.Click("Last bet").Wait(1).All<ChipItem>().Select(chip => chip.Money));
    }

    [Fact]
    public void AnEmptyBoardIsNotThrownFor()
    {
        // A stored 0 counts as a last bet without stakes, so Last bet leaves the board empty and
        // Start has to answer with the notice. The round count shows that no throw was made.
        var table = Open(new DriverOptions(GameType.SICBO) { Prepare = () => MyPlayerDataSaver.SetLong("SicboLastBet0", 0) });

        Assert.Contains("Please place your bet first", table.Click("Last bet, Start").Wait(1).Texts);
        Assert.Equal(0, StatController.Sicbo.GetRound());
    }

    [Fact]
    public void AnImmediateSecondThrowShowsItsOwnDiceAndKeepsItsWinSecret()
    {
        // The first throw, 1 2 3, loses BIG, and the second, 4 5 6, wins it. The second Start
        // follows without a wait, so the first throw's show has to give way.
        var table = Open(GameType.SICBO).Roll("1 2 3 4 5 6").Click("10, BIG, Start, Last bet, Start").Wait(9);

        Assert.Contains("15 Points", table.Texts);
        Assert.Equal([4, 5, 6], table.Run.Stage.Root.FindAll<TumblingDie>().Select(die => die.TopFace));
        // Both stakes of 10 are gone but the win is not shown yet. When the table has settled, the
        // 20 credited for the second throw brings the label back to the start.
        Assert.Equal(table.StartBalance - 20, table.Scene?.ShownChips);
        Assert.Equal(table.StartBalance, table.Press("").Scene?.ShownChips);
    }

    [Theory]
    [InlineData("10, SMALL, 5, EVEN", false)]
    [InlineData("10, SMALL, 5, BIG", true)]
    public void LostChipsGoToTheDealerQuietlyAndWonOnesArePaidAloud(string presses, bool isWon)
    {
        var table = Open(GameType.SICBO).Roll("6 6 5").Click(presses).Wait(2);
        var chipMoves = 0;
        // Subscribed after the bets are laid, so that the sounds of placing chips are not counted.
        // The dice make 17, on which SMALL and EVEN lose and BIG wins.
        table.Run.Mixer.Played += (clip, _) => chipMoves += clip == SoundBank.Find(AudioName.CHIP_MOVE) ? 1 : 0;

        Assert.Equal(1, table.Press("Start").Rounds);
        Assert.Equal(isWon, chipMoves > 0);
    }

    [Fact]
    public void TheOddsOfTheSinglesAreWrittenUnderAllSixFaces()
    {
        var table = Open(GameType.SICBO);
        var faces = table.All<SicboBetSlotUIItem>().Where(area => area.BetSlotType is >= SicboBetSlotType.DICE_1 and <= SicboBetSlotType.DICE_6).ToList();
        foreach (var odds in (string[])["1:1 ON ONE DIE", "2:1 ON TWO DICE", "12:1 ON THREE DICE"])
        {
            // The nearest panel around the label is the ribbon. Its edges are its centre plus and
            // minus half its width, and the centres of the six faces must lie between them.
            var ribbon = table.Run.Stage.Root.FindAll<Label>().Single(label => label.Text == odds).Lineage().OfType<Panel>().First();
            var (left, right) = (ribbon.WorldPosition.X - (ribbon.Size.X / 2), ribbon.WorldPosition.X + (ribbon.Size.X / 2));
            Assert.All(faces, face => Assert.InRange(face.WorldPosition.X, left, right));
        }
    }

    [Fact]
    public void HugeAmountsAreRecordedExactlyAndAWinStopsAtTheCap()
    {
        var table = Open(GameType.SICBO, MoneyMath.Cap).Roll("4 4 4");
        // Seventeen doublings stake 131,072 trillion. At 180:1 about 23.7 million trillion would
        // come back, more than a long can hold, so the win has to be capped without overflowing,
        // while the stake is recorded exactly.
        table.Press($"1T, TRIPLE_4, {string.Concat(Enumerable.Repeat("x2 all, ", 17))} Start");

        var stats = StatController.Sicbo;
        Assert.Equal((MoneyMath.Cap, 1, GameSetting.OneTrillion << 17, MoneyMath.Cap), (table.Balance, stats.GetRound(), stats.GetBiggestBet(), stats.GetBiggestWin()));
    }

    [Fact]
    public void AnAreaLightsUnderItsPrintAndDarkensOverIt()
    {
        var table = Open(GameType.SICBO).Wait(1);
        var area = table.All<SicboBetSlotUIItem>().Single(area => area.BetSlotType == SicboBetSlotType.DOUBLE_5);

        // Between the pips of the upper five, and the bare cloth below the lower one.
        var (die, cloth) = (area.WorldPosition + new Vector2(0, 74), area.WorldPosition + new Vector2(30, -70));
        // The same two points are sampled in all three states: the light must leave the pip's
        // colour alone and change the cloth, while the blackout must take both below half their
        // brightness.
        var unlit = Pixels(table, die, cloth);
        area.DoHightLightNotBetNotWinEffect();
        var lit = Pixels(table.Wait(0.5f), die, cloth);
        area.DoBlackoutEffect();
        var dark = Pixels(table.Wait(0.5f), die, cloth);

        Assert.Equal(unlit[0], lit[0]);
        Assert.NotEqual(unlit[1], lit[1]);
        Assert.All(dark.Zip(unlit), pair => Assert.True(Brightness(pair.First) < Brightness(pair.Second) / 2, $"{pair.Second} only became {pair.First}"));

        static SKColor[] Pixels(Driver table, params Vector2[] points)
        {
            using var frame = Snapshot.Take(table.Run, 1600, 900);
            // World coordinates start at the centre with Y upwards, pixels at the top left with Y
            // downwards: the point (30, -70) is read at (830, 520).
            return [.. points.Select(point => frame.GetPixel(800 + (int)point.X, 450 - (int)point.Y))];
        }

        static int Brightness(SKColor color) => color.Red + color.Green + color.Blue;
    }

    /// <summary>The pay table, read from an area's name; 0 where it loses.</summary>
    private static int OddsByName(string area, int[] dice)
    {
        var total = dice.Sum();
        int Showing(string face) => dice.Count(die => $"{die}" == face);
        // COMB_1_2 splits into COMB, 1 and 2. A case whose guard fails falls through to 0. TOTAL_9
        // on a total of 9 reads index 5, which is 7; the guard keeps the index in range as long as
        // the areas run from 4 to 17. Triples are not shut out of BIG, SMALL, ODD or EVEN: 4 4 4
        // pays BIG.
        return area.Split('_') switch
        {
            ["BIG"] when total is > 10 and < 18 => 1,
            ["SMALL"] when total is > 3 and < 11 => 1,
            ["ODD"] => total % 2,
            ["EVEN"] => 1 - (total % 2),
            ["TRIPLE", var face] when dice.Distinct().Count() == 1 => face == "ANY" ? 31 : Showing(face) == 3 ? 180 : 0,
            ["DOUBLE", var face] when Showing(face) > 1 => 11,
            ["TOTAL", var sum] when sum == $"{total}" => _totalOdds[total - 4],
            ["COMB", var one, var other] when Showing(one) > 0 && Showing(other) > 0 => 6,
            ["DICE", var face] => Showing(face) == 3 ? 12 : Showing(face),
            _ => 0,
        };
    }
}
