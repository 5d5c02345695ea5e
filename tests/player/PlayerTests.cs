/*
 * Checks what is kept of a player between runs and under odd input: balance, last bet, hand log,
 * refills, the local cloud database and the analytics log. Tests of stored data write a file into
 * Folder or play a run there, then open another run on the same folder through InFolder. Writes
 * made behind the table are awaited in real time, since table steps alone do not finish them.
 */
namespace Omnideck.Tests.Player;

public sealed class PlayerTests : CloudTest
{
    private DriverOptions InFolder => new(GameType.QUINTARA) { DataFolder = Folder };

    /// <summary>
    /// The lowest balance kept is -34567; one below it becomes 0. The highest balance stays at the
    /// 2345 that the player starts with unless the new balance is larger.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, MoneyMath.Cap, MoneyMath.Cap)]
    [InlineData(-34567, -34567, 2345)]
    [InlineData(-34568, 0, 2345)]
    public void TheBalanceIsClamped(long set, long balance, long highest)
    {
        Open();
        var user = UserController.GetInstance();
        user.Money = set;

        Assert.Equal((balance, highest), (user.Money, user.HighestMoney));
    }

    // Players' files already hold these keys, odd names and all, and the games named "TexasHoldem" share theirs.
    [Theory]
    [InlineData(GameType.LET_IT_RIDE, "Let'emRide")]
    [InlineData(GameType.BAN_LUCK, "Ban-Luck")]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM, "Ultimate Texas Holdem")]
    [InlineData(GameType.TEXAS_HOLDEM, "Texas Hold'em")]
    [InlineData(GameType.THREE_CARD_HOLDEM, "TexasHoldem")]
    [InlineData(GameType.BONUS_SIX, "TexasHoldem")]
    [InlineData((GameType)int.MaxValue, "TexasHoldem")]
    public void AGamesHandLogIsKeptUnderItsStoredName(GameType game, string storedName)
    {
        Open();
        UserController.GetInstance().LogHighestHand(Card.Parse("7s 7h 7d Kc 2h"), 307, game);

        Assert.Equal((307, 27), (MyPlayerDataSaver.GetInt(storedName + "PokerHighestHandRank", 0), MyPlayerDataSaver.GetInt(storedName + "PokerHighestHandCard1", 0)));
    }

    /// <summary>
    /// Numbers may be stored as text, with blanks around them. A balance that cannot be read, or is
    /// below the lowest allowed, loads as the starting 2345, not as the 0 that the setter would
    /// give, and one that is too large is cut to the cap. The last bet has no such cap, so the
    /// round below must still be playable after long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("""{ "UserMoney": 9000, "UserLastBet": 7 }""", 9000, 7)]
    [InlineData("""{ "UserMoney": 5000000000, "UserLastBet": " 50 " }""", 5_000_000_000, 50)]
    [InlineData("""{ "UserMoney": "12x", "UserLastBet": "0", "UserRefillMoneyCount": "3", "Other": {} }""", 2345, 42)]
    [InlineData("""{ "UserMoney": "-99999", "UserLastBet": true, "LastTimeShowMoreGame": "-9223372036854775808" }""", 2345, 44)]
    [InlineData("""{ "UserMoney": "9223372036854775807", "UserLastBet": "9223372036854775807" }""", MoneyMath.Cap, long.MaxValue)]
    public void AnOddFileLoadsWithDefaultsForWhatIsOdd(string json, long balance, long lastBet)
    {
        File.WriteAllText(Path.Combine(Folder, "player.json"), json);

        var table = Open(InFolder);

        Assert.Equal((balance, lastBet), (table.Balance, UserController.GetInstance().LastBet));
        Assert.Equal(1, table.Press("1, Deal, Fold").Rounds);
    }

    [Fact]
    public void QuittingMidHandKeepsTheStakesTakenAndAResultAlreadyDecided()
    {
        Open(InFolder).Stack("Ks Kh 9s 4d 2c 7d Qh 5s Jc").Click("10, Deal, Bet, Check, Check").Dispose();
        Open(InFolder).Click("25, Deal").Dispose();
        Open(InFolder).Click("100").Dispose();

        // The first run's hand was decided, so its gain of 18 counts. The second had staked 25 and
        // 2 for the jackpot, and those 27 are gone. The third only put down a chip without
        // dealing, which costs nothing and leaves the last bet at 25.
        Assert.Equal((2345 + 18 - 27, 25), (Open(InFolder).Balance, UserController.GetInstance().LastBet));
    }

    [Fact]
    public void ChangesAreSavedWithoutWaitingForTheEnd()
    {
        Open(InFolder).Click("10, Deal").Wait(8);
        var file = Path.Combine(Folder, "player.json");

        // The run is not disposed, so only a save made during play can write 2345 - 12 = 2333,
        // which is stored as text.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file) && File.ReadAllText(file).Contains("\"2333\""), TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void TenRefillsLeadOnToTheAdvertisementWhichPaysToo()
    {
        const long Refill = 44 + (3 * 2608);
        var table = Open(balance: 0);
        for (var left = 9; left >= 0; left--)
        {
            // Each refill pays 44 + 7824 = 7868 chips, and the number shown is what remains after
            // this one, so the first offer reads 9/10.
            Assert.Contains($"{left}/10\nYou receive {Refill} free chips", table.Click("1T").Texts);
            table.Click("OK");
        }

        Assert.Equal(10 * Refill, table.Wait(45).Scene?.ShownChips);
        Assert.Single(table.Click("1T, OK").Wait(1).All<AdvertisementPanel>());
        // The advertisement has paid while it is still open; the chip label is compared only after
        // it is closed.
        Assert.Equal((10 * Refill) + 2708, table.Balance);

        Assert.Empty(table.Click("Close, Chips, OK").Wait(2).All<AdvertisementPanel>());
        Assert.Equal((10 * Refill) + 2708 + 5216, table.Click("OK").Wait(1).Scene?.ShownChips);
    }

    [Fact]
    public void ADamagedDatabaseIsSetAsideAndANewJackpotPays()
    {
        var (cloud, damage) = (Path.Combine(Folder, "cloud.db"), new string('x', 9000));
        File.WriteAllText(cloud, damage);
        var table = Open(InFolder);
        AwaitJackpot(table, "5000");

        // The bet's 2 chips join the new pool of 5000 before the royal flush takes it whole, and
        // the round itself costs 12. Folding does not forfeit the award.
        Assert.Equal(5002 - 12, table.Stack("Ah Kh 3c 4d Qh Jh 10h").Press("10, Deal, Fold").BalanceChange);
        Assert.Equal(damage, File.ReadAllText($"{cloud}.damaged-1"));
    }

    [Fact]
    public void CloudRequestsTellAnAbsentNodeFromAFailure()
    {
        var table = Open();
        var absent = ServerDataManager.RequestGetData(ServerDataKey.User, ServerDataKey.Count);
        var refused = ServerDataManager.IncreaseBy(1, [ServerDataKey.Jackpot], absentIsZero: true);
        var added = ServerDataManager.IncreaseBy(2, JackpotController.CounterOf(ServerDataKey.CaribbeanBlackjack));
        table.Step();

        // Reading an absent node succeeds and gives null, while the refused increase fails and
        // gives an empty text, so callers can tell the two apart.
        Assert.Equal((DataTransactionResult.SUCCESS, DataTransactionResult.FAILED), (ServerDataManager.ResultOf(absent), ServerDataManager.ResultOf(refused)));
        Assert.Equal((null, "", 2), (ServerDataManager.GetString(absent), ServerDataManager.GetString(refused), ServerDataManager.GetLong(added)));
        // GetLong has already fetched the result, and after that IsFinish answers false for the
        // request.
        Assert.False(ServerDataManager.IsFinish(added));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Host=127.0.0.1;Port=1")]
    public void AReadThatFindsNothingOrFailsLogsEachWordOfItsPath(string endpoint)
    {
        var log = new StringWriter();
        var table = Open(new DriverOptions(GameType.QUINTARA) { Log = log, Settings = new BuildSettings { DatabaseEndpoint = endpoint } });
        var read = ServerDataManager.RequestGetData("User", "Info", "UID-404");
        AwaitInRealTime(table, () => ServerDataManager.IsFinish(read), "The read never finished.");

        Assert.Contains($"User{Environment.NewLine}Info{Environment.NewLine}UID-404{Environment.NewLine}", log.ToString());
    }

    [Fact]
    public void ARoundIsLoggedAndTheLogStaysBounded()
    {
        var log = Path.Combine(Folder, "analytics.jsonl");
        // The file starts at 524,288 bytes, so a length of at most 2000 afterwards means that the
        // old content was dropped, not added to.
        File.WriteAllText(log, new string(' ', 512 * 1024));

        Open(InFolder).Press("10, Deal, Fold").Dispose();

        Assert.InRange(new FileInfo(log).Length, 1, 2000);
        Assert.Contains(File.ReadLines(log), line => line.Contains("\"category\":\"Quintara\",\"action\":\"RoundTime\""));
    }
}
