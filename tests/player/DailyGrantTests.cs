/*
 * Checks when the daily grant of 30 slot tickets and 10 refills comes and what the countdown to it
 * shows. OpenAfter stores the time of the last grant before the table opens; the tests then move
 * the run's clock and read Allowance or the table's texts. The next grant falls due at seven
 * o'clock on the day after the stored date.
 */
namespace Omnideck.Tests.Player;

/// <summary>Every run starts at noon on 15 January 2030 by the app's clock.</summary>
public sealed class DailyGrantTests : TableTest
{
    private const string Key = "SlotMachineLastTimeReceiveFreeTicket";

    private static (int Tickets, int Refills) Allowance => (SlotMachineServer.GetTicketCount(), UserController.GetInstance().TimeRefillMoney);

    /// <summary>
    /// At noon on the 15th, a grant from 23:00 on the 14th has been due since 07:00, while one from
    /// 03:00 on the 15th waits until 07:00 on the 16th. 30 February is no date, and 31 December
    /// 9999 has no day after it, so both end in a grant.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("abc", true)]
    [InlineData("2030,1,15", true)]
    [InlineData("2030,2,30,8,0,0", true)]
    [InlineData("9999,12,31,8,0,0", true)]
    [InlineData("2029,12,31,23,59,59", true)]
    [InlineData("2030,1,14,23,0,0", true)]
    [InlineData("2030,1,15,3,0,0", false)]
    [InlineData("2030,1,16,11,0,0", false)]
    public void TheGrantComesAtTheTableIfItIsDueOrItsTimeIsUnreadable(string stored, bool isGranted)
    {
        OpenAfter(stored).Wait(5);

        Assert.Equal(isGranted ? (30, 10) : (0, 2), Allowance);
        Assert.Equal(isGranted ? "2030,1,15,12,0,1" : stored, MyPlayerDataSaver.GetString(Key, ""));
    }

    [Fact]
    public void TheNextGrantWaitsForSevenOClockNotForMidnight()
    {
        var table = OpenAfter("2030,1,15,8,0,0");
        table.Run.Clock.TimeScale = 0;
        // The clock lands on 06:59:15, and 10.5 seconds more leave 34.5 until seven. The countdown
        // runs on although TimeScale is 0.
        table.Run.Clock.SkipDate(TimeSpan.FromHours(19) - TimeSpan.FromSeconds(45));
        Assert.Contains("0:34", table.Wait(10.5f).Texts);
        Assert.Equal((0, 2), Allowance);

        // With the machine open, two countdowns run out together.
        table.Click("Slots").Wait(40);
        Assert.Equal((30, 10), Allowance);
        Assert.Contains("3", table.Texts);
    }

    /// <summary>A clock once set forward and put right leaves the last grant ahead of it; within a day that may be the time zone's doing.</summary>
    [Theory]
    [InlineData("2030,1,16,13,0,0", 0, 19)]
    [InlineData("2030,2,1,8,0,0", 0, 19)]
    [InlineData("9999,12,30,23,59,59", 0, 19)]
    [InlineData("2030,1,18,0,0,0", 15, 4)]
    public void AGrantMoreThanADayAheadWaitsOnlyForTheNextSeven(string stored, int hoursLater, int hoursToSeven)
    {
        using var errors = new StringWriter();
        // Fifteen hours after noon it is 03:00 on the 16th, so seven is 4 hours off instead of 19.
        var table = OpenAfter(stored, errors, TimeSpan.FromHours(hoursLater));
        Assert.Contains(table.Wait(1.5f).Texts, text => text.StartsWith($"{hoursToSeven - 1}:59:", StringComparison.Ordinal));
        Assert.Equal((0, 2), Allowance);
        Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), line => line.Contains("ahead of the clock", StringComparison.Ordinal));

        table.Run.Clock.TimeScale = 0;
        table.Run.Clock.SkipDate(TimeSpan.FromHours(hoursToSeven));
        table.Wait(5);
        Assert.Equal((30, 10), Allowance);
    }

    [Fact]
    public void ARestartDoesNotGrantAgain()
    {
        var options = new DriverOptions(GameType.QUINTARA) { DataFolder = Folder, IsNewPlayer = true };
        Open(options).Wait(2).Dispose();
        Open(options).Wait(5);

        Assert.Equal(30, Allowance.Tickets);
    }

    [Fact]
    public void AWaitOfMoreThanADayShowsItsWholeHours()
    {
        var table = OpenAfter("");
        table.Run.Clock.SkipDate(TimeSpan.FromHours(14.5));

        // The grant comes after the skip, at 02:30 on the 16th, so the next is due at 07:00 on the
        // 17th, 28.5 hours on.
        Assert.Contains("28:29:58", table.Wait(1.5f).Texts);
    }

    [Fact]
    public void TheCountdownFollowsAStoredTimeThatChanges()
    {
        var table = OpenAfter("2030,1,15,8,0,0");
        Assert.Contains(table.Wait(1.5f).Texts, text => text.StartsWith("18:59:", StringComparison.Ordinal));

        MyPlayerDataSaver.SetString(Key, "2030,1,16,8,0,0");
        // The new time is 20 hours ahead, which is within a day, so it counts as it stands: 07:00
        // on the 17th is 43 hours from noon.
        Assert.Contains(table.Wait(1.5f).Texts, text => text.StartsWith("42:59:", StringComparison.Ordinal));
    }

    private Driver OpenAfter(string lastGrant, TextWriter? errors = null, TimeSpan later = default) => Open(new DriverOptions(GameType.QUINTARA)
    {
        IsNewPlayer = true,
        Log = errors,
        Prepare = () =>
        {
            Run.Current.Clock.SkipDate(later);
            MyPlayerDataSaver.SetString(Key, lastGrant);
            // A grant sets 10, so a 2 that is still there shows that none came.
            UserController.GetInstance().TimeRefillMoney = 2;
        },
    });
}
