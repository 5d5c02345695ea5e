/*
 * Checks that several runs on one PostgreSQL server share a jackpot without losing or doubling
 * bets, and that play goes on while the server is cut off or refuses changes. OpenOn starts a run
 * on an endpoint, and a Relay between run and server lets a test cut the line and open it again.
 * Store and Stored work through the current run's connector, so it matters which table was touched
 * last. Changes cross between runs on the database's thread, hence the waits in real time.
 */
using Omnideck.Tests.Online;

namespace Omnideck.Tests.Player;

public sealed class SharedJackpotTests : CloudTest
{
    /// <summary>
    /// One round costs 12 chips: the bet of 10 and 2 that go into the jackpot, which therefore
    /// grows by 2 a round.
    /// </summary>
    private const string Hand = "10, Deal, Fold";
    /// <summary>
    /// Wins nothing when folded, so the balance falls by exactly 12.
    /// </summary>
    private const string Cards = "9s 4d Kc Kd 2c 7d Qh 5s Jc";

    /// <summary>Waits until the table's requests have been carried out.</summary>
    private static void Settle(Driver table)
    {
        // The connector is looked up through the current run; without this line the wait could be
        // for another table's database.
        table.Run.MakeCurrent();
        Assert.True(ServerDataManager.Connector.Database.Idle.Wait(TimeSpan.FromSeconds(20)));
    }

    [SkippableFact]
    public void TwoProgramsSeeEachOthersBets()
    {
        using var server = new TestPostgres();
        var (one, other) = (OpenOn(server.Endpoint), OpenOn(server.Endpoint));
        AwaitJackpot(other, "10.000");

        one.Stack(Cards).Press(Hand);
        AwaitJackpot(other, "10.002");
        other.Stack(Cards).Press(Hand);
        AwaitJackpot(one, "10.004");
    }

    [SkippableFact]
    public void ARefillOfTheFloorKeepsTheBetsMadeAfterAnotherDevicesRefill()
    {
        using var server = new TestPostgres();
        var (one, other) = (OpenOn(server.Endpoint), OpenOn(server.Endpoint));
        AwaitJackpot(one, "10.000");
        Store("Jackpot/Current/Overall", 4000);

        // Both saw the pool run low. One refills it first, and its bets come in before the other's refill.
        AwaitJackpot(one, "4000");
        AwaitJackpot(other, "4000");
        // The refill to 5000 happens in this step, while the other table is not stepped and still
        // holds the low value it saw.
        one.Wait(1);
        Enumerable.Range(0, 4).ToList().ForEach(_ => one.Stack(Cards).Press(Hand));
        Settle(one);
        other.Wait(1);
        Settle(other);

        // 5000 from the refill and four bets of 2. A late refill that wrote 5000 would lose the
        // bets, and one that added the missing 1000 again would give 6008.
        Assert.Equal([5008L, 5008L], [Stored("Jackpot/Current/Overall"), Stored("Jackpot/Current/Quintara")]);
    }

    [SkippableFact]
    public void ACutToTheCeilingKeepsAnAwardPaidSinceTheHighValue()
    {
        using var server = new TestPostgres();
        OpenOn(server.Endpoint);
        // Stored before the two tables open, so that both start with this ceiling.
        Store("Jackpot/Config/Max", 20_000);
        var (one, other) = (OpenOn(server.Endpoint), OpenOn(server.Endpoint));
        AwaitJackpot(one, "10.000");
        AwaitJackpot(other, "10.000");

        // One has heard of the high value and not yet handled it when the other cuts the pool and pays a flush from it.
        using var heard = new ManualResetEventSlim();
        one.Run.MakeCurrent();
        var database = ServerDataManager.Connector.Database;
        // Watches through the first table's own database, so the signal means that this run has
        // received 25,000. The table is not stepped until the other has paid, which keeps its cut
        // pending.
        using (database.Watch(ServerDataManager.Connector.GetRef("Jackpot", "Current", "Overall"), value => _ = value is 25_000L && Set(heard), _ => { }))
        {
            Store("Jackpot/Current/Overall", 25_000);
            Assert.True(heard.Wait(TimeSpan.FromSeconds(20)));
            database.Idle.Wait();
        }

        AwaitJackpot(other, "20.000");
        Assert.Equal(200 - 12, other.Stack("Ah 2h 3c 4d 9h Jh 6h").Press(Hand).BalanceChange);
        Settle(other);
        // Now the first table acts on the old 25,000. Writing 20,000 would give the award back to
        // the pool, and taking off 5000 once more would leave 14,800.
        one.Wait(1);
        Settle(one);

        // The flush's own bet went over the ceiling and was cut too.
        Assert.Equal(20_000L - 200, Stored("Jackpot/Current/Overall"));

        static bool Set(ManualResetEventSlim signal)
        {
            signal.Set();
            return true;
        }
    }

    [SkippableFact]
    public void PlayGoesOnWithoutTheServerAndTheJackpotComesBackWholeWithTheBetMadeMeanwhile()
    {
        using var server = new TestPostgres();
        using var relay = new Relay(server.Endpoint);
        var early = OpenOn(relay.Endpoint);
        AwaitJackpot(early, "10.000");

        relay.Set(Line.Cut);
        Assert.Equal(-12, early.Stack(Cards).Press(Hand).BalanceChange);
        Assert.Equal("Connection failed, please check your internet connection", Dialog(early.Click($"Settings, Create, {Form}, Create account")));
        // Opened while the line is cut, so this run has not yet seen any value from the server.
        var late = OpenOn(relay.Endpoint).Wait(3);
        var now = OpenOn(server.Endpoint);
        // Goes through the run just opened, which reaches the server without the relay. The bet
        // owed by the first table must be added to this new value, not replace it with 10,002.
        Store("Jackpot/Current/Overall", 5_000_000_000);

        relay.Set(Line.Open);
        AwaitJackpot(early, "5B");
        AwaitJackpot(late, "5B");
        AwaitInRealTime(now, () => Stored("Jackpot/Current/Overall") is 5_000_000_002L, "The bet made while the server was away never reached it.");
        late.Wait(2);
        // The label 5B is too coarse to show the 2 chips, so the exact value is read again, after
        // time for a second or mistaken write to arrive.
        Assert.Equal(5_000_000_002, Stored("Jackpot/Current/Overall"));
    }

    [SkippableTheory]
    [InlineData("refuses")]
    [InlineData("away")]
    public void TheTopBarTellsOfAServerThatRefusesChangesOrIsAwayUntilItTakesTheBetsAgain(string trouble)
    {
        using var server = new TestPostgres();
        using var relay = new Relay(server.Endpoint);
        var table = OpenOn(relay.Endpoint);
        AwaitJackpot(table, "10.000");
        var told = trouble == "away" ? SaveTroubleNotice.ServerAway : SaveTroubleNotice.ServerRefuses;
        bool IsTold() => table.All<SaveTroubleNotice>().Any() && table.Texts.Contains(told.Title) && table.Texts.Contains(told.Detail);

        if (trouble == "away")
        {
            relay.Set(Line.Cut);
        }
        else
        {
            // The trigger makes each change to the table fail while reads still work, so the
            // server is reachable but takes no bets.
            server.Run("""
                CREATE FUNCTION refuse() RETURNS trigger LANGUAGE plpgsql AS $$
                    BEGIN RAISE EXCEPTION 'could not extend file: No space left on device' USING ERRCODE = 'disk_full'; END $$;
                CREATE TRIGGER refuse BEFORE INSERT OR UPDATE OR DELETE ON cloud_node EXECUTE FUNCTION refuse()
                """);
        }

        Assert.Equal(-12, table.Stack(Cards).Press(Hand).BalanceChange);
        AwaitInRealTime(table, IsTold, $"The window never told that the server {(trouble == "away" ? "is away" : "refuses changes")}.");
        // Trouble with the server must not be told as trouble with saving the player's own data.
        Assert.DoesNotContain(SaveTroubleNotice.NotSaved.Detail, table.Texts);

        if (trouble == "away")
        {
            relay.Set(Line.Open);
        }
        else
        {
            server.Run("DROP TRIGGER refuse ON cloud_node");
        }

        AwaitInRealTime(table, () => !table.All<SaveTroubleNotice>().Any(), "The notice never went.");
        // The condition below reads through the current run's connector, so this table's run has
        // to be the current one.
        table.Run.MakeCurrent();
        AwaitInRealTime(table, () => Stored("Jackpot/Current/Overall") is 10_002L, "The bet made meanwhile never reached the server.");
    }

    [SkippableFact]
    public void TheTopBarTellsOfAServerThatTurnsTheGamesUserAwayAndTheTablePlaysOn()
    {
        using var server = new TestPostgres();
        // A random name makes sure that the server has no such user, so the login itself is
        // refused and no jackpot can be awaited first.
        var table = OpenOn($"{server.Endpoint};Username=nobody_{Guid.NewGuid():N}");
        var told = SaveTroubleNotice.ServerRefuses;
        bool IsTold() => table.All<SaveTroubleNotice>().Any() && table.Texts.Contains(told.Title) && table.Texts.Contains(told.Detail);

        Assert.Equal(-12, table.Stack(Cards).Press(Hand).BalanceChange);
        AwaitInRealTime(table, IsTold, "The window never told that the server turns the game away.");
        Assert.DoesNotContain(SaveTroubleNotice.NotSaved.Detail, table.Texts);
    }

    /// <summary>
    /// Each data folder owes its own bets: a run whose folder is deleted, with another folder put in its place while the server is away,
    /// keeps its bets beside that folder's own kept file and never writes over it.
    /// </summary>
    [SkippableFact]
    public void TheBetsOwedByAFolderPutInPlaceOfTheOneInUseAreNeverWrittenOver()
    {
        Skip.If(UnixFile.Which is null, "The system does not tell which file a path leads to.");
        using var server = new TestPostgres();
        using var relay = new Relay(server.Endpoint);
        var (folder, theirs) = (Path.Combine(Folder, "data"), Path.Combine(Folder, "theirs"));
        var kept = Path.Combine(folder, CloudDataConnector.KeptFile);
        // Reads the owed amount for the overall pool from the first entry of a kept file; a
        // missing entry throws and so fails the test.
        long Owed(string file) => (long)System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))![0]!["owed"]!["Production/Jackpot/Current/Overall"]!;

        var first = OpenOn(relay.Endpoint, folder);
        AwaitJackpot(first, "10.000");
        relay.Set(Line.Cut);
        first.Stack(Cards).Press(Hand);
        // Closing with the line cut leaves a kept file that owes 2. The folder is then moved away,
        // so the next run starts with a new one at the same path.
        first.Dispose();
        Directory.Move(folder, theirs);
        var owedByTheirs = File.ReadAllText(Path.Combine(theirs, CloudDataConnector.KeptFile));

        var errors = new StringWriter();
        var table = Open(new DriverOptions(GameType.QUINTARA) { Settings = new BuildSettings { DatabaseEndpoint = relay.Endpoint }, DataFolder = folder, Log = errors });
        table.Stack(Cards).Press(Hand);
        DeleteWhileWritten(folder);
        Directory.Move(theirs, folder);
        // With the bet made before the folder was deleted, this run now owes three bets, 6 chips
        // in all.
        table.Stack(Cards).Press(Hand).Stack(Cards).Press(Hand);
        table.Dispose();

        // The file at the path must be unchanged to the letter and still owe 2, while the run's
        // own 6 go to a second file beside it.
        Assert.Equal((owedByTheirs, 2L), (File.ReadAllText(kept), Owed(kept)));
        Assert.Equal(6L, Owed($"{kept}.kept-1"));

        // No start reads a file kept beside another folder's own, and the line says so rather than promise that it will be written.
        Assert.Equal(
            $"The cloud database has not taken all the jackpot's bets and awards; they are kept in {kept}.kept-1, beside the new data folder's own."
                + $" No start looks for them there: a start on a data folder that holds the file as {CloudDataConnector.KeptFile} writes them once the database takes them.",
            Assert.Single(errors.ToString().Split('\n'), line => line.Contains("kept in", StringComparison.Ordinal)));
        relay.Set(Line.Open);
        var next = OpenOn(relay.Endpoint, folder);
        AwaitInRealTime(next, () => Stored("Jackpot/Current/Overall") is 10_002L, "The bets that the folder at the path owed never reached the server.");
        next.Wait(2);
        // Only the 2 chips from the folder's own file arrive. The 6 in the file beside it would
        // make 10,008, and the wait gives them time to show up.
        Assert.Equal(10_002L, Stored("Jackpot/Current/Overall"));
    }
}
